/*
 * Caches where each drawing or glyph lies in the shared textures, keyed by what it is and its
 * size. A vector drawing that is not cached reserves a place on a shelf, is painted there and is
 * remembered as a patch. Tidy empties the caches and reuses the first page, so a patch should be
 * looked up again for each frame rather than kept.
 */
using SkiaSharp;

namespace Springtail.Engine.UI;

/// <summary>
/// Glyphs and vector art, rasterised on first use at the size shown and packed on shelves into a few large textures,
/// so that a whole screen is one draw call or so.
/// </summary>
static class UIAtlas
{
    const int PageSize = 2048, PagesBeforeStartingOver = 3;
    /// <summary>
    /// The gutter keeps neighbours from bleeding into each other when a texture is filtered. Shelf
    /// heights are multiples of the step, so that drawings of similar height share a shelf.
    /// </summary>
    const int Gutter = 1, ShelfStep = 8;

    static readonly List<Texture> pages = [];
    static readonly List<Shelf> shelves = [];
    static readonly Dictionary<(VectorArt Art, int Width, int Height), TexturePatch> art = [];
    static readonly Dictionary<GlyphKey, (TexturePatch, Rect)> glyphs = [];
    static readonly VectorArt blank = new VectorArt(4, 4).Fill(VectorPath.Box(0, 0, 4, 4), Color.White);
    static int page, usedHeight;
    static Vector2 screenSize;

    static UIAtlas() => Statics.OnReset(() =>
    {
        StartOver();
        pages.Clear();
    });

    /// <summary>
    /// Both corners are the centre of the white square, so filtering never reaches its edge.
    /// </summary>
    public static TexturePatch White => Find(blank, 4, 4).Part(new(0.5f), new(0.5f));

    /// <summary>Between frames, drops sizes that may never be shown again.</summary>
    public static void Tidy()
    {
        // Pages count from 0, so this starts over once a fourth page is in use. A new screen size
        // changes the pixel sizes that are asked for, which leaves the old entries useless.
        if (page >= PagesBeforeStartingOver || screenSize != Screen.Size)
            StartOver();
        screenSize = Screen.Size;
    }

    public static TexturePatch Whole(Texture texture) => new(texture, new(0, 1), new(1, 0));

    /// <summary>
    /// Only vector sprites are packed here; others are shown straight from their own texture.
    /// </summary>
    public static TexturePatch Find(Sprite sprite, Vector2 pixels) => sprite is VectorSprite vector
        ? Find(vector.Art, RasterLength(pixels.X), RasterLength(pixels.Y))
        : Patch(sprite.Texture, sprite.Region);

    public static (TexturePatch Patch, Rect Box) Find(GlyphKey glyph) =>
        glyphs.TryGetValue(glyph, out var found) ? found : glyphs[glyph] = glyph.Rasterise();

    public static TexturePatch Paint(int width, int height, Action<SKCanvas> paint)
    {
        // The gutter is reserved on all sides, yet paint draws from (0, 0) and the returned patch
        // leaves the gutter out.
        var (texture, x, y) = Reserve(width + 2 * Gutter, height + 2 * Gutter);
        Raster.Paint(texture, x, y, width + 2 * Gutter, height + 2 * Gutter, canvas =>
        {
            canvas.Translate(Gutter, Gutter);
            paint(canvas);
        });
        return Patch(texture, new(x + Gutter, y + Gutter, width, height));
    }

    static TexturePatch Patch(Texture texture, Rect pixels)
    {
        // Pixel rows run downwards, so the lower left corner takes the largest Y.
        var size = new Vector2(texture.Width, texture.Height);
        return new(texture, new Vector2(pixels.X, pixels.Max.Y) / size, new Vector2(pixels.Max.X, pixels.Y) / size);
    }

    /// <summary>
    /// At most 2046, so that the drawing and its gutters still fit on a page.
    /// </summary>
    static int RasterLength(float pixels) => Math.Clamp((int)MathF.Round(pixels), 1, PageSize - 2 * Gutter);

    static TexturePatch Find(VectorArt drawing, int width, int height) =>
        art.TryGetValue((drawing, width, height), out var found) ? found : art[(drawing, width, height)] = Paint(drawing, width, height);

    static TexturePatch Paint(VectorArt drawing, int width, int height) => Paint(width, height, canvas => drawing.Paint(canvas, width, height));

    static (Texture Page, int X, int Y) Reserve(int width, int height)
    {
        // Rounds up to a multiple of 8: a drawing 20 high needs 22 with gutters and gets 24.
        height = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        // Shelves of earlier pages are searched too, so their free ends still fill up.
        var shelf = shelves.Find(shelf => shelf.Height == height && shelf.Used + width <= PageSize) ?? AddShelf(height);
        shelf.Used += width;
        return (shelf.Page, shelf.Used - width, shelf.Top);
    }

    static Shelf AddShelf(int height)
    {
        // A shelf never spans two pages; what is left at the foot of the old one stays empty.
        if (usedHeight + height > PageSize)
            (page, usedHeight) = (page + 1, 0);
        if (page == pages.Count)
            pages.Add(new(PageSize, PageSize));
        shelves.Add(new(pages[page], usedHeight, height));
        usedHeight += height;
        return shelves[^1];
    }

    /// <summary>The first page is written over again and the others are let go, so that the atlas holds only what is shown from now on.</summary>
    static void StartOver()
    {
        // The caches must go together with the shelves, or they would point at places that are
        // painted over next.
        art.Clear();
        glyphs.Clear();
        shelves.Clear();
        if (pages.Count > 1)
            pages.RemoveRange(1, pages.Count - 1);
        page = usedHeight = 0;
    }

    sealed record Shelf(Texture Page, int Top, int Height)
    {
        public int Used { get; set; }
    }
}
