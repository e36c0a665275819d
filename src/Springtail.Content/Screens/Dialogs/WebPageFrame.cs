namespace Springtail.Content.Screens;

/// <summary>
/// The in-game frame for a web page. The game draws no web pages itself, so the frame says where the link leads and
/// opens it in the browser only when the player agrees.
/// </summary>
sealed class WebPageFrame : SceneComponent
{
    public WebViewDialog dialog = null!;
    public UIText address = null!;

    public static SceneObject Build()
    {
        var frame = new WebPageFrame { dialog = new() };
        return Dialog("WebViewDialog",
                Icon("apps", Theme.LargeIcon).Sized(0, Theme.LargeIcon),
                Heading("Open this page?"),
                Body("It opens in your web browser, outside the game."),
                SmallPrint().Aligned(TextAlign.Center).Out(out frame.address),
                Row(
                    Button("Stay here", frame.close, Theme.Muted).AnswersBack(),
                    Button("Open", frame.openInBrowser, Theme.Go).Default()))
            .With(frame.dialog, frame, new ActivationSoundFX { onActivationSoundFX = SoundIds.BoxOpen }).Inactive();
    }

    public void openInBrowser()
    {
        WebLink.openURL(WebLink.Mode.ExternalBrowser, dialog.url);
        close();
    }

    public void close()
    {
        dialog.lastUrl = dialog.url;
        Owner.SetActive(false);
    }

    protected override void OnLateFrame() => address.Text = Uri.TryCreate(dialog.url, UriKind.Absolute, out var page) ? page.Host : "";
}
