using Cranksprint.Resources.Models.Scenery;

namespace Cranksprint.Resources.Tracks.Landscapes;

/// <summary>The moving pieces of landmarks.</summary>
internal static class Animations
{
    private static readonly Mesh Sails = Buildings.WindmillSails();

    public static void TurnSails(SceneObject windmill)
    {
        var hub = windmill.Child("Sails", Buildings.WindmillHub);
        hub.Transform.LocalRotation = Turn.Euler(90f, 0f, 0f);
        hub.Add(new MeshRenderer { Mesh = Sails });
    }
}
