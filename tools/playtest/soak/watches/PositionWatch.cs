/*
 * Watches for NaN and infinity in the rider's motion and in the poses of the loaded scenes. Attach
 * takes the player of the new world; Check tests him in each frame and, on every 30th, has Sweep
 * walk down from each scene root.
 */
using Cranksprint.Gameplay.Race.Rider;

namespace Cranksprint.Playtesting.Soak.Watches;

/// <summary>Every position is finite: the rider's in every frame, and that of every other object and widget twice a second.</summary>
internal sealed class PositionWatch(Playtest game, Diary diary) : IWatch
{
    private const int FramesBetweenSweeps = 30;

    private IPlayer _player = null!;

    public void Attach() => _player = game.Player;

    public void Check()
    {
        var rider = _player.Center;
        // One test covers both vectors, since a NaN or infinite part of either carries through the
        // sum into the squared length.
        diary.Require(float.IsFinite((rider + _player.Velocity).LengthSquared()), "The rider's position or speed is not finite.");
        diary.Mix(BitConverter.SingleToInt32Bits(rider.X + rider.Y + rider.Z));
        if (game.World.Clock.FrameCount % FramesBetweenSweeps == 0)
        {
            foreach (var root in game.World.Scenes.Loaded.SelectMany(scene => scene.Roots))
            {
                Sweep(root.Transform);
            }
        }
    }

    private void Sweep(Transform node)
    {
        if (!float.IsFinite(node.LocalPosition.LengthSquared() + node.LocalRotation.LengthSquared() + node.LocalScale.LengthSquared()))
        {
            diary.Report(FindingKind.Violation, $"The pose of \"{node.Owner}\" is not finite.");
        }

        // An inactive object is itself tested, but the walk ends there and its children are
        // skipped.
        for (var i = 0; node.Owner.IsActive && i < node.Children.Count; i++)
        {
            Sweep(node.Children[i]);
        }
    }
}
