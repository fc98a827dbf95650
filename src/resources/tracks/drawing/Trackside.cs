/*
 * Places the built things along a track, first those that line each side, then signs, arches,
 * landmarks and things in the air. Most go through Stand, which poses a prop on the ground, files
 * it in a batch and notes its fire; fences, arches and things in the air go straight to the
 * batches. The batched props show only once the caller has merged the chunks, while whatever moves
 * hangs from the object given to Build. The order of the steps also fixes what the shared dice
 * gives each of them.
 */
using Cranksprint.Resources.Models.Kit;
using Cranksprint.Resources.Models.Scenery;
using Cranksprint.Resources.Tracks.Landscapes;
using Cranksprint.Resources.Tracks.Layout;
using Cranksprint.Resources.Tracks.Recipes;

namespace Cranksprint.Resources.Tracks.Drawing;

/// <summary>Puts up what people have built along a track: fences, signs, arches, landmarks, and the villages at its two ends.</summary>
public sealed class Trackside(TrackLayout layout, Landscape landscape, PropChunks chunks)
{
    private const float FenceGap = 0.3f;
    private const float RowGap = Ground.BankWidth + 0.3f;
    private const float FieldRowGap = 32f;
    private const float SignedRadius = 125f;
    private const float ArchSpacing = 38f;
    private const float AloftSpacing = 210f;

    private static readonly int[] Sides = [-1, 1];
    private static readonly Prop BendSign = Fixtures.BendSign();
    private static readonly Prop Bunting = Fixtures.Bunting();
    private static readonly Prop[] Flags = [.. Swatches.Festive.Select(Fixtures.Flag)];
    private static readonly Prop[] Tents = [.. Swatches.Festive.Select(Buildings.Tent)];
    private static readonly Prop[] Grandstands = [Buildings.Grandstand(Swatches.Red, 1), Buildings.Grandstand(Swatches.Blue, 2)];

    private readonly Dice _dice = layout.DiceFor("trackside");
    private readonly List<Vector3> _fires = [];

    /// <param name="moving">The parent of whatever moves.</param>
    public void Build(SceneObject moving)
    {
        foreach (var side in Sides)
        {
            Fence(side);
            Rows(side);
            Villages(side);
        }

        BendSigns();
        Arches();
        Landmarks(moving);
        Aloft();
        FanFlags.Add(layout, moving);
        // This has to follow the steps that call Stand, since they fill the list of fires.
        if (_fires.Count > 0)
        {
            var bearing = layout.Line.Bearing;
            // Fires were noted side by side and kind by kind. The relay steps through them from
            // the front and stops at the first that is not yet behind the camera, so they must be
            // sorted along the same bearing it is given.
            moving.Add(new FlameRelay { Fires = [.. _fires.OrderBy(fire => Vector3.Dot(fire, bearing))], Bearing = bearing });
        }
    }

    private void Fence(int side)
    {
        foreach (var along in TrackLayout.Every(Fences.Length, -80f, layout.Finish.RampFoot).Where(along => !layout.IsInTunnel(along + 2f)))
        {
            var from = Post(along);
            var run = Post(along + Fences.Length) - from;
            // Each panel runs from its own post to the next panel's first post, and only its
            // length is stretched to fit. Where a bend makes the run 3% longer than a panel, Z
            // becomes 1.03 and no gap opens.
            var stretched = Vector3.One with { Z = run.Length() / Fences.Length };
            chunks.Beside(along, side).Add(landscape.Fence, new Pose(from, Turn.Look(run)), stretched);
        }

        Vector3 Post(float along) => layout.Ground.PointAt(new Spot(along, layout.WallAt(along, side).Across + (side * FenceGap)));
    }

    private void Rows(int side)
    {
        foreach (var row in landscape.Rows)
        {
            // The index counts the places inside tunnels too, so skipping those does not shift the
            // order of the props beyond them.
            foreach (var (i, along) in TrackLayout.Every(row.Spacing, -2.5f * row.Spacing, layout.Finish.End).Index())
            {
                if (!layout.IsInTunnel(along, 6f))
                {
                    Stand(row.Props[i % row.Props.Count], along, side, layout.Finish.IsPlateGround(along) ? FieldRowGap : RowGap);
                }
            }
        }
    }

    private void Villages(int side)
    {
        // Adding the side to the distance staggers the tents, so that they do not face each other:
        // this one stands at 5 on one side and -5 on the other, the next at -11 and -17.
        Stand(_dice.Pick(Tents), side * 5f, side, Ground.BankWidth + 5f);
        Stand(_dice.Pick(Tents), -14f + (side * 3f), side, Ground.BankWidth + 7f);
        foreach (var along in TrackLayout.Every(9f, -22f, 20f).Concat(TrackLayout.Every(9f, layout.Finish.Gate - 50f, layout.Finish.Lip)))
        {
            Stand(_dice.Pick(Flags), along, side, Ground.BankWidth - 0.4f, new Vector3(side, 1f, 1f));
        }

        foreach (var along in new[] { layout.Finish.Gate + 24f, layout.Finish.Lip + 120f })
        {
            Stand(_dice.Pick(Grandstands), along, side, along < layout.Finish.Lip ? 11f : 22f, turn: side * 65f);
        }
    }

    private void BendSigns()
    {
        foreach (var bend in layout.Line.Stretches.Where(stretch => CentreLine.TightestRadius(stretch.Section) < SignedRadius))
        {
            // The sign picks the side opposite the turn and mirrors the board through its X scale.
            // A turn of 0 would give no side and a board of no width, so this relies on the radius
            // filter to leave straights out.
            var way = MathF.Sign(bend.Section.Turn);
            foreach (var along in TrackLayout.Every(14f, bend.At(0.35f), bend.At(0.8f)).Where(along => !layout.IsInTunnel(along)))
            {
                Stand(BendSign, along, -way, Ground.BankWidth - 0.3f, new Vector3(way, 1f, 1f) * 1.2f, turn: way * -20f);
            }
        }
    }

    private void Arches()
    {
        Span(Bunting, 26f);
        Span(Bunting, layout.Finish.Gate - 45f);
        var arcades = layout.Line.With(Feature.Arches);
        foreach (var along in arcades.SelectMany(stretch => TrackLayout.Every(ArchSpacing, stretch.From + 20f, stretch.To)))
        {
            Span(landscape.Arch, along);
        }

        void Span(Prop arch, float along)
        {
            // Only the width is scaled, so the arch reaches across trail and banks at its usual
            // height. If half the trail plus a bank is 1.5 times HalfSpan, X is 1.5.
            var scale = (layout.Line.At(along).HalfWidth + Ground.BankWidth) / Fixtures.HalfSpan;
            chunks.Beside(along, 1).Add(arch, layout.Ground.RestingAt(new Spot(along, 0f)), new Vector3(scale, 1f, 1f));
        }
    }

    private void Landmarks(SceneObject moving)
    {
        foreach (var (i, glade) in layout.Glades.Landmarks.Index())
        {
            var landmark = landscape.Landmarks[i % landscape.Landmarks.Count];
            // The landmark itself is merged into a batch and stays still. The site made below
            // takes the same pose, so that what animate adds lines up with it.
            var pose = Stand(landmark.Prop, glade.Along, glade.Side, Ground.BankWidth + (Glades.Width / 2f), turn: glade.Side * 22f);
            if (landmark.Animate is { } animate)
            {
                var site = moving.Child("Landmark");
                site.Transform.LocalPose = pose;
                animate(site);
            }
        }
    }

    private void Aloft()
    {
        // With nothing to hang aloft the loop gets no places, so the dice is not asked to pick
        // from an empty list.
        foreach (var along in landscape.Aloft.Count > 0 ? TrackLayout.Every(AloftSpacing, 190f, layout.Line.Last) : [])
        {
            var (side, station) = (_dice.Pick(Sides), layout.Line.At(along));
            var place = station.Position + (station.Right * side * _dice.Range(22f, 60f)) + (Vector3.UnitY * _dice.Range(34f, 60f));
            // An infinite distance outward selects the far belt, whose batches start at middle
            // detail and cast no shadow.
            chunks.Beside(along, side, float.PositiveInfinity).Add(_dice.Pick(landscape.Aloft), new Pose(place, Quaternion.Identity));
        }
    }

    /// <summary>
    /// Props put up here are filed without their gap, so even those far out land in the near belt,
    /// with full detail and shadows. The turn is applied before the ground's rotation, so it swings
    /// the prop about its own upright, also on a slope.
    /// </summary>
    private Pose Stand(Prop prop, float along, int side, float gap, Vector3? scale = null, float turn = 0f)
    {
        var (position, rotation) = layout.Ground.PoseAt(layout.Beside(along, side, gap));
        var pose = new Pose(position, rotation * Turn.Euler(0f, turn, 0f));
        chunks.Beside(along, side).Add(prop, pose, scale);
        if (prop.Fire is { } fire)
        {
            // The fire is given relative to the prop, so it has to go through the finished pose,
            // turn included, to land on the torch.
            _fires.Add(pose.Apply(fire));
        }

        return pose;
    }
}
