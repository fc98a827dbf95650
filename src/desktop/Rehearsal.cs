using Cranksprint.Desktop.Sprites;
using Cranksprint.Gameplay.Race.Rivals.Falls;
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
    private const int FramesToSteeringLesson = 30;
    private const int FramesOfRace = 80;

    /// <summary>Sideways, in screen units: more than the lesson waits for, too little to leave the road.</summary>
    private const float Nudge = 60f;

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

    /// <summary>
    /// Starts a game that nobody sees and nothing saves, and pedals straight into the pack. Its first race stops a second
    /// in to teach steering, and goes on only after a drag: without one, no rival would be met, and the first that the
    /// player knocks off would wait for the code of the fall to be compiled.
    /// </summary>
    /// <returns>How many rivals it knocked off.</returns>
    internal static int PlayUnseen()
    {
        using var world = new World(new WorldSetup { Content = GameContent.Create(), Services = LocalServices.InMemory().Set });
        world.Scenes.Load(GameContent.BootScene);
        Run(world, FramesToLobby);
        world.Input.MovePointer(world.Screen.Center);
        world.Input.PressPointer();
        Run(world, FramesToSteeringLesson);
        world.Input.MovePointer(world.Screen.Center + new Vector2(Nudge, 0f));
        Run(world, 1);
        world.Input.MovePointer(world.Screen.Center);
        Run(world, FramesOfRace);
        return World.Require<IRivalKnockedCounter>().Counter;
    }

    private static void Run(World world, int frames)
    {
        for (; frames > 0; frames--)
        {
            world.Advance(FrameSeconds);
        }
    }
}
