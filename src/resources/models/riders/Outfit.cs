/*
 * Describes a rider by six colours and some optional traits, which BodyParts and Heads read while
 * drawing. Traits left unset mean a bare head, short sleeves and trousers, no backpack and no
 * shades, as for Player.
 */
using Cranksprint.Resources.Models.Kit;

namespace Cranksprint.Resources.Models.Riders;

public enum Headwear
{
    /// <summary>
    /// Stays first, because an outfit that sets no headwear gets the zero value.
    /// </summary>
    None,
    Helmet,
    BackwardsCap,
    Sweatband,
    Horns,
}

/// <summary>What a rider looks like.</summary>
public sealed record Outfit(Color Skin, Color Hair, Color Shirt, Color Stripe, Color Trousers, Color Shoes)
{
    public static Outfit Player { get; } =
        new(Color.Hex(0xFFC29A), Color.Hex(0x7A4526), Swatches.Blue, Swatches.Paper, Color.Hex(0x28335F), Swatches.Paper);

    public Headwear Headwear { get; init; }

    public bool HasLongSleeves { get; init; }

    public bool HasLongTrousers { get; init; }

    public bool HasBackpack { get; init; }

    public bool HasShades { get; init; }
}
