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

    protected static InGameController Hud => Menu.Screen<InGameController>();

    protected ChoiceGate Choice => View.Choice;

    /// <summary>The screen's later steps, its controller's and its view's alike.</summary>
    protected ScreenWaits Waits => View.Waits;

    public virtual TSelf Show() => Then(ShowView);

    public TSelf Hide() => Then(HideView);

    /// <summary>Runs once, when the view has next finished hiding.</summary>
    public TSelf OnHide(Action aCallback) => Then(() => View.OnHide(aCallback));

    public sealed override void ShowView()
    {
        Waits.UntilChosen.End();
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

    /// <summary>The player has chosen: no more presses count, and no more buttons come.</summary>
    protected void StopOffering()
    {
        Choice.Close();
        Waits.UntilChosen.End();
    }

    /// <summary>Slides out, and only then brings up the loading screen and loads behind it.</summary>
    protected void SlideOutAndLoad(Action load) => OnHide(() => BehindLoading(load)).Hide();
}
