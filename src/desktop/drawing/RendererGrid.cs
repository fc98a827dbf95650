namespace Cranksprint.Desktop.Drawing;

/// <summary>Picks out the mesh renderers that culling must look at in a frame.</summary>
internal interface IRendererIndex
{
    /// <summary>Those drawn about the camera, in running order, as of the last <see cref="Find"/>. Culling looks at all of them.</summary>
    IReadOnlyList<MeshRenderer> Backdrops { get; }

    /// <summary>
    /// Fills <paramref name="found"/>, in running order, with the other running renderers that may be within
    /// <paramref name="reach"/> and seen, or cast a shadow into view. A running renderer that it leaves out is not visible.
    /// </summary>
    void Find(in Viewpoint view, float reach, ShadowMap shadows, List<MeshRenderer> found);
}

/// <summary>
/// Files a world's mesh renderers by where they stand, in squares of ground, so that culling looks only at the squares
/// that may be seen or may cast a shadow into view. Most never move: the ground, the scenery, the trees. What has moved
/// lately is looked at every frame instead, until it has kept still for a while.
/// </summary>
internal sealed class RendererGrid : IRendererIndex
{
    /// <summary>The side of a square, in metres along x and z.</summary>
    private const float CellSize = 48f;

    /// <summary>A renderer still for this many frames goes back into its square.</summary>
    private const int StillFrames = 30;

    /// <summary>Room for the rounding of boxes measured from the world's origin, where culling measures from the eye.</summary>
    private const float Slack = 0.5f;

    private static readonly Comparison<MeshRenderer> InRunningOrder = static (a, b) => a.Serial.CompareTo(b.Serial);
    private static readonly Comparer<MeshRenderer> RunningOrder = Comparer<MeshRenderer>.Create(InRunningOrder);

    private readonly Dictionary<MeshRenderer, Entry> _entries = [];
    private readonly Dictionary<(int X, int Z), Cell> _cellAt = [];
    private readonly List<Cell> _cells = [];
    private readonly List<Entry> _moving = [];
    private readonly List<MeshRenderer> _backdrops = [];
    private readonly List<MeshRenderer> _noted = [];
    private readonly List<MeshRenderer> _lastFound = [];
    private World? _world;
    private int _frame;

    public IReadOnlyList<MeshRenderer> Backdrops => _backdrops;

    /// <summary>How many renderers stand in squares; the rest have moved lately, or are backdrops.</summary>
    public int Filed => _entries.Count - _moving.Count - _backdrops.Count;

    public void Find(in Viewpoint view, float reach, ShadowMap shadows, List<MeshRenderer> found)
    {
        found.Clear();
        _frame++;
        Refresh();

        // What was looked at last frame and is left out now has left the view; what is looked at again is set anew.
        foreach (var renderer in _lastFound)
        {
            if (renderer.IsRunning)
            {
                renderer.IsVisible = false;
            }
        }

        for (var i = _moving.Count - 1; i >= 0; i--)
        {
            var entry = _moving[i];
            if (_frame - entry.MovedIn < StillFrames)
            {
                found.Add(entry.Renderer);
            }
            else
            {
                LeaveMoving(entry);
                File(entry);
            }
        }

        foreach (var cell in _cells)
        {
            if (cell.Members.Count == 0)
            {
                continue;
            }

            var box = new Box(cell.Bounds.Center - view.Eye, cell.Bounds.Extent + new Vector3(Slack));
            if (box.Distance <= reach && view.Sees(shadows.ShadowRoom(box)))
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
            else if (entry!.Cell is not null)
            {
                LeaveCell(entry);
                JoinMoving(entry);
            }
            else if (!renderer.IsBackdrop)
            {
                entry.MovedIn = _frame;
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
        _moving.Clear();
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
            LeaveMoving(entry);
        }
    }

    private void File(Entry entry)
    {
        entry.Box = BoxOf(entry.Renderer);
        var (center, extent) = entry.Box;
        if (!float.IsFinite(Vector3.Dot(center, extent)))
        {
            // Out of all reach, or nowhere at all: culling measures it every frame, and no square is spoilt by it.
            JoinMoving(entry);
            return;
        }

        var key = ((int)MathF.Floor(center.X / CellSize), (int)MathF.Floor(center.Z / CellSize));
        if (!_cellAt.TryGetValue(key, out var cell))
        {
            _cellAt.Add(key, cell = new Cell());
            _cells.Add(cell);
        }

        cell.Add(entry);
    }

    private void LeaveCell(Entry entry)
    {
        entry.Cell!.Remove(entry);
        entry.Cell = null;
    }

    private void JoinMoving(Entry entry)
    {
        entry.MovedIn = _frame;
        entry.Slot = _moving.Count;
        _moving.Add(entry);
    }

    private void LeaveMoving(Entry entry)
    {
        var last = _moving[^1];
        _moving[entry.Slot] = last;
        last.Slot = entry.Slot;
        _moving.RemoveAt(_moving.Count - 1);
    }

    private sealed class Entry(MeshRenderer renderer)
    {
        public MeshRenderer Renderer => renderer;

        /// <summary>In the world, as it was filed.</summary>
        public Box Box { get; set; }

        public Cell? Cell { get; set; }

        /// <summary>Where it is in its square's list, or in the list of what moves.</summary>
        public int Slot { get; set; }

        public int MovedIn { get; set; }
    }

    private sealed class Cell
    {
        private bool _isLoose;

        public List<Entry> Members { get; } = [];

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
