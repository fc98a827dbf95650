/*
 * Turns a mesh, particle system, sprite or text into a DrawItem, with its texture taken from
 * GpuAssets, which uploads it on first use. Sprites and text share the unit Card, stretched by a
 * scale put before the model matrix so that it acts along the card's own axes.
 */
using Cranksprint.Platform.Particles;

namespace Cranksprint.Desktop.Drawing;

/// <summary>Makes the draw call for each kind of component that can be seen.</summary>
internal sealed class ItemMaker(GpuAssets assets)
{
    public static readonly Material Decal = Material.Unlit with { Blend = Blend.Alpha, IsTwoSided = true };
    public static readonly Material Glare = Decal with { Blend = Blend.Additive };

    /// <summary>One unit across, about the origin, facing whoever looks along +z.</summary>
    public static readonly Mesh Card = new MeshBuilder()
        .Quad(new(-0.5f, -0.5f, 0f), new(-0.5f, 0.5f, 0f), new(0.5f, 0.5f, 0f), new(0.5f, -0.5f, 0f), Color.White)
        .Build();

    /// <summary>A sign is not shown mirrored from behind.</summary>
    private static readonly Material Sign = Decal with { IsTwoSided = false };

    public static Matrix4x4 FromEye(Matrix4x4 matrix, Vector3 eye) => matrix with { Translation = matrix.Translation - eye };

    /// <summary>
    /// Local particles move with their system's transform; the others hold world positions, so only
    /// the eye is subtracted.
    /// </summary>
    public static Matrix4x4 SpaceOf(ParticleSystem system, Vector3 eye) =>
        FromEye(system.Style.IsLocal ? system.Transform.Matrix : Matrix4x4.Identity, eye);

    public DrawItem Of(MeshRenderer renderer, Mesh mesh, in Matrix4x4 model) =>
        new(model, renderer.Material, assets.Of(renderer.Material.Texture)) { Mesh = mesh, TextureOffset = renderer.TextureOffset };

    public DrawItem Of(ParticleSystem system, in Matrix4x4 space) =>
        new(space, system.Style.IsAdditive ? Glare : Decal, assets.Of(system.Style.Texture)) { Particles = system };

    public DrawItem Of(SpriteRenderer renderer, string sprite, in Matrix4x4 model)
    {
        var size = Matrix4x4.CreateScale(new Vector3(renderer.Size, 1f));
        return new DrawItem(size * model, Sign, assets.OfSprite(sprite)) { Mesh = Card, Tint = renderer.Color };
    }

    public DrawItem Of(TextMesh text, in Matrix4x4 model)
    {
        var (texture, fontPixels) = assets.Of(text);
        // The smaller scale wins, so wide text shrinks evenly to fit: at size 0.5 with 32 font
        // pixels, a texture 256 wide would span 4 metres, but a MostWidth of 2 halves both sides.
        var metresPerPixel = Math.Min(text.Size / fontPixels, text.MostWidth / texture.Width);
        var size = Matrix4x4.CreateScale(texture.Width * metresPerPixel, texture.Height * metresPerPixel, 1f);
        // The texture is cached with opaque letters, so the tint carries the text's alpha and a
        // fade needs no repainting.
        return new DrawItem(size * model, Sign, texture) { Mesh = Card, Tint = Color.White with { A = text.Color.A } };
    }
}
