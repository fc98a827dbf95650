namespace Cranksprint.Gameplay.Lobby.Offers;

/// <summary>When the scheduler may show a popup, and how often each kind may be declined in one run of the game.</summary>
public sealed record PromoSettings(
    int MinimalTrackIdForShowingBetween,
    int SequenceType,
    int MinimalTrackIdForShowingAtSessionStart,
    int LimitterPromo,
    int LimitterShop,
    int LimitterBoss,
    int BossOfferMinutes)
{
    public const string BuiltInCode = "0310903030300000";

    private const int CodeLength = 16;

    public static PromoSettings Default { get; } = new(3, 1, 9, 3, 3, 0, 0);

    /// <summary>Reads sixteen digits of fixed-width fields, of which two are reserved. Any flaw gives the defaults.</summary>
    public static PromoSettings Parse(string code)
    {
        if (code.Length != CodeLength || !code.All(char.IsAsciiDigit))
        {
            return Default;
        }

        var settings = new PromoSettings(Field(0..2), Field(2..3), Field(3..5), Field(5..7), Field(9..11), Field(11..13), Field(13..16));
        return settings.SequenceType is >= 1 and <= 3 ? settings : Default;

        int Field(Range digits) => int.Parse(code[digits]);
    }
}
