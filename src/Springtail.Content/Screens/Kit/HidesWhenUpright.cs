namespace Springtail.Content.Screens;

/// <summary>Puts away a part of its element in an upright window, where a row has no width to spare for it.</summary>
public sealed class HidesWhenUpright : UIComponent
{
    public SceneObject Part { get; init; } = null!;

    protected override void OnLateFrame()
    {
        var shown = Canvas is not { IsUpright: true };
        if (Part.ActiveSelf != shown)
            Part.SetActive(shown);
    }
}
