namespace Springtail.Content.Screens;

/// <summary>The title and the play button, over the living level.</summary>
static class MainMenu
{
    /// <summary>Between the icon buttons of the top rows, wide enough for their captions.</summary>
    const float Spacing = Theme.Margin + Theme.Tight;

    public static SceneObject Build(ItemShelf minigames, Commodity coins)
    {
        // Half the usual gap below the bars, so that the title need not move for the second group in an upright window.
        var top = new Corner { At = new(0, 1), Spacing = Spacing, Gap = Theme.Tight / 2 };
        // Beside the play button where there is room, and above it where there is not; the notices of the other corner
        // keep clear of them.
        var bottom = new Corner { At = Vector2.Zero, Rank = 1 };
        return Element("MainMenu").Filling().With(new UIGroup(), new Entrance()).With(
            // Two groups of buttons, on one line where there is room beside the bars, and the second on a line of its
            // own or wrapping where there is not.
            IconButton("Settings", "settings", () => MenuInterface.i.goToSettingsMenu()).WithCaption("Settings").InCorner(top, 0).Claims(),
            IconButton("Info", "info", () => MenuInterface.i.goToInfoMenu()).WithCaption("Help").InCorner(top, 1).Claims(),
            IconButton("Two players", "two_players", () => MenuInterface.i.goToLocalMultiplayerSettingsMenu()).WithCaption("2 players")
                .InCorner(top, 2).Claims(),
            IconButton("Places", "locations", () => MenuInterface.i.goToLocationMenu(), Theme.Coin).WithCaption("Places").InCorner(top, 3, group: 1).Claims(),
            Unseen(IconButton("Minigames", "minigames", null, Theme.Coin).WithCaption("Minigames"), () => MenuInterface.i.goToMinigamesMenu(),
                "SEEN_MINIGAMES", mark => new MinigamesMark { mark = mark, catalog = minigames.Catalog, owned = minigames.Inventory, purse = coins })
                .InCorner(top, 4, group: 1).Claims(),
            IconButton("Powerups", "powerups", () => MenuInterface.i.goToPowerupMenu(), Theme.Coin).WithCaption("Powerups").InCorner(top, 5, group: 1).Claims(),
            IconButton("Prizes", "prize_machine", () => MenuInterface.i.goToGachaMenu(), Theme.Coin).WithCaption("Prizes").InCorner(top, 6, group: 1).Claims(),
            Title(),
            Row(
                Tile("Tricks", "tricks", () => MenuInterface.i.goToTrickMenu()),
                Tile("Training", "upgrade", () => MenuInterface.i.gotoTuneScreenWithFirstAvailableCharacter()),
                Tile("Characters", "characters", () => MenuInterface.i.goToCharacterMenu())).InCorner(bottom, 0).Claims(),
            MainButton("Play", Play, "play").Sized(320, Theme.BigButtonHeight).Pinned(0.5f, 0, 2 * Theme.Margin).Claims(),
            QuitOnBack());
    }

    /// <summary>
    /// High on the screen, and below whatever the corners stack there in a narrow window. A toast that comes down over it
    /// reads better alone; the corners' floating pieces keep clear of it.
    /// </summary>
    static SceneObject Title()
    {
        var title = Row(
            Icon("mascot", Theme.LargeIcon).With(new UIAnimationHover { posAmount = Vector2.Zero, rotAmount = 6, rotSpeed = 1.4f }),
            Kit.Title("Springtail", 96).With(
                new GradientEffect { vertex1 = Theme.Coin.Lighter(0.45f), vertex2 = Theme.Coin },
                new UIAnimationPulseAudioBeat { scale = 0.035f, speed = 0.25f })).Named("Title").Pinned(0.5f, 0.8f);
        var rest = title.Rect().AnchoredPosition;
        return title.With(new FindsRoom { Spots = [new(new(0.5f, 0.8f), rest, Slides: Slide.UpOrDown)], Rest = rest, Rank = 4, Gap = Theme.Tight / 2 })
            .GivesWay().Claims();
    }

    /// <summary>The back key has nowhere further back to go here, so it asks whether to quit. The focus never rests on it.</summary>
    static SceneObject QuitOnBack()
    {
        var answer = new UIButton { Navigable = false, AnswersBack = true };
        answer.Clicked.Wire(() => MenuInterface.i.askToQuit());
        return Element("Quit game").With(answer);
    }

    /// <summary>
    /// A "New" mark on an entry until the player first opens it while the mark shows, and what shows it. The mark hears of
    /// the click first, while it is still on screen.
    /// </summary>
    static SceneObject Unseen(SceneObject entry, Action open, string key, Func<ShowOnlyOnce, SceneComponent> shower)
    {
        var mark = new ShowOnlyOnce { showId = key };
        var button = entry.GetInChildren<UIButton>()!;
        button.Clicked.Wire(mark.markAsViewed, true);
        button.Clicked.Wire(open);
        return entry.With(Badge("New").With(mark, new UIAnimationPulse { scale = 0.15f, speed = 0.4f, frequency = 2 })).With(shower(mark));
    }

    static void Play()
    {
        MenuInterface.i.leaveLocalMultiplayer();
        MenuInterface.i.play();
    }
}
