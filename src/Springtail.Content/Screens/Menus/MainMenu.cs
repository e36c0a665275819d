namespace Springtail.Content.Screens;

/// <summary>The title and the play button, over the living level.</summary>
static class MainMenu
{
    /// <summary>Between the icon buttons of the top rows, wide enough for their captions.</summary>
    const float Spacing = Theme.Margin + Theme.Tight;

    /// <summary>From the top of an upright window, one row of the corner's buttons with its caption and the gap under it.</summary>
    const float UprightRow = Theme.ButtonHeight + Skins.Lip + CaptionRoom + Theme.Tight;

    public static SceneObject Build(ItemShelf minigames, Commodity coins) => Element("MainMenu").Filling().With(new UIGroup(), new Entrance()).With(
        // Drawn before the corner's own buttons, whose captions hang over it in an upright window.
        Row(
            IconButton("Places", "locations", () => MenuInterface.i.goToLocationMenu(), Theme.Coin).WithCaption("Places"),
            Unseen(IconButton("Minigames", "minigames", null, Theme.Coin).WithCaption("Minigames"), () => MenuInterface.i.goToMinigamesMenu(),
                "SEEN_MINIGAMES", mark => new MinigamesMark { mark = mark, catalog = minigames.Catalog, owned = minigames.Inventory, purse = coins }),
            IconButton("Powerups", "powerups", () => MenuInterface.i.goToPowerupMenu(), Theme.Coin).WithCaption("Powerups"),
            IconButton("Prizes", "prize_machine", () => MenuInterface.i.goToGachaMenu(), Theme.Coin).WithCaption("Prizes")).Spaced(Spacing).Pinned(0, 1).BelowTheCornerWhenUpright().Claims(),
        Row(
            IconButton("Settings", "settings", () => MenuInterface.i.goToSettingsMenu()).WithCaption("Settings"),
            IconButton("Info", "info", () => MenuInterface.i.goToInfoMenu()).WithCaption("Help"),
            IconButton("Two players", "two_players", () => MenuInterface.i.goToLocalMultiplayerSettingsMenu()).WithCaption("2 players")).Spaced(Spacing).Pinned(0, 1).Claims(),
        Row(
            Icon("mascot", Theme.LargeIcon).With(new UIAnimationHover { posAmount = Vector2.Zero, rotAmount = 6, rotSpeed = 1.4f }),
            Title("Springtail", 96).With(
                new GradientEffect { vertex1 = Theme.Coin.Lighter(0.45f), vertex2 = Theme.Coin },
                new UIAnimationPulseAudioBeat { scale = 0.035f, speed = 0.25f })).Pinned(0.5f, 0.8f)
            // A toast that comes down over it reads better alone; the corners' floating pieces keep clear of it.
            .GivesWay().Claims(),
        Row(
            Tile("Tricks", "tricks", () => MenuInterface.i.goToTrickMenu()),
            Tile("Training", "upgrade", () => MenuInterface.i.gotoTuneScreenWithFirstAvailableCharacter()),
            Tile("Characters", "characters", () => MenuInterface.i.goToCharacterMenu())).Pinned(0, 0).AbovePlayWhenUpright().Claims(),
        MainButton("Play", Play, "play").Sized(320, Theme.BigButtonHeight).Pinned(0.5f, 0, 2 * Theme.Margin).Claims(),
        QuitOnBack());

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

    /// <summary>
    /// Beside the three buttons of the top left corner; an upright window leaves no room there beside the currencies,
    /// so they go in a second row, below the first one's captions.
    /// </summary>
    static SceneObject BelowTheCornerWhenUpright(this SceneObject entries)
    {
        const float Across = Theme.ButtonHeight + Spacing;
        var corner = entries.Rect().AnchoredPosition;
        return entries.With(new PlaceByShape { Wide = corner with { X = corner.X + 3 * Across }, Upright = corner with { Y = corner.Y - UprightRow } });
    }

    /// <summary>For entries pinned to a bottom corner: an upright window has no room for them beside the play button.</summary>
    public static SceneObject AbovePlayWhenUpright(this SceneObject entries)
    {
        var corner = entries.Rect().AnchoredPosition;
        return entries.With(new PlaceByShape { Wide = corner, Upright = corner with { Y = Theme.BigButtonHeight + 3 * Theme.Margin } });
    }

    static void Play()
    {
        MenuInterface.i.leaveLocalMultiplayer();
        MenuInterface.i.play();
    }
}
