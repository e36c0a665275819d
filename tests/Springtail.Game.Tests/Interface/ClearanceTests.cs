using Springtail.Desktop;
using static Springtail.Core.Game.CharacterController;

namespace Springtail.Game.Tests;

/// <summary>
/// What floats over the screens keeps clear of what stands on them, at every window size a player may choose. Each case
/// is a way to a screen, a piece there, and what that piece keeps clear of, measured from what is drawn; and in every case
/// no floating layer lies over the room that a fixed piece claims, as the tour checks too.
/// </summary>
public class ClearanceTests
{
    static readonly (int Width, int Height)[] Sizes = [(1280, 720), (540, 960), (1920, 1080), (960, 540)];

    const string LongToast = "Challenge done! Land 5 back drops in one run: 150 coins";
    const string LongestChallenge = "Challenge done! Land on your back 100 times today: 80 coins";

    /// <summary>Rounding in the layout leaves this much, in pixels; nothing a player could see.</summary>
    const float Slack = 1.5f;

    sealed record Case(string Route, string Piece, string ClearOf, Func<Driver, Driver> Reach, Func<Driver, IEnumerable<string>> Faults);

    static readonly Case[] Table =
    [
        new("main menu", "a long toast", "any button, caption, text, promotion or badge",
            game => game, game => ToastOver(game, Beneath())),
        new("results after a crash", "a long toast", "any button, caption, text, promotion or badge",
            AfterACrash, game => ToastOver(game, Beneath())),
        new("first results", "the longest challenge's toast", "the level badge and the results card",
            game => Toast(OnTheFirstResults(game), LongestChallenge),
            _ => Apart("the toast", InGameNotificator.i.animRoot.WorldRect, [Named("Level"), ("the card", Enclosing(Shown("Score"), "Card").WorldRect)])),
        new("a minigame's results", "the longest challenge's toast", "the results card with its goal's mark",
            game => Toast(AfterAMinigame(game), LongestChallenge),
            _ => Apart("the toast", InGameNotificator.i.animRoot.WorldRect, [("the card", Room.Bounds(Enclosing(Shown("Score"), "Card"))!.Value)])),
        new("play", "a toast", "the score, the figures and the buttons",
            game => game.Click("Play").Wait(2), game => ToastOver(game, Beneath())),
        new("play, after a flip", "the first run's hint", "the flip count and the figures",
            AfterAFlipWithTheHint, _ => Apart("the hint", Enclosing(Shown(FlipHint), "info").WorldRect,
                [("the flip count", Room.Bounds(Hud().statsRoot.Rect())!.Value), ("the figures", Figures())])),
        new("main menu, chest away", "the tip", "the chest's card, by a gap",
            game => Tip(ChestAway(game)), _ => Apart("the tip", Enclosing(Shown(TipText), "info").WorldRect, [("the chest's card", ChestCard())], Pixels(Theme.Tight) / 2)),
        new("main menu, chest away", "the title", "nothing, for only what passes over it hides it",
            ChestAway, _ => Sight.Named("Springtail").Any() ? [] : ["the title is out of sight with nothing over it"]),
        new("main menu, chest away", "the chest's card", "the goals beside it, by a gap",
            ChestAway, _ => Apart("the chest's card", ChestCard(), [.. Sight.Named("Goals").Select(goals => ("the goals", goals.WorldRect))], Pixels(Theme.Tight))),
        new("main menu", "the powerup offer with its caption", "the title and the bars",
            game => game, _ => Apart("the offer", Room.Bounds(Sight.Named("Powerup").Single())!.Value,
                [("the title", Room.Bounds(Sight.Named("Springtail").Single())!.Value), .. Bars()])),
        new("coin store, scrolled to its end", "the \"Most popular\" tag", "the list's edges, more than its product is",
            ScrolledStore, _ => TagCutNoMoreThanItsProduct()),
        new("outfits", "the outfit box", "the level badge",
            game => game.Click("Characters").Click("Outfits").Until("Racing stripes").Wait(1),
            _ => Apart("the box", Enclosing(Shown("Racing stripes"), "Card", within: "Outfits").WorldRect, [Named("Level")])),
        new("play, crashed", "the treasure chest's box and its cross", "the level badge and the window's edges",
            WithTheChestBox, _ => Apart("the box", Enclosing(Shown("Treasure chest"), "Card").WorldRect, [Named("Level"), .. OutsideTheWindow()])
                .Concat(Apart("the cross", MessageBox.i.closeXRoot!.Rect().WorldRect, [Named("Level")]))),
        new("places", "the carousel's arrows", "any words",
            game => game.Click("Places").Until("Back garden").Wait(1),
            _ => new[] { "Previous", "Next" }.SelectMany(arrow => Apart(arrow, Sight.Named(arrow).Single().WorldRect,
                [.. Sight.Texts().Select(text => (text.Text, text.WorldBounds.Intersection(text.Rect.Clip)))]))),
        new("first bounce", "the first run's hint", "the bed and the landing jumper",
            game => game.Click("Play").Until(() => Jumper?.jumpPhase == JumpPhase.Down).Until(() => Jumper?.jumpPhase == JumpPhase.Bounce),
            _ => Apart("the hint", Enclosing(Shown("Hold Space or the mouse to flip. Let go to land."), "Row").WorldRect, [("the landing", Landing())])),
        new("first results", "the hints there", "the results' buttons",
            OnTheFirstResults, ResultsHintsOverButtons),
        new("play", "the buttons under the pause button", "the pause button, by a gap, and the window's edges",
            game => game.Click("Play").Wait(2), _ => Apart("the buttons", Room.Bounds(Enclosing(Hud().tutorialButton.Rect(), "Column"))!.Value,
                [Named("Pause"), .. OutsideTheWindow()], Pixels(Theme.Gap))),
    ];

    public static TheoryData<string, int, int> Cases()
    {
        var cases = new TheoryData<string, int, int>();
        foreach (var (width, height) in Sizes)
        {
            foreach (var entry in Table.Select((entry, index) => $"{index:00} {entry.Route}: {entry.Piece}"))
                cases.Add(entry, width, height);
        }
        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_piece_keeps_clear_of_what_it_must(string entry, int width, int height)
    {
        var @case = Table[int.Parse(entry[..2])];
        using var game = @case.Reach(Driver.Start(Profile.PastTutorials, new DriveOptions { Width = width, Height = height }).Until("Play").Wait(1));
        game.Frames(2);
        var faults = @case.Faults(game).ToList();
        Assert.True(faults.Count == 0, string.Join("\n", faults));
        Assert.Empty(LayoutCheck.Crowding());
    }

    /// <summary>
    /// From the smallest window to a large one, with the shapes between the usual ones: near-square, wide but short and
    /// tall but narrow, so that no placement holds only at the sizes that it was tuned for.
    /// </summary>
    static readonly (int Width, int Height)[] Sweep =
    [
        (WindowFit.SmallestSide, WindowFit.SmallestSide), (640, WindowFit.SmallestSide), (WindowFit.SmallestSide, 640),
        (600, 800), (800, 790), (960, 540), (540, 960), (1024, 1000), (1000, 1024), (1080, 1200), (1280, 720), (720, 1280),
        (1366, 768), (1600, 900), (1920, 1080), (1080, 1920), (2560, 1080), (2560, 1440),
    ];

    /// <summary>
    /// The main menu and a page under the bars, with its header, at every size of the sweep, in one game resized from one
    /// to the next: nothing crowds or claims another's room, every claimed box lies inside the window, the layout check
    /// finds nothing amiss, and every button in sight, not scrolled away, takes the pointer at its middle. Once with the
    /// usual bars, and once more with the bar of watched ads among them, which takes a place of its own.
    /// </summary>
    [Fact]
    public void Every_window_size_leaves_each_piece_its_room()
    {
        using var game = Driver.Start(Profile.PastTutorials).Until("Play").Wait(1);
        var faults = new List<string>();
        foreach (var bars in new[] { "the usual bars", "the watched ads' bar too" })
        {
            if (bars != "the usual bars")
                SceneObject.FindAll<AdCurrency>().Single().add(1, false);
            foreach (var (width, height) in Sweep)
            {
                game.Resize(width, height).Wait(0.5);
                faults.AddRange(Roomy(game).Select(fault => $"{width}x{height}, main menu, {bars}: {fault}"));
                game.Click("Tricks").Until("Back").Wait(1);
                faults.AddRange(Roomy(game).Select(fault => $"{width}x{height}, tricks, {bars}: {fault}"));
                game.Tap(Key.Escape).Until("Play").Wait(1);
            }
            // The coins, the gems, the energy and the level, and the watched ads when there are some.
            Assert.Equal(bars == "the usual bars" ? 4 : 5, Room.Pieces.Count(piece => piece.OverDialogs && piece.Box != null));
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    static IEnumerable<string> Roomy(Driver game) =>
    [
        .. game.LayoutFaults(),
        .. LayoutCheck.Crowding(),
        .. Room.Pieces.Where(piece => piece.Box is { } box && box.Intersection(Screen.SafeArea.Grown(Slack)) != box)
            .Select(piece => $"{piece.Owner.Path} {piece.Box} leaves the window"),
        // A corner's pieces wrap near it, rather than wandering past whatever stands in the way to the far side.
        .. SceneObject.FindAll<StandsInCorner>().Where(piece => piece.Owner.IsActive
                && Math.Abs(piece.Rect.WorldRect.Center.Y / Screen.Height - piece.Corner.At.Y) > 0.5f)
            .Select(piece => $"{piece.Owner.Path} {piece.Rect.WorldRect} has left its corner's half of the window"),
        .. Sight.Elements().Where(element => element.Get<UIButton>() is { IsRunning: true, Navigable: true } && element.Clip.Contains(element.WorldRect.Center))
            .Where(button => UIPointer.HitAt(button.WorldRect.Center)?.Transform is not UIRect hit || !hit.IsWithin(button))
            .Select(button => $"{button.Owner.Path} {button.WorldRect} does not take the pointer at its middle"),
    ];

    const string FlipHint = "Hold Space or the mouse in the air to tuck.";
    const string TipText = "Spend the coins of your runs on tricks and training!";

    static CharacterController? Jumper => GameManager.i.levelDetails?.currentCharacterController;

    static Driver Toast(Driver game, string text)
    {
        // Only the layout is looked at here, not when the toasts may begin.
        InGameNotificator.i.setOkToshow(true);
        InGameNotificator.i.show(new() { text = text });
        return game.Until(() => InGameNotificator.i.notifyText.Owner.IsActive).Wait(1);
    }

    /// <summary>
    /// Everything a player reads or presses, but the main menu's title, which steps out of sight for a toast, and the marks
    /// that fly by on their way to a purse.
    /// </summary>
    static (string What, Rect Box)[] Beneath() => [
        .. Sight.Texts().Where(text => text.Text != "Springtail" && !text.Rect.IsWithin(InGameNotificator.i.animRoot)
                && !text.Rect.IsWithin(MarkAnimator.i.Transform))
            .Select(text => (text.Text, text.WorldBounds)),
        .. Sight.Elements().Where(element => !element.IsWithin(InGameNotificator.i.animRoot)
                && (element.Owner.Get<UIButton>() != null || element.Name is "Promotion tile" or "Level"))
            .Select(element => (element.Name, element.WorldRect)),
    ];

    /// <summary>What lies under a long toast once it has come down, taken before it comes.</summary>
    static IEnumerable<string> ToastOver(Driver game, (string What, Rect Box)[] beneath)
    {
        NotificationDelivery.i.activateInGameNow(new() { text = LongToast });
        game.Until(() => InGameNotificator.i.notifyText.Owner.IsActive && InGameNotificator.i.notifyText.Text == LongToast).Wait(0.6);
        return Apart("the toast", InGameNotificator.i.animRoot.WorldRect, beneath);
    }

    static IEnumerable<string> Apart(string piece, Rect box, IEnumerable<(string What, Rect Box)> others, float gap = 0) =>
        from other in others
        where !other.Box.IsEmpty && box.Grown(gap - Slack).Overlaps(other.Box)
        select $"{piece} {box} comes within {gap} of {other.What} {other.Box}";

    /// <summary>A length of the interface's, on this screen.</summary>
    static float Pixels(float units) => units * UICanvas.Shown[0].ScaleFactor;

    static IEnumerable<(string, Rect)> Bars() => new[] { "coins bar", "gems bar", "energy bar", "Level" }.Select(Named);

    static (string, Rect) Named(string name) => (name, Sight.Named(name).Single().WorldRect);

    static Driver AfterACrash(Driver game)
    {
        game.Click("Play").Until(() => Jumper?.totalJumps == 1);
        GameManager.i.modeManager.onCharacterGotFatalHit(Jumper!);
        // The chest's cross keeps it and stays on the results.
        return game.Until("Keep it and play").Wait(0.5).Tap(Key.Escape).Until(() => !MessageBox.i.isOpen()).Wait(1);
    }

    static Driver WithTheChestBox(Driver game)
    {
        game.Click("Play").Until(() => Jumper?.totalJumps == 1);
        GameManager.i.modeManager.onCharacterGotFatalHit(Jumper!);
        return game.Until("Keep it and play").Wait(1);
    }

    static Driver OnTheFirstResults(Driver game)
    {
        game.Click("Play").Wait(1);
        return ToTheResults(game);
    }

    /// <summary>Ends the gameplay under way and waits for its results; a treasure chest there keeps its coins as they are.</summary>
    static Driver ToTheResults(Driver game)
    {
        GameManager.scheduleEnd(0);
        game.Until(() => MenuInterface.i.panelSwitch.isActive(MenuPanels.RESULT_SCREEN)).Wait(2);
        if (game.Sees("Treasure chest"))
            game.Tap(Key.Escape).Wait(1);
        return game;
    }

    static Driver AfterAMinigame(Driver game)
    {
        MenuInterface.i.userSelectedMinigame(GameManager.i.minigameCatalog.getItemWithId("minigame_cannonshot")!);
        game.Until(() => Jumper != null, 30).Wait(1);
        return ToTheResults(game);
    }

    /// <summary>The first run's hint as a flip has just been counted, the big count at the right.</summary>
    static Driver AfterAFlipWithTheHint(Driver game)
    {
        game.Click("Play").Until(() => Jumper?.totalJumps == 1);
        Hud().showBounceInfo(true, 1.5f, InGameHud.JumpStatus.OK, null, false, null);
        var hint = Tutorials.i.getGroup("Basic")!;
        hint.resetShown();
        hint.showPage("info");
        return game.Wait(0.6);
    }

    static Rect Figures() => Enclosing(Hud().jumpNumText.Rect, "Column").WorldRect;

    static Driver ChestAway(Driver game)
    {
        ChestAccess().startTiming();
        // Long enough for the wait to read as long as it ever does: 59 min 58 sec.
        return game.Wait(2.5);
    }

    static TimedAccess ChestAccess() => SceneObject.FindAll<TimedAccess>().Single(access => access.timerDisplay?.showWhenTimerIsRunning?
        .GetAllInChildren<UIText>(includeInactive: true).Any(text => text.Text == "Chest back in") == true);

    static Rect ChestCard() => ChestAccess().timerDisplay!.showWhenTimerIsRunning!.Rect().WorldRect;

    static Driver Tip(Driver game)
    {
        var tip = Tutorials.i.getGroup("MainMenuGetGold")!;
        tip.resetShown();
        tip.showPage("info");
        return game.Wait(1);
    }

    static Driver ScrolledStore(Driver game)
    {
        game.Click("coins bar").Until("Most popular").Wait(1);
        var list = Sight.ListOf(Sight.Named("Most popular").Single())!;
        game.MovePointer(Driver.WheelSpot(list));
        for (var notch = 0; notch < 20; notch++)
            game.TurnWheel(-1);
        return game.Wait(1);
    }

    /// <summary>
    /// A product scrolled partly out of its list is cut, and so may its tag be; but a tag never sticks out of its product,
    /// so that a product that shows whole shows its tag whole.
    /// </summary>
    static IEnumerable<string> TagCutNoMoreThanItsProduct()
    {
        var tag = Sight.Elements().First(element => element.Get<UIText>() is { Text: "Most popular" });
        var ribbon = Enclosing(tag, "Row");
        var product = Enclosing(tag, "Product");
        var (cutTag, cutProduct) = (Cut(ribbon), Cut(product));
        if (cutTag > cutProduct + Slack)
            yield return $"the tag {ribbon.WorldRect} is cut by {cutTag} where its product {product.WorldRect} is cut by {cutProduct}, in {ribbon.Clip}";
    }

    static float Cut(UIRect element) => element.WorldRect.Height - element.WorldRect.Intersection(element.Clip).Height;

    static IEnumerable<(string, Rect)> OutsideTheWindow()
    {
        var (width, height) = (Screen.Width, Screen.Height);
        return [("below the window", new(-width, -height, 3 * width, height)), ("above the window", new(-width, height, 3 * width, height))];
    }

    /// <summary>From the frame of the bed up to the jumper's middle, as it lands.</summary>
    static Rect Landing()
    {
        var level = GameManager.i.levelDetails!;
        var (bed, jumper) = (level.cameraController.targetCamera.WorldToScreen(level.trampoline!.Transform.Position).XY(),
            Jumper!.getCenterpointInScreenCoordinates());
        return new Rect(MathF.Min(bed.X, jumper.X), bed.Y, MathF.Abs(bed.X - jumper.X) + 1, jumper.Y - bed.Y);
    }

    static IEnumerable<string> ResultsHintsOverButtons(Driver game)
    {
        var buttons = Enclosing(Shown("Again"), "Buttons").WorldRect;
        var faults = new List<string>();
        foreach (var id in new[] { "ResultsGetCoins", "ResultsButtons" })
        {
            var hint = Tutorials.i.getGroup(id)!;
            hint.resetShown();
            hint.showPage("info");
            game.Wait(1);
            var card = Enclosing(Sight.Texts().First(text => text.Owner.IsActive && text.Transform.GetInParents<TutorialGroup>() == hint).Rect, "info");
            faults.AddRange(Apart($"the hint {id}", card.WorldRect, [("the buttons", buttons)]));
            faults.AddRange(LayoutCheck.Crowding());
            hint.deactivateAll();
        }
        return faults;
    }

    static InGameHud Hud() => SceneObject.FindAll<InGameHud>().Single();

    static UIRect Shown(string words) => Sight.Texts().First(text => text.Text == words).Rect;

    static UIRect Enclosing(UIRect element, string name, string? within = null)
    {
        for (Transform node = element; node.Parent is { } parent; node = parent)
        {
            // A copy of a template is told apart by a number after its name.
            if ((node.Name == name || node.Name.StartsWith($"{name}(", StringComparison.Ordinal)) && (within == null || parent.Name == within))
                return (UIRect)node;
        }
        throw new InvalidOperationException($"Nothing named {name} holds {element.Owner.Path}");
    }
}
