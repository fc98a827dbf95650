namespace Cranksprint.Platform.Services;

/// <summary>A face in the 3D world on which a billboard service shows its ad. It is read looking along the object's forward axis.</summary>
public abstract class AdSurface : Component
{
    public required MeshRenderer Renderer { get; init; }
}

/// <summary>A surface served by <see cref="ISignageService"/>.</summary>
public sealed class SignageSurface : AdSurface
{
    /// <summary>How bright the ad is drawn; at 2 it shows in its own colours.</summary>
    public float CustomBrightness { get; set; } = 1f;
}

/// <summary>A surface served by <see cref="IPosterService"/>.</summary>
public sealed class PosterSurface : AdSurface;

public enum SignageMode
{
    Mobile,
}

/// <summary>What the signage service may know of the player. Null means "not specified".</summary>
public sealed record SignageUserData(string? AgeSegment, string? Gender, string Consent);

/// <summary>The first billboard service, which also reports views.</summary>
public interface ISignageService
{
    event Action<SignageSurface>? UnitViewed;

    void Initialize(string apiKey, SignageMode mode, SignageUserData userData);

    void SetMainCamera(Camera camera);
}

/// <summary>The second billboard service.</summary>
public interface IPosterService
{
    void SetCamera(Camera camera);

    void Initialize();
}
