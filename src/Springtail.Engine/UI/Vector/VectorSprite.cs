namespace Springtail.Engine.UI;

/// <summary>A sprite that the interface rasterises at whatever size it is shown, so that it is always crisp.</summary>
public sealed class VectorSprite(VectorArt art) : Sprite(art.Size)
{
    /// <summary>Where something needs a plain texture, the art is rasterised this much finer than its own units.</summary>
    const float PlainDensity = 2;

    Texture? plain;

    public VectorArt Art => art;

    /// <summary>How far a sliced image reaches out of its rectangle: room for a shadow.</summary>
    public float Bleed { get; init; }

    public override Texture Texture => plain ??= art.ToTexture((int)(art.Size.X * PlainDensity), (int)(art.Size.Y * PlainDensity));

    public override Rect Region => new(Vector2.Zero, Texture.Size);
}
