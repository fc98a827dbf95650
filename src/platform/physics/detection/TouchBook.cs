namespace Cranksprint.Platform.Physics.Detection;

/// <summary>Remembers which colliders touch, and tells their components when a touch begins and when it ends.</summary>
internal sealed class TouchBook(ShapeIndex shapes)
{
    private readonly Dictionary<Pair, bool> _isNoted = [];
    private readonly List<Pair> _touching = [];
    private readonly List<Pair> _begun = [];
    private readonly List<Pair> _ended = [];

    /// <summary>True when the two are solid to each other, and the solver keeps them apart.</summary>
    public static bool Pushes(Shape a, Shape b) => !a.Collider.IsTrigger && !b.Collider.IsTrigger && (a.IsFree || b.IsFree);

    public bool IsNoted(Shape a, Shape b) => _isNoted.GetValueOrDefault(Pair.Of(a, b));

    public void Note(Shape a, Shape b)
    {
        var pair = Pair.Of(a, b);
        if (!_isNoted.ContainsKey(pair))
        {
            _begun.Add(pair);
        }

        _isNoted[pair] = true;
    }

    /// <summary>Ends come first, so that a count of touches never holds an old one and its successor at once.</summary>
    public void Report()
    {
        var kept = 0;
        for (var i = 0; i < _touching.Count; i++)
        {
            var pair = _touching[i];
            if (_isNoted[pair] || LiesUndisturbed(pair))
            {
                _isNoted[pair] = false;
                _touching[kept++] = pair;
            }
            else
            {
                _isNoted.Remove(pair);
                _ended.Add(pair);
                pair.A.Motion?.Wake();
                pair.B.Motion?.Wake();
            }
        }

        _touching.RemoveRange(kept, _touching.Count - kept);
        foreach (var pair in _ended)
        {
            Tell(pair, pair.IsTrigger ? TouchEvent.TriggerEnd : TouchEvent.CollisionEnd);
        }

        foreach (var pair in _begun)
        {
            Begin(pair);
        }

        _ended.Clear();
        _begun.Clear();
    }

    private void Begin(Pair pair)
    {
        // An earlier callback of this step may have taken one of the two away: a rival falls only once.
        if (!pair.A.IsIndexed || !pair.B.IsIndexed)
        {
            _isNoted.Remove(pair);
            return;
        }

        _isNoted[pair] = false;
        _touching.Add(pair);
        Tell(pair, pair.IsTrigger ? TouchEvent.TriggerBegin : TouchEvent.CollisionBegin);
    }

    /// <summary>Nobody looked for this touch in this step, and nothing has happened that would end it.</summary>
    private bool LiesUndisturbed(Pair pair)
    {
        var (a, b) = (pair.A, pair.B);
        var wasSought = Pushes(a, b) ? a.Motion is { WasAwake: true } || b.Motion is { WasAwake: true } : a.IsStirred || b.IsStirred;
        return !wasSought && a.IsIndexed && b.IsIndexed && pair == Pair.Of(a, b) && shapes.MayMeet(a, b);
    }

    private static void Tell(Pair pair, TouchEvent what)
    {
        Tell(pair.A, what, pair.B.Collider);
        Tell(pair.B, what, pair.A.Collider);
    }

    private static void Tell(Shape shape, TouchEvent what, Collider other)
    {
        var bodyObject = shape.Motion?.Body.Owner;
        Tell(shape.Owner, what, other);
        if (bodyObject is not null && bodyObject != shape.Owner)
        {
            Tell(bodyObject, what, other);
        }
    }

    private static void Tell(SceneObject listener, TouchEvent what, Collider other)
    {
        for (var i = 0; i < listener.Components.Count; i++)
        {
            if (listener.Components[i].IsRunning)
            {
                listener.Components[i].Call(what, other);
            }
        }
    }

    /// <param name="Era">Changes when either was off in between or, for a collision, switched between free and kinematic.</param>
    private readonly record struct Pair(Shape A, Shape B, bool IsTrigger, int Era)
    {
        public static Pair Of(Shape a, Shape b)
        {
            var isTrigger = a.Collider.IsTrigger || b.Collider.IsTrigger;
            var era = a.Life + b.Life + (isTrigger ? 0 : (a.Motion?.Switches ?? 0) + (b.Motion?.Switches ?? 0));
            return a.Id < b.Id ? new Pair(a, b, isTrigger, era) : new Pair(b, a, isTrigger, era);
        }

        public bool Equals(Pair other) => A == other.A && B == other.B && IsTrigger == other.IsTrigger && Era == other.Era;

        public override int GetHashCode() => HashCode.Combine(A.Id, B.Id);
    }
}

/// <summary>Named after the methods of <see cref="Component"/>, without their "On".</summary>
internal enum TouchEvent
{
    TriggerBegin,
    TriggerEnd,
    CollisionBegin,
    CollisionEnd,
}
