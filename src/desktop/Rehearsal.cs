using Cranksprint.Desktop.Sprites;
using Cranksprint.Offline;
using Cranksprint.Resources;
using Cranksprint.Resources.Models.Icons;
using Cranksprint.Resources.Models.Rivals;

namespace Cranksprint.Desktop;

/// <summary>
/// Does on spare threads, while the window opens, what is slow only the first time: reading tables, drawing shared meshes
/// and compiling code. The game would otherwise wait for it as it starts, and stutter over it in its first race.
/// </summary>
public static class Rehearsal
{
    private const float FrameSeconds = 0.1f;
    private const int FramesToLobby = 30;
    private const int FramesOfRace = 80;

    /// <param name="content">What the game will be played with.</param>
    public static void Begin(Content content)
    {
        _ = Task.Run(SpriteArt.WarmUp);
        _ = Task.Run(() => ModelIcons.PaintAll(content));
        _ = Task.Run(() =>
        {
            PlayUnseen();
            RivalMeshes.DrawLooseParts();
        });
    }

    /// <summary>Starts a game that nobody sees and nothing saves, and pedals straight into the pack.</summary>
    private static void PlayUnseen()
    {
        using var world = new World(new WorldSetup { Content = GameContent.Create(), Services = LocalServices.InMemory().Set });
        world.Scenes.Load(GameContent.BootScene);
        Run(world, FramesToLobby);
        world.Input.MovePointer(world.Screen.Center);
        world.Input.PressPointer();
        Run(world, FramesOfRace);
    }

    private static void Run(World world, int frames)
    {
        for (; frames > 0; frames--)
        {
            world.Advance(FrameSeconds);
        }
    }
}
