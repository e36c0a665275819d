/*
 * Turns the broken lines into textured rectangles, one for each visible character, placed in
 * pixels and divided by the density back into canvas units.
 */
namespace Springtail.Engine.UI;

public sealed partial class UIText
{
    protected internal override void Build(UIMesh mesh)
    {
        // Outlines go first, so that no letter is covered by its neighbour's.
        if (OutlineWidth > 0)
            AddGlyphs(mesh, OutlineWidth * ShownSize / FontSize, OutlineColor.WithAlpha(OutlineColor.A * Color.A));
        AddGlyphs(mesh, 0, Color);
    }

    /// <summary>Works in pixels: baselines are whole ones, and each glyph is rasterised for its place within a pixel.</summary>
    void AddGlyphs(UIMesh mesh, float outline, Color color)
    {
        // Block has to come first: it runs Fit, which brings lines and shownSize up to date.
        var (block, density) = (Block(), mesh.Density);
        var em = shownSize * density;
        for (var row = 0; row < lines.Count; row++)
        {
            var line = lines[row];
            var pen = block.X * density + (lines.Width - line.Width) * em * Share(Align);
            var baseline = MathF.Round(block.Max.Y * density - ((row + 0.5f) * UIFont.LineHeight + UIFont.CapHeight / 2) * em);
            for (var i = line.Start; i < line.End; pen += TextLines.Step(Text, Font, i++) * em)
            {
                if (char.IsWhiteSpace(Text[i]))
                    continue;
                // A pen at 7.5 takes the picture for phase 1/3 and places it from pixel 7.
                var (patch, box) = UIAtlas.Find(new GlyphKey(Font, Text[i], em, outline * density, GlyphKey.PhaseOf(pen)));
                mesh.Add(new((box.Min + new Vector2(MathF.Floor(pen), baseline)) / density, box.Size / density), patch, color);
            }
        }
    }
}
