/*
 * Takes the capturer's pictures once per update, then steps through them on a repeating call until
 * the component is disabled or updated again.
 */
namespace Springtail.Core.Game;

/// <summary>Shows the highlight pictures in turn.</summary>
public class ScreenshotThumbnails : SceneComponent
{
    public UIImage? image;
    public UIAspectFit? aspectRatioFitter;
    public float switchTime = 1;
    public bool updateOnEnable = true;

    Sprite[] sprites = [];
    int currentIndex;

    public void updateThumbnails()
    {
        // A repeat left from an earlier update would run on beside the new one and switch pictures
        // too often.
        Cancel(setNextThumbnail);
        image?.Enabled = false;
        if (!ScreenshotCapturer.hasInstance || ScreenshotCapturer.i.getAsSprites() is not { } taken)
            return;
        (sprites, currentIndex) = (taken, -1);
        // Starting from -1, this shows picture 0 at once; with two or more, the repeat brings
        // picture 1 after switchTime.
        setNextThumbnail();
        if (sprites.Length > 1)
            CallEvery(switchTime, setNextThumbnail, firstAfter: switchTime);
    }

    public void setNextThumbnail()
    {
        // Before any pictures are taken over, the modulo below would divide by zero.
        if (sprites.Length == 0)
            return;
        currentIndex = (currentIndex + 1) % sprites.Length;
        setThumbnail(sprites[currentIndex]);
    }

    public void setThumbnail(Sprite? sprite)
    {
        if (sprite == null || image == null)
            return;
        (image.Enabled, image.Sprite) = (true, sprite);
        // The cast keeps the fraction: 300 by 400 pixels gives 0.75, not 0.
        aspectRatioFitter?.Ratio = (float)sprite.Texture.Width / sprite.Texture.Height;
    }

    protected override void OnEnable()
    {
        if (updateOnEnable)
            updateThumbnails();
        else
            image?.Enabled = false;
    }

    protected override void OnDisable() => Cancel(setNextThumbnail);
}
