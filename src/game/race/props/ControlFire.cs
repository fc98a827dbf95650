/*
 * Runs a fire on one timer through ignition, burning and dying down, then switches itself off.
 * OnFrame turns the timer into a fraction of the current phase and passes it to Ignite or DieDown,
 * or handles the burning itself; together they drive the particle rates, lights, sound and two
 * shader values. OnFirstFrame has to come first, since it darkens the lights and collects the
 * child systems that ScaleEmission writes to.
 */
using Cranksprint.Platform.Particles;

namespace Cranksprint.Gameplay.Race.Props;

/// <summary>A fire that ignites, burns and dies down, once.</summary>
public sealed class ControlFire : Component
{
    /// <summary>The shader value that rises from 0 to 1 as the fire ignites.</summary>
    public const string StartBurningValue = "StartBurning";

    /// <summary>The shader value that rises from 0 to 1 as it dies down.</summary>
    public const string StopBurningValue = "StopBurning";

    private const float BrightIntensity = 6f;
    private const float DimIntensity = 3f;
    private const float DimmingPerSecond = 4f;
    private const float LastFlicker = 0.9f;

    private ParticleSystem[] _emissionPS = [];
    private float _timer;
    private bool _isLit;

    /// <summary>Its direct children are the particle systems that show the fire.</summary>
    public required ParticleSystem FireParticle { get; init; }

    public required AudioSource AudioSource { get; init; }

    /// <summary>Seconds of ignition.</summary>
    public float StartBurnning { get; init; } = 6f;

    public float Burning { get; init; } = 8f;

    public float StopBurning { get; init; } = 20f;

    /// <summary>The full emission rate of each child system. The last system keeps its own rate.</summary>
    public required IReadOnlyList<int> EmissionsOfParticles { get; init; }

    public Light[] Lights { get; init; } = [];

    protected override void OnFirstFrame()
    {
        ShaderValues.Set(StartBurningValue, 0f);
        ShaderValues.Set(StopBurningValue, 0f);
        // The order of the children matters: ScaleEmission pairs each system with the entry of
        // EmissionsOfParticles at the same index.
        _emissionPS = [.. FireParticle.Transform.Children.Select(child => child.Owner.Require<ParticleSystem>())];
        Array.ForEach(Lights, light => light.Intensity = 0f);
    }

    protected override void OnFrame()
    {
        _timer += Time.Delta;
        var burntOut = StartBurnning + Burning;
        if (_timer < StartBurnning)
        {
            Ignite(_timer / StartBurnning);
        }
        else if (_timer > StartBurnning && _timer < burntOut)
        {
            var burnt = (_timer - StartBurnning) / Burning;
            ScaleEmission(1f - burnt);
            ChangeLights(Time.Delta, flicker: burnt);
        }
        else if (_timer > burntOut)
        {
            DieDown((_timer - burntOut) / StopBurning);
        }

        // With the default times this is 6 + 8 + 20 = 34 seconds. The frame that passes the end
        // still calls DieDown, with a fraction just over 1.
        Enabled = _timer <= burntOut + StopBurning;
    }

    private void Ignite(float fraction)
    {
        if (!_isLit)
        {
            _isLit = true;
            FireParticle.Play();
        }

        AudioSource.Volume = fraction;
        ShaderValues.Set(StartBurningValue, fraction);
        ScaleEmission(fraction);
        ChangeLights(Time.Delta, flicker: fraction);
    }

    private void DieDown(float fraction)
    {
        if (_isLit)
        {
            _isLit = false;
            FireParticle.Stop();
        }

        AudioSource.Volume -= Time.Delta;
        ShaderValues.Set(StopBurningValue, fraction);
        // The flicker lasts for the first tenth of this phase, 2 seconds by default, with a swing
        // growing from 0 to 0.1; after that the lights only dim.
        ChangeLights(-DimmingPerSecond * Time.Delta, flicker: 1f - fraction > LastFlicker ? fraction : null);
    }

    private void ScaleEmission(float scale)
    {
        for (var i = 0; i < _emissionPS.Length - 1; i++)
        {
            // Rounded down to a whole rate: 15 at a scale of 0.5 gives 7.
            _emissionPS[i].EmissionRate = MathF.Floor(EmissionsOfParticles[i] * scale);
        }
    }

    private void ChangeLights(float change, float? flicker)
    {
        foreach (var light in Lights)
        {
            light.Intensity += change;
            if (flicker is { } swing)
            {
                // Each test reads the intensity that the line before left. With a swing of 0.5, a
                // light at 5.8 may rise to 6.2, and the next line then pulls it down to between
                // 5.2 and 5.7.
                light.Intensity += light.Intensity < BrightIntensity ? World.Random.Range(-swing, swing) : 0f;
                light.Intensity += light.Intensity > BrightIntensity ? World.Random.Range(-2f * swing, -swing) : 0f;
                light.Intensity += light.Intensity < DimIntensity ? World.Random.Range(swing, 2f * swing) : 0f;
            }
        }
    }
}
