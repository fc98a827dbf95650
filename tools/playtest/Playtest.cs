using System.Runtime.ExceptionServices;
using Cranksprint.Gameplay.Lobby.Coins;
using Cranksprint.Gameplay.Lobby.Offers;
using Cranksprint.Gameplay.Race.Levels;
using Cranksprint.Gameplay.Race.Rider;
using Cranksprint.Gameplay.Shell.Loading;
using Cranksprint.Gameplay.Shell.Views;
using Cranksprint.Offline;
using Cranksprint.Offline.Publisher;
using Cranksprint.Resources;

namespace Cranksprint.Playtesting;

/// <summary>The game did not do what a player was waiting for.</summary>
public sealed class PlaytestException(string message) : Exception(message);

/// <summary>
/// The whole game on a hand-turned clock, played through the pointer and the keys. <see cref="Gestures"/> and
/// <see cref="Riding"/> hold what a player does. An exception anywhere in the game is thrown from the frame it happened in.
/// </summary>
public sealed class Playtest : IDisposable
{
    public const float FrameSeconds = 1f / 60f;

    private readonly PlaytestSetup _setup;
    private Exception? _fault;

    private Playtest(PlaytestSetup setup)
    {
        _setup = setup;
        Store = setup.CreateStore();
        Boot();
    }

    /// <summary>After every frame.</summary>
    public event Action? FrameEnded;

    public World World { get; private set; } = null!;

    public LocalServices Services { get; private set; } = null!;

    public Store Store { get; }

    public ManualClock Clock { get; } = new();

    /// <summary>Every frame takes this many times as long, as on a machine that struggles.</summary>
    public float Slowness { get; set; } = 1f;

    /// <summary>False while the app is booting.</summary>
    public bool HasGameScene { get; private set; }

    public IPlayer Player => World.Require<IPlayer>();

    public ILevelController Level => World.Require<ILevelController>();

    public IWallet Wallet => World.Require<IWallet>();

    /// <summary>True from the moment a track is asked for until the loading screen has gone.</summary>
    public bool IsLoading => World.Find<AsyncScenesManager>() is not { IsSceneLoading: false } || World.Find<LoadingView>() is not null;

    public static Playtest Start(int level = 1, VideoResult? video = VideoResult.Watched) =>
        Start(new PlaytestSetup { Level = level, Video = video });

    /// <summary>Starts the app and waits for the loading screen to go.</summary>
    public static Playtest Start(PlaytestSetup setup) => Launch(setup).WaitForTrack();

    /// <summary>Starts the app without running a frame.</summary>
    public static Playtest Launch(PlaytestSetup setup) => new(setup);

    /// <summary>The view of that type, shown or not.</summary>
    public static TView View<TView>()
        where TView : Component => World.FindAll<TView>(includeInactive: true)[0];

    /// <summary>The first active object of that name.</summary>
    public static SceneObject Named(string name) => World.FindByName(name) ?? throw new PlaytestException($"There is no \"{name}\".");

    /// <summary>Closes the app as the window's host does, and starts it again on the same profile, after some time away.</summary>
    public Playtest Restart(TimeSpan away = default)
    {
        World.End();
        return Relaunch(away).WaitForTrack();
    }

    /// <summary>Ends the app without a warning, and starts it again without running a frame.</summary>
    public Playtest Relaunch(TimeSpan away = default)
    {
        World.Dispose();
        Clock.Now += away;
        Boot();
        return this;
    }

    public void Frame(float seconds = FrameSeconds)
    {
        Clock.Now += TimeSpan.FromSeconds(seconds * Slowness);
        World.Advance(seconds * Slowness);
        if (_fault is { } fault)
        {
            _fault = null;
            ExceptionDispatchInfo.Throw(fault);
        }

        if (!HasGameScene && World.Find<PromoManager>() is { } offers)
        {
            HasGameScene = true;
            offers.SettingsCode = _setup.OfferCode ?? (_setup.IsNewcomer ? offers.SettingsCode : PlaytestSetup.NoOffers);
        }

        FrameEnded?.Invoke();
    }

    public void Run(float seconds)
    {
        for (var frames = Scalar.Round(seconds / FrameSeconds); frames > 0; frames--)
        {
            Frame();
        }
    }

    /// <returns>False when the time ran out first.</returns>
    public bool RunUntil(Func<bool> condition, float seconds)
    {
        for (var frames = Scalar.Round(seconds / FrameSeconds); !condition(); frames--)
        {
            if (frames == 0)
            {
                return false;
            }

            Frame();
        }

        return true;
    }

    public void WaitUntil(Func<bool> condition, string what, float seconds = 20f)
    {
        if (!RunUntil(condition, seconds))
        {
            var shown = World.FindAll<ScreenView>().Select(view => view.GetType().Name);
            throw new PlaytestException($"Waited {seconds} s for {what}. On the screen: {string.Join(", ", shown)}.");
        }
    }

    /// <summary>Whether a view has fully faded in, with no loading screen over it.</summary>
    public bool Shows<TView>()
        where TView : Component => World.Find<TView>()?.Owner.Get<Widget>() is { Alpha: >= 1f } && !IsLoading;

    public TView WaitFor<TView>(float seconds = 20f)
        where TView : Component
    {
        WaitUntil(Shows<TView>, typeof(TView).Name, seconds);
        return World.Require<TView>();
    }

    /// <summary>Waits until a track has been asked for, loaded and uncovered.</summary>
    public Playtest WaitForTrack()
    {
        WaitUntil(() => IsLoading, "the loading screen");
        WaitUntil(() => !IsLoading, "the track");
        return this;
    }

    public void Dispose() => World.Dispose();

    private void Boot()
    {
        Services = _setup.CreateServices();
        World = new World(new WorldSetup
        {
            Content = GameContent.Create(),
            Services = Services.Set,
            Store = Store,
            WallClock = Clock,
            IsTestBuild = _setup.IsTestBuild,
            IsDrawn = _setup.IsDrawn,
        });
        World.Log.Written += entry => _fault ??= entry.Exception;
        World.Log.Written += entry => _setup.Profile?.WriteLog(entry);
        World.Screen.Fit(_setup.Size.Width, _setup.Size.Height);
        _setup.BeforeBoot?.Invoke(this);
        World.Scenes.Load(GameContent.BootScene);
        HasGameScene = false;
    }
}
