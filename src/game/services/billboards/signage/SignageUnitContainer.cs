using Cranksprint.Platform.Services;

namespace Cranksprint.Gameplay.Services.Billboards.Signage;

public enum SignageType
{
    Billboard = 1,
    BillboardFinish = 2,
    Airship = 3,
}

/// <summary>One of the signage service's boards or airships.</summary>
public sealed class SignageUnitContainer : AdUnit
{
    public required SignageSurface Unit { get; init; }

    public MeshRenderer Renderer => Unit.Renderer;

    public float Brightness
    {
        get => Unit.CustomBrightness;
        set => Unit.CustomBrightness = value;
    }
}

/// <summary>A place for a signage unit of one type.</summary>
public sealed class SignageSpawnPoint : AdSpawnPoint
{
    public required SignageType Type { get; init; }
}

/// <summary>The signage places of a terrain.</summary>
public sealed class SignageSpawnPoints : Component
{
    public required IReadOnlyList<SignageSpawnPoint> Points { get; init; }
}
