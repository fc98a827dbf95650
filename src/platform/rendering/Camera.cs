namespace Cranksprint.Platform.Rendering;

/// <summary>Looks along its object's forward axis.</summary>
public sealed class Camera : Component
{
    private readonly float[] _cullDistances = new float[SceneObject.LayerCount];

    /// <summary>The camera that the host draws from: the newest one that is running.</summary>
    public static Camera? Main => World.Running<Camera>().Newest();

    /// <summary>From top to bottom, in degrees. At 0 the camera shows nothing.</summary>
    public float FieldOfView { get; set; } = 60f;

    public float Near { get; set; } = 0.1f;

    public float Far { get; set; } = 600f;

    public float CullDistance(int layer) => _cullDistances[layer] > 0f ? _cullDistances[layer] : Far;

    public void SetCullDistance(int layer, float distance) => _cullDistances[layer] = distance;

    /// <summary>Screen units from the bottom-left corner in x and y; in z, the distance ahead (negative behind the camera).</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var seen = Transform.Rotation.Inverse().Apply(point - Transform.Position);
        var unitsPerMetre = World.Screen.Height / (2f * MathF.Tan(FieldOfView * Scalar.ToRadians / 2f) * seen.Z);
        return new Vector3(World.Screen.Center + (new Vector2(seen.X, seen.Y) * unitsPerMetre), seen.Z);
    }
}
