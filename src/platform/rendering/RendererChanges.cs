namespace Cranksprint.Platform.Rendering;

/// <summary>
/// The mesh renderers that may have moved, started or stopped running, or taken another mesh or layer since the host last
/// looked, so that it can keep an index of where things are instead of looking at every one of them each frame. It notes
/// nothing until a host follows it.
/// </summary>
public sealed class RendererChanges
{
    private readonly List<MeshRenderer> _noted = [];

    public bool IsFollowed { get; private set; }

    /// <summary>Starts noting changes, and drops any noted before. What runs already is found with <see cref="World.Running{T}"/>.</summary>
    public void Follow()
    {
        IsFollowed = true;
        TakeInto([]);
    }

    /// <summary>
    /// Moves the renderers noted since the last call into <paramref name="into"/>, each once. A renderer that was moved
    /// sends no further note until its <see cref="Transform.Matrix"/> has been read again.
    /// </summary>
    public void TakeInto(List<MeshRenderer> into)
    {
        foreach (var renderer in _noted)
        {
            renderer.IsNoted = false;
        }

        into.AddRange(_noted);
        _noted.Clear();
    }

    internal void Note(MeshRenderer renderer)
    {
        if (IsFollowed && !renderer.IsNoted)
        {
            renderer.IsNoted = true;
            _noted.Add(renderer);
        }
    }
}
