using Cranksprint.Gameplay.Lobby.Home;
using Cranksprint.Gameplay.Race.Rider;
using Cranksprint.Gameplay.RaceScreens.Hud;

namespace Cranksprint.Gameplay.Lobby.Tutorials;

/// <summary>A second into the very first race, all but stops it to show how to steer.</summary>
public sealed class TutorialView_Swipe : TutorialViewBase
{
    private const string ShownKey = "HasShownSwipeTuTorial";
    private const float Delay = 1f;
    private const float CreepingTimeScale = 0.00001f;
    private const float SweepFrom = -90f;
    private const float SweepTo = 180f;
    private const float SweepSeconds = 0.5f;
    private const float ReadingSeconds = 0.8f;
    private const float ClosingDrag = 30f;

    private readonly TweenSlot _sweep = new();

    public static bool HasShownSwipeTuTorial => World.Current.Store.HasKey(ShownKey);

    public required Transform HandTrans { get; init; }

    public override void Show()
    {
        base.Show();
        var hand = HandTrans.LocalPosition;
        _sweep.Play(HandTrans.DoPosition(hand with { X = SweepFrom }, hand with { X = SweepTo }, SweepSeconds))
            .SetEase(Ease.Linear)
            .SetLoops(Tween.Forever, LoopKind.Yoyo)
            .SetUnscaled();
    }

    public override void Hide()
    {
        base.Hide();
        _sweep.Kill();
        Time.Scale = 1f;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        LobbyView.OnTryNow += ScheduleIfDue;

        // Coming up behind the loading screen, it would freeze the load where no press can reach it.
        PauseView.OnExitClick += StopAllRoutines;
    }

    protected override void OnDestroy()
    {
        LobbyView.OnTryNow -= ScheduleIfDue;
        PauseView.OnExitClick -= StopAllRoutines;
        Time.Scale = 1f;
    }

    private void ScheduleIfDue()
    {
        if (!HasShownSwipeTuTorial && Level.CurrentLevelId == 1)
        {
            StopAllRoutines();
            StartRoutine(InterruptRace());
        }
    }

    private IEnumerable<Wait> InterruptRace()
    {
        // The roulette may come between the press and the race.
        var camera = World.Require<IPlayerCamera>();
        while (camera.State != CameraState.Playing)
        {
            yield return Wait.NextFrame;
        }

        yield return Wait.Seconds(Delay);

        // A panel may have stopped the game in this very frame, and would start it again under the overlay.
        while (Time.Scale == 0f)
        {
            yield return Wait.NextFrame;
        }

        Time.Scale = CreepingTimeScale;
        Show();
        World.Store.SetInt(ShownKey, 1);
        StartRoutine(CloseOnSteering());
    }

    /// <summary>Whoever still holds the button from the start, and steers as told, would wait for ever for the race to go on.</summary>
    private IEnumerable<Wait> CloseOnSteering()
    {
        yield return Wait.RealSeconds(ReadingSeconds);
        var input = World.Input;
        var from = input.Pointer.X;
        while (IsShown)
        {
            if (Time.Scale != CreepingTimeScale)
            {
                // A popup has stopped the game over the overlay: what the player does there is not steering.
                from = input.Pointer.X;
            }
            else if (IsSteering(input, from))
            {
                Hide();
            }

            yield return Wait.NextFrame;
        }
    }

    private static bool IsSteering(InputState input, float from) =>
        (input.IsPointerHeld && MathF.Abs(input.Pointer.X - from) > ClosingDrag) || input.IsHeld(Key.Left) || input.IsHeld(Key.Right);
}
