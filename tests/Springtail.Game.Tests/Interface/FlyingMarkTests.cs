using System.Globalization;

namespace Springtail.Game.Tests;

public class FlyingMarkTests
{
    /// <summary>A gain flies from the pointer to the purse, a spend from the purse down the screen.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_marks_of_one_flight_follow_one_another_and_never_lie_on_top_of_each_other(bool gain)
    {
        using var game = Driver.Start(Profile.PastTutorials.WithCoins(500));
        game.Wait(1);
        var coins = GameManager.i.softCurrency;
        if (gain)
            coins.add(100, triggerDialogs: true);
        else
            coins.dec(100, triggerDialogs: true);

        var (seen, most) = (new HashSet<FlyingMark>(), 0);
        for (var frame = 0; frame < 180; frame++)
        {
            game.Frames();
            var shown = SceneObject.FindAll<FlyingMark>().Where(mark => mark.text.Rect.Opacity > 0.05f).ToList();
            seen.UnionWith(shown);
            most = Math.Max(most, shown.Count);
            foreach (var (one, other) in shown.SelectMany((one, index) => shown.Skip(index + 1).Select(other => (one, other))))
                Assert.False(one.text.WorldBounds.Overlaps(other.text.WorldBounds), $"{one.text.Text} lies on {other.text.Text} in frame {frame}");
        }
        Assert.Equal(gain ? coins.maxMarkAmountAdd : coins.maxMarkAmountDec, seen.Count);
        // They are under way together, as one flight.
        Assert.True(most > 1);
    }

    /// <summary>
    /// A gain won at the pointer sets off beside the piece that the pointer is over, whichever it is and at every window
    /// shape, rather than on top of it.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(540, 960)]
    public void A_gain_at_the_pointer_sets_off_clear_of_what_the_screen_claims(int width, int height)
    {
        using var game = Driver.Start(Profile.PastTutorials, new DriveOptions { Width = width, Height = height }).Until("Play").Wait(2);
        var faults = new List<string>();
        foreach (var piece in Room.Pieces.Where(piece => piece.Box != null).ToList())
        {
            game.MovePointer(piece.Box!.Value.Center);
            var before = SceneObject.FindAll<FlyingMark>().ToHashSet();
            GameManager.i.softCurrency.add(10, triggerDialogs: true);
            game.Frames();
            // The first of the flight, which sets off at once; those behind it wait unseen.
            var first = SceneObject.FindAll<FlyingMark>().Where(mark => !before.Contains(mark) && mark.text.Rect.Opacity > 0.05f)
                .Select(mark => mark.icon.Rect.WorldRect).First();
            faults.AddRange(from claim in Room.Pieces
                            where claim.Box is { } box && box.Overlaps(first)
                            select $"over {piece.Owner.Path}, a mark sets off at {first} on {claim.Owner.Path} {claim.Box}");
            game.Wait(3);
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>
    /// Over a range of amounts won and paid, in coins and in gems, the marks of one flight add up to the amount, and they
    /// cover the purse's figure for no longer than one mark's flight.
    /// </summary>
    [Fact]
    public void The_marks_of_one_flight_add_up_to_the_amount_and_leave_the_purse_readable()
    {
        using var game = Driver.Start(Profile.PastTutorials.WithCoins(100_000).With("Gems", 10_000));
        game.Wait(1);
        int[] amounts = [.. Enumerable.Range(1, 30), 49, 50, 99, 100, 101, 250, 400, 999, 1000, 1001];
        var faults = new List<string>();
        foreach (var purse in new[] { GameManager.i.softCurrency, GameManager.i.hardCurrency })
            foreach (var amount in amounts)
                foreach (var gain in new[] { true, false })
                {
                    if (gain)
                        purse.add(amount, triggerDialogs: true);
                    else
                        purse.dec(amount, triggerDialogs: true);
                    var marks = SceneObject.FindAll<FlyingMark>();
                    var worth = marks.Sum(mark => mark.text.Owner.ActiveSelf ? int.Parse(mark.text.Text, NumberStyles.AllowLeadingSign) : 1);
                    if (worth != (gain ? amount : -amount))
                        faults.Add($"{purse.Name} {(gain ? "+" : "-")}{amount} flies as {string.Join(" ", marks.Select(mark => mark.text.Text))}");

                    var figure = ((AmountDisplay)purse.display!).text!;
                    var covered = FramesCovered(game, figure, $"{purse.Name} {amount}");
                    if (covered * game.FrameSeconds > MarkAnimator.FLYING_TIME + MarkAnimator.FLYING_TIME_VARIATION)
                        faults.Add($"{purse.Name} {(gain ? "+" : "-")}{amount} covers the purse's figure for {covered} frames");
                }
        Assert.True(faults.Count == 0, string.Join('\n', faults.Take(20)));
    }

    /// <summary>Plays until the marks in flight have landed, counting the frames in which one of them hides the figure.</summary>
    static int FramesCovered(Driver game, UIText figure, string flight)
    {
        var covered = 0;
        for (var frame = 0; SceneObject.FindAll<FlyingMark>().Count > 0; frame++)
        {
            Assert.True(frame < 600, $"the marks of {flight} never land");
            game.Frames();
            if (SceneObject.FindAll<FlyingMark>().Any(mark => mark.text.Rect.Opacity > 0.2f && mark.text.WorldBounds.Overlaps(figure.WorldBounds)))
                covered++;
        }
        return covered;
    }

    /// <summary>
    /// Wherever the pointer stands when a gain comes, even on the purse itself, and on the short way up to the level after
    /// a run, the marks of one flight hide the figure they fly to for no longer than one mark's flight: the marks of a
    /// short way do not trail in a line that takes several flights.
    /// </summary>
    [Fact]
    public void Wherever_a_gain_comes_from_its_marks_leave_the_figure_readable_within_one_flight()
    {
        using var game = Driver.Start(Profile.PastTutorials);
        game.Until("Play").Wait(1);
        var faults = new List<string>();
        var size = Screen.Size;
        foreach (var purse in new Currency[] { GameManager.i.softCurrency, GameManager.i.hardCurrency, XP.i })
        {
            var figure = ((AmountDisplay)purse.display!).text!;
            Vector2[] pointers = [figure.WorldBounds.Center, .. from x in new[] { 0.05f, 0.5f, 0.95f } from y in new[] { 0.05f, 0.5f, 0.95f } select size * new Vector2(x, y)];
            foreach (var pointer in pointers)
            {
                game.MovePointer(pointer).Frames(2);
                foreach (var amount in new[] { 2, 7, 13, 100 })
                {
                    purse.add(amount, triggerDialogs: true);
                    var covered = FramesCovered(game, figure, $"{purse.Name} +{amount}");
                    if (covered * game.FrameSeconds > MarkAnimator.FLYING_TIME + MarkAnimator.FLYING_TIME_VARIATION)
                        faults.Add($"{purse.Name} +{amount} from {pointer} covers its figure for {covered} frames");
                }
            }
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults.Take(20)));
    }

    /// <summary>
    /// A balance may grow past what an int holds. The marks of a gain or a spend that large still add up to it, and the
    /// spend, which is paid before its marks fly, does not fail on them.
    /// </summary>
    [Fact]
    public void Amounts_past_what_an_int_holds_fly_and_add_up()
    {
        using var game = Driver.Start(Profile.PastTutorials);
        game.Wait(1);
        var coins = GameManager.i.softCurrency;
        coins.add(1e10f, triggerDialogs: false);
        foreach (var amount in new[] { 3e9f, -3e9f, 5e12f, -5e12f })
        {
            if (amount > 0)
                coins.add(amount, triggerDialogs: true);
            else
                coins.dec(-amount, triggerDialogs: true);
            var marks = SceneObject.FindAll<FlyingMark>();
            Assert.Equal((long)amount, marks.Sum(mark => long.Parse(mark.text.Text, NumberStyles.AllowLeadingSign)));
            game.Until(() => SceneObject.FindAll<FlyingMark>().Count == 0);
        }
    }

    /// <summary>The results show the coins alone: a gem spent there, as on the chest's box, has no purse on screen to leave.</summary>
    [Fact]
    public void Nothing_flies_from_a_purse_out_of_sight()
    {
        using var game = Driver.Start(Profile.PastTutorials);
        var gems = GameManager.i.hardCurrency;
        game.Until("Play").Wait(1);
        gems.dec(1, triggerDialogs: true);
        game.Frames(2);
        Assert.Single(SceneObject.FindAll<FlyingMark>());

        game.Wait(3).Click("Play").Wait(1);
        GameManager.scheduleEnd(0);
        game.Until(() => MenuInterface.i.panelSwitch.isActive(MenuPanels.RESULT_SCREEN)).Wait(4);
        Assert.False(((AmountDisplay)gems.display!).Owner.IsActive);
        gems.dec(1, triggerDialogs: true);
        game.Frames(2);
        Assert.Empty(SceneObject.FindAll<FlyingMark>());
    }
}
