using Cranksprint.Gameplay.Shell.Remote;
using Cranksprint.Platform.Services;

namespace Cranksprint.Gameplay.Services.Billboards.Signage;

/// <summary>Runs the first billboard service, which a remote value can switch off.</summary>
public sealed class SignageManager : AdTrackManager<SignageSpawnPoints>
{
    public required SignageActivator Activator { get; init; }

    public required BrightnessCorrector BrightnessCorrector { get; init; }

    protected override void InitializeService() => Activator.Activate();

    protected override void OnEnable()
    {
        base.OnEnable();
        RemoteConfig.Current?.EventConfigUpdate += OnConfigUpdate;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        RemoteConfig.Current?.EventConfigUpdate -= OnConfigUpdate;
    }

    private void OnConfigUpdate() => Spawner.IsEnabled = RemoteConfig.GetConfig(AbTestId.Signage) != "Disabled";
}

/// <summary>Starts the signage service, telling it nothing about the player.</summary>
public sealed class SignageActivator : Component
{
    private const string Consent = "Consent strings from IAB Transparency and Consent Framework";

    public required string ApiKey { get; init; }

    public required Camera PlayerCamera { get; init; }

    public void Activate()
    {
        var service = World.Services.Get<ISignageService>();
        service.Initialize(ApiKey, SignageMode.Mobile, new SignageUserData(AgeSegment: null, Gender: null, Consent));
        service.SetMainCamera(PlayerCamera);
    }
}

/// <summary>Corrects nothing: the spawner gives each unit its final brightness as it places it.</summary>
public sealed class BrightnessCorrector : Component;
