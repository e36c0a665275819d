namespace Springtail.Engine.UI;

/// <summary>A rectangle of a texture, by the texture coordinates of the picture's lower left and upper right corners.</summary>
readonly record struct TexturePatch(Texture Texture, Vector2 BottomLeft, Vector2 TopRight)
{
    /// <summary>The texture coordinates at a share of the patch.</summary>
    public Vector2 At(Vector2 share) => BottomLeft + (TopRight - BottomLeft) * share;

    public TexturePatch Part(Vector2 from, Vector2 to) => new(Texture, At(from), At(to));
}
