/*
 * Copies mobileSettings onto the button in every frame, so a transition, tint or sprite set on it
 * elsewhere is overwritten in the next one. While this object has the focus and pulsing is on, the
 * image's colour then swings between two greys.
 */
namespace Springtail.Core.UI;

/// <summary>Gives a button its edition's look for each state, and makes it pulse while it has the focus.</summary>
public class ButtonHighlighter : SceneComponent
{
    public PlatformSettings mobileSettings = new();

    /// <summary>For the desktop-store edition; unused here.</summary>
    public PlatformSettings desktopSettings = new();

    UIControl? targetButton;
    UIImage? targetImage;

    protected override void OnEnable() => (targetButton, targetImage) = (Get<UIControl>(), Get<UIImage>());

    protected override void OnFrame()
    {
        var settings = mobileSettings;
        if (targetButton is { } button)
            (button.Transition, button.Tints, button.Sprites) = (settings.transition, settings.colors, settings.spriteState);
        if (!settings.pulse || targetImage == null || settings.transition == ControlTransition.Tint || UIFocus.Selected != Owner)
            return;
        // The cosine is mapped to 0..1, and one full swing takes 2 / pulseSpeed: at a pulseSpeed
        // of 2, the wave is 1 (pulseMax) at time 0, 0 (pulseMin) at 0.5 and 1 again at 1.
        var wave = 0.5f + 0.5f * (float)Math.Cos(settings.pulseSpeed * GameTime.RealNow * Math.PI);
        var grey = Scalar.Lerp(settings.pulseMin, settings.pulseMax, wave);
        targetImage.Color = new(grey, grey, grey);
    }

    public class PlatformSettings
    {
        public bool pulse;
        public float pulseMin;
        public float pulseMax;
        public float pulseSpeed;
        public ControlTransition transition;
        public ControlTints colors = ControlTints.Standard;
        public ControlSprites spriteState;
    }
}
