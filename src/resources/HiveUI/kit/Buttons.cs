using Cranksprint.Gameplay.Shell.Texts;
using Cranksprint.Gameplay.Shell.Views;

namespace Cranksprint.Resources.HiveUI.Kit;

/// <summary>A button with a caption above a price.</summary>
public sealed record PriceButton(UIButtonTrigger Trigger, Label Price);

/// <summary>Buttons. Add more to one through its <c>Widget</c>.</summary>
public static class Buttons
{
    public const int Width = 590;
    public const int Height = 168;

    /// <summary>The lip takes the bottom of a button, so the middle of its face is this much above its own.</summary>
    public const float FaceLift = 8f;

    private const float Padding = 30f;
    private const float LargestCaption = 64f;

    extension(Widget parent)
    {
        /// <summary>A caption, and an icon before it if one is named. Everything that costs a video shows the icon "video".</summary>
        public UIButtonTrigger Button(Color color, float x = 0f, float y = 0f, string? icon = null, int width = Width, int height = Height)
        {
            var face = parent.Image("button".In(color), width, height, x, y).Named("Button");
            var button = face.AsButton();
            var padding = Math.Min(Padding, height * 0.2f);
            var lift = FaceLift * Math.Min((float)height / Height, 1f);
            var iconSize = icon is null ? 0 : Scalar.Round(height * 0.56f);
            var iconRoom = icon is null ? 0f : iconSize + (padding / 2f);
            if (icon is not null)
            {
                var iconX = ((iconSize - width) / 2f) + (padding * 1.2f);
                button.Icon = face.Icon(icon, iconSize, iconX, lift);
                button.Preloader = face.Spinner(iconSize * 0.36f, iconX, lift).Hidden();
            }

            var style = Theme.Heading with { Size = Math.Min(height * 0.38f, LargestCaption) };
            button.Label = face.Text(style, x: iconRoom / 2f, y: lift, width: (int)(width - iconRoom - (2f * padding)));
            return button;
        }

        public PriceButton PriceButton(Color color, float x = 0f, float y = 0f, int width = Width, int height = Height)
        {
            var face = parent.Image("button".In(color), width, height, x, y).Named("Button");
            var button = face.AsButton();
            var inner = width - (int)(2f * Padding);
            button.Label = face.Text(Theme.Caption with { Size = height * 0.23f }, y: FaceLift + (height * 0.18f), width: inner);
            var price = face.Coins(Theme.Caption with { Size = height * 0.27f }, y: FaceLift - (height * 0.16f), width: inner);
            return new PriceButton(button, price);
        }

        public UIButtonTrigger IconButton(Color color, string icon, float x = 0f, float y = 0f, int size = 116)
        {
            var face = parent.Image("button_square".In(color), size, size, x, y).Named(icon);
            var button = face.AsButton();
            button.Icon = face.Icon(icon, Scalar.Round(size * 0.66f), y: 5f);
            return button;
        }

        public UIButtonTrigger CloseButton(float x = 0f, float y = 0f) => parent.IconButton(Theme.Red, "close", x, y, size: 100);

        /// <summary>Only a caption, for the choice that the screen does not recommend.</summary>
        public UIButtonTrigger TextButton(float x = 0f, float y = 0f, int width = 520, TextStyle? style = null)
        {
            var area = parent.Group("TextButton", width, 110, x, y);
            var button = area.AsButton();
            button.Label = area.Text(style ?? Theme.Caption, width: width);
            return button;
        }

        /// <summary>Makes the widget itself a button.</summary>
        public UIButtonTrigger AsButton() => parent.Owner.Add(new UIButtonTrigger());
    }

    extension(UIButtonTrigger button)
    {
        public FadingButton Fading() => new(button);

        /// <summary>Makes the caption show a row of the text table.</summary>
        public UIButtonTrigger Localized(string key)
        {
            button.Label?.Localized(key);
            return button;
        }

        public UIButtonTrigger Localized(TextId id) => button.Localized(id.ToString());
    }
}
