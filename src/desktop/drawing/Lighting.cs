using Cranksprint.Desktop.Graphics;

namespace Cranksprint.Desktop.Drawing;

/// <summary>The light that falls on one pass: sun, sky, ground and the lamps nearest to the eye.</summary>
internal sealed class Lighting
{
    private const int MostLamps = 8;
    private const float LampReach = 150f;

    /// <summary>With this, level ground under a high sun and the default sky shows its own colour.</summary>
    private const float SunStrength = 0.9f;

    /// <summary>How much of a flash in the sky reaches the ground.</summary>
    private const float FlashShare = 0.5f;

    private static readonly Color Daylight = Color.Hex(0xFFF3D6);

    private readonly Vector4[] _lampPlaces = new Vector4[MostLamps];
    private readonly Vector4[] _lampLights = new Vector4[MostLamps];
    private readonly List<(float Distance, Light Lamp)> _lamps = [];
    private int _lampCount;
    private Vector3 _horizon = Vector3.One;
    private Vector3 _zenith = Vector3.One;
    private Vector3 _skyLight = new(0.74f, 0.77f, 0.85f);
    private Vector3 _groundLight = new(0.54f, 0.52f, 0.56f);
    private Vector3 _sunLight = new(0.72f, 0.68f, 0.58f);

    /// <summary>Until it follows a world, it is the light of a shop window: from the upper left, over the viewer's shoulder.</summary>
    public Vector3 ToSun { get; private set; } = Vector3.Normalize(new Vector3(-0.45f, 0.7f, -0.6f));

    public void Follow(Atmosphere atmosphere, Vector3 eye)
    {
        var flash = float.Lerp(1f, atmosphere.Exposure, FlashShare);
        (_horizon, _zenith) = (atmosphere.Horizon.Rgb * atmosphere.Exposure, atmosphere.Zenith.Rgb * atmosphere.Exposure);
        (_skyLight, _groundLight) = (atmosphere.SkyLight.Rgb * flash, atmosphere.GroundLight.Rgb * flash);
        _sunLight = Power(Daylight, SunStrength);
        _lamps.Clear();
        foreach (var light in World.Running<Light>())
        {
            if (light.Kind == LightKind.Sun)
            {
                (ToSun, _sunLight) = (-light.Transform.Forward, Power(light.Color, light.Intensity * SunStrength));
            }
            else if (light.Intensity > 0f && Vector3.Distance(light.Transform.Position, eye) is var distance and < LampReach)
            {
                _lamps.Add((distance, light));
            }
        }

        ChooseLamps(eye);
    }

    public bool HasLampNear(in Box box)
    {
        foreach (var lamp in _lampPlaces.AsSpan(0, _lampCount))
        {
            if ((box with { Center = box.Center - lamp.AsVector3() }).Distance * lamp.W < 1f)
            {
                return true;
            }
        }

        return false;
    }

    public void Apply(ShaderProgram program)
    {
        program.Set("horizon", _horizon);
        program.Set("zenith", _zenith);
        program.Set("toSun", ToSun);
        program.Set("skyLight", _skyLight);
        program.Set("groundLight", _groundLight);
        program.Set("sunLight", _sunLight);
        program.Set("lampPlaces", _lampPlaces);
        program.Set("lampLights", _lampLights);
    }

    private static Vector3 Power(Color color, float intensity) => (color * color).Rgb * Math.Max(intensity, 0f);

    private void ChooseLamps(Vector3 eye)
    {
        _lamps.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        _lampCount = Math.Min(_lamps.Count, MostLamps);
        Array.Clear(_lampLights);

        // A lamp has faded out by the time that a nearer one takes its place.
        var cutoff = _lamps.Count > MostLamps ? _lamps[MostLamps].Distance : LampReach;
        for (var i = 0; i < _lampCount; i++)
        {
            var (distance, lamp) = _lamps[i];
            _lampPlaces[i] = new Vector4(lamp.Transform.Position - eye, 1f / lamp.Range);
            _lampLights[i] = new Vector4(Power(lamp.Color, lamp.Intensity * Scalar.SmoothStep(cutoff, cutoff * 0.6f, distance)), 0f);
        }
    }
}
