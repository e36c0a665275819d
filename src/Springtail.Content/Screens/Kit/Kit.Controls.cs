namespace Springtail.Content.Screens;

public static partial class Kit
{
    /// <summary>In a template, wire a component's method rather than a closure, so that clones call their own.</summary>
    public static SceneObject Button(string label, Action? onClick, Color? color = null, string? icon = null) =>
        Captioned(label, onClick, color ?? Theme.Sky, icon, Theme.BodyText, Theme.ButtonHeight);

    /// <summary>The one green action of a screen, where the focus starts.</summary>
    public static SceneObject MainButton(string label, Action? onClick, string? icon = null) =>
        Captioned(label, onClick, Theme.Go, icon, Theme.TitleText, Theme.BigButtonHeight).Default();

    public static SceneObject IconButton(string name, string icon, Action? onClick, Color? color = null) =>
        Pressable(name, onClick, color ?? Theme.Sky, Row(Icon(icon))).Sized(Theme.ButtonHeight, Theme.ButtonHeight + Skins.Lip);

    /// <summary>A cream menu entry with a large icon.</summary>
    public static SceneObject Tile(string label, string icon, Action? onClick) =>
        Pressable(label, onClick, Theme.Cream, Column(Icon(icon, Theme.MediumIcon), Lettering(label, UIFont.Black, 20, Theme.Ink))
            .Spaced(2).Padded(Theme.Tight)).Sized(136, 120);

    /// <summary>A button with any layout for its face.</summary>
    public static SceneObject Pressable(string name, Action? onClick, Color color, SceneObject face)
    {
        var button = new UIButton { Transition = ControlTransition.Animation };
        if (onClick != null)
            button.Clicked.Wire(onClick);
        return Pile(face.On(Skins.ButtonFace(color))).Named(name).Padded(new(0, 0, 0, Skins.Lip)).On(Skins.ButtonBase(color))
            .With(button, new UIGroup(), new ButtonMotion { Face = face.Rect() }, new ButtonSoundFX { onClickSoundFX = SoundIds.Click });
    }

    /// <summary>Gives a button from <see cref="Pressable"/> or <see cref="Button"/> another colour.</summary>
    public static void Paint(SceneObject button, Color color)
    {
        button.Get<UIImage>()!.Sprite = Skins.ButtonBase(color);
        var face = button.Get<ButtonMotion>()!.Face;
        face.Get<UIImage>()!.Sprite = Skins.ButtonFace(color);
        foreach (var caption in face.Owner.GetAllInChildren<UIText>(includeInactive: true))
        {
            if (caption.OutlineWidth > 0)
                caption.OutlineColor = color.Shade(0.7f);
            caption.Get<UIShadow>()?.Color = color.Shade(0.7f);
        }
    }

    /// <summary>The focus starts here.</summary>
    public static SceneObject Default(this SceneObject control)
    {
        control.Get<UIControl>()!.IsDefault = true;
        return control;
    }

    /// <summary>Escape and the gamepad's east button press it.</summary>
    public static SceneObject AnswersBack(this SceneObject control)
    {
        control.Get<UIControl>()!.AnswersBack = true;
        control.Get<ButtonSoundFX>()?.onClickSoundFX = SoundIds.Back;
        // On the right, clear of the focus ring's own glyph.
        return control.With(PadGlyph.Build(GamepadButton.East, onTheRight: true));
    }

    /// <summary>Its <see cref="UISlider"/> only shows a value.</summary>
    public static SceneObject ProgressBar(Color? color = null)
    {
        var fill = Element("Fill").On(Skins.Flat(color ?? Theme.Go, 10)).Filling();
        return Element("Progress").On(Skins.Flat(Theme.Ink.WithAlpha(0.2f), 10)).Sized(0, Theme.Margin).With(fill)
            .With(new UISlider { Fill = fill.Rect(), Interactable = false, Navigable = false });
    }

    public static SceneObject TextField()
    {
        var caret = Element("Caret").With(new UIImage { Solid = true, Color = Theme.Ink }).Sized(2, Theme.HeadingText).Pinned(0, 0.5f, 0);
        var text = Label().Aligned(TextAlign.Start).Filling().With(caret).Out(out UIText label);
        label.MinFontSize = 0;
        return Element("Input").On(Skins.Flat(Theme.Sand)).Sized(0, Theme.ButtonHeight)
            .With(Element("Window").Filling(new(Theme.Gap, 0)).With(new UIMask()).With(text))
            .With(new UITextField { Label = label, Caret = caret.Rect() });
    }

    static SceneObject Captioned(string label, Action? onClick, Color color, string? icon, float textSize, float height)
    {
        var caption = Title(label, textSize, color.Shade(0.7f));
        var face = (icon == null ? Row(caption) : Row(Icon(icon, height * 0.6f), caption)).Spaced(Theme.Tight).Padded(new(textSize, 0));
        var button = Pressable(label, onClick, color, face).Sized(0, height + Skins.Lip);
        button.Item().MinWidth = height * 2.25f;
        return button;
    }
}
