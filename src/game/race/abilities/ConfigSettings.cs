using Cranksprint.Framework;
using Cranksprint.Gameplay.Shell.Remote;

namespace Cranksprint.Gameplay.Race.Abilities;

/// <summary>The roulette's settings, from the twelve digits of the remote value "AbilityPopup". By default it never shows.</summary>
public static class ConfigSettings
{
    private const int CodeLength = 12;

    private static readonly int[] SequenceCodes = [123, 132, 213, 231, 312, 321];

    /// <summary>What the digits 1, 2 and 3 of a sequence code stand for.</summary>
    private static readonly AbilityType[] AbilityOfDigit = [AbilityType.Magnet, AbilityType.Spikes, AbilityType.Lightning];

    public static int MinimalTrackIdForShowing { get => Current.MinimalTrackId; set => Current.MinimalTrackId = value; }

    /// <summary>In levels; 0 means never.</summary>
    public static int ShowingPeriod { get => Current.Period; set => Current.Period = value; }

    public static int SequenceCode { get => Current.SequenceCode; set => Current.SequenceCode = value; }

    public static int FirstBonusHundredsCost { get => Current.FirstCost; set => Current.FirstCost = value; }

    public static int SecondBonusHundredsCost { get => Current.SecondCost; set => Current.SecondCost = value; }

    /// <summary>Hundreds of coins that the roulette offers for a video.</summary>
    public static int HundredsAmountByRV { get => Current.VideoAmount; set => Current.VideoAmount = value; }

    /// <summary>The abilities in the order of the slots; none for a code that is not an ordering of the three.</summary>
    public static IEnumerable<AbilityType> Sequence =>
        SequenceCodes.Contains(SequenceCode) ? $"{SequenceCode}".Select(digit => AbilityOfDigit[digit - '1']) : [];

    private static Values Current => World.Shared<State>().Values;

    /// <summary>A value that is not twelve digits changes nothing.</summary>
    public static void ReadRemoteSettings()
    {
        var code = RemoteConfig.GetConfig(AbTestId.AbilityPopup);
        SafeDebug.Log($"PopupShowManager -> config={code}");
        if (code is { Length: CodeLength } && code.All(char.IsAsciiDigit))
        {
            SafeDebug.Log("Match success");
            MinimalTrackIdForShowing = int.Parse(code[..2]);
            ShowingPeriod = int.Parse(code[2..3]);
            SequenceCode = int.Parse(code[3..6]);
            FirstBonusHundredsCost = int.Parse(code[6..8]);
            SecondBonusHundredsCost = int.Parse(code[8..10]);
            HundredsAmountByRV = int.Parse(code[10..]);
        }

        ValidateSettings();
    }

    /// <summary>One setting out of its range resets them all.</summary>
    public static void ValidateSettings()
    {
        var isInRange = Current is
        {
            MinimalTrackId: >= 1 and <= 99,
            Period: >= 0 and <= 9,
            FirstCost: >= 0 and <= 99,
            SecondCost: >= 0 and <= 99,
            VideoAmount: >= 0 and <= 99,
        };
        if (!isInRange || !SequenceCodes.Contains(SequenceCode))
        {
            SetDefaultSettings();
        }
    }

    public static void SetDefaultSettings() => World.Shared<State>().Values = new Values();

    private sealed class State
    {
        public Values Values { get; set; } = new();
    }

    private sealed class Values
    {
        public int MinimalTrackId { get; set; } = 1;

        public int Period { get; set; }

        public int SequenceCode { get; set; } = 123;

        public int FirstCost { get; set; } = 10;

        public int SecondCost { get; set; } = 15;

        public int VideoAmount { get; set; } = 5;
    }
}
