/*
 * Builds the help page: a card of controls and tips, and a card of statistics. Each value on the
 * second card is a label paired with a small component that receives the label through an out
 * parameter and writes its text. The two question buttons open message boxes, and both work with
 * the MenuInterface passed to Build, while the page's back action looks up the current instance
 * when it is used.
 */
using static Springtail.Core.UI.GameplayStatsDisplay;

namespace Springtail.Content.Screens;

static class InfoScreen
{
    public static SceneObject Build(MenuInterface menu) =>
        Page("Help", onBack: () => MenuInterface.i.goToMainMenu(),
            Card("How to play", "help", Theme.Sky,
                Line("trick_tuck", "Tuck and spin", Label("Hold Space or the mouse")),
                Line("trick_layout", "Open up to land", Label("Let go")),
                Line("pause", "Pause", Label("Escape or P")),
                Tips(),
                ScoringTips(menu),
                MoneyTips(menu)),
            Card("Statistics", "score", Theme.Go,
                Line("jumps", "Runs", Statistic(DisplayType.GAMEPLAYS)),
                Line("clock", "Time bouncing", Statistic(DisplayType.GAMEPLAY_TIME)),
                Line("calendar", "Playing since", FirstDay()),
                Line("mascot", "Version", VersionNumber()),
                Terms()));

    static SceneObject Terms()
    {
        var terms = new WebLinkOpener { webLink = { URL = DialogSamples.TermsAddress, mode = WebLink.Mode.InternalWebView } };
        return Button("Terms of play", terms.openLink, icon: "info").With(terms);
    }

    /// <summary>One short tip at a time, each for a few seconds.</summary>
    static SceneObject Tips() => Pile(
            SmallPrint("Tip: a tuck spins faster than a layout."),
            SmallPrint("Tip: the arrow keys steer you back over the mat."),
            SmallPrint("Tip: slow motion gives you time to land."))
        .Named("Tips").With(new AutoTimedSwitch { switchTime = 4 });

    /// <summary>Each question has its own answer. What coins and gems are for leads to the gem store the first time only.</summary>
    static SceneObject ScoringTips(MenuInterface menu)
    {
        // The texts are stored on the menu, because the button calls the menu's own method to show
        // them. Building the page replaces any list set there before.
        menu.pointAndCurrencyInfos =
        [
            new()
            {
                mood = MessageBox.Mood.INFO,
                title = "How scoring works",
                content = "Every trick scores. Different tricks in a row build a streak, and a clean landing keeps it.",
                smallContent = "A crash or a landing on your head ends the run.",
            },
        ];
        return Button("Scoring", menu.showPointAndCurrencyInfos, icon: "help");
    }

    static SceneObject MoneyTips(MenuInterface menu)
    {
        const string Offered = "HELP_GEM_STORE_OFFERED";
        const string Content = "Every run pays coins, and so do chests and prizes: they buy tricks, training and new places. "
            + "Gems are rarer, and buy another go after a crash.";
        // Both boxes are built once along with the page, and each press opens one of them. They
        // share title and content; the offer adds a yes or no question about the store.
        var plain = new MessageBoxView { mood = MessageBox.Mood.INFO, title = "Coins and gems", content = Content };
        var offer = new MessageBoxView
        {
            mood = MessageBox.Mood.INFO,
            type = MessageBox.Type.YES_NO,
            title = "Coins and gems",
            content = Content,
            smallContent = "Have a look at the gem store?",
        };
        // Only the offer gets this callback, so the plain box closes without leading anywhere.
        offer.readyCallback.Wire(menu.returnFromPointAndCurrencyInfos);
        // The key is checked before it is set. On the first press it is missing and the offer
        // opens; on the second it exists and the plain box opens. Setting it first would mean that
        // the offer never appeared.
        return Button("Coins and gems", () =>
        {
            (SettingsStore.HasKey(Offered) ? plain : offer).open();
            // Runs as soon as the box has been opened, so the offer counts as made whatever the
            // player answers.
            SettingsStore.SetInt(Offered, 1);
        }, icon: "coin");
    }

    static SceneObject VersionNumber()
    {
        var version = new SetVersionNumber { template = "${version}" };
        return Label().Out(out version.setTo).With(version);
    }

    static SceneObject FirstDay()
    {
        var firstDay = new FirstDayShown();
        // Out comes before With, so the target is already set when the component is attached and
        // its OnEnable can write to it.
        return Label().Out(out firstDay.target).With(firstDay);
    }

    static SceneObject Statistic(DisplayType type)
    {
        var display = new GameplayStatsDisplay { type = type, formatter = new() };
        // The formatter is attached to the label as well as being referenced by the display, and
        // it goes on first.
        return Label().Out(out display.target).With(display.formatter, display);
    }

    /// <summary>The day of the first start, with the player's own names of months.</summary>
    sealed class FirstDayShown : SceneComponent
    {
        public UIText target = null!;
        public DateTimeFormatter format = new() { formatDateString = "${day} ${month} ${year}" };

        /// <summary>
        /// The text is written each time the component is enabled, not every frame. GameplayStats.i
        /// must exist by then, as it is read without a null check.
        /// </summary>
        protected override void OnEnable() => target.Text = format.getDateString(GameplayStats.i._firstRunDate, true);
    }
}
