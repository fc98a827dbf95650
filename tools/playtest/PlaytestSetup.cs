using Cranksprint.Desktop.Windowing;
using Cranksprint.Gameplay.Shell.Boot;
using Cranksprint.Gameplay.Shell.Remote;
using Cranksprint.Gameplay.Shell.Settings;
using Cranksprint.Gameplay.Shell.Texts;
using Cranksprint.Offline;
using Cranksprint.Offline.Publisher;

namespace Cranksprint.Playtesting;

/// <summary>Who is playing, on what, and how the outside world answers.</summary>
public sealed record PlaytestSetup
{
    /// <summary>The offer scheduler's settings with only the boss race, from level 9, for two hours.</summary>
    public const string BossOffer = "0920900000003120";

    /// <summary>The offer scheduler's settings with nothing before level 99, and no refusals allowed after it.</summary>
    internal const string NoOffers = "9919900000000000";

    /// <summary>The roulette's settings with a period of 0.</summary>
    private const string NoRoulette = "990123101505";

    /// <summary>The level that the player has reached.</summary>
    public int Level { get; init; } = 1;

    public int Coins { get; init; }

    /// <summary>A newcomer gets the tutorials, the offers between races and the roulette; anyone else goes straight to the race.</summary>
    public bool IsNewcomer { get; init; }

    /// <summary>Replaces the offer scheduler's settings code.</summary>
    public string? OfferCode { get; init; }

    /// <summary>How every rewarded video ends, at once; null plays the real clip.</summary>
    public VideoResult? Video { get; init; } = VideoResult.Watched;

    public ServiceSettings Services { get; init; } = new();

    /// <summary>Remote values, over everything else.</summary>
    public Dictionary<AbTestId, string> Remote { get; init; } = [];

    /// <summary>Writes whatever else the profile holds before the first start.</summary>
    public Action<Store>? Stored { get; init; }

    /// <summary>Runs at every start, before the first frame: the place to subscribe to the world or its providers.</summary>
    public Action<Playtest>? BeforeBoot { get; init; }

    public LanguageId Language { get; init; } = LanguageId.English;

    public WindowSize Size { get; init; } = new(540, 960);

    public bool IsTestBuild { get; init; }

    /// <summary>Builds what only a window needs.</summary>
    public bool IsDrawn { get; init; }

    /// <summary>Takes the save, the log and the events, as in the executable. Without one no file is touched.</summary>
    public Profile? Profile { get; init; }

    internal Store CreateStore()
    {
        var store = Profile?.Store ?? new Store();
        store.SetString(Game.LanguageKey, Language.ToString());
        if (Level > 1)
        {
            store.SetInt(UserConfig.KeyFinishedLevelId, Level - 1);
        }

        if (Coins > 0)
        {
            store.SetInt("FinishCoins", Coins);
        }

        if (!IsNewcomer)
        {
            store.SetInt("HasShownSwipeTuTorial", 1);
            store.SetInt("HasShowTuTorial", 1);
            store.SetInt("userconfig_ShopTutorialShowed", 1);
        }

        Stored?.Invoke(store);
        return store;
    }

    internal LocalServices CreateServices()
    {
        var remote = new Dictionary<string, string>(Services.Remote);
        if (!IsNewcomer)
        {
            remote.TryAdd(nameof(AbTestId.AbilityPopup), NoRoulette);
        }

        foreach (var (test, value) in Remote)
        {
            remote[test.ToString()] = value;
        }

        var settings = Services with { Remote = remote };
        var services = Profile is null ? LocalServices.InMemory(settings) : LocalServices.For(Profile, settings);
        services.Publisher.ScriptedVideo = Video;
        return services;
    }
}
