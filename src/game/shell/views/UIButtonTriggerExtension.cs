namespace Cranksprint.Gameplay.Shell.Views;

/// <summary>A button's fades; its moves and pops are those of <see cref="UIWidgetExtension"/>.</summary>
public static class UIButtonTriggerExtension
{
    public static Tween DoAlpha(this UIButtonTrigger aButton, float aAlpha, float aDuration) => aButton.Widget.DoAlpha(aAlpha, aDuration);

    public static Tween DoAlpha(this UIButtonTrigger aButton, float aFromAlpha, float aToAlpha, float aDuration) =>
        aButton.Widget.DoAlpha(aFromAlpha, aToAlpha, aDuration);
}
