namespace Cranksprint.Gameplay.Shell.Views;

/// <summary>A marker without effect: widgets are sorted by depth afresh in every frame.</summary>
public sealed class UIRefreshDepth : Component;
