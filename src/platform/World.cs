using System.Diagnostics.CodeAnalysis;

namespace Cranksprint.Platform;

/// <summary>
/// One run of the game, with no knowledge of windows. A host feeds it input and elapsed time, and reads back what to
/// draw and play. A new world on the same store is a restart of the app.
/// </summary>
public sealed class World : IDisposable
{
    [ThreadStatic]
    private static World? _current;

    private readonly SharedObjects _shared = new();
    private SceneObject? _cover;

    public World(WorldSetup setup)
    {
        Content = setup.Content;
        Services = setup.Services;
        Store = setup.Store;
        IsTestBuild = setup.IsTestBuild;
        IsDrawn = setup.IsDrawn;
        Random = new Dice(setup.Seed);
        Clock = new GameClock(setup.WallClock);
        Scenes = new SceneStack(this);
        Components = new ComponentRegistry(this);
        Widgets = new WidgetStage(this);
        MakeCurrent();
    }

    /// <summary>The world that this thread is running.</summary>
    public static World Current => _current ?? throw new InvalidOperationException("No world is running on this thread.");

    public Content Content { get; }

    /// <summary>The providers of the outside services, by interface.</summary>
    public ServiceSet Services { get; }

    public Store Store { get; }

    /// <summary>A test build keeps the console and the cheat panel.</summary>
    public bool IsTestBuild { get; }

    /// <summary>Whether a host draws this world. If none does, a scene may leave out what is only there to be looked at.</summary>
    public bool IsDrawn { get; }

    /// <summary>The generator that all the rules share. Content generators bring their own.</summary>
    public Dice Random { get; }

    public GameClock Clock { get; }

    public SceneStack Scenes { get; }

    public WidgetStage Widgets { get; }

    public AudioListener Audio { get; } = new();

    public Simulation Physics { get; } = new();

    public InputState Input { get; } = new();

    public LogicalScreen Screen { get; } = new();

    public LogBook Log { get; } = new();

    public bool HasFocus { get; private set; } = true;

    public bool IsSuspended => _cover is not null;

    /// <summary>Set once the game has asked the host to end the process.</summary>
    public int? ExitCode { get; private set; }

    /// <summary>Set by <see cref="End"/>.</summary>
    public bool HasEnded { get; private set; }

    internal ComponentRegistry Components { get; }

    internal RoutineRunner Routines { get; } = new();

    internal TweenRunner Tweens { get; } = new();

    internal StepInterpolator Interpolator { get; } = new();

    /// <summary>The current world's one <typeparamref name="T"/>, made on first use: the home of all "static" state.</summary>
    public static T Shared<T>()
        where T : class, new() => Current._shared.Get<T>();

    /// <summary>The first <typeparamref name="T"/> (a class or an interface) on an active object.</summary>
    public static T? Find<T>()
        where T : class
    {
        var candidates = Current.Components.OfType(typeof(T));
        for (var i = 0; i < candidates.Count; i++)
        {
            if (candidates[i].Owner.IsActiveInScene)
            {
                return candidates[i] as T;
            }
        }

        return null;
    }

    /// <summary>Like <see cref="Find{T}"/>, for a peer that the scene always has.</summary>
    public static T Require<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"No active object has a {typeof(T).Name}.");

    public static bool TryFind<T>([NotNullWhen(true)] out T? found)
        where T : class => (found = Find<T>()) is not null;

    /// <summary>Every <typeparamref name="T"/> on an active object, oldest first. Allocates; see <see cref="Running{T}"/>.</summary>
    public static T[] FindAll<T>(bool includeInactive = false)
        where T : class =>
        [.. Current.Components.OfType(typeof(T)).Where(c => !c.IsDestroyed && (includeInactive || c.Owner.IsActiveInScene)).Cast<T>()];

    /// <summary>Walks the enabled components of a type on active objects, without allocating.</summary>
    public static RunningComponents<T> Running<T>()
        where T : class => new(Current.Components.OfType(typeof(T)));

    public static SceneObject? FindByName(string name) => Current.Scenes.FindActive(candidate => candidate.Name == name);

    public static SceneObject? FindByTag(string tag) => Current.Scenes.FindActive(candidate => candidate.Tag == tag);

    /// <summary>Binds this world to the calling thread.</summary>
    public void MakeCurrent() => _current = this;

    /// <summary>Runs one frame.</summary>
    public void Advance(float elapsedSeconds)
    {
        MakeCurrent();
        Clock.BeginFrame(elapsedSeconds, IsSuspended);
        Input.BeginFrame();
        if (!IsSuspended)
        {
            Scenes.FinishOperations();
        }

        Widgets.BeginFrame();
        RunSteps();
        Components.RunFirstFrames();
        Components.Run(Callback.Frame);
        Routines.ResumeAfterFrame();
        if (!IsSuspended)
        {
            Tweens.Advance();
        }

        Components.Run(Callback.LateFrame);
        Audio.Advance(Clock.RealDelta);
        Scenes.DestroyDoomed();
        Store.Commit();
    }

    public void SetFocus(bool hasFocus)
    {
        if (hasFocus == HasFocus)
        {
            return;
        }

        MakeCurrent();
        HasFocus = hasFocus;
        if (!hasFocus)
        {
            // The release would go to another window, and the rider would pedal for ever.
            Input.ReleaseAll();
        }

        Components.Run(Callback.Focus);
    }

    /// <summary>
    /// Stops the game, as a phone does behind a full-screen ad. Until <see cref="Resume"/> only the components under
    /// <paramref name="cover"/> run, and only real time passes.
    /// </summary>
    public void Suspend(SceneObject cover) => _cover = cover;

    public void Resume() => _cover = null;

    /// <summary>Asks the host to save and end the process after this frame.</summary>
    public void Quit(int exitCode = 0) => ExitCode ??= exitCode;

    /// <summary>
    /// For the host, once its last frame has run, whether the game asked to quit or the window or the process was told to
    /// close: the components settle what the next start must find (<see cref="Component"/>'s OnQuit), and then the game
    /// takes its leave as when the focus goes. Only the first call counts.
    /// </summary>
    public void End()
    {
        if (HasEnded)
        {
            return;
        }

        MakeCurrent();
        HasEnded = true;
        Components.Run(Callback.Quit);
        SetFocus(false);
    }

    public void Dispose()
    {
        MakeCurrent();
        _shared.Dispose();
        Physics.Dispose();
        _current = null;
    }

    /// <summary>False for whatever a suspension has stopped.</summary>
    internal bool LetsRun(SceneObject owner) => _cover is null || owner.Transform.IsWithin(_cover.Transform);

    private void RunSteps()
    {
        Interpolator.RestoreTruePoses();
        while (!IsSuspended && Clock.TryBeginStep())
        {
            Interpolator.BeginStep();
            Components.Run(Callback.Step);
            Physics.Step();
            Routines.ResumeAfterStep();
            Interpolator.EndStep();
            Clock.EndStep();
        }

        Interpolator.ShowBlendedPoses(Clock.StepFraction);
    }
}
