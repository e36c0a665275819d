namespace Springtail.Content.Screens;

/// <summary>The kit's choosing controls on the developer panel, to try them by pointer, keys and gamepad.</summary>
static class KitSamples
{
    /// <summary>The setting buttons that are not switches, on keys of their own.</summary>
    public static SceneObject SettingButtons(MainScene main) => Card("Setting buttons",
        Choice("camera", "Camera", "DEBUG_CAMERA", "Near", "Far", "Wide"),
        Choice("clock", "Pace", "DEBUG_PACE", ("Slow", 0.5f), ("Normal", 1), ("Fast", 2)),
        TextSetting("friends", "Name", "DEBUG_NAME", "Springy", "What shall we call you?"),
        ItemChoice("characters", "Jumper", "DEBUG_CHARACTER", main.Characters.Inventory, ItemIds.Starter));

    public static SceneObject Build() => Card("Kit",
        Tabs(
            ("Sliders", Column(
                Line("music", "Loudness", Slider(0.7f)),
                Line("coin", "Share", Slider(0.3f, color: Theme.Coin)))),
            ("Carousel", Carousel(200,
                Tile("Garden", "locations", null), Tile("Hall", "trophy", null), Tile("Pier", "star", null),
                Tile("Rooftops", "crown", null), Tile("Big top", "gift", null))),
            ("List", Scrolling(Column([.. Enumerable.Range(1, 12).Select(static row => Label($"Row {row}"))])).Sized(0, 240))));

    /// <summary>
    /// The automatic entrance, each row in the style of its depth unless it asks to stay put, played on request. The rows
    /// wait hidden until then: a row that stays put holds the place on screen where it first showed, and while the panel
    /// itself slides in that place is not yet the row's own.
    /// </summary>
    public static SceneObject Entrances()
    {
        var rows = Column(Label("Slides in"), Label("from the top"), Button("Of its row", null),
            Label("Stays put").With(new AutoUIAnimationSettings { stayStill = true })).With(new AutoUIAnimated()).Inactive();
        var animator = new AutoUIAnimator
        {
            depthSettings =
            [
                new() { method = AutoUIAnimator.AnimMethod.None },
                new() { method = AutoUIAnimator.AnimMethod.Slide, easing = Easing.BackOut, time = new(0.4f, 0.1f) },
            ],
        };
        return Card("Entrances", rows, Button("Play", () =>
        {
            rows.SetActive(false);
            rows.SetActive(true);
        })).With(animator);
    }
}
