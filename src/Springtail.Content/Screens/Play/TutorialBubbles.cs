namespace Springtail.Content.Screens;

/// <summary>The hints of the first runs, one at a time, clear of the jumper and the mat.</summary>
static class TutorialBubbles
{
    /// <summary>A hint that the player cannot act on counts as read after this long.</summary>
    const float ReadingSeconds = 5;

    public const float Width = 400;
    const float WideWidth = 720;

    /// <summary>How far a hint may move from where it would stand to find room, before it tries its next place.</summary>
    const float HintReach = 160;

    /// <summary>High on the screen, where the jumper seldom is: beside it in a wide window, above it in an upright one.</summary>
    static readonly Spot besideTheJumper = new(new(0.5f, 0.82f), new(416, -120), HintReach), aboveTheJumper = new(new(0.5f, 0.82f), Reach: HintReach);

    /// <param name="menu">The main menu, whose hint goes with it.</param>
    public static SceneObject Build(Tutorials tutorials, SceneObject menu)
    {
        var groups = Element("Groups").Filling().With(
            Hint("Basic", "trick_tuck", "Hold Space or the mouse in the air to tuck."),
            Hint("ReleaseButton", "trick_layout", "Let go in time to open up before you land."),
            Hint("AutomaticJump", "jumps", "You bounce by yourself. Land well to go higher."),
            Hint("NudgeInfo", "jumps", "Drifting? Steer back with the arrow keys.", seconds: ReadingSeconds),
            Hint("LandingSuccess", "check", "Land on your feet or your back to keep going."),
            Hint("LandingFail", "warning", "Landing on your belly or your head is a crash. Mind the frame too!"),
            Hint("ShowAgain", "help", "Well done! The ? brings these tips back.", seconds: ReadingSeconds),
            Hint("Trick", "tricks", "Press a trick's pad in the air to pose.", page: "trickButtonInfo"),
            Hint("Streaks", "flame", "Different tricks in a row build a streak."),
            Hint("Extra", "clock", "Slow motion gives you time to land.", page: "extraButtonInfo"),
            Hint("CannonShot", "minigames", "Press Space as the cannon swings to fire, and land on the target bed.", seconds: ReadingSeconds),
            Hint("CrashTest", "minigames", "Hold on for the launch! Then score on the far bed: smash the crates and do tricks.", seconds: ReadingSeconds),
            Hint("WindTunnel", "minigames", "Ride out three rounds of wind: flip in the air, and land on your feet when it drops.", seconds: ReadingSeconds),
            Hint("MainMenuGetGold", "coin", "Spend the coins of your runs on tricks and training!", seconds: ReadingSeconds,
                place: OnTheMenu, over: menu),
            Hint("ResultsGetCoins", "coins", "Your coins are in the purse, top right.", seconds: ReadingSeconds,
                place: OnTheResults),
            Hint("ResultsButtons", "retry", "Again starts the next run. Escape goes back.",
                seconds: ReadingSeconds, place: OnTheResults,
                onAGamepad: ("${button1} starts the next run. ${button2} goes back.", [GamepadButton.South, GamepadButton.East])));
        tutorials.versions = [groups];
        tutorials.mandatoryTutorialGroups = ["Basic", "ReleaseButton", "AutomaticJump", "LandingSuccess", "LandingFail"];
        return Element("Tutorials").Filling().With(tutorials).With(groups);
    }

    /// <summary>In play a hint stands beside the jumper, or above it where there is no room beside it, clear of the figures.</summary>
    public static SceneObject BesideTheJumper(SceneObject bubble) =>
        bubble.Wide(Width).Pinned(0.5f, 0.82f).Floats(besideTheJumper, aboveTheJumper, aboveTheJumper with { Reach = float.PositiveInfinity });

    /// <summary>Above the play button, clear of the entries around it.</summary>
    static SceneObject OnTheMenu(SceneObject bubble) => bubble.Wide(Width).Pinned(0.5f, 0.4f).Floats(new Spot(new(0.5f, 0.4f)));

    /// <summary>Below the result screen's buttons, where it covers nothing: slimmer than in play, to fit under them.</summary>
    static SceneObject OnTheResults(SceneObject bubble) => bubble.Padded(new(Theme.Margin, Theme.Tight)).Wide(WideWidth)
        .Pinned(0.5f, 0, Theme.Tight).Floats(new Spot(new(0.5f, 0), new(0, Theme.Tight)));

    /// <param name="onAGamepad">The words for a player who used a gamepad last, with the buttons that they name in order.</param>
    /// <param name="over">The screen that the hint explains, if it explains one.</param>
    static SceneObject Hint(string id, string icon, string text, string page = "info", float seconds = 0,
        Func<SceneObject, SceneObject>? place = null, (string text, GamepadButton[] buttons)? onAGamepad = null, SceneObject? over = null)
    {
        var group = new TutorialGroup { id = id, soundFxId = SoundIds.TutorialHint };
        var words = onAGamepad is var (padText, buttons) ? ForEachDevice(text, padText, buttons) : Body(text);
        var bubble = (place ?? BesideTheJumper)(Row(Icon(icon, Theme.MediumIcon), words).Named(page)
            .Padded(new(Theme.Margin, Theme.Gap)).On(Skins.Card)).Inactive();
        if (seconds > 0)
            bubble.Add(new ReadingTime { Group = group, Seconds = seconds });
        if (over != null)
            bubble.Add(new GoesWithItsScreen { Group = group, Page = over });
        return Element(id).Filling().With(group).With(bubble);
    }

    /// <summary>
    /// The words for the keyboard and mouse, or those for the gamepad used last, whose buttons they call by the names
    /// printed on it. The names are filled in before the gamepad's words first show.
    /// </summary>
    static SceneObject ForEachDevice(string text, string padText, GamepadButton[] buttons)
    {
        var (keys, pad) = (Body(text).Named("Keys"), Body(padText).Named("Pad").Inactive());
        var names = new GamepadButtonNameReplacer { target = pad.Get<UIText>(), buttons = buttons };
        var glyphs = new ControllerGlyphSelector
        {
            glyphMobile = keys.Transform,
            glyphDesktop = keys.Transform,
            glyphXInput = pad.Transform,
            glyphPS = pad.Transform,
            glyphSteam = pad.Transform,
        };
        return Pile(keys, pad).Grow().With(names, glyphs);
    }

    /// <summary>Goes away with the screen that it explains: when another is switched to, or one opens over it.</summary>
    sealed class GoesWithItsScreen : SceneComponent
    {
        public TutorialGroup Group { get; init; } = null!;
        public SceneObject Page { get; init; } = null!;

        protected override void OnLateFrame()
        {
            if (!Page.IsActive || CoversBeneath.Hides(Page.Transform))
                Group.deactivateAll();
        }
    }

    sealed class ReadingTime : SceneComponent
    {
        public TutorialGroup Group { get; init; } = null!;
        public float Seconds { get; init; }

        protected override void OnEnable() => CallAfter(Seconds, Finish);

        void Finish()
        {
            Group.markShown();
            Group.deactivateAll();
        }
    }
}
