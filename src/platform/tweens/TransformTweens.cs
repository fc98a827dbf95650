/*
 * Supplies Tween.To with a getter and setter for a transform, and the from-to forms write the
 * start value before handing over to the shorter ones.
 */
namespace Cranksprint.Platform.Tweens;

/// <summary>Tweens of a transform's local position and scale. The from-to forms show the start at once.</summary>
public static class TransformTweens
{
    public static Tween DoPosition(this Transform transform, Vector3 to, float duration) =>
        Tween.To(() => transform.LocalPosition, position => transform.LocalPosition = position, to, duration);

    public static Tween DoPosition(this Transform transform, Vector3 from, Vector3 to, float duration)
    {
        // The tween is given no start: its first update reads the position back, so another write
        // before then would replace this one.
        transform.LocalPosition = from;
        return transform.DoPosition(to, duration);
    }

    public static Tween DoScale(this Transform transform, Vector3 to, float duration) =>
        Tween.To(() => transform.LocalScale, scale => transform.LocalScale = scale, to, duration);

    public static Tween DoScale(this Transform transform, Vector3 from, Vector3 to, float duration)
    {
        transform.LocalScale = from;
        return transform.DoScale(to, duration);
    }
}
