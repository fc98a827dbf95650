using Cranksprint.Resources.HiveUI.Kit;

namespace Cranksprint.Resources.HiveUI.Loading;

/// <summary>The picture that covers every wait: the logo over a rider pulling a wheelie through the mountains.</summary>
public static class LoadingScreen
{
    /// <summary>In screen units a second. The wheels of <see cref="AddBicycle"/> turn to match it.</summary>
    internal const float RoadSpeed = 900f;

    private const float RoadY = -560f;
    private const float WheelieDegrees = 17f;
    private const int WheelSize = 260;
    private const float Wheelbase = 360f;

    private static readonly Color Zenith = Color.Hex(0x1F8BF5);
    private static readonly Color Horizon = Color.Hex(0xC8ECFF);
    private static readonly Color Sunlight = Color.Hex(0xFFF6D6);

    /// <summary>Makes an object under a <see cref="UIRoot"/> the whole screen, which also keeps the pointer from what it covers.</summary>
    public static Widget Build(SceneObject root, int depth = 0)
    {
        var view = root.View(depth);
        view.TakesPointer = true;
        AddLandscape(view);
        AddRider(view);
        view.Image("logo", 780, 575, y: 556f);
        view.Spinner(radius: 34f, y: -752f);
        view.Text(Theme.Caption, y: -838f).Localized("Loading");
        return view;
    }

    private static void AddLandscape(Widget view)
    {
        var sky = view.Put("Sky", new ColorBox { Color = Zenith, BottomColor = Horizon });
        sky.SetAnchors(Anchor.Stretch(), Anchor.Stretch(lowMargin: 600f));
        view.Glow(520, 330f, 140f, Sunlight);
        view.Icon("dot", 170, 330f, 140f, Sunlight);
        AddLayer(view, "loading_clouds", height: 300, y: 230f, speed: 14f);
        AddLayer(view, "loading_peaks", height: 560, y: -60f, speed: 30f);
        AddLayer(view, "loading_woods", height: 480, y: -160f, speed: 220f);
        AddLayer(view, "loading_road", height: 620, y: -670f, RoadSpeed);
    }

    internal static void AddLayer(Widget view, string sprite, int height, float y, float speed) =>
        view.Group(sprite, height: height, y: y).Owner.Add(new PassingScenery { SpriteName = sprite, Speed = speed });

    private static void AddRider(Widget view)
    {
        const float RearHubX = -140f;
        view.Image("dot", 520, 50, RearHubX + 130f, RoadY, Theme.Ink with { A = 0.22f });
        view.Image("loading_dust", 280, 146, RearHubX - 170f, RoadY + 64f);
        AddBicycle(view, RearHubX, RoadY).Turned(WheelieDegrees);
    }

    /// <summary>The rider with spinning wheels, in a group whose middle is the rear hub.</summary>
    internal static Widget AddBicycle(Widget parent, float x, float groundY)
    {
        const float WheelDegreesPerSecond = -RoadSpeed / (WheelSize / 2f) * Scalar.ToDegrees;
        var bicycle = parent.Group("Rider", x: x, y: groundY + (WheelSize / 2f));
        bicycle.Icon("loading_wheel", WheelSize).Spinning(WheelDegreesPerSecond);
        bicycle.Icon("loading_wheel", WheelSize, x: Wheelbase).Spinning(WheelDegreesPerSecond / 2f);
        bicycle.Image("loading_rider", 620, 700, x: Wheelbase / 2f, y: 220f);
        return bicycle;
    }
}
