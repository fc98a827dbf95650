namespace Cranksprint.Gameplay.Race.Rider;

public enum CameraState
{
    /// <summary>The lobby's orbit.</summary>
    Tutorial = 0,
    AfterTutorial = 1,

    /// <summary>The only state in which the rider takes input.</summary>
    Playing = 2,
    FinishAndBreak = 3,
    Die = 4,
}

public interface IPlayerCamera
{
    /// <summary>Raised whenever the state is set, changed or not.</summary>
    event Action<CameraState>? ChangeState;

    CameraState State { get; }

    void Reset();

    /// <summary>An inactive camera shows nothing.</summary>
    void SetActive(bool isActive);
}
