/*
 * Builds four lists of cosmetics by walking their enums. ForEach pairs each enum value with the
 * shop item whose name is the prefix, an underscore and the value's name, and hands both to a
 * function that makes the entry. Gloves and helmets take a ready model, while horns and
 * speedometers get a template that builds the model and adds the component that runs it.
 */
using Cranksprint.Gameplay.Lobby.Cosmetics;
using Cranksprint.Resources.Models.Cosmetics;

namespace Cranksprint.Resources.Catalogues;

/// <summary>Ties every kind of glove, helmet, horn and speedometer to its model and to the item of the same name.</summary>
public static class CosmeticCatalogues
{
    /// <summary>Enough for the needle to look alive, and little enough for it to be read.</summary>
    private const float NeedleShiver = 3f;

    public static GlovesMaterials Gloves { get; } =
        new(ForEach<GlovesType, GlovesMaterial>("Gloves", (type, item) => new(type, CosmeticModels.Gloves(type), item)));

    public static Helmets Helmets { get; } =
        new(ForEach<HelmetType, Helmet>("Helmet", (type, item) => new(type, CosmeticModels.Helmet(type), item)));

    public static KlaxonDictionary Klaxons { get; } = new(ForEach<KlaxonType, KlaxonModel>("Klaxon", Klaxon));

    public static SpeedometerDictionary Speedometers { get; } = new(ForEach<SpeedometerType, SpeedometerModel>("Speedometer", Speedometer));

    /// <summary>
    /// A new enum value needs an item of the matching name, or Enum.Parse throws and the class
    /// cannot be used. None is skipped by its name, since TType may be any of the enums; one
    /// without a None loses nothing.
    /// </summary>
    private static TEntry[] ForEach<TType, TEntry>(string itemPrefix, Func<TType, PresenteditemType, TEntry> entry)
        where TType : struct, Enum =>
    [
        .. Enum.GetValues<TType>()
            .Where(type => type.ToString() != nameof(GlovesType.None))
            .Select(type => entry(type, Enum.Parse<PresenteditemType>($"{itemPrefix}_{type}"))),
    ];

    private static KlaxonModel Klaxon(KlaxonType type, PresenteditemType item) => new(type, item, new($"{item}", root =>
    {
        CosmeticModels.AddKlaxon(root, type);
        return root.Add(new BicycleKlaxon { Type = type, PresentedType = item });
    }));

    /// <summary>
    /// The model is built first because the component needs its needle and fasteners.
    /// </summary>
    private static SpeedometerModel Speedometer(SpeedometerType type, PresenteditemType item) => new(type, item, new($"{item}", root =>
    {
        var rig = CosmeticModels.AddSpeedometer(root, type);
        return root.Add(new BicycleSpeedometer
        {
            Type = type,
            PresentedType = item,
            ArrowTransform = rig.Needle,
            Fasteners = rig.Fasteners,
            MaxArrowAngle = BarFittings.NeedleTravel,
            ShiverAmplitude = NeedleShiver,
        });
    }));
}
