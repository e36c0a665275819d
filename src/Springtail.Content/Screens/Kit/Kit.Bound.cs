namespace Springtail.Content.Screens;

// Elements that come with the component of the rules that drives them.
public static partial class Kit
{
    /// <summary>A line with a switch that stores a setting.</summary>
    public static SceneObject Toggle(string icon, string label, string key, Action? onChange = null, bool byDefault = true)
    {
        var control = Switch().Named($"{label} switch").Out(out ToggleButton toggle);
        (toggle.rememberSelection, toggle.rememberSelectionKey, toggle.state) = (true, key, byDefault);
        if (onChange != null)
            toggle.stateChangeCallback.Wire(onChange);
        return Line(icon, label, control);
    }

    public static SceneObject Switch()
    {
        static SceneObject Track(Color color, float side) => Element("Track").On(Skins.Flat(color, 24)).Filling()
            .With(Element("Knob").On(Skins.Flat(Color.White, 18)).Sized(38, 38).Pinned(side, 0.5f, 5));

        var toggle = new ToggleButton { onRoot = Track(Theme.Go, 1), offRoot = Track(Theme.Muted, 0), soundFXId = SoundIds.Toggle };
        var button = new UIButton();
        button.Clicked.Wire(toggle.changeState);
        return Element("Switch").Sized(88, 48).With(toggle.offRoot, toggle.onRoot).With(button, toggle);
    }

    /// <summary>A price tag for any amount of any commodity.</summary>
    public static SceneObject ValueTag(out CommodityValueDisplay display)
    {
        var tag = PriceTag(null).Out(out UIText amount);
        display = new() { text = amount, iconImage = tag.Transform.Find("Icon")!.Get<UIImage>() };
        return tag.With(display);
    }

    /// <summary>Makes a text count towards the numbers that it is given, with a tick that climbs at each step.</summary>
    public static SceneObject Counting(this SceneObject text, out CountingText counter) => text.With(counter = new()
    {
        text = text.Get<UIText>()!,
        formatter = new(),
        triggerAnimationOnStep = true,
        stepSoundFx = SoundIds.CountTick,
    });
}
