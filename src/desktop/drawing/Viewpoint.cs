namespace Cranksprint.Desktop.Drawing;

/// <summary>What a camera sees. Everything here is measured from the eye, along the world's axes.</summary>
internal readonly struct Viewpoint
{
    private readonly Vector2 _slope;
    private readonly Vector3 _left;
    private readonly Vector3 _right;
    private readonly Vector3 _bottom;
    private readonly Vector3 _top;

    public Viewpoint(Camera camera, float aspect)
    {
        (Eye, Rotation) = (camera.Transform.Position, camera.Transform.Rotation);
        var rise = MathF.Tan(camera.FieldOfView * Scalar.ToRadians / 2f);
        _slope = new Vector2(rise * aspect, rise);
        _left = Rotation.Apply(new Vector3(1f, 0f, _slope.X));
        _right = Rotation.Apply(new Vector3(-1f, 0f, _slope.X));
        _bottom = Rotation.Apply(new Vector3(0f, 1f, _slope.Y));
        _top = Rotation.Apply(new Vector3(0f, -1f, _slope.Y));
    }

    public Vector3 Eye { get; }

    public Quaternion Rotation { get; }

    /// <summary>Takes (x, y, 1), with x and y from -1 to 1 across the picture, to the direction seen there.</summary>
    public Matrix4x4 ScreenToRay => Matrix4x4.CreateScale(new Vector3(_slope, 1f)) * Matrix4x4.CreateFromQuaternion(Rotation);

    /// <summary>Looks along +z with +x on the right. This is the one place where the world's handedness meets OpenGL's.</summary>
    public Matrix4x4 Projection(float near, float far) => Matrix4x4.CreateFromQuaternion(Rotation.Inverse()) * new Matrix4x4(
        1f / _slope.X, 0f, 0f, 0f,
        0f, 1f / _slope.Y, 0f, 0f,
        0f, 0f, (far + near) / (far - near), 1f,
        0f, 0f, -2f * far * near / (far - near), 0f);

    public bool Sees(in Box box) => box.Reaches(_left) && box.Reaches(_right) && box.Reaches(_bottom) && box.Reaches(_top);
}
