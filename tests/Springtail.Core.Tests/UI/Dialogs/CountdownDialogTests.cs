/*
 * Checks dialogs that run against a countdown: the offer to continue for a price, and the question
 * whether to keep a new screen resolution. The constructor adds the Timers that the countdowns
 * need. Dialogs are built closed by AddClosed, with parts from Detached and a countdown of 2
 * seconds, and open through open or when a selector applies a resolution. Waits are chosen to fall
 * on one side or the other of those 2 seconds, and answers from the offer collect in results.
 */
namespace Springtail.Core.Tests;

public sealed class CountdownDialogTests : IDisposable
{
    readonly TestStage stage = new();
    readonly List<ContinueDialog.Result> results = [];

    public CountdownDialogTests() => stage.Add(new Timers { storageName = "timers", readOnAwake = true });

    public void Dispose() => stage.Dispose();

    [Fact]
    public void Each_continue_costs_the_next_rung_and_a_closed_offer_charges_nothing()
    {
        var wallet = stage.Add(new Commodities { storageName = "wallet", readOnAwake = true });
        var gems = stage.Add(new Commodity { prefsId = new(wallet, "gems") });
        gems.add(10, false);
        var offer = NewOffer(new CommodityValue(gems, 1), new CommodityValue(gems, 3));
        for (var i = 0; i < 2; i++)
        {
            offer.open();
            stage.Frames();
            offer.continueButtonPressed();
        }
        // The offer is closed after the second continue, so this press must neither charge nor
        // report.
        offer.continueButtonPressed();
        stage.Wait(3);
        // The first continue costs 1 and the second 3, which leaves 6 of 10. The wait before this
        // outlasts the countdown, so a timer still running would have added an END.
        Assert.Equal(6, gems.amount);
        Assert.Equal([ContinueDialog.Result.CONTINUE, ContinueDialog.Result.CONTINUE], results);
    }

    [Fact]
    public void An_offer_without_a_price_runs_out_even_while_the_game_stands_still()
    {
        // With game time at a standstill, the countdown can run out only if it follows real time.
        GameTime.Scale = 0;
        NewOffer().open();
        stage.Wait(2.1);
        Assert.Equal([ContinueDialog.Result.END], results);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_a_resolution_that_the_player_kept_stays_and_comes_back_after_a_restart(bool keep)
    {
        // The dialog has to be on the stage before a size is applied, since applying one is what
        // makes it ask.
        var dialog = AddClosed(new RestoreResolutionDialog { slider = Detached<UISlider>(), timer = Countdown() });
        ButtonList NewList() => new() { text = Detached<UIText>() };
        var selector = stage.Add(new ResolutionSelector { resolutionList = NewList(), screenModeList = NewList() });
        var before = Screen.Size;
        selector.resolutionList.GoNext();
        selector.DoApply();
        var chosen = Screen.Size;
        Assert.NotEqual(before, chosen);

        stage.Wait(1);
        if (keep)
            dialog.close(true);
        // Together with the second before, this makes 2.1 seconds, past the countdown, so an
        // unanswered question has put the old size back.
        stage.Wait(1.1);
        Assert.Equal(keep ? chosen : before, Screen.Size);

        stage.Restart();
        // The stored size is applied as this component is added, so the check after it shows what
        // was saved and not what was left on the screen.
        stage.Add(new StoredResolution());
        Assert.Equal(keep ? chosen : before, Screen.Size);
    }

    [Fact]
    public void A_window_sized_by_hand_comes_back_after_a_restart_and_a_size_left_unanswered_does_not()
    {
        var dialog = AddClosed(new RestoreResolutionDialog { slider = Detached<UISlider>(), timer = Countdown() });
        stage.Add(new StoredResolution());
        ButtonList NewList() => new() { text = Detached<UIText>() };
        var selector = stage.Add(new ResolutionSelector { resolutionList = NewList(), screenModeList = NewList() });
        stage.Wait(0.1);
        Screen.Resize(700, 900);
        // The short waits around the resize give StoredResolution time to run and take note of the
        // new size before the selector changes it.
        stage.Wait(0.1);

        selector.resolutionList.GoNext();
        selector.DoApply();
        Assert.NotEqual(new(700, 900), Screen.Size);
        stage.Wait(1);
        // One second of the two has passed, so the restart comes while the question is open, and
        // the size being tried must not have been saved over 700 by 900.
        Assert.True(dialog.isAsking);
        stage.Restart();
        stage.Add(new StoredResolution());
        Assert.Equal(new(700, 900), Screen.Size);
    }

    /// <summary>
    /// The first size is among the display's modes and the list keeps its three entries; the second
    /// is not, so the window's own size is added as a fourth.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, "1280 x 720", 3)]
    [InlineData(2560, 1080, "2560 x 1080", 4)]
    public void The_resolution_picker_names_the_window_s_own_size_even_where_the_display_lists_no_such_mode(
        int width, int height, string shown, int choices)
    {
        Screen.Resize(width, height);
        ButtonList NewList() => new() { text = Detached<UIText>() };
        var selector = stage.Add(new ResolutionSelector { resolutionList = NewList(), screenModeList = NewList() });

        Assert.Equal(shown, selector.resolutionList.text.Text);
        Assert.Equal(choices, selector.resolutionArray.Length);
    }

    static Timer Countdown() => new() { duration = 2, persistent = false };

    /// <summary>
    /// The part gets a scene object of its own that is not added to the stage, which is enough for
    /// a dialog that only needs something to write to.
    /// </summary>
    static T Detached<T>() where T : SceneComponent, new() => new SceneObject("Part", new UIRect()).Add<T>();

    /// <summary>
    /// The object is inactive before the dialog joins it, so adding it does not open it or start
    /// its countdown.
    /// </summary>
    T AddClosed<T>(T dialog) where T : SceneComponent => stage.Add(new SceneObject("Dialog").Inactive()).Add(dialog);

    /// <summary>
    /// The prices become the steps in the order given, one for each continue; with none passed, the
    /// offer has no price.
    /// </summary>
    ContinueDialog NewOffer(params CommodityValue[] prices)
    {
        var offer = new ContinueDialog { priceDisplay = Detached<CommodityValueDisplay>(), slider = Detached<UISlider>() };
        offer.timer = Countdown();
        offer.continuePrices.steps = [.. prices.Select(price => new SteppedCommodityValue.ValueStep { value = price })];
        offer.readyCallback.Add(results.Add);
        return AddClosed(offer);
    }
}
