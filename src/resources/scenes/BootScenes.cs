using Cranksprint.Gameplay.Shell.Boot;
using Cranksprint.Resources.HiveUI.Loading;

namespace Cranksprint.Resources.Scenes;

/// <summary>The two scenes before the game scene. Both show the loading screen, so the player sees only one.</summary>
internal static class BootScenes
{
    private const float LeastLoadingSeconds = 0.5f;

    public static void BuildBoot()
    {
        ShowLoadingScreen();
        new SceneObject("Holder").Add<DontDestroy>();
        new SceneObject("Boot").Add<LoadingScene_>();
    }

    public static void BuildLoader()
    {
        ShowLoadingScreen();
        new SceneObject("Loader").Add(new GameLoader { MinimumDelay = LeastLoadingSeconds });
    }

    private static void ShowLoadingScreen() => LoadingScreen.Build(UIRoot.Create("Boot Canvas").Owner.Child("Loading screen"));
}
