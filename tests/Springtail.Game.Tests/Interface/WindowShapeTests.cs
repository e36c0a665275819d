using Springtail.Content.Art;
using Springtail.Desktop;

namespace Springtail.Game.Tests;

/// <summary>
/// The screens that lay themselves out by the room they have, at window sizes from the smallest that the window allows to
/// the largest usual one, the shapes in between too: wide but short, near square, tall but narrow. One game is opened for
/// each screen, and resized from size to size, and at each the screen must show what each of its arrangements is there
/// for, as well as pass the tour's layout check.
/// </summary>
public class WindowShapeTests
{
    static readonly (int Width, int Height)[] Sizes =
    [
        (WindowFit.SmallestSide, WindowFit.SmallestSide), (WindowFit.SmallestSide, 640), (640, WindowFit.SmallestSide),
        (600, 800), (540, 960), (720, 1280), (800, 790), (960, 540), (1000, 1001), (1024, 1000), (1080, 1200), (1200, 1300),
        (1280, 720), (1366, 768), (1440, 1100), (1920, 1080), (2560, 1080), (2560, 1440),
    ];

    /// <summary>The longest of the stores' titles.</summary>
    const string Title = "Energy and boosts";

    /// <summary>Rounding in the layout leaves this much, in pixels; nothing a player could see.</summary>
    const float Slack = 1.5f;

    sealed record Case(string Screen, string Page, Func<Driver, Driver> Open, Func<Driver, IEnumerable<string>> Faults);

    static readonly Case[] Table =
    [
        new("a carousel", "Characters page", game => game.Click("Characters").Until("Pip").Wait(1), _ => ArrowsClearOfTheCards()),
        new("a store with its picture", "Storefront page", game => game.Click("energy bar").Until(Title).Wait(1), _ => PictureWhereTheTitleHasRoom()),
        new("the prize machine", "Prizes page", game => game.Click("Prizes").Until("Spin to win!").Wait(1), _ => MachineBesideOrAboveItsCard()),
        new("the results", "Results page", ToTheResults, CardWhole),
    ];

    public static TheoryData<string> Cases() => [.. Table.Select(entry => entry.Screen)];

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_screen_fits_every_window_size(string screen)
    {
        var @case = Table.Single(entry => entry.Screen == screen);
        using var game = Driver.Start(Profile.PastTutorials).Until("Play").Wait(1);
        @case.Open(game);
        var faults = new List<string>();
        foreach (var (width, height) in Sizes)
        {
            game.Resize(width, height).Wait(0.8);
            var page = Sight.Named(@case.Page).Single();
            var found = @case.Faults(game).ToList();
            found.AddRange([.. LayoutCheck.Faults(), .. Unreachable(page)]);
            faults.AddRange(found.Select(fault => $"{width}x{height}: {fault}"));
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>A button of the screen that a player could not press where it stands: covered, or out of the window.</summary>
    static IEnumerable<string> Unreachable(UIRect page) =>
        from element in Sight.Elements()
        where element.IsWithin(page) && element.Get<UIButton>() != null && Sight.IsInClip(element)
        where !Sight.IsInView(element) || !Holds(Screen.SafeArea, element.WorldRect.Intersection(element.Clip))
        select $"{element.Owner.Path} cannot be pressed";

    /// <summary>The arrows stand level with each other, and over no word and no control of the cards, wherever the window leaves them.</summary>
    static IEnumerable<string> ArrowsClearOfTheCards()
    {
        var items = Sight.Elements().First(element => element.Name == "Items");
        var under = Sight.Elements().Where(element => element.IsWithin(items) && (element.Get<UIControl>() != null || element.Get<UIText>() is { Text.Length: > 0 }))
            .Select(element => (element.Owner.Path, Box: (element.Get<UIText>() is { } text ? text.WorldBounds : element.WorldRect).Intersection(element.Clip)))
            .Where(piece => !piece.Box.IsEmpty)
            .ToList();
        var arrows = new[] { "Previous", "Next" }.Select(name => Sight.Named(name).Single()).ToArray();
        if (MathF.Abs(arrows[0].WorldRect.Center.Y - arrows[1].WorldRect.Center.Y) > Slack)
            yield return $"the arrows stand at different heights, {arrows[0].WorldRect} and {arrows[1].WorldRect}";
        foreach (var arrow in arrows)
        {
            foreach (var (path, box) in under.Where(piece => arrow.WorldRect.Grown(-Slack).Overlaps(piece.Box)))
                yield return $"the arrow {arrow.Name} {arrow.WorldRect} lies over {path} {box}";
        }
    }

    /// <summary>
    /// The store's picture gives way before the title shrinks, and stands beside the title wherever putting it back would
    /// leave the title its room.
    /// </summary>
    static IEnumerable<string> PictureWhereTheTitleHasRoom()
    {
        var title = Sight.Texts().Single(text => text.Text == Title);
        var header = (UIRect)title.Rect.Parent!;
        var picture = (UIRect)header.Children[1];
        if (picture.Owner.ActiveSelf && title.ShownSize < title.FontSize)
            yield return $"the title is shrunk to {title.ShownSize} of {title.FontSize} beside the picture";
        // The header's width with the picture back and the title whole, against the width that the bars leave it.
        var stack = header.Get<UIStack>()!;
        var rest = header.Children.ToArray().OfType<UIRect>().Where(part => part.Owner.ActiveSelf && part != title.Rect).Sum(part => part.Size.X + stack.Spacing);
        var whole = rest + MathF.Max(picture.Size.X, picture.SizeDelta.X) + stack.Spacing + title.BlockAt(float.PositiveInfinity).X + stack.Padding.Total.X;
        var room = header.Get<UILayoutItem>()!.MaxWidth;
        if (!picture.Owner.ActiveSelf && whole < room - Slack)
            yield return $"the picture is put away though the header has {room} for the {whole} that it takes with the picture";
    }

    /// <summary>The machine's stand lies whole on its stage and in the window; the stage keeps clear of the card, and the card shows whole.</summary>
    static IEnumerable<string> MachineBesideOrAboveItsCard()
    {
        var stage = Sight.Elements().Single(element => element.Name == "Machine stage");
        var card = (UIRect)stage.Parent!.Children[1];
        var machine = stage.Children[0];
        var stand = PrizeMachineArt.Reach * machine.LocalScale.X * stage.WorldScale.X;
        var middle = machine.Position.X;
        var within = stage.WorldRect.Intersection(Screen.SafeArea);
        if (middle - stand < within.X - Slack || middle + stand > within.Max.X + Slack)
            yield return $"the machine's stand {middle - stand}..{middle + stand} runs off its stage {stage.WorldRect} or the window";
        if (stage.WorldRect.Grown(-Slack).Overlaps(card.WorldRect))
            yield return $"the stage {stage.WorldRect} runs under the card {card.WorldRect}";
        if (!Holds(Screen.SafeArea, card.WorldRect))
            yield return $"the card {card.WorldRect} leaves the window";
    }

    /// <summary>
    /// Every value of the card and every button below it is in view, the page stands still in its list rather than
    /// scrolling, and the hint is in sight beside them: the layout check finds it if it lies over the card or the buttons.
    /// </summary>
    static IEnumerable<string> CardWhole(Driver game)
    {
        // The hint that comes at the foot of the window, below the page where there is room and beside it elsewhere.
        var hint = Tutorials.i.getGroup("ResultsButtons")!;
        hint.resetShown();
        hint.showPage("info");
        game.Wait(1);
        var score = Sight.Elements().First(element => element.Name == "Score");
        var list = Sight.ListOf(score)!;
        var page = list.Content;
        var cut = from element in Sight.Elements()
                  where element.IsWithin(page) && element.Get<UIText>() is { Text.Length: > 0 }
                  let bounds = element.Get<UIText>()!.WorldBounds
                  where bounds.Intersection(element.Clip).Height < bounds.Height - Slack
                  select $"\"{element.Get<UIText>()!.Text}\" ({element.Owner.Path}) is scrolled out of view";
        var faults = cut.ToList();
        if (list.VisibleShare < 1)
            faults.Add($"the page scrolls, {list.VisibleShare:P0} of it in view");
        if (!ButtonsHint())
            faults.Add("the hint is out of sight");
        return faults;
    }

    static bool ButtonsHint() => Sight.Texts().Any(text => text.Transform.GetInParents<TutorialGroup>() == Tutorials.i.getGroup("ResultsButtons"));

    static Driver ToTheResults(Driver game)
    {
        game.Click("Play").Wait(1);
        GameManager.scheduleEnd(0);
        game.Until(() => MenuInterface.i.panelSwitch.isActive(MenuPanels.RESULT_SCREEN)).Wait(2);
        if (game.Sees("Treasure chest"))
            game.Tap(Key.Escape).Wait(1);
        return game;
    }

    static bool Holds(Rect outer, Rect inner) =>
        inner.X >= outer.X - Slack && inner.Y >= outer.Y - Slack && inner.Max.X <= outer.Max.X + Slack && inner.Max.Y <= outer.Max.Y + Slack;
}
