/*
 * Builds the crown marker and moves it each frame between two places. Add puts a hidden perch
 * under the parent, a marker for the stem on the steered part so that it turns with the bar, and
 * the crown model below the perch. It returns the perch, which the caller switches on and off.
 * OnLateFrame chooses the place by whether the head's object is active.
 */
using Cranksprint.Gameplay.Race.Rivals.Places;
using Cranksprint.Resources.Models.Bicycles;
using Cranksprint.Resources.Models.Bicycles.Parts;
using Cranksprint.Resources.Models.Cosmetics;
using Cranksprint.Resources.Models.Kit;

namespace Cranksprint.Resources.Models.Player;

/// <summary>Holds the leader's crown over the rider's head or, while the race is seen from the saddle, small over the stem.</summary>
internal sealed class CrownPerch : Component
{
    private const float AboveHead = 0.24f;
    private const float SizeOnStem = 0.36f;

    public required Transform Head { get; init; }

    public required Transform Stem { get; init; }

    public static SceneObject Add(SceneObject parent, Transform head, BicycleRig rig, BicycleDesign bike)
    {
        var perch = parent.Child("Leader's crown");
        perch.SetActive(false);
        var stem = rig.Steered.Child("Crown perch", Handlebars.Middle(bike).By(0.06f, 0.12f));
        perch.Add(new CrownPerch { Head = head, Stem = stem.Transform });
        var crown = perch.Child("Crown");
        crown.Show(Trinkets.Crown, Finishes.Gloss);
        crown.Add<Crown>();
        return perch;
    }

    protected override void OnLateFrame()
    {
        // Only the perch is moved and scaled, and the crown follows as its child, at 0.36 of its
        // size on the stem.
        var isHeadShown = Head.Owner.IsActiveInScene;
        Transform.Position = isHeadShown ? Head.ToWorld(Vector3.UnitY * AboveHead) : Stem.Position;
        Transform.LocalScale = new Vector3(isHeadShown ? 1f : SizeOnStem);
    }
}
