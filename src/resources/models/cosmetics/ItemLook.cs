using Cranksprint.Gameplay.Lobby.Bicycles;
using Cranksprint.Gameplay.Lobby.Cosmetics;
using Cranksprint.Resources.Models.Bicycles;
using Cranksprint.Resources.Models.Kit;
using Cranksprint.Resources.Models.Riders;

namespace Cranksprint.Resources.Models.Cosmetics;

/// <summary>How a thing is shown off, in a preview and on its icon alike.</summary>
/// <param name="Facing">Puts its best side towards someone looking along +z.</param>
public sealed record ItemLook(Lazy<Mesh> Mesh, Quaternion Facing)
{
    private static readonly Dictionary<PresenteditemType, ItemLook> Items = new()
    {
        [PresenteditemType.Gloves_Enequipped] = Gloves(GlovesType.None),
        [PresenteditemType.Gloves_Black] = Gloves(GlovesType.Black),
        [PresenteditemType.Gloves_Blue] = Gloves(GlovesType.Blue),
        [PresenteditemType.Gloves_Red] = Gloves(GlovesType.Red),
        [PresenteditemType.Gloves_Yellow] = Gloves(GlovesType.Yellow),
        [PresenteditemType.Gloves_Green] = Gloves(GlovesType.Green),
        [PresenteditemType.Gloves_Pink] = Gloves(GlovesType.Pink),
        [PresenteditemType.Gloves_Orange] = Gloves(GlovesType.Orange),
        [PresenteditemType.Gloves_White] = Gloves(GlovesType.White),
        [PresenteditemType.Helmet_Enequipped] = Helmet(HelmetType.None),
        [PresenteditemType.Helmet_Default] = Helmet(HelmetType.Default),
        [PresenteditemType.Helmet_Simple] = Helmet(HelmetType.Simple),
        [PresenteditemType.Helmet_Aero] = Helmet(HelmetType.Aero),
        [PresenteditemType.Helmet_Aero2] = Helmet(HelmetType.Aero2),
        [PresenteditemType.Helmet_Aero3] = Helmet(HelmetType.Aero3),
        [PresenteditemType.Helmet_Extreme] = Helmet(HelmetType.Extreme),
        [PresenteditemType.Helmet_Extreme2] = Helmet(HelmetType.Extreme2),
        [PresenteditemType.Helmet_Extreme3] = Helmet(HelmetType.Extreme3),
        [PresenteditemType.Klaxon_Bell] = Klaxon(KlaxonType.Bell, SeenFrom(yaw: 10f, pitch: 24f)),
        [PresenteditemType.Klaxon_Horn] = Klaxon(KlaxonType.Horn, SeenFrom(yaw: 122f, pitch: 16f)),
        [PresenteditemType.Speedometer_Big] = Speedometer(SpeedometerType.Big),
        [PresenteditemType.Speedometer_Small] = Speedometer(SpeedometerType.Small),
        [PresenteditemType.Bicycle_MTB] = Of(CycleId.MTB),
        [PresenteditemType.Bicycle_BigWheel] = Of(CycleId.BigWheel),
        [PresenteditemType.Bicycle_HighWay] = Of(CycleId.HighWay),
        [PresenteditemType.Bicycle_Square] = Of(CycleId.Square),
        [PresenteditemType.Bicycle_Electro] = Of(CycleId.Electro),
        [PresenteditemType.Bicycle_Moto] = Of(CycleId.Moto),
    };

    public static IEnumerable<PresenteditemType> ItemTypes => Items.Keys;

    public static ItemLook GiftBox { get; } = new(Trinkets.GiftBox, SeenFrom(yaw: 32f, pitch: 20f));

    public static ItemLook Of(PresenteditemType item) => Items[item];

    public static ItemLook Of(CycleId id) => new(new Lazy<Mesh>(() => BicycleMeshes.Of(id).Whole.Value), SeenFrom(yaw: 108f, pitch: 7f));

    public static ItemLook Speedometer(SpeedometerType type) => new(
        Shapes.Later(mesh =>
        {
            BarFittings.Bracket(mesh);
            BarFittings.Housing(mesh, type);
            using (mesh.At(BarFittings.Dial(type)))
            using (mesh.At(Vector3.Zero, Turn.About(Vector3.UnitY, 40f)))
            {
                BarFittings.Needle(mesh, type);
            }
        }),
        SeenFrom(yaw: 12f, pitch: 34f));

    /// <summary>Turned about its up axis, then seen from so many degrees above.</summary>
    public static Quaternion SeenFrom(float yaw, float pitch) =>
        Turn.About(Vector3.UnitX, -pitch) * Turn.About(Vector3.UnitY, yaw);

    private static ItemLook Gloves(GlovesType type)
    {
        var isBare = type == GlovesType.None;
        var hand = Shapes.Later(mesh => Hands.Open(mesh, isBare ? Outfit.Player.Skin : null));
        var pair = Shapes.Later(mesh => mesh.BothSides(() =>
        {
            using (mesh.At(Vector3.UnitX * 0.085f, Turn.Euler(0f, -14f, -16f)))
            {
                mesh.Add(hand.Value, isBare ? null : CosmeticModels.Gloves(type).Color);
            }
        }));
        return new ItemLook(pair, Quaternion.Identity);
    }

    private static ItemLook Helmet(HelmetType type) => new(
        Shapes.Later(mesh =>
        {
            Heads.Draw(mesh, Outfit.Player, Detail.Hero);
            HelmetShapes.Draw(mesh, type);
        }),
        SeenFrom(yaw: 138f, pitch: 8f));

    private static ItemLook Klaxon(KlaxonType type, Quaternion turn) => new(Shapes.Later(mesh => BarFittings.Klaxon(mesh, type)), turn);
}
