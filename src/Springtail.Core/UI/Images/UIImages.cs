/*
 * Puts sprites into a fixed row of images by position, the first sprite into the first image. Both
 * loading and setting a single sprite end in show, which also decides which images are active.
 */
namespace Springtail.Core.UI;

/// <summary>Images, usually stacked, that show the parts of one picture.</summary>
public class UIImages : SceneComponent
{
    public UIImage[] images = [];
    public CenterUIImageBounds? scaler;

    /// <summary>Takes sprite references joined by "+".</summary>
    public void loadFromRecources(string? referencePath) => loadFromRecources(SpriteTools.parseSpriteList(referencePath ?? ""));

    public void loadFromRecources(string[] references) =>
        show([.. references.Take(images.Length).Select(SpriteTools.getSpriteFromResources)]);

    public void setAsOneSprite(Sprite? sprite) => show([sprite]);

    public void setColors(Color color)
    {
        foreach (var image in images)
            image.Color = color;
    }

    public void clearSprites()
    {
        foreach (var image in images)
            image.Sprite = null;
    }

    /// <summary>
    /// Images past the end of the list keep their old sprite but are switched off, as are those
    /// given null.
    /// </summary>
    void show(ReadOnlySpan<Sprite?> sprites)
    {
        for (var i = 0; i < images.Length; i++)
        {
            if (i < sprites.Length)
                images[i].Sprite = sprites[i];
            images[i].Owner.SetActive(i < sprites.Length && sprites[i] != null);
        }
        // Comes last because the scaler measures the sprite that was just set.
        scaler?.UpdateImageLocation();
    }
}
