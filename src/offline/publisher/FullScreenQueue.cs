using Cranksprint.Platform.Services;

namespace Cranksprint.Offline.Publisher;

/// <summary>Shows clips and pages one after another, with the game suspended behind them as it is on a phone.</summary>
internal sealed class FullScreenQueue
{
    private const float ClipSeconds = 3f;

    private readonly Queue<Request> _requests = [];
    private int _edition;

    /// <summary>Ends with success when the clip has run to its end.</summary>
    public void ShowClip(string position, Action<string, bool> ended) => Add(new Request(position, ended, screen =>
    {
        var clip = Backstage.House.BuildClip(screen, _edition++);
        return new Cover { CloseButton = clip.CloseButton, Seconds = ClipSeconds, ShowTimeLeft = clip.ShowTimeLeft, Ended = OnEnded };
    }));

    /// <summary>Ends with success when the page is closed.</summary>
    public void ShowPage(HousePageKind kind, string? position = null, Action<string, bool>? ended = null) => Add(new Request(
        position ?? $"{kind}",
        ended,
        screen => new Cover { CloseButton = Backstage.House.BuildPage(screen, kind, _edition++), Ended = OnEnded }));

    private void Add(Request request)
    {
        // The game keeps one entry for each position, so one result answers a repeated request too.
        if (_requests.All(waiting => waiting.Position != request.Position))
        {
            _requests.Enqueue(request);
            ShowNext();
        }
    }

    private void ShowNext()
    {
        if (!World.Current.IsSuspended && _requests.TryPeek(out var next))
        {
            World.Current.Suspend(Backstage.Show(Overlay.FullScreen, screen => screen.Owner.Add(next.Build(screen))));
        }
    }

    private void OnEnded(Cover cover, bool isSuccess)
    {
        Backstage.Remove(cover.Owner);
        World.Current.Resume();
        var request = _requests.Dequeue();
        Log.Guard(() => request.Ended?.Invoke(request.Position, isSuccess));
        ShowNext();
    }

    private sealed record Request(string Position, Action<string, bool>? Ended, Func<Widget, Cover> Build);

    /// <summary>Runs one clip or page until its time is up, or its button or the back key closes it.</summary>
    private sealed class Cover : Component
    {
        private long _openedInFrame;
        private float _elapsed;
        private bool _isClosed;

        public required Widget CloseButton { get; init; }

        public required Action<Cover, bool> Ended { get; init; }

        /// <summary>None for a page, which stays until it is closed.</summary>
        public float? Seconds { get; init; }

        public Action<float, float>? ShowTimeLeft { get; init; }

        protected override void OnCreate()
        {
            _openedInFrame = World.Clock.FrameCount;
            Owner.Require<Widget>().TakesPointer = true;
            Backstage.OnClick(CloseButton, () => _isClosed = true);
        }

        // Late in the frame, so that the back key that closes this is not also heard by the game that wakes.
        protected override void OnLateFrame()
        {
            _elapsed += Time.RealDelta;
            _isClosed |= World.Input.WasPressed(Key.Escape) && World.Clock.FrameCount > _openedInFrame;
            if (Seconds is { } length)
            {
                ShowTimeLeft?.Invoke(Math.Max(length - _elapsed, 0f), length);
            }

            if (_isClosed || _elapsed >= Seconds)
            {
                Ended(this, Seconds is null || _elapsed >= Seconds);
            }
        }
    }
}
