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

    /// <summary>For a screen that lies under the page: opens it and closes the page.</summary>
    public static SceneObject Leaving(string label, Action open)
    {
        SceneObject button = null!;
        button = Button(label, () =>
        {
            open();
            button.GetInParents<UIModal>()?.Owner.SetActive(false);
        });
        return button;
    }

    public static SceneObject Cheats(MainScene main) => Card("Cheats",
        Button("Add coins", main.Settings.debugAddCoins),
        Row(
            Button("Weakest", main.Menu.debugSetMinLeveledValues),
            Button("As owned", main.Menu.debugSetNormalLeveledValues),
            Button("Strongest", main.Menu.debugSetMaxLeveledValues)),
        Button("Free upgrades", main.Menu.debugSetFreeLeveledValues),
        Button("Reset tutorials", main.Tutorial.resetShownForAllGroups),
        Row(
            // Loads the place afresh, as choosing it on the map would if it were not the one already there.
            Button("Reload the place", main.Menu.reloadLocation),
            // Wipes every document and setting and starts from the first scene, as a new player would.
            Button("Start over", main.Initializer.forceInitAndReload)));

    public static SceneObject Tutorials() => Card("Hints", Row(FinishHint("Basic"), TutorialState()).Spaced(Theme.Gap));

    /// <summary>Counts one hint as fully seen, as if the player had gone through all its showings.</summary>
    static SceneObject FinishHint(string group)
    {
        var finish = new TutorialsMarkShown { logOnAwake = false, logGroup = group, setAsFullyCompleted = true };
        return Button($"Finish the {group} hint", finish.log).With(finish);
    }

    /// <summary>Whether the hints that every new player must see have all been shown, as of opening the page.</summary>
    static SceneObject TutorialState()
    {
        var (done, due) = (Label("First hints: all seen"), Label("First hints: some still to come"));
        return Row(done, due).With(
            new ActivateBasedOnTutorialState { target = done, afterMandatoryTutorials = true },
            new ActivateBasedOnTutorialState { target = due, afterMandatoryTutorials = true, not = true });
    }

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
