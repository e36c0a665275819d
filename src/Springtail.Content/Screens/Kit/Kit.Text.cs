namespace Springtail.Content.Screens;

public static partial class Kit
{
    /// <summary>Wrapping text for a card.</summary>
    public static SceneObject Body(string text = "") => Lettering(text, UIFont.Medium, Theme.BodyText, Theme.Ink, wraps: true);

    public static SceneObject SmallPrint(string text = "") => Lettering(text, UIFont.Medium, Theme.SmallText, Theme.SoftInk, wraps: true);

    /// <summary>One line that shrinks to fit.</summary>
    public static SceneObject Label(string text = "") => Lettering(text, UIFont.Bold, Theme.BodyText, Theme.Ink);

    public static SceneObject Heading(string text = "") => Lettering(text, UIFont.Black, Theme.HeadingText, Theme.Ink);

    /// <summary>White and outlined, to be read over the world or a colour.</summary>
    public static SceneObject Title(string text = "", float size = Theme.TitleText, Color? outline = null)
    {
        var title = Lettering(text, UIFont.Black, size, Color.White).Out(out UIText label);
        (label.OutlineColor, label.OutlineWidth) = (outline ?? Theme.Ink, size / 12);
        return title.With(new UIShadow { Color = label.OutlineColor, Distance = new(0, -MathF.Round(size / 16)) });
    }

    public static SceneObject Aligned(this SceneObject text, TextAlign align)
    {
        text.Get<UIText>()!.Align = align;
        return text;
    }

    public static SceneObject Colored(this SceneObject graphic, Color color)
    {
        graphic.Get<UIGraphic>()!.Color = color;
        return graphic;
    }

    /// <summary>One of <see cref="Icons"/> by name; null leaves the picture to be set later.</summary>
    public static SceneObject Icon(string? name, float size = Theme.SmallIcon) =>
        Element("Icon").With(new UIImage { Sprite = name == null ? null : Icons.Get(name) }).Sized(size, size);

    public static SceneObject On(this SceneObject element, Sprite skin) => element.With(new UIImage { Sprite = skin, Mode = ImageMode.Sliced });

    /// <summary>An icon and an amount on a dark pill: a price, or what the player has.</summary>
    public static SceneObject PriceTag(string? icon, string amount = "") => Row(Icon(icon), Title(amount, Theme.BodyText))
        .Named("PriceTag").Spaced(Theme.Tight).Padded(new(Theme.Tight, 4, Theme.Gap, 4)).On(Skins.Flat(Theme.Ink.WithAlpha(0.7f), 22));

    /// <summary>A count or a mark for the top right corner of its parent.</summary>
    public static SceneObject Badge(string text = "!") => Row(Title(text, Theme.SmallText, Theme.Alert.Shade(0.5f)))
        .Named("Badge").Padded(new(11, 5)).On(Skins.Flat(Theme.Alert, 14)).Pinned(1, 1, -Theme.Tight);

    static SceneObject Lettering(string text, UIFont font, float size, Color color, bool wraps = false) => Element("Text").With(new UIText
    {
        Text = text,
        Font = font,
        FontSize = size,
        MinFontSize = wraps ? 0 : MathF.Max(size * 0.6f, Theme.SmallestText),
        Wraps = wraps,
        Color = color,
    });
}
