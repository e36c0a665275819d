namespace Springtail.Content.Screens;

// Controls for choosing among pages, items and amounts.
public static partial class Kit
{
    /// <summary>A row of tabs over the page of the chosen one; the first is chosen at first.</summary>
    public static SceneObject Tabs(params (string Label, SceneObject Page)[] tabs) => Tabs(null, tabs);

    /// <summary>Tabs whose choice is kept in the settings under <paramref name="rememberKey"/>.</summary>
    public static SceneObject Tabs(string? rememberKey, params (string Label, SceneObject Page)[] tabs)
    {
        var strip = new TabStrip { RememberKey = rememberKey };
        var buttons = tabs.Select((tab, index) => TabButton(tab.Label, strip, index)).ToArray();
        var pages = tabs.Select(static tab => tab.Page).ToArray();
        (strip.Buttons, strip.Pages) = (buttons, pages);
        return Column(
                // The strip hugs its tabs, in the middle of whatever width the tabbed area has.
                Row(Row(buttons).Named("Tabs").Spaced(Theme.Tight).Padded(Theme.Tight).On(Skins.Flat(Theme.Ink.WithAlpha(0.45f), 26))),
                Pile(pages).Named("Tab pages").Tall())
            .Named("Tabbed").Spaced(Theme.Gap).With(strip);
    }

    /// <summary>
    /// Items side by side that glide so that one always rests in the middle, with arrows and a dot for each item. Dragging,
    /// the arrows, the wheel and moving the focus all go from item to item.
    /// </summary>
    public static SceneObject Carousel(float itemWidth, params SceneObject[] items) => Carousel(itemWidth, out _, items);

    public static SceneObject Carousel(float itemWidth, out ScrollSnapper snapper, params SceneObject[] items)
    {
        foreach (var item in items)
            item.Sized(itemWidth, item.Rect().SizeDelta.Y).With(new ScrollSnapTarget());
        var content = Row(items).Named("Items").Spaced(Theme.Margin).Padded(new(0, Theme.Tight));
        var rect = content.Rect();
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (new(0.5f, 0), new(0.5f, 1), new(0.5f, 0.5f));
        content.Add(new UIContentFit { Height = false });
        snapper = new ScrollSnapper { snapSpeed = 9, scrollStopSoundFXId = SoundIds.ScrollStop, scrollStartSoundFXId = SoundIds.ScrollMove };
        var view = Element("Carousel view").Grow().With(new UIMask())
            .With(new UIScrollView { Content = rect, Horizontal = true, Steers = false }, snapper, new CarouselWheel())
            .With(content);
        view.Add(new ScrollToFocusedItem { snapper = snapper });
        var dots = Row().Named("Dots").Spaced(Theme.Tight).With(new CarouselDots { Snapper = snapper, Items = rect });
        var previous = CarouselArrow("Previous", "back", snapper.scrollToLeftBasedOnXCoord);
        var next = CarouselArrow("Next", "next", snapper.scrollToRightBasedOnXCoord);
        var ends = new CarouselEnds { Snapper = snapper, Items = rect, Previous = previous.Get<UIButton>()!, Next = next.Get<UIButton>()! };
        // The items run under the arrows to the edges of the screen, rather than being cut off short of them.
        var row = Pile(view, previous.Pinned(0, 0.5f), next.Pinned(1, 0.5f)).Named("Carousel row");
        return Column(row, dots).Named("Carousel").Spaced(Theme.Tight).With(ends);
    }

    /// <summary>A slider that the player drags, or steps with the arrow keys.</summary>
    public static SceneObject Slider(float value = 0, Action<float>? onChange = null, Color? color = null) =>
        Slider(out _, value, onChange, color);

    public static SceneObject Slider(out UISlider slider, float value = 0, Action<float>? onChange = null, Color? color = null)
    {
        var fill = Element("Fill").On(Skins.Flat(color ?? Theme.Sky, 8)).Filling();
        var knob = Element("Knob").On(Skins.Knob).Sized(KnobSize, KnobSize);
        (knob.Rect().AnchorMin, knob.Rect().AnchorMax, knob.Item().Ignored) = (new(0, 0.5f), new(0, 0.5f), true);
        var track = Element("Track").On(Skins.Flat(Theme.Ink.WithAlpha(0.2f), 8)).Filling(new(KnobSize / 2, 20)).With(fill, knob);
        slider = new UISlider { Fill = fill.Rect(), Handle = knob.Rect(), Transition = ControlTransition.None };
        slider.SetQuietly(value);
        if (onChange != null)
            slider.Changed.Wire(onChange);
        return Element("Slider").Sized(SliderWidth, KnobSize + 8).With(track).With(slider, new KnobMotion { Knob = knob.Rect() });
    }

    const float KnobSize = 44, SliderWidth = 240;

    static SceneObject TabButton(string label, TabStrip strip, int index)
    {
        var caption = Title(label, Theme.BodyText, Theme.Muted.Shade(0.7f));
        var tab = new TabChoice { Strip = strip, Index = index };
        var button = Pressable(label, tab.choose, Theme.Muted, Row(caption).Padded(new(Theme.Margin, 0))).With(tab);
        return button.Sized(0, Theme.ButtonHeight - Theme.Tight + Skins.Lip);
    }

    static SceneObject CarouselArrow(string name, string icon, Action onClick)
    {
        var arrow = IconButton(name, icon, onClick).Out(out UIButton button);
        button.Navigable = false;
        return arrow;
    }
}
