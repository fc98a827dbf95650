using Cranksprint.Gameplay.Lobby.Tutorials;

namespace Cranksprint.Gameplay.Shell.Texts;

/// <summary>Texts that the screens ask for by identifier. Each name is the key of a row, letter case included.</summary>
public enum TextId
{
    Title,
    Track,
    Tutorial,
    Fail,
    Lose,
    Restart,
    Finish,
    Place,
    Knocks,
    ClaimRV,
    NoThanks,
    Reward,
    TryNow,
    SpecialOffer,
    BonusTrackHeader,
    BonusTrackNumber,
    AbilityMaxSpeed,
    AbilityCoinsBonus,
    AbilitySteering,
    ReviveRV,
    NewBicycleRV,
    Distance,
    BonusTrackExit,
    BonusTrackAvailable,
    BonusTrackUnlock,
    BonusTrackSkip,
    Boss,
    BossText,
    LimitedEvent,
    StartRace,
    limit_unlock,
}
