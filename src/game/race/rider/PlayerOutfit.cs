using Cranksprint.Framework;
using Cranksprint.Gameplay.Lobby.Bicycles;
using Cranksprint.Gameplay.Lobby.Cosmetics;
using Cranksprint.Gameplay.Lobby.Inventory;
using Cranksprint.Gameplay.Race.Bicycles;
using Cranksprint.Gameplay.Race.Levels;
using Cranksprint.Gameplay.Race.Rivals.Places;

namespace Cranksprint.Gameplay.Race.Rider;

/// <summary>How the <see cref="Player"/> on its object looks: the bicycle and its fittings, gloves, helmet, hands and crown.</summary>
public sealed class PlayerOutfit : Component
{
    private ConfigsProvider _configs = null!;
    private IPlayerCamera _playerCamera = null!;
    private IPlayController _playController = null!;
    private ILeaderController _leaderController = null!;
    private bool _isCrownKept;

    /// <summary>The active model touched a danger; whichever model that is, the rider hears it here.</summary>
    public event Action<Vector3>? ContactWithDanger;

    /// <summary>One model for each bicycle; the game starts on the first.</summary>
    public required IReadOnlyList<Bicycle> Bicycles { get; init; }

    public Bicycle CurrentBicycle
    {
        get => field ??= Bicycles[0];
        private set;
    }

    public IEquippedItems EquippedItems => field ??= World.Require<IEquippedItems>();

    public void SelectGlovesSkin(GlovesType type, bool isSavePermanent)
    {
        SafeDebug.Log($"Player -> SelectGlovesSkin: {type}, isSavePermanent: {isSavePermanent}");
        Material? material = null;
        var isKnown = type == GlovesType.None || _configs.GlovesMaterials.TryGetMaterial(type, out material);
        if (isKnown && isSavePermanent)
        {
            _configs.GlovesMaterials.UnlockPermanently(type, EquippedItems);
        }

        if (material is not null)
        {
            CurrentBicycle.SetGlovesMaterials(material);
        }

        CurrentBicycle.SetGlovesEnabled(material is not null);
    }

    public void SelectHelmetSkin(HelmetType type, bool isSavePermanent)
    {
        SafeDebug.Log($"Player -> SelectHelmetSkin: {type}");
        if (!_configs.Helmets.TryGetPrefab(type, out var prefab))
        {
            SafeDebug.Log("not found");
            return;
        }

        SafeDebug.Log($"Player -> SelectHelmetSkin: prefab={prefab}");
        if (isSavePermanent)
        {
            SafeDebug.Log($"isSavePermanent: {isSavePermanent}");
            _configs.Helmets.UnlockPermanently(type, EquippedItems);
        }

        CurrentBicycle.SelectHelmet(prefab);
    }

    public void SelectKlaxonSkin(KlaxonType type, bool isSavePermanent)
    {
        SafeDebug.Log($"Player -> SelectKlaxonSkin: {type}");
        if (!_configs.KlaxonDictionary.TryGetKlaxon(type, out var klaxon))
        {
            return;
        }

        if (isSavePermanent)
        {
            _configs.KlaxonDictionary.UnlockPermanently(klaxon, EquippedItems);
        }

        CurrentBicycle.SetKlaxon(klaxon);
    }

    /// <summary>Without a model of that type the rider stays on the one it has.</summary>
    internal void ChangeBicycle(CycleId type)
    {
        SafeDebug.Log($"Player -> ChangeBicycle: {type}");
        if (Bicycles.FirstOrDefault(bicycle => bicycle.BicycleType == type) is not { } next)
        {
            Log.Error($"У плеера нет объекта велосипеда с типом: {type}");
            return;
        }

        CurrentBicycle.Owner.SetActive(false);
        CurrentBicycle.ContactWithDanger -= RelayContactWithDanger;
        CurrentBicycle = next;
        next.Owner.SetActive(true);
        next.ContactWithDanger += RelayContactWithDanger;
        Dress();
    }

    /// <summary>Puts every model back as it was at the start, and lets the crown follow the place again.</summary>
    internal void ResetBicycles()
    {
        _isCrownKept = false;
        foreach (var bicycle in Bicycles)
        {
            bicycle.Reset();
        }
    }

    /// <summary>From the finish zone on, the crown keeps the state it has.</summary>
    internal void KeepCrown() => _isCrownKept = true;

    /// <summary>Puts the player's stored choices on the current model.</summary>
    internal void Dress()
    {
        SelectGlovesSkin(_configs.GlovesMaterials.GetCurrentType(), isSavePermanent: false);
        OnCameraState(_playerCamera.State);
        SelectHelmetSkin(_configs.Helmets.GetCurrentType(), isSavePermanent: false);
    }

    protected override void OnCreate()
    {
        _configs = World.Require<ConfigsProvider>();
        _playerCamera = World.Require<IPlayerCamera>();
        _playController = World.Require<IPlayController>();
        _leaderController = World.Require<ILeaderController>();
    }

    protected override void OnEnable()
    {
        _leaderController.ChangeLeaderPosition += OnChangeLeaderPosition;
        _playController.StartPlaying += OnStartPlaying;
        _playerCamera.ChangeState += OnCameraState;
        CurrentBicycle.ContactWithDanger += RelayContactWithDanger;
    }

    protected override void OnDisable()
    {
        _leaderController.ChangeLeaderPosition -= OnChangeLeaderPosition;
        _playController.StartPlaying -= OnStartPlaying;
        _playerCamera.ChangeState -= OnCameraState;
        CurrentBicycle.ContactWithDanger -= RelayContactWithDanger;
    }

    private void RelayContactWithDanger(Vector3 position) => ContactWithDanger?.Invoke(position);

    private void OnCameraState(CameraState state) => CurrentBicycle.SetFakeHands(state == CameraState.Playing);

    private void OnChangeLeaderPosition(object? sender, LeaderPositionArgs e) => ShowCrown(e.Position);

    private void ShowCrown(int place)
    {
        if (!_isCrownKept)
        {
            CurrentBicycle.LeaderCrown.SetActive(place == 1);
        }
    }

    private void OnStartPlaying(object? sender, LevelArgs e)
    {
        CurrentBicycle.SetSpeedometer(_configs.SpeedometerDictionaryConfig.CurrentSpeedometer);
        CurrentBicycle.SetKlaxon(_configs.KlaxonDictionary.CurrentKlaxon);

        // A track load takes the crown off, and a leader who is revived has no change of place to put it back.
        ShowCrown(_leaderController.CurrentPosition);
    }
}
