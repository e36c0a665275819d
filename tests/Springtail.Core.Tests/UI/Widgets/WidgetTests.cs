/*
 * Exercises UI widgets and their helpers: counters, toggles, lists, a carousel, a spinner, toasts,
 * tutorials, sound settings, object placement and web links. Each test adds its components to a
 * TestStage made anew for it, steps time with Wait, Frames or Until, and reads back the visible
 * state. Some widgets also go through static services such as SettingsStore and analytics, and
 * recorders for those have to be provided before the component that uses them is added.
 */
namespace Springtail.Core.Tests;

public sealed class WidgetTests : IDisposable
{
    readonly TestStage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_count_goes_in_whole_steps_and_an_immediate_value_ends_it()
    {
        var counter = stage.Add(new CountingText { text = NewText() });
        counter.setImmediately(10);
        // Counts down from 10 towards 5. After 0.15 s the text must be a whole number on the way,
        // here 8.
        counter.set(5);
        stage.Wait(0.15);
        Assert.Equal("8", counter.text.Text);
        counter.setImmediately(100);
        // Long enough for the old count to have reached 5, so a count that was still running would
        // overwrite the 100.
        stage.Wait(1);
        Assert.Equal("100", counter.text.Text);
    }

    [Fact]
    public void A_toggle_keeps_its_state_over_a_restart()
    {
        // The toggle is built switched on both times, so reading false after the restart can only
        // come from the stored choice.
        ToggleButton Music() => stage.Add(new ToggleButton { state = true, rememberSelection = true, rememberSelectionKey = "Music" });
        var toggle = Music();
        stage.Frames();
        toggle.changeState();
        stage.Restart();
        toggle = Music();
        stage.Frames();
        Assert.False(toggle.state);
    }

    [Fact]
    public void A_reported_setting_is_reported_also_when_it_is_not_stored()
    {
        // The recorder has to be in place first, because the Analytics component initialises
        // itself as soon as it is added.
        var analytics = RecordingAnalytics.Provide();
        stage.Add(new Analytics { initializeOnAwake = true });
        // rememberSelection stays off here and below. The key then serves only as the id in the
        // report, and nothing may be stored under it.
        var toggle = stage.Add(new ToggleButton { includeInAnalytics = true, rememberSelectionKey = "Hints" });
        var steps = stage.Add(new MultiToggleButton { includeInAnalytics = true, rememberSelectionKey = "Pace", toggleFloats = [1, 2] });
        stage.Frames();
        toggle.changeState();
        // Steps from the first float to the second, so the report carries the value 2 and not the
        // index 1.
        steps.changeState();
        Assert.Equal(["Toggle id=Hints Value=True", "MultiToggle id=Pace Value=2"], analytics.Events);
        Assert.False(SettingsStore.HasKey("Hints") || SettingsStore.HasKey("Pace"));
    }

    [Fact]
    public void Empty_lists_do_nothing_when_stepped()
    {
        // With no entries, wrapping an index by the count would divide by zero and any lookup
        // would be out of range. The steps must leave each index at 0 instead.
        var (steps, list) = (stage.Add(new MultiToggleButton { rememberSelection = true }), stage.Add(new ButtonList { text = NewText() }));
        var carousel = NewCarousel(0);
        steps.changeState();
        list.GoBack();
        carousel.scrollToLeft();
        carousel.scrollToLeftBasedOnXCoord();
        // Lets the per-frame work of the empty widgets run too, not just the direct calls.
        stage.Frames(2);
        Assert.Equal((0, 0, 0), (steps.stepState, list.SelectedIndex, carousel.Index));
    }

    [Theory]
    [InlineData(-1, 3)]
    [InlineData(6, 2)]
    [InlineData(10, 2)]
    public void A_carousel_wraps_its_index_and_comes_to_rest_on_the_item(int asked, int expected)
    {
        // Four items have the indices 0 to 3, so -1 wraps to 3, 6 to 6 - 4 = 2 and 10 to 10 - 8 =
        // 2.
        var carousel = NewCarousel(4);
        stage.Frames();
        carousel.scrollTo(asked);
        stage.Wait(0.5);
        // Measures from the centre of the view to the nearest item. A distance near 0 means the
        // scroll came to rest on the item and did not stop between two of them.
        var centred = carousel.findClosestTarget(carousel.getWorldScrollRectCenter(), out var distance);
        Assert.Equal($"Item{expected}", centred!.Name);
        Assert.Equal(0, distance, 0.1f);
        // It was not asked to remember, so no key at all is written, not even an empty one.
        Assert.False(SettingsStore.HasKey("_selection") || SettingsStore.HasKey(""));
    }

    [Fact]
    public void The_spinner_ignores_short_waits_lingers_after_long_ones_and_gives_up_in_the_end()
    {
        var spinner = stage.Add(new SceneObject("Spinner"));
        var network = stage.Add(new NetworkConnections { dialogRoot = spinner });
        // Advances the stage before looking, so the asserts below form one running timeline and
        // cannot be reordered.
        bool ShownAfter(double seconds)
        {
            stage.Wait(seconds);
            return spinner.IsActive;
        }

        network.openConnection();
        Assert.False(ShownAfter(0.1));
        // Closed after 0.1 s, before the spinner was due. It must stay hidden afterwards, so the
        // pending appearance has to be cancelled as well.
        network.closeConnection();
        Assert.False(ShownAfter(0.3));

        network.openConnection();
        Assert.True(ShownAfter(0.3));
        network.closeConnection();
        // The spinner outlives the closed connection: still there 0.3 s later, gone by 0.5 s.
        Assert.True(ShownAfter(0.3));
        Assert.False(ShownAfter(0.2));

        network.openConnection();
        // This connection is never closed. After some 15 s the spinner hides anyway and the count
        // of blocking connections goes back to 0, so a later wait does not start with a stale one.
        Assert.False(ShownAfter(15.1));
        Assert.Equal(0, network.blockingConnectionAmount);
    }

    [Fact]
    public void Cancelling_the_only_waiting_toast_during_the_pause_leaves_the_toaster_ready()
    {
        var toaster = new InGameNotificator { animDuration = 0.1f, displayDuration = 0.3f, timeBetweenNotifies = 1, notifyText = NewText() };
        (toaster.animRoot, toaster.outScreenPosition) = (new(), new() { AnchoredPosition = new(0, 100) });
        // The toaster's parts are assigned before its inactive tree joins the stage, and show is
        // what wakes it.
        stage.Add(new SceneObject("Toasts").With(toaster).With(new SceneObject("Banner", toaster.animRoot)).Inactive());
        var waiting = new NotificationContent { text = "Second" };
        toaster.show(new() { text = "First" });
        toaster.show(waiting);
        // The owner goes inactive when the first toast has left, which puts the test inside the
        // one-second pause with "Second" still waiting.
        stage.Until(() => !toaster.Owner.IsActive);
        Assert.Equal("First", toaster.notifyText.Text);

        toaster.cancel(waiting);
        // Outlasts the pause with an empty queue. "Third" must then show at once, without another
        // frame, which fails if the toaster still believes it is busy.
        stage.Wait(1.1);
        toaster.show(new() { text = "Third" });
        Assert.Equal("Third", toaster.notifyText.Text);
    }

    [Fact]
    public void A_tutorial_waits_for_others_and_stops_after_its_showings()
    {
        var root = new SceneObject("Groups");
        // Builds a group whose page starts inactive, so a page counts as showing only after
        // showPage has switched it on.
        TutorialGroup Group(string id) => root.AddChild(id).With(new SceneObject("page").Inactive()).Add(new TutorialGroup { id = id });
        var (basic, other) = (Group("Basic"), Group("Other"));
        var tutorials = stage.Add(new Tutorials { versions = [stage.Add(root)], mandatoryTutorialGroups = ["Basic"] });

        other.showPage("page");
        // The page of the other group is still up, so this one is not shown, and marking it must
        // not count as a showing.
        basic.showPage("page").markShown();
        Assert.False(tutorials.haveMandatoryTutorialsBeenShown());

        tutorials.hideAllPages();
        basic.showPage("page").markShown();
        Assert.True(tutorials.haveMandatoryTutorialsBeenShown());

        tutorials.hideAllPages();
        // The one marked showing has used up the allowance, so the call leaves the page hidden.
        basic.showPage("page");
        Assert.False(tutorials.isAnyPagesActive());
    }

    [Fact]
    public void Tutorials_asked_before_their_groups_are_given_still_find_them_later()
    {
        var tutorials = stage.Add(new Tutorials());
        // Looks up the group while there are no versions. The null found here must not be
        // remembered, or the lookup below would fail as well.
        Assert.Null(tutorials.getGroup("Basic"));

        var root = new SceneObject("Groups");
        root.AddChild("Basic").Add(new TutorialGroup { id = "Basic" });
        tutorials.versions = [stage.Add(root)];
        Assert.NotNull(tutorials.getGroup("Basic"));
    }

    [Fact]
    public void Switching_effects_off_spares_the_announcer_and_on_restores_the_mix()
    {
        var mixer = new Mixer();
        // A level other than 0 shows whether switching back on restores the mixer's own value or
        // merely some default.
        mixer.SetVolume("GameFXVolume", -3);
        var settings = stage.Add(new SettingsManager { audioMixer = mixer });
        (float, float) VolumesWithEffects(bool on)
        {
            // Storing the choice changes no volume by itself. computeSettings reads it and writes
            // the mixer, so it has to come second.
            ToggleButton.setValue(SettingKeys.SOUND_FX, on);
            settings.computeSettings();
            return (mixer.GetVolume("GameFXVolume"), mixer.GetVolume("AnnouncerVolume"));
        }

        Assert.Equal((-800, 0), VolumesWithEffects(false));
        Assert.Equal((-3, 0), VolumesWithEffects(true));
    }

    [Theory]
    [InlineData(true, 1, 0.5f, 0.5f)]
    [InlineData(false, 1, 0.5f, 2)]
    [InlineData(false, 0, 0.5f, 1)]
    public void A_placed_object_fits_the_box_even_when_it_is_flat(bool preserveAspect, float depth, float x, float z)
    {
        var anchor = stage.Add(new PlacementReference { bounds = Box3.Around(default, new(2)), preserveAspect = preserveAspect });
        // The expected scales come from the bounds alone, so the anchor's own scale must not enter
        // into them.
        anchor.Transform.LocalScale = new(3);
        // Two panels 4 wide and depth apart, to fit a box of side 2. Width gives 2 / 4 = 0.5 and a
        // depth of 1 gives 2 / 1 = 2. Keeping the aspect uses the smaller factor for both axes,
        // and a depth of 0 has no factor, so that axis stays at 1.
        var mesh = new MeshBuilder().Panel(default, new(4, 1)).Panel(new(0, 0, depth), new(4, 1)).Build();
        var scale = anchor.instantiate(new SceneObject("Model").With(new MeshView(mesh))).Transform.LocalScale;
        Assert.Equal((x, z), (scale.X, scale.Z));
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("calc.exe")]
    public void Nothing_but_a_web_address_is_opened_or_downloaded(string address)
    {
        var view = stage.Add(new WebViewDialog());
        WebLink.openURL(WebLink.Mode.InternalWebView, address);
        Assert.Empty(view.url);

        var results = new List<Sprite?>();
        view.StartRoutine(SpriteTools.loadSpriteFromUrl(address, results.Add));
        // A refused address must still call back, exactly once and with null, because the caller
        // would otherwise wait for ever.
        stage.Until(() => results.Count > 0);
        Assert.Null(Assert.Single(results));
    }

    static UIText NewText() => new SceneObject("Text", new UIRect()).Add<UIText>();

    ScrollSnapper NewCarousel(int count)
    {
        var content = new SceneObject("Content", new UIRect());
        // Items lie 200 units apart, so resting on the wrong one or halfway between two is far
        // outside the tolerance of 0.1.
        for (var i = 0; i < count; i++)
            content.AddChild(new SceneObject($"Item{i}", new UIRect { AnchoredPosition = new(200 * i, 0) })).Add<ScrollSnapTarget>();
        var view = new UIScrollView { Content = (UIRect)content.Transform, Horizontal = true, Steers = false };
        var carousel = new SceneObject("Carousel", new UIRect()).With(content).With(view).Add<ScrollSnapper>();
        stage.Add(new SceneObject("Canvas", new UIRect()).With(new UICanvas()).With(carousel.Owner));
        return carousel;
    }
}
