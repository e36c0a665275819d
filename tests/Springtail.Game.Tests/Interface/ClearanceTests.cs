using static Springtail.Core.Game.CharacterController;

namespace Springtail.Game.Tests;

/// <summary>Boxes, bars, arrows and hints that once lay over one another, at the window sizes where they met.</summary>
public class ClearanceTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(960, 540)]
    [InlineData(540, 960)]
    public void The_outfit_box_keeps_clear_of_the_level_badge(int width, int height)
    {
        using var game = Start(width, height);
        game.Click("Characters").Click("Outfits").Until("Racing stripes").Wait(1);

        var box = Enclosing(Shown("Racing stripes"), "Card", within: "Outfits");
        Assert.False(box.WorldRect.Overlaps(Sight.Named("Level").Single().WorldRect));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(960, 540)]
    public void The_treasure_chest_box_and_its_cross_keep_clear_of_the_level_badge(int width, int height)
    {
        using var game = Start(width, height);
        game.Click("Play").Until(() => Jumper?.totalJumps == 1);
        GameManager.i.modeManager.onCharacterGotFatalHit(Jumper!);
        game.Until("Keep it and play").Wait(1);

        var level = Sight.Named("Level").Single().WorldRect;
        var (box, close) = (Enclosing(Shown("Treasure chest"), "Card").WorldRect, MessageBox.i.closeXRoot!.Rect().WorldRect);
        Assert.False(box.Overlaps(level), $"The box {box} lies on the level {level}");
        Assert.False(close.Overlaps(level), $"The cross {close} lies on the level {level}");
        Assert.True(box.Min.Y >= 0 && box.Max.Y <= height, $"The box {box} runs off the window");
    }

    [Fact]
    public void In_an_upright_window_the_chest_bar_keeps_a_gap_from_the_challenges()
    {
        using var game = Start(540, 960);
        var chest = SceneObject.FindAll<TimedAccess>().Single(access => access.timerDisplay?.showWhenTimerIsRunning?
            .GetAllInChildren<UIText>(includeInactive: true).Any(text => text.Text == "Chest back in") == true);
        chest.startTiming();
        // Long enough for the wait to read as long as it ever does: 59 min 58 sec.
        game.Wait(2.5);

        var away = chest.timerDisplay!.showWhenTimerIsRunning!;
        var (bar, tile) = (away.Rect().WorldRect, Sight.Named("Challenges").First(element => element.Owner.Get<UIButton>() != null).WorldRect);
        Assert.True(bar.Min.X - tile.Max.X >= Theme.Tight, $"{bar.Min.X - tile.Max.X} pixels apart");
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(540, 960)]
    public void The_carousel_arrows_lie_on_no_words(int width, int height)
    {
        using var game = Start(width, height);
        game.Click("Places").Until("Back garden").Wait(1);

        foreach (var arrow in new[] { "Previous", "Next" }.Select(name => Sight.Named(name).Single().WorldRect))
            Assert.DoesNotContain(Sight.Texts(), text => text.WorldBounds.Intersection(text.Rect.Clip).Overlaps(arrow));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(540, 960)]
    public void The_hint_at_the_start_of_a_run_leaves_the_bed_in_view_as_the_jumper_lands(int width, int height)
    {
        using var game = Start(width, height);
        game.Click("Play").Until(() => Jumper?.jumpPhase == JumpPhase.Down).Until(() => Jumper?.jumpPhase == JumpPhase.Bounce);

        // From the frame of the bed up to the jumper's middle, as it lands.
        var level = GameManager.i.levelDetails!;
        var (bed, jumper) = (level.cameraController.targetCamera.WorldToScreen(level.trampoline!.Transform.Position).XY(),
            Jumper!.getCenterpointInScreenCoordinates());
        var landing = new Rect(MathF.Min(bed.X, jumper.X), bed.Y, MathF.Abs(bed.X - jumper.X) + 1, jumper.Y - bed.Y);
        var hint = Enclosing(Shown("Hold Space or the mouse to flip. Let go to land."), "Row").WorldRect;
        Assert.False(hint.Overlaps(landing), $"The hint {hint} lies over the landing {landing}");
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(960, 540)]
    [InlineData(540, 960)]
    public void A_long_toast_on_the_results_keeps_clear_of_the_level_badge_and_the_card(int width, int height)
    {
        using var game = OnTheFirstResults(width, height);
        var toast = InGameNotificator.i.notifyText;
        // Only the layout is looked at here, not when the toasts may begin. The longest challenge there is.
        InGameNotificator.i.setOkToshow(true);
        InGameNotificator.i.show(new() { text = "Challenge done! Land on your back 100 times today: 80 coins" });
        game.Until(() => toast.Owner.IsActive).Wait(1);

        var banner = ((UIRect)toast.Rect.Parent!).WorldRect;
        Assert.False(banner.Overlaps(Sight.Named("Level").Single().WorldRect), $"The toast {banner} lies on the level badge");
        Assert.False(banner.Overlaps(Enclosing(Shown("Score"), "Card").WorldRect), $"The toast {banner} lies on the results card");
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(960, 540)]
    [InlineData(540, 960)]
    public void The_first_results_hints_lie_on_none_of_the_results_buttons(int width, int height)
    {
        using var game = OnTheFirstResults(width, height);
        var buttons = Enclosing(Shown("Again"), "Buttons").WorldRect;
        foreach (var id in new[] { "ResultsGetCoins", "ResultsButtons" })
        {
            var hint = Tutorials.i.getGroup(id)!;
            hint.resetShown();
            hint.showPage("info");
            game.Wait(1);
            var card = Enclosing(Sight.Texts().First(text => text.Owner.IsActive && text.Transform.GetInParents<TutorialGroup>() == hint).Rect, "info").WorldRect;
            Assert.False(card.Overlaps(buttons), $"The hint {id} {card} lies on the buttons {buttons}");
            hint.deactivateAll();
        }
    }

    static CharacterController? Jumper => GameManager.i.levelDetails?.currentCharacterController;

    static Driver Start(int width, int height) =>
        Driver.Start(Profile.PastTutorials, new DriveOptions { Width = width, Height = height }).Until("Play").Wait(1);

    static Driver OnTheFirstResults(int width, int height)
    {
        var game = Start(width, height);
        game.Click("Play").Wait(1);
        GameManager.scheduleEnd(0);
        game.Until(() => MenuInterface.i.panelSwitch.isActive(MenuPanels.RESULT_SCREEN)).Wait(2);
        // The first run's treasure chest keeps its coins as they are.
        if (game.Sees("Treasure chest"))
            game.Tap(Key.Escape).Wait(1);
        return game;
    }

    static UIRect Shown(string words) => Sight.Texts().First(text => text.Text == words).Rect;

    static UIRect Enclosing(UIRect element, string name, string? within = null)
    {
        for (Transform node = element; node.Parent is { } parent; node = parent)
        {
            if (node.Name == name && (within == null || parent.Name == within))
                return (UIRect)node;
        }
        throw new InvalidOperationException($"Nothing named {name} holds {element.Owner.Path}");
    }
}
