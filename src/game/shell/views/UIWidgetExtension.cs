namespace Cranksprint.Gameplay.Shell.Views;

/// <summary>Tweens of any widget, labels and sprites included. The from-to forms show the start at once.</summary>
public static class UIWidgetExtension
{
    public static Tween DoAlpha(this Widget aWidget, float aAlpha, float aDuration) =>
        Tween.To(() => aWidget.Alpha, alpha => aWidget.Alpha = alpha, aAlpha, aDuration);

    public static Tween DoAlpha(this Widget aWidget, float aFromAlpha, float aToAlpha, float aDuration)
    {
        aWidget.Alpha = aFromAlpha;
        return aWidget.DoAlpha(aToAlpha, aDuration);
    }

    // Position and scale belong to the object, so these four serve widgets, buttons and views alike.
    public static Tween DoPosition(this Component aTarget, Vector3 aPosition, float aDuration) =>
        aTarget.Transform.DoPosition(aPosition, aDuration);

    public static Tween DoPosition(this Component aTarget, Vector3 aFromPosition, Vector3 aToPosition, float aDuration) =>
        aTarget.Transform.DoPosition(aFromPosition, aToPosition, aDuration);

    public static Tween DoScale(this Component aTarget, Vector3 aScale, float aDuration) => aTarget.Transform.DoScale(aScale, aDuration);

    public static Tween DoScale(this Component aTarget, Vector3 aFromScale, Vector3 aToScale, float aDuration) =>
        aTarget.Transform.DoScale(aFromScale, aToScale, aDuration);
}
