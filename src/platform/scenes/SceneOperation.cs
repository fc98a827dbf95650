namespace Cranksprint.Platform.Scenes;

public enum SceneMode
{
    /// <summary>Replaces every loaded scene.</summary>
    Single,

    /// <summary>Joins the loaded scenes.</summary>
    Additive,
}

/// <summary>A load, unload or clean-up, carried out at the start of a later frame.</summary>
public sealed class SceneOperation
{
    internal SceneOperation(Action work) => Work = work;

    /// <summary>While set, the operation waits, and so do those requested after it.</summary>
    public bool IsHeld { get; set; }

    public bool IsDone { get; internal set; }

    internal Action Work { get; }
}
