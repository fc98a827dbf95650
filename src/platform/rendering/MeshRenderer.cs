namespace Cranksprint.Platform.Rendering;

/// <summary>A coarser stand-in for a mesh, used from a distance on; a null mesh draws nothing from there on.</summary>
public readonly record struct DetailLevel(float FromDistance, Mesh? Mesh);

/// <summary>Draws a mesh at its object, while it is enabled.</summary>
public sealed class MeshRenderer : Component
{
    private readonly Action _noteMove;
    private RendererChanges? _changes;

    public MeshRenderer() => _noteMove = Note;

    public required Mesh Mesh
    {
        get;
        set
        {
            if (value != field)
            {
                field = value;
                Note();
            }
        }
    }

    public Material Material { get; set; } = Material.Plain;

    /// <summary>Nearest first. Distances are from the camera to the mesh's bounds.</summary>
    public IReadOnlyList<DetailLevel> Coarser { get; set; } = [];

    public Vector2 TextureOffset { get; set; }

    public bool CastsShadow { get; set; } = true;

    public bool ReceivesShadow { get; set; } = true;

    /// <summary>Not drawn, but still casting its shadow.</summary>
    public bool IsShadowOnly { get; init; }

    /// <summary>Drawn about the camera and behind everything else, like the sky: for skylines and clouds.</summary>
    public bool IsBackdrop { get; init; }

    /// <summary>Whether the host drew it in the last frame.</summary>
    public bool IsVisible { get; set; }

    /// <summary>Waits in <see cref="RendererChanges"/> for the host to look at it.</summary>
    internal bool IsNoted { get; set; }

    public Mesh? MeshAt(float distance)
    {
        for (var i = Coarser.Count - 1; i >= 0; i--)
        {
            if (distance >= Coarser[i].FromDistance)
            {
                return Coarser[i].Mesh;
            }
        }

        return Mesh;
    }

    protected override void OnEnable()
    {
        _changes ??= World.Shared<RendererChanges>();
        Transform.Disturbed += _noteMove;
        _changes.Note(this);
    }

    protected override void OnDisable()
    {
        Transform.Disturbed -= _noteMove;
        _changes?.Note(this);
    }

    /// <summary>One that is not running is looked at again when it starts.</summary>
    private void Note()
    {
        if (IsRunning)
        {
            _changes?.Note(this);
        }
    }
}
