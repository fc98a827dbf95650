/*
 * Runs one finish plate: its amount, its label and what happens when it is hit. Take knocks the
 * plate away and raises ClaimPlate; FinishPlateContainer passes that on to the track's plates, and
 * OnAnyPlateClaimed lets the claimed one fall and switches off the colliders of the others. The
 * amount depends on the selected bicycle's finish bonus, so the label is written again when the
 * bicycle, the upgrade or the remote settings change.
 */
using Cranksprint.Framework;
using Cranksprint.Gameplay.Lobby.Bicycles;
using Cranksprint.Gameplay.Lobby.Upgrades;
using Cranksprint.Gameplay.Race.Rider;
using Cranksprint.Gameplay.Shell.Remote;

namespace Cranksprint.Gameplay.Race.Finish;

/// <summary>A plate of the finish. Its object has its own body and an <see cref="ISpriteNum"/>; its colliders lie below.</summary>
public sealed class FinishPlate : Component, IFinishPlate
{
    /// <summary>The plate flies off this much faster than the rider.</summary>
    private const float KnockFactor = Time.Step * 70f;

    private IFinishPlateContainer _finishPlateContainer = null!;
    private IImprovementController _improvementController = null!;
    private IBicyclesDictionary _bicyclesDictionary = null!;
    private bool _isActive = true;
    private float _additionalAwardRate;

    public event EventHandler<FinishPlateArgs>? ClaimPlate;

    public required int AwardAmount { get; init; }

    public required FinishBonusType Type { get; init; }

    public bool IsRewardPlate { get; init; }

    /// <summary>Shown while the reward is on offer.</summary>
    public IReadOnlyList<SceneObject> RewardDecoration { get; init; } = [];

    public bool IsRewardPlateActive { get; private set; }

    /// <summary>
    /// The fraction is cut off: 50 with a rate of 0.25 is 62.5 and gives 62. Until UpdateValues has
    /// run, the rate is 0 and this is the bare AwardAmount.
    /// </summary>
    public int Amount => (int)(AwardAmount + (AwardAmount * _additionalAwardRate));

    /// <summary>
    /// Looked up at the first request and then kept, so it does not depend on OnCreate having run.
    /// </summary>
    public Body Rigidbody => field ??= Owner.Require<Body>();

    public void Take()
    {
        SafeDebug.Log($"FinishPlate -> Take, isActive:{_isActive}, type:{Type}");
        if (_isActive && Type == FinishBonusType.Darts)
        {
            // A kinematic body does not answer to forces, so this comes before the push.
            Rigidbody.IsKinematic = false;
            Rigidbody.AddForce(World.Require<IPlayer>().VelocityLastFrame * KnockFactor, ForceMode.VelocityChange);
            SafeDebug.Log("ClaimPlate");
            // Comes back through the container to OnAnyPlateClaimed within this call, which clears
            // _isActive here and on the other plates, so a second Take does nothing.
            ClaimPlate?.Invoke(this, new FinishPlateArgs(this));
        }
    }

    protected override void OnCreate()
    {
        _finishPlateContainer = World.Require<IFinishPlateContainer>();
        _improvementController = World.Require<IImprovementController>();
        _bicyclesDictionary = World.Require<IBicyclesDictionary>();
    }

    protected override void OnEnable()
    {
        _finishPlateContainer.ClaimPlate += OnAnyPlateClaimed;
        _finishPlateContainer.RequestUpdate += UpdateValues;
        _improvementController.UpdateImprovementFinishBonus += UpdateValues;
        _bicyclesDictionary.SelectBicycle += OnSelectBicycle;
        RemoteConfig.Current?.EventConfigUpdate += UpdateFireState;
    }

    protected override void OnDisable()
    {
        _finishPlateContainer.ClaimPlate -= OnAnyPlateClaimed;
        _finishPlateContainer.RequestUpdate -= UpdateValues;
        _improvementController.UpdateImprovementFinishBonus -= UpdateValues;
        _bicyclesDictionary.SelectBicycle -= OnSelectBicycle;
        RemoteConfig.Current?.EventConfigUpdate -= UpdateFireState;
    }

    protected override void OnFirstFrame() => UpdateFireState();

    private void UpdateFireState()
    {
        // Only the value "1" withdraws the offer; another value, or none, leaves it on for a
        // reward plate.
        IsRewardPlateActive = IsRewardPlate && RemoteConfig.GetConfig(AbTestId.FinishTest) != "1";
        foreach (var decoration in RewardDecoration)
        {
            decoration.SetActive(IsRewardPlateActive);
        }

        // Comes last, since the label depends on IsRewardPlateActive.
        UpdateValues();
    }

    private void UpdateValues()
    {
        var grades = CycleDB.LoadCycle(_bicyclesDictionary.GetCurrentBicycle().BicycleType);
        _additionalAwardRate = CycleConfigDB.Get(grades.id).GetFinishBonus(grades.finishBonus).value;
        // While the offer is on, the label shows the amount with the video's factor: an Amount of
        // 125 reads 375, though Amount itself stays 125.
        Owner.Require<ISpriteNum>().Set(IsRewardPlateActive ? Amount * FinishCoinsSystem.RewardPlateFactor : Amount);
    }

    private void OnSelectBicycle(object? sender, BicycleProviderArgs e) => UpdateValues();

    private void OnAnyPlateClaimed(object? sender, FinishPlateArgs e)
    {
        _isActive = false;
        var isTaken = e.FinishPlate == this;
        Rigidbody.IsKinematic = !isTaken;
        // Only switches gravity on, for the claimed plate; the others keep the setting they had.
        Rigidbody.UseGravity |= isTaken;
        foreach (var collider in Owner.AllBelow<Collider>())
        {
            if (isTaken)
            {
                Owner.Layer = collider.Owner.Layer = Layers.ClaimedPlate;
                // A trigger passes through things, so the claimed plate's colliders turn solid for
                // its flight.
                collider.IsTrigger = false;
            }
            else
            {
                collider.Enabled = false;
            }
        }
    }
}
