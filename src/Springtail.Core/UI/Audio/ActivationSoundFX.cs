/*
 * Asks for the sound at each lifecycle moment whose flag is set. The flags are independent, so an
 * object with both onAwake and onEnable asks twice when it first appears.
 */
namespace Springtail.Core.UI;

/// <summary>Plays a sound effect when its object appears.</summary>
public class ActivationSoundFX : SceneComponent
{
    public string onActivationSoundFX = "";
    public bool onEnable = true;
    public bool onAwake;
    public bool onStart;
    public float delay;

    protected override void OnCreate() => playIf(onAwake);

    protected override void OnFirstFrame() => playIf(onStart);

    protected override void OnEnable() => playIf(onEnable);

    void playIf(bool wanted)
    {
        if (wanted)
            SoundFXManager.i?.delayedPlay(onActivationSoundFX, delay);
    }
}
