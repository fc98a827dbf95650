/*
 * Adds motion to landmarks that are already built: turning sails on a windmill's hub, or a fire on
 * a hearth. Each method takes the landmark's object, so a landscape can pass it along with the
 * model, as Storm does with LightBeacon.
 */
using Cranksprint.Gameplay.Race.Props;
using Cranksprint.Resources.Effects;
using Cranksprint.Resources.Models.Scenery;

namespace Cranksprint.Resources.Tracks.Landscapes;

/// <summary>The moving pieces of landmarks.</summary>
internal static class Animations
{
    private const float SailSpeed = 45f;
    private const float BeaconSize = 4f;

    private static readonly Mesh Sails = Buildings.WindmillSails();

    public static void TurnSails(SceneObject windmill)
    {
        var hub = windmill.Child("Sails", Buildings.WindmillHub);
        // The spinner turns about the hub's own up axis, which this tips level to serve as the
        // axle.
        hub.Transform.LocalRotation = Turn.Euler(90f, 0f, 0f);
        hub.Add(new MeshRenderer { Mesh = Sails });
        hub.Add(new SimpleSpinner { ATransform = hub.Transform, Speed = SailSpeed });
    }

    /// <summary>Sounds do not fade with distance, so only a track's first beacon crackles.</summary>
    public static void LightBeacon(SceneObject hearth) =>
        Bonfire.Add(hearth, size: BeaconSize, isHeard: World.Find<ControlFire>() is null);
}
