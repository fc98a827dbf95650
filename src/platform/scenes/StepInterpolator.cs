namespace Cranksprint.Platform.Scenes;

/// <summary>
/// Keeps 50 steps a second from juddering against the frame rate: whatever a step moved is shown part-way between its
/// last two poses during the frame, and put back on its true pose for the next step.
/// </summary>
internal sealed class StepInterpolator
{
    /// <summary>Nothing rides this far in one step; it was put there.</summary>
    private const float JumpDistance = 5f;

    private readonly List<Track> _tracks = [];
    private bool _isInStep;

    public void NoteMove(Transform transform, Pose to)
    {
        if (!_isInStep)
        {
            // Frame code has taken over, and its pose is the true one.
            transform.Track?.Snap(to);
            return;
        }

        var track = transform.Track ??= new Track(transform);
        if (!track.IsListed)
        {
            track.IsListed = true;
            track.Snap(transform.LocalPose);
            _tracks.Add(track);
        }

        track.To = to;
    }

    public void RestoreTruePoses()
    {
        foreach (var track in _tracks)
        {
            track.Transform.ShowPose(track.To);
        }
    }

    public void BeginStep()
    {
        _isInStep = true;
        foreach (var track in _tracks)
        {
            track.From = track.To;
        }
    }

    public void EndStep()
    {
        _isInStep = false;
        foreach (var track in _tracks)
        {
            var distance = Vector3.DistanceSquared(track.From.Position, track.To.Position);
            track.IsListed = track.From != track.To && distance < JumpDistance * JumpDistance;
        }

        _tracks.RemoveAll(static track => !track.IsListed);
    }

    public void ShowBlendedPoses(float fraction)
    {
        foreach (var track in _tracks)
        {
            track.Transform.ShowPose(Pose.Lerp(track.From, track.To, fraction));
        }
    }

    internal sealed class Track(Transform transform)
    {
        public Transform Transform { get; } = transform;

        public Pose From { get; set; }

        public Pose To { get; set; }

        public bool IsListed { get; set; }

        public void Snap(Pose pose) => From = To = pose;
    }
}
