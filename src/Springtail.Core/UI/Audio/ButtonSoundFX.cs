namespace Springtail.Core.UI;

/// <summary>Gives the button on its object sounds for being clicked, pressed and let go.</summary>
public class ButtonSoundFX : SceneComponent, IPressHandler
{
    public string onClickSoundFX = "";
    public string onButtonDownSoundFX = "";
    public string onButtonUpSoundFX = "";

    protected override void OnFirstFrame()
    {
        if (!string.IsNullOrEmpty(onClickSoundFX))
            Get<UIButton>()?.Clicked.Add(playClick);
    }

    public void OnPress(PointerEvent pointer) => SoundFXManager.i?.play(onButtonDownSoundFX);

    public void OnRelease(PointerEvent pointer) => SoundFXManager.i?.play(onButtonUpSoundFX);

    void playClick() => SoundFXManager.i?.play(onClickSoundFX);
}
