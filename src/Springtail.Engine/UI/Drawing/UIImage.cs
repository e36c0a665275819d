namespace Springtail.Engine.UI;

public enum ImageMode
{
    /// <summary>As large as fits, at its own proportions.</summary>
    Fit,
    Stretch,

    /// <summary>Stretched between the borders of the sprite, whose corners keep their shape.</summary>
    Sliced,
    FillHorizontal,
    FillVertical,

    /// <summary>Clockwise from the top.</summary>
    FillRadial,
}

/// <summary>Shows a sprite or a whole texture. With neither it shows nothing, unless it is <see cref="Solid"/>.</summary>
public sealed class UIImage : UIGraphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Shown in place of the sprite.</summary>
    public Texture? Texture { get; set; }

    public ImageMode Mode { get; set; }

    /// <summary>The share that the filling modes show.</summary>
    public float Fill { get; set; } = 1;

    /// <summary>Without a picture it is a rectangle of its colour.</summary>
    public bool Solid { get; set; }

    internal Sprite? StateSprite { get; set; }

    protected internal override void Build(UIMesh mesh)
    {
        var (sprite, box) = (StateSprite ?? Sprite, Rect.Rect);
        if (Texture == null && sprite != null && Mode == ImageMode.Sliced)
        {
            AddSlices(mesh, sprite, box);
            return;
        }
        if (Texture == null && sprite == null)
        {
            if (Solid)
                AddFilled(mesh, box, UIAtlas.White);
            return;
        }

        if (Mode == ImageMode.Fit)
            box = Fitted(box, Texture != null ? new(Texture.Width, Texture.Height) : sprite!.Size);
        box = mesh.OnWholePixels(box);
        if (!box.IsEmpty)
            AddFilled(mesh, box, Texture != null ? UIAtlas.Whole(Texture) : UIAtlas.Find(sprite!, box.Size * mesh.Density));
    }

    static Rect Fitted(Rect box, Vector2 proportions)
    {
        var size = proportions * MathF.Min(box.Width / proportions.X, box.Height / proportions.Y);
        return new(box.Center - size / 2, size);
    }

    void AddFilled(UIMesh mesh, Rect box, TexturePatch patch)
    {
        var fill = Scalar.Clamp01(Fill);
        if (Mode == ImageMode.FillRadial)
        {
            for (var eighth = 0; eighth < fill * 8; eighth++)
                mesh.Add(box, patch, Color, new(0.5f), Rim(eighth), Rim(MathF.Min(eighth + 1, fill * 8)), new(0.5f));
            return;
        }
        var shown = new Vector2(Mode == ImageMode.FillHorizontal ? fill : 1, Mode == ImageMode.FillVertical ? fill : 1);
        mesh.Add(new(box.Min, box.Size * shown), patch.Part(Vector2.Zero, shown), Color);
    }

    /// <summary>Where a ray from the centre leaves the unit square, so many eighths of a turn from the top.</summary>
    static Vector2 Rim(float eighths)
    {
        var ray = Vector2.UnitY.Rotated(-45 * eighths);
        return new Vector2(0.5f) + ray / (2 * MathF.Max(MathF.Abs(ray.X), MathF.Abs(ray.Y)));
    }

    void AddSlices(UIMesh mesh, Sprite sprite, Rect box)
    {
        if (box.IsEmpty)
            return;
        box = mesh.OnWholePixels(box.Grown((sprite as VectorSprite)?.Bleed ?? 0));
        var patch = UIAtlas.Find(sprite, sprite.Size * mesh.Density);
        Vector2 low = new(sprite.Border.Left, sprite.Border.Bottom), high = new(sprite.Border.Right, sprite.Border.Top);
        var squeeze = Vector2.Min(box.Size / Vector2.Max(low + high, Vector2.One), Vector2.One);
        ReadOnlySpan<Vector2> cuts = [box.Min, box.Min + low * squeeze, box.Max - high * squeeze, box.Max];
        ReadOnlySpan<Vector2> shares = [Vector2.Zero, low / sprite.Size, Vector2.One - high / sprite.Size, Vector2.One];
        for (var y = 2; y >= 0; y--)
        {
            for (var x = 0; x < 3; x++)
            {
                var part = patch.Part(new(shares[x].X, shares[y].Y), new(shares[x + 1].X, shares[y + 1].Y));
                mesh.Add(new(cuts[x].X, cuts[y].Y, cuts[x + 1].X - cuts[x].X, cuts[y + 1].Y - cuts[y].Y), part, Color);
            }
        }
    }
}
