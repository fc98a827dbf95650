/*
 * Picks what a frame draws and fills two draw lists with it. Gather takes mesh renderers from the
 * index, and texts, sprites and particle systems from the world, leaves out what fails the tests
 * of layer, reach or sight, and sorts both lists at the end. The scene's items are placed relative
 * to the eye, while backdrops keep their own matrix, as if the eye stood at the origin. Opaque
 * casters are offered to the shadow map on the way, so the map must be aimed for the same view
 * beforehand.
 */
using Cranksprint.Platform.Particles;

namespace Cranksprint.Desktop.Drawing;

/// <summary>Finds what the camera sees in a frame, at what detail, and what casts a shadow on it.</summary>
internal sealed class SceneCuller(ItemMaker items, ShadowMap shadows, Lighting lighting, IRendererIndex index)
{
    /// <summary>Signs and particles fade out over this last share of their reach, rather than pop.</summary>
    private const float FadeShare = 0.2f;

    private readonly List<MeshRenderer> _found = [];

    public DrawList Scene { get; } = new();

    public DrawList Backdrops { get; } = new();

    /// <summary>How far the backdrops reach from the eye.</summary>
    public float BackdropReach { get; private set; }

    /// <summary>The mesh renderers looked at in the last frame.</summary>
    public int Visited { get; private set; }

    public void Gather(Camera camera, in Viewpoint view)
    {
        Scene.Clear();
        Backdrops.Clear();
        // The backdrops' projection takes this as its far plane and a hundredth of it as its near
        // one, so it must stay above zero even without a backdrop.
        BackdropReach = 1f;
        index.Find(camera, view, shadows, _found);
        foreach (var renderer in index.Backdrops)
        {
            renderer.IsVisible = renderer.Owner.Layer != UIRoot.Layer && TryAddBackdrop(renderer, view);
        }

        foreach (var renderer in _found)
        {
            // A renderer on the UI layer stops at the first test, and so offers no shadow either.
            renderer.IsVisible = renderer.Owner.Layer != UIRoot.Layer && TryAdd(renderer, camera, view);
        }

        Visited = index.Backdrops.Count + _found.Count;

        GatherSigns(camera, view);
        foreach (var system in World.Running<ParticleSystem>())
        {
            if (!system.Particles.IsEmpty && system.Owner.Layer != UIRoot.Layer)
            {
                Add(system, Math.Min(system.Style.Reach, camera.CullDistance(system.Owner.Layer)), view);
            }
        }

        Scene.Sort();
        Backdrops.Sort();
    }

    /// <summary>
    /// With a reach of 50, the item keeps its full alpha at 40, half of it at 45 and none at 50.
    /// </summary>
    private static DrawItem Faded(in DrawItem item, float distance, float reach) =>
        item with { Tint = item.Tint with { A = item.Tint.A * Scalar.InverseLerp(reach, reach * (1f - FadeShare), distance) } };

    /// <summary>
    /// The radius is in the sign's own space, so the matrix scales it too. The model is set even
    /// when the answer is false.
    /// </summary>
    private static bool IsInSight(Component sign, float radius, float reach, in Viewpoint view, out Matrix4x4 model)
    {
        model = ItemMaker.FromEye(sign.Transform.Matrix, view.Eye);
        return sign.Owner.Layer != UIRoot.Layer
            && model.Translation.Length() < reach
            && view.Sees(new Box(Vector3.Zero, new Vector3(radius)).Through(model));
    }

    private bool TryAdd(MeshRenderer renderer, Camera camera, in Viewpoint view)
    {
        var model = ItemMaker.FromEye(renderer.Transform.Matrix, view.Eye);
        var box = Box.Of(renderer.Mesh.Bounds).Through(model);
        var distance = box.Distance;
        // The negated comparison also turns down a distance that is not a number.
        if (!(distance <= camera.CullDistance(renderer.Owner.Layer)) || renderer.MeshAt(distance) is not { TriangleCount: > 0 } mesh)
        {
            return false;
        }

        var isSolid = renderer.Material.Blend == Blend.Opaque;
        // Comes before the test for sight, since a thing outside the picture may still throw its
        // shadow into it.
        if (renderer.CastsShadow && isSolid)
        {
            shadows.Offer(renderer, mesh, model, box, view);
        }

        if (renderer.IsShadowOnly || !view.Sees(box))
        {
            return false;
        }

        var isShadowed = renderer.ReceivesShadow && shadows.Covers(box);
        var item = items.Of(renderer, mesh, model) with { IsShadowed = isShadowed, IsLamplit = lighting.HasLampNear(box) };
        Scene.Add(item, isSolid ? distance : box.Center.Length());
        return true;
    }

    private bool TryAddBackdrop(MeshRenderer renderer, in Viewpoint view)
    {
        var model = renderer.Transform.Matrix;
        var box = Box.Of(renderer.Mesh.Bounds).Through(model);
        // Measures to the farthest corner: a middle at X = -30 with an extent of 40 in Y gives 50.
        // Unseen backdrops count too, so the reach does not change as the camera turns.
        BackdropReach = Math.Max(BackdropReach, (Vector3.Abs(box.Center) + box.Extent).Length());
        var isSeen = view.Sees(box);
        if (isSeen)
        {
            Backdrops.Add(items.Of(renderer, renderer.Mesh, model), box.Center.Length());
        }

        return isSeen;
    }

    private void GatherSigns(Camera camera, in Viewpoint view)
    {
        foreach (var text in World.Running<TextMesh>())
        {
            var reach = Math.Min(text.Reach, camera.CullDistance(text.Owner.Layer));
            // Allows one size for each character and one to spare: five characters of size 2 give
            // a radius of 6.
            if (text.Text.Length > 0 && IsInSight(text, text.Size * (text.Text.Length + 1) / 2f, reach, view, out var model))
            {
                AddSign(items.Of(text, model), reach);
            }
        }

        foreach (var renderer in World.Running<SpriteRenderer>())
        {
            var reach = Math.Min(renderer.Reach, camera.CullDistance(renderer.Owner.Layer));
            if (renderer.Sprite is { } sprite && IsInSight(renderer, renderer.Size.Length() / 2f, reach, view, out var model))
            {
                AddSign(items.Of(renderer, sprite, model), reach);
            }
        }
    }

    private void AddSign(in DrawItem sign, float reach)
    {
        var distance = sign.Model.Translation.Length();
        Scene.Add(Faded(sign, distance, reach), distance);
    }

    private void Add(ParticleSystem system, float reach, in Viewpoint view)
    {
        // Starts inside out, so that the first particle sets both corners. Without a particle it
        // would stay so, which is why Gather skips empty systems.
        var (least, most) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (ref readonly var particle in system.Particles)
        {
            var margin = new Vector3(particle.Size * Math.Max(system.Style.Aspect, 2f));
            (least, most) = (Vector3.Min(least, particle.Position - margin), Vector3.Max(most, particle.Position + margin));
        }

        var space = ItemMaker.SpaceOf(system, view.Eye);
        var box = Box.Of(new Bounds(least, most)).Through(space);
        if (box.Distance < reach && view.Sees(box))
        {
            // By its emitter, so that the layers of one effect keep their order from frame to frame.
            Scene.Add(Faded(items.Of(system, space), box.Distance, reach), Vector3.Distance(system.Transform.Position, view.Eye));
        }
    }
}
