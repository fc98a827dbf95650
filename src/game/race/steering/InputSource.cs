/*
 * Gives an input source its two axes, X and Z, and passes the handler events straight through to
 * them, so subscribing to HandleX is really subscribing to X.Moved. Derived sources drive the axes
 * with Start, Send and Finish, while MergedInputHandler reads the axes of two other sources
 * directly. As long as the component is enabled, each completed scene load makes both axes forget
 * their gesture.
 */
using Cranksprint.Gameplay.Shell.Loading;

namespace Cranksprint.Gameplay.Race.Steering;

/// <summary>What the input sources share. A gesture does not outlast a track load: the player must press again.</summary>
public abstract class InputSource : Component, IInputHandler
{
    public event Action? HandleXStart
    {
        add => X.Started += value;
        remove => X.Started -= value;
    }

    public event Action? HandleXFinish
    {
        add => X.Finished += value;
        remove => X.Finished -= value;
    }

    public event Action? HandleZStart
    {
        add => Z.Started += value;
        remove => Z.Started -= value;
    }

    public event Action? HandleZFinish
    {
        add => Z.Finished += value;
        remove => Z.Finished -= value;
    }

    public event EventHandler<IputHandlerArgs>? HandleX
    {
        add => X.Moved += value;
        remove => X.Moved -= value;
    }

    public event EventHandler<IputHandlerArgs>? HandleZ
    {
        add => Z.Moved += value;
        remove => Z.Moved -= value;
    }

    public required AsyncScenesManager SceneManager { get; init; }

    internal InputAxis X { get; } = new();

    internal InputAxis Z { get; } = new();

    /// <summary>
    /// Paired with OnDisable, so that a disabled source leaves the manager's event and enabling it
    /// again does not subscribe twice.
    /// </summary>
    protected override void OnEnable() => SceneManager.SceneLoadComplete += OnSceneLoadComplete;

    protected override void OnDisable() => SceneManager.SceneLoadComplete -= OnSceneLoadComplete;

    private void OnSceneLoadComplete(object? sender, SceneLoadArgs e)
    {
        X.Forget();
        Z.Forget();
    }
}
