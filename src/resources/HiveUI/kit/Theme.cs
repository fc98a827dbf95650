namespace Cranksprint.Resources.HiveUI.Kit;

/// <summary>How a label looks. Vary one with <c>with</c>: <c>Theme.Heading with { Color = Theme.Gold }</c>.</summary>
public sealed record TextStyle(float Size, Color Color)
{
    /// <summary>Outlined in ink, as all text over the scene or on a colour must be.</summary>
    public bool IsOutlined { get; init; }

    public bool IsBold { get; init; } = true;

    public bool Wraps { get; init; }

    public TextAlign Align { get; init; }
}

/// <summary>The palette and the text styles of the interface.</summary>
public static class Theme
{
    /// <summary>The widest that a screen's content may be, to keep a margin in the narrowest window.</summary>
    public const int ContentWidth = 760;

    public static readonly Color Ink = Brand.Ink;
    public static readonly Color Gold = Brand.Gold;
    public static readonly Color Green = Brand.Green;
    public static readonly Color Blue = Brand.Blue;
    public static readonly Color Red = Brand.Red;
    public static readonly Color Orange = Brand.Orange;
    public static readonly Color Violet = Brand.Violet;
    public static readonly Color Paper = Brand.Paper;

    /// <summary>A row or a tile on paper.</summary>
    public static readonly Color Mist = Color.Hex(0xE1E8F8);

    /// <summary>Whatever is locked, switched off or of second rank.</summary>
    public static readonly Color Slate = Color.Hex(0x5B6794);

    public static readonly Color Silver = Color.Hex(0xC9D4E8);
    public static readonly Color Bronze = Color.Hex(0xDE8F54);

    /// <summary>The main action of a screen.</summary>
    public static readonly Color Primary = Green;
    public static readonly Color Secondary = Blue;

    /// <summary>A dark plate over the scene.</summary>
    public static readonly Color Shade = Ink with { A = 0.8f };

    public static readonly TextStyle Title = new(104f, Color.White) { IsOutlined = true };
    public static readonly TextStyle Heading = Title with { Size = 64f };
    public static readonly TextStyle Caption = Title with { Size = 46f };
    public static readonly TextStyle Small = Title with { Size = 34f };

    /// <summary>A prize in coins.</summary>
    public static readonly TextStyle Prize = Title with { Color = Gold };

    /// <summary>On a dark plate.</summary>
    public static readonly TextStyle OnDark = new(44f, Color.White);

    public static readonly TextStyle OnPaper = new(42f, Ink);

    /// <summary>A figure on paper.</summary>
    public static readonly TextStyle Value = new(56f, Color.Hex(0x1273CC));

    /// <summary>A quiet heading on paper.</summary>
    public static readonly TextStyle Note = new(36f, Slate);

    /// <summary>Running text on paper.</summary>
    public static readonly TextStyle Body = new(36f, Ink) { IsBold = false, Wraps = true };

    /// <summary>The name of a sprite in a colour. Unlike a tint, this leaves its outline and highlight as they are.</summary>
    public static string In(this string sprite, Color color) => $"{sprite}#{color.ToHex()}";
}
