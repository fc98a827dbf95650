using Cranksprint.Gameplay.Lobby.Bicycles;
using Cranksprint.Gameplay.Race.Rivals;
using Cranksprint.Resources.Models.Bicycles;
using Cranksprint.Resources.Models.Kit;
using Cranksprint.Resources.Models.Riders;

namespace Cranksprint.Resources.Models.Rivals;

/// <summary>The colours that a riding rival wears, noted on its root so that its ragdoll and loose bicycle can wear them too.</summary>
public sealed class RivalLook : Component
{
    private static readonly (Color Shirt, Color Stripe, Color Bicycle)[] Liveries =
    [
        (Swatches.Red, Swatches.Paper, Swatches.Paper),
        (Swatches.Gold, Swatches.Ink, Swatches.Blue),
        (Swatches.Green, Swatches.Paper, Swatches.Orange),
        (Swatches.Violet, Swatches.Gold, Swatches.Green),
        (Swatches.Orange, Swatches.Ink, Swatches.Teal),
        (Swatches.Pink, Swatches.Paper, Swatches.Violet),
        (Swatches.Teal, Swatches.Ink, Swatches.Red),
    ];

    public static int LiveryCount => Liveries.Length;

    public static Outfit Boss { get; } = new(
        Color.Hex(0xE8B08A), Swatches.Ink, Color.Hex(0xC81E3A), Swatches.Gold, Swatches.Rubber, Swatches.Graphite)
    {
        Headwear = Headwear.Horns,
        HasLongTrousers = true,
        HasShades = true,
    };

    public required int Livery { get; init; }

    public static int LiveryOf(INewEnemy rival) => rival.Transform.Owner.Get<RivalLook>()?.Livery ?? 0;

    public static Color Paint(int livery) => Liveries[livery].Bicycle;

    /// <summary>The player's bicycle whose measures a rival's simpler one has.</summary>
    public static BicycleDesign Measures(VehicleType vehicle) => BicycleTable.Of(vehicle switch
    {
        VehicleType.BMX => CycleId.V2_BMX,
        VehicleType.Krutoy => CycleId.MTB,
        _ => CycleId.Noramal_cycle_1,
    });

    /// <summary>Below the belt a body type looks the same in every livery, so that all share one set of pedalling legs.</summary>
    public static Outfit Dress(BodyType body, int livery)
    {
        var (shirt, stripe, _) = Liveries[livery];
        return body switch
        {
            BodyType.Skate => new Outfit(Color.Hex(0xB9794E), Swatches.Ink, shirt, stripe, Color.Hex(0x3F63A8), Swatches.Paper)
            {
                Headwear = Headwear.BackwardsCap,
                HasLongSleeves = true,
                HasLongTrousers = true,
                HasBackpack = true,
            },
            BodyType.Tennis => new Outfit(Color.Hex(0xFFD2B0), Color.Hex(0xE8A83C), shirt, stripe, Swatches.Paper, Swatches.Pink)
            {
                Headwear = Headwear.Sweatband,
            },
            _ => new Outfit(Color.Hex(0xEDAE80), Swatches.Leather, shirt, stripe, Swatches.Ink, Swatches.Paper)
            {
                Headwear = Headwear.Helmet,
            },
        };
    }
}
