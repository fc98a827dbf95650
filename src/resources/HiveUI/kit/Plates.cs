namespace Cranksprint.Resources.HiveUI.Kit;

/// <summary>A plate and the label on it. Place or hide the pair through <paramref name="Plate"/>.</summary>
public sealed record LabelledPlate(Widget Plate, Label Label);

/// <summary>The coin counter: a dark pill with a coin on its left end.</summary>
public sealed record CoinPill(Widget Plate, Sprite Coin, Label Label);

/// <summary>A line of a results card.</summary>
public sealed record StatRow(Widget Plate, Sprite Icon, Label Caption, Label Value);

/// <summary>What texts and icons stand on.</summary>
public static class Plates
{
    extension(Widget parent)
    {
        /// <summary>An outlined sheet, of paper unless another colour is given.</summary>
        public Sprite Card(int width, int height, float x = 0f, float y = 0f, Color? color = null) =>
            parent.Image("card".In(color ?? Theme.Paper), width, height, x, y).Named("Card");

        /// <summary>A rounded patch without an outline, for use on a card.</summary>
        public Sprite Patch(int width, int height, float x = 0f, float y = 0f, Color? color = null) =>
            parent.Image("panel", width, height, x, y, color ?? Theme.Mist);

        /// <summary>A plate with round ends, dark unless another colour is given.</summary>
        public Sprite Pill(int width, int height, float x = 0f, float y = 0f, Color? color = null) =>
            parent.Image("pill", width, height, x, y, color ?? Theme.Shade);

        public CoinPill CoinPill(float x = 0f, float y = 0f, int width = 250)
        {
            const int CoinSize = 84;
            var plate = parent.Pill(width, 72, x, y).Named("Coins");
            var coin = plate.Icon("coin", CoinSize, x: ((CoinSize - width) / 2f) - 6f);
            return new CoinPill(plate, coin, plate.Text(Theme.OnDark, "0", x: (CoinSize / 2f) - 10f, width: width - CoinSize - 24));
        }

        public StatRow StatRow(float y, int width = 620, string? icon = null)
        {
            const int Padding = 32;
            const int IconSize = 64;
            var plate = parent.Patch(width, 98, y: y).Named("Row");
            var indent = Padding + (icon is null ? 0 : IconSize + 8);
            var picture = plate.Icon(icon ?? "", IconSize, x: ((IconSize - width) / 2f) + 22f);
            var valueWidth = width / 3;
            var captionWidth = width - indent - valueWidth - Padding;
            var caption = plate.Text(Theme.OnPaper with { Align = TextAlign.Left }, width: captionWidth);
            var value = plate.Text(Theme.Value with { Align = TextAlign.Right }, width: valueWidth);
            caption.Pin(Side.Left, indent + (captionWidth / 2f));
            value.Pin(Side.Right, -Padding - (valueWidth / 2f));
            return new StatRow(plate, picture, caption, value);
        }

        /// <summary>Two lines of speech, from somebody below it.</summary>
        public LabelledPlate SpeechBubble(float y = 0f)
        {
            var plate = parent.Card(660, 180, y: y).Named("Bubble");
            plate.Image("bubble_tail".In(Theme.Paper), 72, 64, x: 40f, y: -98f);
            return new LabelledPlate(plate, plate.Text(Theme.OnPaper with { Wraps = true }, width: 590, height: 116));
        }

        /// <summary>A screen's title. The tails add 84 units on each side.</summary>
        public LabelledPlate Ribbon(Color color, float y = 0f, int width = 610, int height = 176)
        {
            var plate = parent.Group("Ribbon", width, height, y: y);
            var (tailX, tailHeight) = ((width / 2f) + 14f, Scalar.Round(height * 0.85f));
            plate.Image("ribbon_tail".In(color), 140, tailHeight, -tailX, height * -0.22f);
            plate.Image("ribbon_tail".In(color), 140, tailHeight, tailX, height * -0.22f).Mirrored();
            plate.Image("button_square".In(color), width, height);
            return new LabelledPlate(plate, plate.Text(Theme.Title with { Size = height * 0.56f }, y: Buttons.FaceLift, width: width - 56));
        }

        /// <summary>A small disc with a number or a mark, gold unless another colour is given.</summary>
        public LabelledPlate Badge(string text = "", float x = 0f, float y = 0f, Color? color = null, int size = 64)
        {
            var plate = parent.Icon("badge".In(color ?? Theme.Gold), size, x, y).Named("Badge");
            var style = new TextStyle(size * 0.52f, color is null ? Theme.Ink : Color.White);
            return new LabelledPlate(plate, plate.Text(style, text, width: Scalar.Round(size * 0.7f)));
        }
    }
}
