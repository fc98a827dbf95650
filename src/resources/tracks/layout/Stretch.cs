using Cranksprint.Resources.Tracks.Recipes;

namespace Cranksprint.Resources.Tracks.Layout;

/// <summary>A section in its place on the track.</summary>
public sealed record Stretch(float From, Section Section)
{
    public float To => From + Section.Length;

    public float At(float fraction) => From + (Section.Length * fraction);

    public bool Holds(float along, float margin = 0f) => along >= From - margin && along <= To + margin;

    /// <summary>1 inside, easing to 0 over <paramref name="blend"/> metres about each end.</summary>
    public float Weight(float along, float blend) =>
        Scalar.SmoothStep(From - (blend / 2f), From + (blend / 2f), along) - Scalar.SmoothStep(To - (blend / 2f), To + (blend / 2f), along);
}
