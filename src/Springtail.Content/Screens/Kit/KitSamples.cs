namespace Springtail.Content.Screens;

/// <summary>The kit's choosing controls on the developer panel, to try them by pointer, keys and gamepad.</summary>
static class KitSamples
{
    public static SceneObject Build() => Card("Kit",
        Tabs(
            ("Sliders", Column(
                Line("music", "Loudness", Slider(0.7f)),
                Line("coin", "Share", Slider(0.3f, color: Theme.Coin)))),
            ("Carousel", Carousel(200,
                Tile("Garden", "locations", null), Tile("Hall", "trophy", null), Tile("Pier", "star", null),
                Tile("Rooftops", "crown", null), Tile("Big top", "gift", null))),
            ("List", Scrolling(Column([.. Enumerable.Range(1, 12).Select(static row => Label($"Row {row}"))])).Sized(0, 240))));
}
