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

// The setting buttons that are not switches. Each shows its value on its face and changes it when pressed.
public static partial class Kit
{
    /// <summary>Steps through texts; the one shown is stored under the key.</summary>
    public static SceneObject Choice(string icon, string label, string key, params string[] options)
    {
        var choice = new MultiToggleButton
        {
            valueType = MultiToggleButton.ValueType.String,
            toggleStrings = options,
            toggleRoots = [.. options.Select(static option => Title(option, Theme.BodyText, Theme.Sky.Shade(0.7f)).Inactive())],
            rememberSelection = true,
            rememberSelectionKey = key,
            soundFXId = SoundIds.Toggle,
        };
        return Line(icon, label, ValueButton($"{label} choice", choice.changeState, Pile(choice.toggleRoots)).With(choice));
    }

    /// <summary>Steps through numbers, each with the text that shows it.</summary>
    public static SceneObject Choice(string icon, string label, string key, params (string Text, float Value)[] steps)
    {
        var line = Choice(icon, label, key, [.. steps.Select(static step => step.Text)]);
        var choice = line.GetInChildren<MultiToggleButton>()!;
        (choice.valueType, choice.toggleFloats) = (MultiToggleButton.ValueType.Float, [.. steps.Select(static step => step.Value)]);
        return line;
    }

    /// <summary>A text the player types into the message box, such as a name.</summary>
    public static SceneObject TextSetting(string icon, string label, string key, string byDefault, string question, int longest = 16)
    {
        var setting = new StringModifyButton
        {
            rememberSelection = true,
            rememberSelectionKey = key,
            defaultStringValue = byDefault,
            setStringDialog = new() { type = MessageBox.Type.INPUT, title = question, maxInputChars = longest },
        };
        setting.setStringDialog.readyCallback.Wire(setting.setValueResult);
        var face = Title(byDefault, Theme.BodyText, Theme.Sky.Shade(0.7f)).Out(out setting.stringDisplay);
        return Line(icon, label, ValueButton($"{label} text", setting.userWantsToSetValue, face).With(setting));
    }

    /// <summary>One item of an inventory, with its icon and title, stepping to the next one when pressed.</summary>
    public static SceneObject ItemChoice(string icon, string label, string key, Inventory inventory, string fallbackItemId)
    {
        var choice = new ItemSelectionButton
        {
            fromInventory = inventory,
            failbackItemId = fallbackItemId,
            rememberSelection = true,
            rememberSelectionKey = key,
            soundFXId = SoundIds.Toggle,
        };
        var face = Row(Icon(null).Out(out choice.itemIcon), Title("", Theme.BodyText, Theme.Sky.Shade(0.7f)).Out(out choice.itemName))
            .Spaced(Theme.Tight);
        return Line(icon, label, ValueButton($"{label} item", choice.changeState, face).With(choice));
    }

    static SceneObject ValueButton(string name, Action onClick, SceneObject face)
    {
        var button = Pressable(name, onClick, Theme.Sky, Row(face).Padded(new(Theme.Gap, 0))).Sized(0, Theme.ButtonHeight + Skins.Lip);
        button.Item().MinWidth = 2 * Theme.ButtonHeight;
        return button;
    }
}
