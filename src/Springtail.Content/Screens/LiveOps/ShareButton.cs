namespace Springtail.Content.Screens;

/// <summary>Shares the highlight picture that is showing. It is there only when the run has left one.</summary>
sealed class ShareButton(ImageShare share, SceneObject button) : SceneComponent, ISharePresenter
{
    public static SceneObject Build(ImageShare share)
    {
        var button = IconButton("Share", "share", share.share);
        var presenter = new ShareButton(share, button);
        Outside.Provide<ISharePresenter>(presenter);
        return Pile(button).With(presenter);
    }

    public void AnnounceShared(string title, string? file) => InGameNotificator.i?.show(new()
    {
        title = title,
        text = file == null ? "The picture could not be saved." : $"Saved as {file}",
        soundFxId = file == null ? SoundIds.SignalError : SoundIds.Shutter,
    });

    protected override void OnFrame() => button.SetActive(share.content is { Enabled: true, Sprite: not null });
}
