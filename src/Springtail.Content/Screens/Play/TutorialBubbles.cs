namespace Springtail.Content.Screens;

/// <summary>The hints of the first runs, one at a time, clear of the jumper and the mat.</summary>
static class TutorialBubbles
{
    /// <summary>A hint that the player cannot act on counts as read after this long.</summary>
    const float ReadingSeconds = 5;

    const float Width = 400;

    static readonly Vector2 besideTheJumper = new(416, -120);

    public static SceneObject Build(Tutorials tutorials)
    {
        var groups = Element("Groups").Filling().With(
            Hint("Basic", "trick_tuck", "Hold Space or the mouse button in the air to tuck and spin."),
            Hint("ReleaseButton", "trick_layout", "Let go in time to open up before you land."),
            Hint("AutomaticJump", "jumps", "You bounce by yourself. Good landings send you higher."),
            Hint("NudgeInfo", "jumps", "Drifting off? Nudge yourself back with the arrow keys.", seconds: ReadingSeconds),
            Hint("LandingSuccess", "check", "Land on your feet or your back to keep going."),
            Hint("LandingFail", "warning", "Mind your head, and stay clear of the frame!"),
            Hint("ShowAgain", "help", "That's it! The question mark shows these tips again.", seconds: ReadingSeconds),
            Hint("Trick", "tricks", "Press a trick's pad in the air to strike its pose.", page: "trickButtonInfo"),
            Hint("Streaks", "flame", "Different tricks in a row build a streak."),
            Hint("Extra", "clock", "Slow motion gives you time to line up the landing.", page: "extraButtonInfo"),
            Hint("CannonShot", "minigames", "Press Space as the cannon swings to fire, and land on the target bed.", seconds: ReadingSeconds),
            Hint("CrashTest", "minigames", "Hold on for the launch! Smash the crates and score tricks on the far bed.", seconds: ReadingSeconds),
            Hint("WindTunnel", "minigames", "Ride the wind: flip in the air, and land on your feet when it drops.", seconds: ReadingSeconds));
        tutorials.versions = [groups];
        tutorials.mandatoryTutorialGroups = ["Basic", "ReleaseButton", "AutomaticJump", "LandingSuccess", "LandingFail"];
        return Element("Tutorials").Filling().With(tutorials).With(groups);
    }

    static SceneObject Hint(string id, string icon, string text, string page = "info", float seconds = 0)
    {
        var group = new TutorialGroup { id = id, soundFxId = SoundIds.TutorialHint };
        var bubble = Row(Icon(icon, Theme.MediumIcon), Body(text)).Named(page).Padded(new(Theme.Margin, Theme.Gap)).On(Skins.Card)
            .Wide(Width).Pinned(0.5f, 0.82f).With(new PlaceByShape { Wide = besideTheJumper }).Inactive();
        if (seconds > 0)
            bubble.Add(new ReadingTime { Group = group, Seconds = seconds });
        return Element(id).Filling().With(group).With(bubble);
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
