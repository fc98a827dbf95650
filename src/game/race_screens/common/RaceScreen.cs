using Cranksprint.Framework.Scheduling;
using Cranksprint.Gameplay.RaceScreens.Hud;
using Cranksprint.Gameplay.Shell.Screens;

namespace Cranksprint.Gameplay.RaceScreens.Common;

/// <summary>A screen before or after a race: it opens, offers a few choices (some of them late), and leaves once.</summary>
public abstract class RaceScreen<TSelf, TView> : ScreenController<TView>
    where TSelf : RaceScreen<TSelf, TView>
    where TView : RaceScreenView
{
    /// <summary>How long the way on without a video is held back.</summary>
    protected const float LateButtonDelay = 2.5f;

    private readonly List<DelayedCall> _lateSteps = [];

    protected static InGameController Hud => Menu.Screen<InGameController>();

    protected ChoiceGate Choice => View.Choice;

    public virtual TSelf Show() => Then(ShowView);

    public TSelf Hide() => Then(HideView);

    /// <summary>Runs once, when the view has next finished hiding.</summary>
    public TSelf OnHide(Action aCallback) => Then(() => View.OnHide(aCallback));

    public sealed override void ShowView()
    {
        CancelLateSteps();
        Choice.Open();
        View.Show();
        OnOpened();
    }

    public override void HideView()
    {
        StopOffering();
        View.Hide();
    }

    /// <summary>Runs an action once the loading screen covers everything.</summary>
    protected static void BehindLoading(Action action) => Menu.Screen<LoadingController>().Show().OnComplete(_ => action());

    /// <summary>The view has begun to slide in.</summary>
    protected abstract void OnOpened();

    /// <summary>Stores a service, for the fluent setters.</summary>
    protected TSelf Bind<T>(out T field, T service)
    {
        field = service;
        return (TSelf)this;
    }

    /// <summary>Runs a step, for the fluent operations.</summary>
    protected TSelf Then(Action step)
    {
        step();
        return (TSelf)this;
    }

    /// <summary>A step of the offer, which is dropped when the player chooses first, or when the screen hides.</summary>
    protected void Later(float seconds, Action step) => _lateSteps.Add(View.Waits.After(seconds, step));

    /// <summary>A later step of the screen's, which is dropped only when the screen hides.</summary>
    protected void After(float seconds, Action step) => View.Waits.After(seconds, step);

    protected void CancelLateSteps()
    {
        _lateSteps.ForEach(step => step.Kill());
        _lateSteps.Clear();
    }

    /// <summary>The player has chosen: no more presses count, and no more buttons come.</summary>
    protected void StopOffering()
    {
        Choice.Close();
        CancelLateSteps();
    }

    /// <summary>Slides out, and only then brings up the loading screen and loads behind it.</summary>
    protected void SlideOutAndLoad(Action load) => OnHide(() => BehindLoading(load)).Hide();
}
