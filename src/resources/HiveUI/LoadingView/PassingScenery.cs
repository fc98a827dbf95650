using Cranksprint.Resources.HiveUI.Kit;

namespace Cranksprint.Resources.HiveUI.Loading;

/// <summary>Repeats a strip of landscape across a screen of any width, and moves it to the left.</summary>
internal sealed class PassingScenery : Component
{
    private const int Period = 1400;

    /// <summary>Each strip is drawn this much beyond its period, so that rounding to pixels opens no seam.</summary>
    private const int Overlap = 8;

    private readonly List<Sprite> _strips = [];

    public required string SpriteName { get; init; }

    public required float Speed { get; init; }

    protected override void OnEnable() => OnLateFrame();

    protected override void OnLateFrame()
    {
        var reach = (int)MathF.Ceiling(World.Screen.Width / 2f / Period);
        while (_strips.Count < (2 * reach) + 1)
        {
            var layer = Owner.Require<Widget>();
            _strips.Add(layer.Image(SpriteName, Period + Overlap, layer.Height));
        }

        // By the clock, so that one scene's loading screen takes over from another's without a jump.
        var passed = (float)(Time.RealNow * Speed % Period);
        for (var i = 0; i < _strips.Count; i++)
        {
            _strips[i].Transform.LocalPosition = Vector3.UnitX * (((i - reach + 0.5f) * Period) - passed);
        }
    }
}
