namespace Cranksprint.Gameplay.Shell.Remote;

/// <summary>The remote service knows each test by its name here.</summary>
public enum AbTestId
{
    BonusTrack,
    BicyclePopup,
    PopupSetup,
    PushNotify,
    PopupType,
    AppTracking,
    PopupLimit,
    Gift,
    Unlock,
    AutoPopup,
    Counter,
    ATT_145,
    Signage,
    AdsCooldown,
    FinishInter,
    PlateClaim,
    AbilityPopup,
    FinishTest,
    AudioAd,
    SoundReset,
}
