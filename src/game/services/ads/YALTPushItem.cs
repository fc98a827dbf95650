using Cranksprint.Gameplay.Services.Yalt;

namespace Cranksprint.Gameplay.Services.Ads;

/// <summary>The lobby's native ad. It stays closed while any popup covers the lobby.</summary>
public sealed class YALTPushItem : Component
{
    private const string Position = "mini_video";

    /// <summary>The holder that was last shown, until it is closed.</summary>
    public static YALTPushItem? currentYALTPushItem => State.Current;

    public static bool isShowing => State.IsShowing;

    public static int popWindowsNum => State.OpenPopups;

    public required Widget Content { get; init; }

    private static Statics State => World.Shared<Statics>();

    /// <summary>A popup has opened over the lobby.</summary>
    public static void HideCurrentYALTPushItem()
    {
        if (currentYALTPushItem is { } holder)
        {
            State.OpenPopups++;
            holder.Hide();
        }
    }

    /// <summary>A popup over the lobby has closed.</summary>
    public static void ShowCurrentYALTPushItem()
    {
        if (currentYALTPushItem is { } holder && --State.OpenPopups == 0)
        {
            holder.CheckShow();
        }
    }

    public void Show()
    {
        if (!isShowing)
        {
            State.Current = this;
            CheckShow();
        }
    }

    public void CheckShow()
    {
        if (!isShowing)
        {
            State.IsShowing = true;
            Log.Info($"open {Position}");
            ADManager.Instance.OpenYsAdWhenReady(Content, Position);
        }
    }

    public void Close()
    {
        // Popups that are still open will close uncounted, and must not keep the next lobby's ad away.
        State.OpenPopups = 0;
        State.Current = null;
        Hide();
    }

    public void Hide()
    {
        State.IsShowing = false;
        ADManager.Instance.CloseAd(Position);
    }

    private sealed class Statics
    {
        public YALTPushItem? Current { get; set; }

        public bool IsShowing { get; set; }

        public int OpenPopups { get; set; }
    }
}
