/*
 * Makes templates that dress an empty root with a model from Showcase and add the components that
 * move it. Gifts and turning bicycles spin, while a handlebar or a lone speedometer rocks.
 * Wherever a speedometer is shown, AddRevvingGauge puts the real gauge on a stand or mount and
 * lets a simulator run beside it, as there is no ride to measure.
 */
using Cranksprint.Gameplay.Lobby.Bicycles;
using Cranksprint.Gameplay.Lobby.Cosmetics;
using Cranksprint.Gameplay.Lobby.Gifts;
using Cranksprint.Gameplay.Lobby.Showcase;
using Cranksprint.Resources.Models.Cosmetics;

namespace Cranksprint.Resources.Catalogues;

/// <summary>The models that the shops, the offers and the gift box put on show. All but the gifts are one unit across.</summary>
public static class DisplayModels
{
    /// <summary>In screen units.</summary>
    public const int GiftSize = 480;

    /// <summary>
    /// Slower than the wheels, so that the turn of the whole model and the roll of its wheels can
    /// be told apart.
    /// </summary>
    private const float TurnSpeed = 36f;
    private const float WheelSpeed = 120f;

    public static Template Item(PresenteditemType item) => new($"{item}", root =>
    {
        // FindItem doubles as the test for a speedometer: null sends the item down the plain path,
        // without a moving needle.
        if (CosmeticCatalogues.Speedometers.FindItem(item) is { } speedometer)
        {
            AddRevvingGauge(Showcase.AddSpeedometerStand(root, speedometer.Type), speedometer);
        }
        else
        {
            Showcase.AddItem(root, item);
        }
    });

    /// <summary>
    /// The root is scaled by GiftSize because the model is one unit across, which makes the gift
    /// 480 screen units. The rotator is added first, as CustomizableItem has to be given it.
    /// </summary>
    public static Template<CustomizableItem> Gift(PresenteditemType item) => new($"{item}", root =>
    {
        root.Transform.LocalScale = new Vector3(GiftSize);
        Showcase.AddItem(root, item);
        var rotator = root.Add(new BicycleRotator { RotationSpeed = TurnSpeed });
        return root.Add(new CustomizableItem { Type = item, IsAnimated = true, Rotator = rotator });
    });

    public static Template Bicycle(CycleId id) => new($"{id}", root => Showcase.AddBicycle(root, id));

    /// <summary>
    /// Two motions are laid over each other: the wheels roll about their own x axes, and the root
    /// turns with everything on it.
    /// </summary>
    public static Template TurningBicycle(CycleId id) => new($"{id}", root =>
    {
        var wheels = Showcase.AddRollingBicycle(root, id);
        root.Add(new LocalAxisRotator
        {
            RotatableTransformsWithAxis =
                [.. wheels.Select(wheel => new LocalAxisRotator.TransformAxis(wheel, LocalAxisRotator.LocalAxisKind.X, WheelSpeed))],
        });
        root.Add(new BicycleRotator { IsAlwaysRotated = true, RotationSpeed = TurnSpeed });
    });

    public static Template RockingSpeedometer(SpeedometerType type) => new($"{type}", root =>
    {
        root.Transform.LocalScale = new Vector3(0.6f);
        AddRevvingGauge(Showcase.AddSpeedometerStand(root, type), CosmeticCatalogues.Speedometers.Speedometers[(int)type]);
        root.Add(Rocking());
    });

    /// <summary>
    /// Both sizes of gauge are created on the same mount and handed to SteeringGaugeModel, so a
    /// change to the mount moves the two alike.
    /// </summary>
    public static Template Handlebar(CycleId id) => new($"{id} handlebar", root =>
    {
        var mount = Showcase.AddHandlebar(root, id);
        root.Transform.LocalScale = new Vector3(0.9f);
        root.Add(Rocking());
        root.Add(new SteeringGaugeModel { GaugeBig = Gauge(SpeedometerType.Big), GaugeSmall = Gauge(SpeedometerType.Small) });

        SceneObject Gauge(SpeedometerType type) => AddRevvingGauge(mount, CosmeticCatalogues.Speedometers.Speedometers[(int)type]);
    });

    private static SpeedometerRotator Rocking() => new() { IsAlwaysRotated = true, AngleRoll = 10f, SpeedRoll = 1.6f };

    /// <summary>
    /// Returns the gauge's scene object and not its component, since SteeringGaugeModel takes whole
    /// objects. Only the component is switched off; the object stays active, so its model still
    /// shows and the simulator beside it can work.
    /// </summary>
    private static SceneObject AddRevvingGauge(SceneObject stand, SpeedometerModel speedometer)
    {
        var gauge = speedometer.Prefab.Create(stand.Transform);

        // Switched off, it stops following the rider, who is standing still.
        gauge.Enabled = false;
        return gauge.Owner.Add(new GaugeSimulator()).Owner;
    }
}
