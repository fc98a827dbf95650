using Cranksprint.Gameplay.Lobby.Boss;
using Cranksprint.Gameplay.Lobby.Upgrades;
using Cranksprint.Gameplay.Race.Bonus;
using Cranksprint.Gameplay.Race.Finish;
using Cranksprint.Gameplay.RaceScreens.Win;
using Cranksprint.Gameplay.Services.Ads;
using Cranksprint.Resources.Catalogues;

namespace Cranksprint.Playtesting.Soak.Watches;

/// <summary>Works out what a race pays, from the plate that was hit and the videos that were watched.</summary>
internal sealed class Earnings
{
    private const string BonusCrash = "a bonus crash";
    private const int WithoutPlate = 50;
    private const int RewardPlateFactor = 3;

    private readonly Playtest _game;
    private readonly Ledger _ledger;
    private FinishPlate? _plate;
    private bool _isPlateVideoAsked;
    private bool _isTripled;
    private int _reward;
    private int _factor;

    public Earnings(Playtest game, Ledger ledger, Videos videos)
    {
        (_game, _ledger) = (game, ledger);
        game.Player.Finish += (_, _) => OnFinish();
        game.Player.Die += (_, _) => OnCrash();
        game.Level.Ready += () => (_plate, _isPlateVideoAsked, _isTripled, _reward) = (null, false, false, 0);
        World.Require<FinishProcessor>().ClaimPlate += (_, claim) => _plate = (FinishPlate)claim.FinishPlate;
        videos.Asked += OnAsked;
        videos.Ended += OnEnded;
    }

    private static int DistanceCoins => (int)World.Require<IBonusBonusTrackRewardCounter>().RewardAmount;

    private void OnFinish()
    {
        // The boss race is ridden for his bicycle.
        if (!BossSystem.Instance.IsActive)
        {
            _reward = PlateCoins() + (_game.Level.IsBonusTrack ? DistanceCoins : 0);
            _ledger.Expect("a finish", _reward);
        }
    }

    private int PlateCoins()
    {
        if (_plate is null)
        {
            return WithoutPlate;
        }

        // The bonus is the ridden bicycle's, taken from the rider and not from the catalogue: a lent boss bicycle
        // that leaves the list when its day runs out is still ridden, and must still be paid for, until the next lobby.
        var bicycle = _game.RiddenBicycle;
        var bonus = BicycleCatalogue.Upgrades[bicycle].GetFinishBonus(CycleDB.LoadCycle(bicycle).finishBonus).value;
        return (int)(_plate.AwardAmount + (_plate.AwardAmount * bonus)) * (_isTripled ? RewardPlateFactor : 1);
    }

    private void OnCrash()
    {
        if (_game.Level.IsBonusTrack)
        {
            _ledger.Expect(BonusCrash, DistanceCoins);
        }
    }

    private void OnAsked(string place)
    {
        _isPlateVideoAsked |= place == AdPlacements.RVFinishBonusPlate && _plate is { IsRewardPlate: true };
        if (place is AdPlacements.level_win_mfzs or AdPlacements.double_mfzs)
        {
            _factor = World.Require<ClaimView>().Counter.Factor;
        }
    }

    private void OnEnded(string place, bool isWatched)
    {
        switch (isWatched ? place : null)
        {
            case AdPlacements.RVFinishBonusPlate:
                _isTripled |= _isPlateVideoAsked;
                break;
            case AdPlacements.level_fail_mfzs:
                _ledger.Cancel(BonusCrash);
                break;
            case AdPlacements.level_win_mfzs or AdPlacements.double_mfzs:
                // A video never costs coins, and multiplies a reward once.
                _ledger.Expect("a multiplier", (long)_reward * Math.Max(_factor - 1, 0));
                _reward = 0;
                break;
        }
    }
}
