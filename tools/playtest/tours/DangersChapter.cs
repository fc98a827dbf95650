/*
 * Starts a fresh game on each of tracks 1 to 8 and looks for sprites named "warning". Where there
 * are some, it rides until the danger behind one of them is within two seconds' travel, reports
 * the sign's height and position in pixels, and takes a picture. The check that ends the ride also
 * stores the sign it found, which the measurements then use. Distances run to the sign's parent,
 * not to the sign itself.
 */
using Cranksprint.Gameplay.Race.Rider;
using Cranksprint.Playtesting.Instruments;

namespace Cranksprint.Playtesting.Tours;

/// <summary>The first danger of each track that has one, as the rider sees it two seconds before reaching it.</summary>
public sealed class DangersChapter : ITourChapter
{
    private const float SecondsAhead = 2f;
    private const float CruisingSpeed = 12f;
    private const int LastLevel = 8;

    public void Visit(Tour tour)
    {
        for (var level = 1; level <= LastLevel; level++)
        {
            using var game = tour.Start(level);
            var warnings = World.FindAll<SpriteRenderer>().Where(sign => sign.Sprite == "warning").ToList();
            if (warnings.Count == 0)
            {
                continue;
            }

            var ride = game.StartRide();
            SpriteRenderer? seen = null;
            if (!ride.Until(() => (seen = warnings.Find(IsTwoSecondsAhead)) is not null))
            {
                throw new PlaytestException($"The rider never came within {SecondsAhead} s of a danger on track {level}.");
            }

            var camera = Camera.Main!;
            var sign = seen!.Transform;
            var half = Vector3.UnitY * seen.Size.Y * sign.Scale.Y / 2f;
            // WorldToScreen answers in screen units, while the report is in pixels of the captured
            // image. An image 900 high of a screen 1800 high gives 0.5, so a sign 60 units tall is
            // reported as 30 px.
            var pixelsPerUnit = (float)tour.Window.Capture(game.World).Height / game.World.Screen.Height;
            var tall = (camera.WorldToScreen(sign.Position + half).Y - camera.WorldToScreen(sign.Position - half).Y) * pixelsPerUnit;
            Results.Progress(
                $"track {level}: a danger {Ahead(sign.Parent!.Position):0} m ahead at {game.Player.Velocity.Length():0} m/s;"
                + $" its warning is {tall:0} px tall, its middle {camera.WorldToScreen(sign.Position).Y * pixelsPerUnit:0} px from the bottom");
            tour.Snap($"dangers-{level}-two-seconds-ahead");
        }

        bool IsTwoSecondsAhead(SpriteRenderer sign)
        {
            var speed = World.Require<IPlayer>().Velocity.Length();
            // At 15 m/s the limit is 30 m, so a danger 28 m ahead counts, but not one at 31 m or
            // behind. The speed floor keeps a slow start from matching at a few metres.
            return speed > CruisingSpeed && Ahead(sign.Transform.Parent!.Position) is > 0f and var metres && metres <= SecondsAhead * speed;
        }
    }

    /// <summary>How far ahead of the rider a place is, along the way the rider faces; negative behind.</summary>
    private static float Ahead(Vector3 place)
    {
        var player = World.Require<IPlayer>();
        return Vector3.Dot((place - player.FrontWheelPosition).Flat(), player.Forward.Flat().Unit());
    }
}
