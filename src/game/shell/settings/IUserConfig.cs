using Cranksprint.Gameplay.Lobby.Bicycles;

namespace Cranksprint.Gameplay.Shell.Settings;

/// <summary>The player's stored settings and progress.</summary>
public interface IUserConfig
{
    /// <summary>Raised after every save of the switch, changed or not.</summary>
    event Action<bool>? ChangeSoundStatus;

    /// <inheritdoc cref="ChangeSoundStatus"/>
    event Action<bool>? ChangeVibroStatus;

    bool TapticIsActive { get; }

    bool SoundIsActive { get; }

    /// <summary>The stored copy of the knock-coin counter; not the wallet.</summary>
    int PlayerMoneyValue { get; }

    /// <summary>The highest finished level; 0 before the first finish.</summary>
    int LevelFinishedId { get; set; }

    bool IsRateUSiOSShowed { get; }

    /// <summary>The last bicycle raced that was unlocked by track progress.</summary>
    CycleId BicycleType { get; }

    bool IsShopTutorialShowed { get; }

    void SetSoundActiveStatus(bool isActive);

    void SetVibroActiveStatus(bool isActive);

    void SetShopTutorialAsShowed();
}

public sealed record UIRequestSoundActivate(bool IsActive);

public sealed record UIRequestTapticActivate(bool IsActive);
