using Cranksprint.Gameplay.Shell.Boot;
using Cranksprint.Resources.HiveUI;
using Cranksprint.Resources.House;
using Cranksprint.Resources.Models;
using Cranksprint.Resources.Scenes;
using Cranksprint.Resources.Sounds;
using Cranksprint.Resources.Sprites;
using Cranksprint.Resources.Tracks;

namespace Cranksprint.Resources;

/// <summary>Everything that the game loads by name. A host starts the game by loading <see cref="BootScene"/>.</summary>
public static class GameContent
{
    public const string BootScene = "Boot";

    public static Content Create()
    {
        var content = new Content();

        // The loader asks for the game scene by its place in this list.
        content.AddScene(BootScene, BootScenes.BuildBoot);
        content.AddScene("Game", GameScene.Build);
        content.AddScene(LoadingScene_.LoaderSceneName, BootScenes.BuildLoader);
        TrackCatalogue.AddScenes(content);

        RaceScreenTemplates.AddTo(content);
        LobbyTemplates.AddTo(content);
        content.Add(BossPromo.Template.Name, () => BossPromo.Template);
        SpriteFiles.AddTo(content);
        SoundFiles.AddTo(content);
        HouseContent.AddTo(content);
        return content;
    }
}
