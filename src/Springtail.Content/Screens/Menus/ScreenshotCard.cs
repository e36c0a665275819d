namespace Springtail.Content.Screens;

/// <summary>Pictures of the whole window, for bug reports and the store page; the last few are kept and the newest is shown.</summary>
sealed class ScreenshotCard : SceneComponent
{
    const int Kept = 3;
    const float PreviewHeight = 120;

    public Screenshots screenshots = null!;
    public UIImage preview = null!;

    int taken, slot = -1;
    Texture? before;

    public static SceneObject Build()
    {
        var card = new ScreenshotCard { screenshots = new Screenshots { screenshotAmount = Kept } };
        var preview = Element("Newest picture").Sized(PreviewHeight * 16 / 9, PreviewHeight).With(new UIImage { Color = Color.White });
        card.preview = preview.Get<UIImage>()!;
        return Kit.Card("Screenshots", Row(preview), Button("Take a picture", card.take)).With(card.screenshots, card);
    }

    void take()
    {
        slot = taken++ % Kept;
        before = screenshots.get(slot);
        screenshots.capture();
    }

    /// <summary>The picture is taken at the end of the frame in which the button was pressed.</summary>
    protected override void OnFrame()
    {
        if (slot < 0 || screenshots.get(slot) is not { } picture || picture == before)
            return;
        preview.Texture = picture;
        slot = -1;
    }
}
