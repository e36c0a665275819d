namespace Springtail.Core.LiveOps;

/// <summary>Shares the picture that an image shows, with one of several pairs of title and text.</summary>
public class ImageShare : SceneComponent
{
    public UIImage? content;
    public string[] defaultTitleTemplates = [];
    public string[] defaultTextTemplates = [];

    /// <summary>Turns the picture a quarter turn before it is shared.</summary>
    public bool portrait;

    int currentTemplateIndex;

    public delegate string FillTemplate(string template);

    public void setTemplateIndex(int index) => currentTemplateIndex = Math.Min(index, defaultTextTemplates.Length - 1);

    public void share() => share(template => template);

    public void share(FillTemplate fill)
    {
        if (content?.Sprite is { } sprite && SharingManager.i is { } sharing)
            sharing.shareImage(fill(defaultTitleTemplates[currentTemplateIndex]),
                fill(defaultTextTemplates[currentTemplateIndex]), sprite.Texture, portrait);
    }
}
