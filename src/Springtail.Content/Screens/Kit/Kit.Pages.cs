namespace Springtail.Content.Screens;

public static partial class Kit
{
    /// <summary>A whole screen over the dimmed level: Back and the title at the top left, and cards that wrap and scroll.</summary>
    public static SceneObject Page(string title, Action onBack, params SceneObject[] cards) =>
        FreePage(title, onBack, Scrolling(Grid(Theme.CardWidth, 0, cards).Padded(Theme.Margin)));

    /// <summary>
    /// A page whose body lays itself out. Its content keeps to the panels' margins, but the dimming reaches the screen's
    /// edges, so that no bright strip of the level shows above or below it on a tall screen.
    /// </summary>
    public static SceneObject FreePage(string title, Action onBack, SceneObject body) => Element($"{title} page").Filling().With(
        Scrim(0.5f).With(new StretchToFitRectTransform { fitToCanvas = true, fitTop = true, fitBottom = true, fitLeft = true, fitRight = true }),
        Row(IconButton("Back", "back", onBack).AnswersBack(), Title(title)).Pinned(0, 1).With(new StopsShort()).Claims(),
        body.Filling(new(0, Theme.PageTop, 0, 0)).With(new UIGroup(), new Entrance()));

    /// <summary>A card whose heading has its icon on a tinted disc beside it.</summary>
    public static SceneObject Card(string title, string icon, Color tint, params SceneObject[] rows)
    {
        var disc = Element("Disc").On(Skins.Flat(tint.WithAlpha(0.22f), Theme.MediumIcon / 2)).Sized(Theme.MediumIcon, Theme.MediumIcon)
            .With(Icon(icon).Pinned(0.5f, 0.5f, 0));
        var heading = Row(disc, Heading(title).Aligned(TextAlign.Start).Grow()).Named("Heading").Spaced(Theme.Gap);
        var card = Card([heading, .. rows]).Named(title);
        card.Get<UILayout>()!.Alignment = new(0.5f, 0);
        return card;
    }

    public static SceneObject Card(string title, params SceneObject[] rows)
    {
        var card = Card([Heading(title).Aligned(TextAlign.Start), .. rows]).Named(title);
        card.Get<UILayout>()!.Alignment = new(0.5f, 0);
        return card;
    }

    public static SceneObject Card(params SceneObject[] rows)
    {
        var card = Column(rows).Named("Card").Padded(Theme.Margin).On(Skins.Card);
        card.Get<UIImage>()!.BlocksPointer = true;
        return card;
    }

    /// <summary>A tall card under a tinted picture of what it is about: a big icon that gently swells between two small ones set askew.</summary>
    public static SceneObject PictureCard(string title, Color tint, string picture, (string Left, string Right) around, params SceneObject[] rows)
    {
        var big = Icon(picture, Theme.LargeIcon).Pinned(0.5f, 0.5f, 0)
            .With(new UIAnimationPulse { scale = 0.06f, speed = 1.2f, frequency = 2.4f });
        var left = Icon(around.Left, Theme.SmallIcon).Pinned(0.2f, 0.72f, 0);
        var right = Icon(around.Right, Theme.SmallIcon).Pinned(0.8f, 0.28f, 0);
        (left.Transform.LocalEulerAngles, right.Transform.LocalEulerAngles) = (new(0, 0, 12), new(0, 0, -10));
        var stage = Element("Picture").On(Skins.Flat(tint.WithAlpha(0.22f), 24)).Sized(0, Theme.PictureHeight).With(left, right, big);
        var card = Card([stage, Heading(title), .. rows]).Named(title).Spaced(Theme.Gap).Sized(Theme.PictureCardWidth);
        card.Get<UILayout>()!.Alignment = new(0.5f, 0);
        return card;
    }

    /// <summary>Picture cards side by side where there is room, one above the other where there is not.</summary>
    public static SceneObject PicturePage(string title, Action onBack, params SceneObject[] cards) =>
        FreePage(title, onBack, Scrolling(Grid(Theme.PictureCardWidth, 0, cards).Padded(Theme.Margin)));

    /// <summary>A line of a card: what it is on the left, its value or control on the right.</summary>
    public static SceneObject Line(string icon, string label, SceneObject value) =>
        Row(Icon(icon), Label(label).Aligned(TextAlign.Start).Grow(), value);

    /// <summary>
    /// A card that keeps pointer and focus from everything beneath: in the middle of the screen, or up or down from there
    /// as far as it must to keep clear of what stays in sight over it, such as the currency bars, with whatever hangs over
    /// its edges.
    /// </summary>
    public static SceneObject Dialog(string name, params SceneObject[] rows) => Scrim(0.6f).Named(name).With(new UIModal())
        .With(Card(rows).Padded(32).Wide(Theme.CardWidth + 64).Pinned(0.5f, 0.5f).With(new UIGroup(), new Entrance())
            .With(new FindsRoom { IsDialog = true, Spots = [Spot.Middle] }));

    /// <summary>
    /// A tall dialog stands at a height of the screen, from 0 at the bottom to 1, where that leaves clear what stays in
    /// sight over it, as an upright window does; where it does not, as in a wide window, it hangs from the top below it.
    /// </summary>
    public static SceneObject Standing(this SceneObject dialog, float height)
    {
        dialog.Transform.Find("Card")!.Owner.Get<FindsRoom>()!.Spots =
            [new(new(0.5f, height), Reach: 0), new(new(0.5f, 1), new(0, -Theme.Tight), Slides: Slide.UpOrDown), Spot.Middle];
        return dialog;
    }

    static SceneObject Scrim(float opacity) =>
        Element("Scrim").With(new UIImage { Solid = true, Color = Theme.Ink.WithAlpha(opacity), BlocksPointer = true }).Filling();
}
