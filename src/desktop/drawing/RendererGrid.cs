namespace Cranksprint.Desktop.Drawing;

/// <summary>Picks out the mesh renderers that culling must look at in a frame.</summary>
internal interface IRendererIndex
{
    /// <summary>Those drawn about the camera, in running order, as of the last <see cref="Find"/>. Culling looks at all of them.</summary>
    IReadOnlyList<MeshRenderer> Backdrops { get; }

    /// <summary>
    /// Fills <paramref name="found"/>, in running order, with the other running renderers that may be within the camera's
    /// reach for their layer and seen, or cast a shadow into view. A running renderer that it leaves out is not visible.
    /// </summary>
    void Find(Camera camera, in Viewpoint view, ShadowMap shadows, List<MeshRenderer> found);
}

/// <summary>
/// Files a world's mesh renderers by where they stand, in squares of ground, so that culling looks only at the squares
/// that may be seen or may cast a shadow into view. Most never move: the ground, the scenery, the trees. What moves is
/// measured again, and stays in its square for as long as the square's bounds still hold it.
/// </summary>
internal sealed class RendererGrid : IRendererIndex
{
    /// <summary>The side of a square, in metres along x and z.</summary>
    private const float CellSize = 48f;

    /// <summary>Room for the rounding of boxes measured from the world's origin, where culling measures from the eye.</summary>
    private const float Slack = 0.5f;

    private static readonly Comparison<MeshRenderer> InRunningOrder = static (a, b) => a.Serial.CompareTo(b.Serial);
    private static readonly Comparer<MeshRenderer> RunningOrder = Comparer<MeshRenderer>.Create(InRunningOrder);

    private readonly Dictionary<MeshRenderer, Entry> _entries = [];
    private readonly Dictionary<(int X, int Z, int Layer), Cell> _cellAt = [];
    private readonly List<Cell> _cells = [];
    private readonly List<Entry> _unplaced = [];
    private readonly List<MeshRenderer> _backdrops = [];
    private readonly List<MeshRenderer> _noted = [];
    private readonly List<MeshRenderer> _lastFound = [];
    private readonly float[] _reachOf = new float[SceneObject.LayerCount];
    private World? _world;

    public IReadOnlyList<MeshRenderer> Backdrops => _backdrops;

    public void Find(Camera camera, in Viewpoint view, ShadowMap shadows, List<MeshRenderer> found)
    {
        found.Clear();
        Refresh();
        for (var layer = 0; layer < _reachOf.Length; layer++)
        {
            _reachOf[layer] = camera.CullDistance(layer);
        }

        // What was looked at last frame and is left out now has left the view; what is looked at again is set anew.
        foreach (var renderer in _lastFound)
        {
            if (renderer.IsRunning)
            {
                renderer.IsVisible = false;
            }
        }

        foreach (var entry in _unplaced)
        {
            found.Add(entry.Renderer);
        }

        foreach (var cell in _cells)
        {
            if (cell.Members.Count == 0)
            {
                continue;
            }

            var box = new Box(cell.Bounds.Center - view.Eye, cell.Bounds.Extent + new Vector3(Slack));
            if (box.Distance <= ReachOf(cell.Layer) && view.Sees(shadows.ShadowRoom(box)))
            {
                foreach (var entry in cell.Members)
                {
                    found.Add(entry.Renderer);
                }
            }
        }

        found.Sort(InRunningOrder);
        _lastFound.Clear();
        _lastFound.AddRange(found);
    }

    private static Box BoxOf(MeshRenderer renderer) => Box.Of(renderer.Mesh.Bounds).Through(renderer.Transform.Matrix);

    private float ReachOf(int layer) => (uint)layer < _reachOf.Length ? _reachOf[layer] : float.PositiveInfinity;

    /// <summary>Takes in what started, stopped, moved or changed its mesh since the last frame.</summary>
    private void Refresh()
    {
        var changes = World.Shared<RendererChanges>();
        if (World.Current != _world)
        {
            StartOver(changes);
        }

        changes.TakeInto(_noted);
        foreach (var renderer in _noted)
        {
            var isKnown = _entries.TryGetValue(renderer, out var entry);
            if (!renderer.IsRunning)
            {
                if (isKnown)
                {
                    Forget(entry!);
                }

                continue;
            }

            // Unseen until culling looks at it again, as it will if it may be seen.
            renderer.IsVisible = false;
            if (!isKnown)
            {
                Enter(renderer);
            }
            else if (!renderer.IsBackdrop)
            {
                Move(entry!);
            }
        }

        _noted.Clear();
    }

    private void StartOver(RendererChanges changes)
    {
        _world = World.Current;
        _entries.Clear();
        _cellAt.Clear();
        _cells.Clear();
        _unplaced.Clear();
        _backdrops.Clear();
        _lastFound.Clear();
        changes.Follow();
        foreach (var renderer in World.Running<MeshRenderer>())
        {
            Enter(renderer);
        }
    }

    private void Enter(MeshRenderer renderer)
    {
        var entry = new Entry(renderer);
        _entries.Add(renderer, entry);
        if (renderer.IsBackdrop)
        {
            var place = _backdrops.BinarySearch(renderer, RunningOrder);
            _backdrops.Insert(~place, renderer);
        }
        else
        {
            File(entry);
        }
    }

    private void Forget(Entry entry)
    {
        _entries.Remove(entry.Renderer);
        if (entry.Renderer.IsBackdrop)
        {
            _backdrops.Remove(entry.Renderer);
        }
        else if (entry.Cell is not null)
        {
            LeaveCell(entry);
        }
        else
        {
            LeaveUnplaced(entry);
        }
    }

    private void Move(Entry entry)
    {
        var box = BoxOf(entry.Renderer);
        if (entry.Cell is { } cell && cell.Layer == entry.Renderer.Owner.Layer && cell.Holds(box))
        {
            entry.Box = box;
            return;
        }

        if (entry.Cell is not null)
        {
            LeaveCell(entry);
        }
        else
        {
            LeaveUnplaced(entry);
        }

        File(entry, box);
    }

    private void File(Entry entry) => File(entry, BoxOf(entry.Renderer));

    private void File(Entry entry, Box box)
    {
        entry.Box = box;
        var (center, extent) = box;
        if (!float.IsFinite(Vector3.Dot(center, extent)))
        {
            // Out of all reach, or nowhere at all: culling measures it every frame, and no square is spoilt by it.
            entry.Slot = _unplaced.Count;
            _unplaced.Add(entry);
            return;
        }

        var layer = entry.Renderer.Owner.Layer;
        var key = ((int)MathF.Floor(center.X / CellSize), (int)MathF.Floor(center.Z / CellSize), layer);
        if (!_cellAt.TryGetValue(key, out var cell))
        {
            _cellAt.Add(key, cell = new Cell(layer));
            _cells.Add(cell);
        }

        cell.Add(entry);
    }

    private void LeaveCell(Entry entry)
    {
        entry.Cell!.Remove(entry);
        entry.Cell = null;
    }

    private void LeaveUnplaced(Entry entry)
    {
        var last = _unplaced[^1];
        _unplaced[entry.Slot] = last;
        last.Slot = entry.Slot;
        _unplaced.RemoveAt(_unplaced.Count - 1);
    }

    private sealed class Entry(MeshRenderer renderer)
    {
        public MeshRenderer Renderer => renderer;

        /// <summary>In the world, as last measured.</summary>
        public Box Box { get; set; }

        public Cell? Cell { get; set; }

        /// <summary>Where it is in its square's list, or among those that no square can hold.</summary>
        public int Slot { get; set; }
    }

    /// <summary>Holds the renderers of one layer only, so that it is looked at only within that layer's reach.</summary>
    private sealed class Cell(int layer)
    {
        private bool _isLoose;

        public List<Entry> Members { get; } = [];

        public int Layer => layer;

        /// <summary>Around all of its members, in the world.</summary>
        public Box Bounds
        {
            get
            {
                if (_isLoose)
                {
                    Tighten();
                }

                return field;
            }

            private set;
        }

        /// <summary>Whether a member may move to this box and leave the bounds as they are.</summary>
        public bool Holds(in Box box)
        {
            var bounds = Bounds;
            var reach = Vector3.Abs(box.Center - bounds.Center) + box.Extent;
            return reach.X <= bounds.Extent.X && reach.Y <= bounds.Extent.Y && reach.Z <= bounds.Extent.Z;
        }

        public void Add(Entry entry)
        {
            (entry.Cell, entry.Slot) = (this, Members.Count);
            Members.Add(entry);
            Bounds = Members.Count == 1 ? entry.Box : Around(Bounds, entry.Box);
        }

        public void Remove(Entry entry)
        {
            var last = Members[^1];
            Members[entry.Slot] = last;
            last.Slot = entry.Slot;
            Members.RemoveAt(Members.Count - 1);
            _isLoose = Members.Count > 0;
        }

        private static Box Around(in Box a, in Box b)
        {
            var (least, most) = (Vector3.Min(a.Center - a.Extent, b.Center - b.Extent), Vector3.Max(a.Center + a.Extent, b.Center + b.Extent));
            return new Box((least + most) / 2f, (most - least) / 2f);
        }

        private void Tighten()
        {
            _isLoose = false;
            Bounds = Members[0].Box;
            foreach (var entry in Members)
            {
                Bounds = Around(Bounds, entry.Box);
            }
        }
    }
}
