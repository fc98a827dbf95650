/*
 * Stages the boss promo by opening two screens, creating the boss scene from a template and
 * turning the track light off. Hide destroys that scene and turns the light back on. Between the
 * two calls _scene holds the one live copy.
 */
using Cranksprint.Framework;
using Cranksprint.Gameplay.Race.Levels;
using Cranksprint.Gameplay.RaceScreens.Boss;
using Cranksprint.Gameplay.RaceScreens.Hud;
using Cranksprint.Gameplay.Shell.Screens;

namespace Cranksprint.Gameplay.Lobby.Boss;

/// <summary>Darkens the track and stages the boss behind the boss lobby.</summary>
public sealed class PromoSceneShower : Component
{
    public const string TemplatePath = "BossLevelPromoObject";

    private PromoSceneAnimator? _scene;

    public void Show()
    {
        SafeDebug.Log("PromoSceneShower -> Show");
        // Without this a repeated Show would leave the earlier boss standing beside the new one.
        _scene?.Owner.Destroy();
        Menu.Screen<InGameController>().Show().HideAllElements();
        Menu.Screen<BossLobbyController>().Show();
        _scene = ObjectFactory.Create<PromoSceneAnimator>(TemplatePath, null);
        _scene.StartAnimation();
        SwitchTrackLight(false);
    }

    public void Hide()
    {
        SafeDebug.Log("PromoSceneShower -> Hide");
        _scene?.Owner.Destroy();
        // Cleared so that a second Hide, or the next Show, doesn't destroy the same owner again.
        _scene = null;
        SwitchTrackLight(true);
    }

    private static void SwitchTrackLight(bool isOn) => SceneConfig.Instance.Light?.Enabled = isOn;
}
