namespace Springtail.Content.Screens;

/// <summary>Cheats, and the components that no player's screen needs. Only a debug build has it.</summary>
static class DeveloperPanel
{
    /// <summary>The button that opens the page, and the page.</summary>
    public static SceneObject Build(SceneObject[] cards)
    {
        var page = Element("DeveloperPage").Filling().With(new UIModal()).Inactive();
        page.With(Page("Developer", onBack: () => page.SetActive(false), cards));
        var opener = IconButton("Developer", "warning", () => page.SetActive(true), Theme.Gem).Pinned(1, 0.28f).Out(out UIButton button);
        button.Navigable = false;
        return Element("DeveloperPanel").Filling().With(opener, page);
    }

    public static SceneObject Cheats(MainScene main) => Card("Cheats",
        Button("Add coins", main.Settings.debugAddCoins),
        Row(
            Button("Weakest", main.Menu.debugSetMinLeveledValues),
            Button("As owned", main.Menu.debugSetNormalLeveledValues),
            Button("Strongest", main.Menu.debugSetMaxLeveledValues)),
        Button("Free upgrades", main.Menu.debugSetFreeLeveledValues),
        Button("Reset tutorials", main.Tutorial.resetShownForAllGroups));

    public static SceneObject Samples()
    {
        var samples = new DialogTests
        {
            notification1 = new() { text = "A plain toast." },
            notification2 = new() { text = "And a happy one after it!", mood = InGameNotificator.Mood.SUPERPOSITIVE },
        };
        return Card("Interface", Button("Toasts", samples.testNotifications), Button("Flying coins", samples.testMarks)).With(samples);
    }
}
