namespace Cranksprint.Framework.Extensions;

/// <summary>The size of a texture as a rectangle.</summary>
public static class TextureExtension
{
    public static Rect GetRect(this Texture aTexture, float aX = 0f, float aY = 0f, float aScale = 1f) =>
        new(new Vector2(aX, aY), new Vector2(aX, aY) + (new Vector2(aTexture.Width, aTexture.Height) * aScale));
}
