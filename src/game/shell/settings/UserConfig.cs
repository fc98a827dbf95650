/*
 * Keeps the player's switches, finished level, last bicycle unlocked by track, money copy and
 * one-time flags in World.Store. OnCreate loads the switches, the bicycle and the level into
 * memory, while the money and the flags are read from the store at each access. From OnEnable to
 * OnDisable, game events such as a finish, a race start or a money change write new values. The
 * setters change memory and store together, so the two agree without a separate save call.
 */
using Cranksprint.Gameplay.Lobby.Bicycles;
using Cranksprint.Gameplay.Lobby.Coins;
using Cranksprint.Gameplay.Race.Levels;
using Cranksprint.Gameplay.Race.Rider;
using Cranksprint.Gameplay.Shell.Boot;
using Cranksprint.Gameplay.Shell.Loading;
using Cranksprint.Gameplay.Shell.Remote;
using Cranksprint.Gameplay.Shell.Sound;

namespace Cranksprint.Gameplay.Shell.Settings;

/// <inheritdoc cref="IUserConfig"/>
public sealed class UserConfig : Component, IUserConfig
{
    public const string KeyFinishedLevelId = "finishedLevelId";

    /// <summary>Far beyond play, and far enough below the integer limit that counting on from a damaged save cannot wrap.</summary>
    public const int HighestCount = 1_000_000_000;

    /// <summary>
    /// These strings are the names under which existing saves hold their values. Changing one makes
    /// every old save read as its default.
    /// </summary>
    private const string KeySoundIsActive = "settings_soundIsActive";
    private const string KeyTapticIsActive = "settings_tapticIsActive";
    private const string KeyUserMoneyValue = "player_moneyValue";
    private const string KeyBicycleType = "player_bicycleType";
    private const string KeyRateUSiOSShowed = "rateUS_iOS_showed";
    private const string KeyShopTutorialShowed = "userconfig_ShopTutorialShowed";

    private IMoneySystem _moneySystem = null!;
    private ILevelController _levelController = null!;
    private IBicyclesDictionary _bicyclesDictionary = null!;
    private IPlayController _playController = null!;
    private IPlayer _player = null!;
    /// <summary>
    /// The copy in memory of the stored level. It is read again after a finish on an ordinary track
    /// and when a scene begins to unload.
    /// </summary>
    private int _levelFinishedId;

    public event Action<bool>? ChangeSoundStatus;

    public event Action<bool>? ChangeVibroStatus;

    /// <summary>
    /// Lives in an object shared through World, not in the store, so this class does not save it.
    /// It starts as true.
    /// </summary>
    public static bool IsInterstitialShowingAtFirstTrack
    {
        get => World.Shared<Switches>().IsInterstitialShowingAtFirstTrack;
        set => World.Shared<Switches>().IsInterstitialShowingAtFirstTrack = value;
    }

    public required AsyncScenesManager SceneManager { get; init; }

    public bool TapticIsActive { get; private set; }

    public bool SoundIsActive { get; private set; }

    public CycleId BicycleType { get; private set; }

    /// <summary>
    /// A missing or negative entry reads as 0: a stored -50 gives 0.
    /// </summary>
    public int PlayerMoneyValue => Math.Max(World.Store.GetInt(KeyUserMoneyValue, 0), 0);

    public bool IsRateUSiOSShowed => World.Store.GetInt(KeyRateUSiOSShowed, 0) == 1;

    public bool IsShopTutorialShowed => World.Store.GetInt(KeyShopTutorialShowed, 0) == 1;

    public int LevelFinishedId
    {
        get => _levelFinishedId;
        // Writes whatever it is given, even a lower level, whereas OnFinish only ever raises the
        // stored one.
        set
        {
            _levelFinishedId = value;
            World.Store.SetInt(KeyFinishedLevelId, value);
        }
    }

    /// <summary>Saves the one sound switch; the menu sounds' copy follows it, so no toggle shows On over silence.</summary>
    public void SetSoundActiveStatus(bool isActive)
    {
        SoundIsActive = isActive;
        World.Store.SetInt(KeySoundIsActive, isActive ? 1 : 0);
        AudioMrg.ToggleSound(isActive);
        // Raised last, so a listener that reads the property or the store already finds the new
        // value.
        ChangeSoundStatus?.Invoke(isActive);
    }

    public void SetVibroActiveStatus(bool isActive)
    {
        TapticIsActive = isActive;
        World.Store.SetInt(KeyTapticIsActive, isActive ? 1 : 0);
        ChangeVibroStatus?.Invoke(isActive);
    }

    public void SetShopTutorialAsShowed() => World.Store.SetInt(KeyShopTutorialShowed, 1);

    /// <summary>
    /// Goes through the setters, so the store and the listeners follow as they do for a player's
    /// toggle.
    /// </summary>
    public void ResetSoundAndTapticSettings()
    {
        SetVibroActiveStatus(true);
        SetSoundActiveStatus(true);
    }

    /// <summary>
    /// Loading raises no change events, so whoever needs the starting state must read the
    /// properties. Vibration is on when the save has no entry for it.
    /// </summary>
    protected override void OnCreate()
    {
        _player = World.Require<IPlayer>();
        _bicyclesDictionary = World.Require<IBicyclesDictionary>();
        _playController = World.Require<IPlayController>();
        _moneySystem = World.Require<IMoneySystem>();
        _levelController = World.Require<ILevelController>();
        // Saved as the enum's number, so renumbering CycleId would change which bicycle an old
        // save means.
        BicycleType = (CycleId)World.Store.GetInt(KeyBicycleType, 0);
        TapticIsActive = World.Store.GetInt(KeyTapticIsActive, 1) == 1;
        LoadSoundSwitch();
        LoadFinishedLevel();
    }

    protected override void OnEnable()
    {
        _moneySystem.MoneyValueChange += OnMoneyValueChange;
        _player.Finish += OnFinish;
        _playController.StartPlaying += OnStartPlaying;
        SceneManager.SceneUnloadBegin += OnSceneUnloadBegin;
        GameRater.ShowPopup += SaveRateUSiOSAsShowed;
        // Checked at each enabling: while the test value is "Enabled", both switches go back to
        // on, whatever was saved.
        if (RemoteConfig.GetConfig(AbTestId.SoundReset) == "Enabled")
        {
            ResetSoundAndTapticSettings();
        }
    }

    protected override void OnDisable()
    {
        _moneySystem.MoneyValueChange -= OnMoneyValueChange;
        _player.Finish -= OnFinish;
        _playController.StartPlaying -= OnStartPlaying;
        SceneManager.SceneUnloadBegin -= OnSceneUnloadBegin;
        GameRater.ShowPopup -= SaveRateUSiOSAsShowed;
    }

    // Older saves may hold two sound switches that disagree. The one every toggle shows decides, and a save that
    // never had it keeps the menu sounds' own; the copy is mended at once, so nothing stays silent under an On.
    private void LoadSoundSwitch()
    {
        // With a stored 1 and the menu sounds off, this gives true and the block below turns them
        // on. With no entry and the menu sounds off, the default is 0, both are off and nothing is
        // toggled.
        SoundIsActive = World.Store.GetInt(KeySoundIsActive, AudioMrg.isSoundActive ? 1 : 0) == 1;
        if (AudioMrg.isSoundActive != SoundIsActive)
        {
            AudioMrg.ToggleSound(SoundIsActive);
        }
    }

    /// <summary>
    /// Brings a damaged entry into range: -3 becomes 0, and 2,000,000,000 becomes 1,000,000,000.
    /// Only the copy in memory is corrected.
    /// </summary>
    private void LoadFinishedLevel() => _levelFinishedId = Math.Clamp(World.Store.GetInt(KeyFinishedLevelId, 0), 0, HighestCount);

    private void OnFinish(object? sender, FinishArgs e)
    {
        // Bonus tracks do not count as progress, so neither the store nor the copy is touched.
        if (_levelController.IsBonusTrack)
        {
            return;
        }

        // Compares with the store, which other code may have written directly. With 7 stored,
        // replaying level 5 leaves 7, and finishing level 8 writes 8.
        if (_levelController.CurrentLevelId > World.Store.GetInt(KeyFinishedLevelId, 0))
        {
            World.Store.SetInt(KeyFinishedLevelId, _levelController.CurrentLevelId);
        }

        LoadFinishedLevel();
    }

    private void OnStartPlaying(object? sender, LevelArgs e)
    {
        // Racing any other bicycle leaves the last one unlocked by track in place.
        if (_bicyclesDictionary.IsCurrentBicycleUnlockedByTrack)
        {
            SaveBicycleType(_bicyclesDictionary.GetCurrentBicycle().BicycleType);
        }
    }

    private void SaveBicycleType(CycleId type)
    {
        BicycleType = type;
        World.Store.SetInt(KeyBicycleType, (int)type);
    }

    // The testers' commands write the level straight to the store and then load a track.
    private void OnSceneUnloadBegin(object? sender, SceneLoadArgs e) => LoadFinishedLevel();

    /// <summary>
    /// Mirrors the new total from the event; PlayerMoneyValue reads it back from the store.
    /// </summary>
    private void OnMoneyValueChange(object? sender, MoneyChangeValueArgs e) => World.Store.SetInt(KeyUserMoneyValue, e.Value);

    private void SaveRateUSiOSAsShowed()
    {
        Log.Info("SaveRateUSiOSAsShowed Saved");
        World.Store.SetInt(KeyRateUSiOSShowed, 1);
    }

    private sealed class Switches
    {
        public bool IsInterstitialShowingAtFirstTrack { get; set; } = true;
    }
}
