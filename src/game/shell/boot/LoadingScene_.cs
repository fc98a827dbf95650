using Cranksprint.Gameplay.Services.Ads;

namespace Cranksprint.Gameplay.Shell.Boot;

/// <summary>The first scene's only job: hand over to the loader scene.</summary>
public sealed class LoadingScene_ : Component
{
    public const string LoaderSceneName = "FakeLobby";

    protected override void OnFirstFrame()
    {
        World.Scenes.Load(LoaderSceneName);
        YALTAdsManager.OnLoading();
    }
}
