/*
 * Works out the coins a level is worth and tells listeners about them and about the wallet's
 * balance. A loaded scene clears the level's amount and maps the track's plates by body, then
 * raises Ready. Calculate later reads the taken plate and the video result from FinishProcessor,
 * which must hold both by then. The wallet is only read here: the level's amount is published, not
 * paid in.
 */
using System.Diagnostics.CodeAnalysis;
using Cranksprint.Framework;
using Cranksprint.Gameplay.Lobby.Coins;
using Cranksprint.Gameplay.Race.Rider;
using Cranksprint.Gameplay.Shell.Loading;

namespace Cranksprint.Gameplay.Race.Finish;

/// <inheritdoc cref="IFinishCoinsSystem"/>
public sealed class FinishCoinsSystem : Component, IFinishCoinsSystem
{
    public const int RewardPlateFactor = 3;
    public const int AwardedWithoutFinishPlate = 50;

    /// <summary>
    /// Replaced at each scene load, so the plates of the former track are no longer found.
    /// </summary>
    private Dictionary<Body, IFinishPlate> _finishPlatesAmount = [];
    private IPlayer _player = null!;
    private IWallet _wallet = null!;
    private bool _hasTouchedPlate;

    public event EventHandler<FinishCoinsSystemArgs>? AmountChange;

    public event EventHandler<FinishCoinsLoadedArgs>? AmountLoad;

    public event EventHandler<FinishCoinsSystemArgs>? AmountCurrentLevelChange;

    public event EventHandler<FinishCoinsSystemReadyArgs>? Ready;

    public required AsyncScenesManager SceneManager { get; init; }

    public required FinishProcessor FinishProcessor { get; init; }

    public int Amount => _wallet.Money;

    public int AmountCurrentLevel { get; private set; }

    public bool TryGetFinishPlateByCollider(Collider collider, [NotNullWhen(true)] out IFinishPlate? plate)
    {
        // A plate's colliders lie on objects below it, so the lookup goes by the body they belong
        // to. A collider without a body, or with one that is no plate's, gives false.
        plate = collider.Body is { } body ? _finishPlatesAmount.GetValueOrDefault(body) : null;
        return plate is not null;
    }

    public void Calculate()
    {
        SafeDebug.Log("Calculate");
        var reward = 0;
        if (FinishProcessor.TakedFinishPlate is { } plate)
        {
            SafeDebug.Log($"Calculate -> _finishProcessor.TakedFinishPlate.Amount = {plate.Amount}");
            // A plate of 200 is worth 600 after a rewarded video and 200 without it.
            reward = FinishProcessor.IsRewardedVideoSuccesslyShown ? plate.Amount * RewardPlateFactor : plate.Amount;
        }

        // Zero stands for no plate, so a plate whose amount comes to 0 also gives the 50.
        AmountCurrentLevel = reward == 0 ? AwardedWithoutFinishPlate : reward;
        AmountChange?.Invoke(this, new FinishCoinsSystemArgs(Amount));
        AmountCurrentLevelChange?.Invoke(this, new FinishCoinsSystemArgs(AmountCurrentLevel));
    }

    protected override void OnCreate()
    {
        _wallet = World.Require<IWallet>();
        _player = World.Require<IPlayer>();
    }

    protected override void OnEnable()
    {
        SceneManager.SceneLoadComplete += OnSceneLoadComplete;
        _player.ContactWithFinishPlate += OnContactWithFinishPlate;
    }

    protected override void OnDisable()
    {
        SceneManager.SceneLoadComplete -= OnSceneLoadComplete;
        _player.ContactWithFinishPlate -= OnContactWithFinishPlate;
    }

    protected override void OnFirstFrame() => AmountLoad?.Invoke(this, new FinishCoinsLoadedArgs(Amount));

    private void OnSceneLoadComplete(object? sender, SceneLoadArgs e)
    {
        AmountCurrentLevel = 0;
        _hasTouchedPlate = false;
        // ToDictionary throws when two plates share a body, so each plate needs its own.
        _finishPlatesAmount = World.FindAll<IFinishPlate>().ToDictionary(plate => plate.Rigidbody);
        // Raised last, so that listeners find the amount cleared and the plates mapped.
        Ready?.Invoke(this, new FinishCoinsSystemReadyArgs(e.LevelId));
    }

    private void OnContactWithFinishPlate(object? sender, PlayerCollisionArgs e)
    {
        SafeDebug.Log("Player_ContactWithFinishPlate");
        if (!_hasTouchedPlate && TryGetFinishPlateByCollider(e.Collider, out _))
        {
            _hasTouchedPlate = true;
            SafeDebug.Log("Player_ContactWithFinishPlate -> Remove");
        }
    }
}
