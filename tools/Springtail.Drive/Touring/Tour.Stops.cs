using static Springtail.Core.Game.CharacterController;

namespace Springtail.Drive;

sealed partial class Tour
{
    /// <summary>Every trick with a pad of its own: all in the catalog but the tuck, which any press makes.</summary>
    static IEnumerable<string> Tricks => Session.trickCatalog.all.Select(trick => trick.id).Where(id => id != ItemIds.Tuck);

    /// <summary>Longer than any hint waits before it counts as read.</summary>
    const double HintReadingSeconds = 5.5;

    static GameManager Session => GameManager.i;

    static CharacterController? Jumper => Session.levelDetails?.currentCharacterController;

    void FirstStart(Driver game)
    {
        Stop(game, "splash", () => game.Wait(0.6));
        Stop(game, "privacy", () => game.Until("Accept"), () => game.Click("Accept"));
        Stop(game, "main-first-start", () => game.Until("Play"));
        Stop(game, "first-run", () => game.Click("Play").Wait(2));
        Stop(game, "pause", () => game.Tap(Key.Escape).Until("Paused"), () => game.Tap(Key.Escape));
    }

    void Menus(Driver game)
    {
        GameManager.scheduleEnd(0);
        BackToMainMenu(game);
        Stop(game, "main", () => DismissBoxes(game).Until("Play"));
        Hints(game, "MainMenu");
        foreach (var (button, name) in MenuButtons)
            Stop(game, name, () => Open(game, button), () => Leave(game));
        Stop(game, "character-shop", () => Open(Open(game, "Characters"), "Outfits"), () => Leave(game));
        Stop(game, "privacy-settings", () => Open(Open(game, "Settings"), "Privacy settings"), () => Leave(game));
        foreach (var bar in (string[])["coins", "gems", "energy"])
            Stop(game, $"store-{bar}", () => Open(game, $"{bar} bar"), () => Leave(game));
        Stop(game, "purchase-sheet", () => Open(Open(game, "gems bar"), "£0.99"),
            () => game.Click("Cancel").Until("Maybe later").Click("OK").Tap(Key.Escape));
        // The results show highlight pictures only while they are taken.
        Stop(game, "settings-pictures-on", () => Open(game, "Settings").Click("Highlight pictures switch"), () => Leave(game));
    }

    /// <summary>Each entry of the main menu, and the name of its picture.</summary>
    static readonly (string Button, string Name)[] MenuButtons =
    [
        ("Settings", "settings"), ("Info", "info"), ("Two players", "no-room-for-two"), ("Places", "location-map"),
        ("Minigames", "minigames"), ("Powerups", "powerups"), ("Prizes", "prize-machine"), ("Tricks", "tricks"),
        ("Training", "training"), ("Characters", "characters"), ("Contact", "contact"), ("Challenges", "challenges"),
        ("Missions", "missions"), ("Awards", "awards"), ("News", "news"), ("Rate", "rate"),
    ];

    /// <summary>Presses the button that a player would press to go somewhere; one that stays in view, with nothing put over it, leads nowhere.</summary>
    static Driver Open(Driver game, string button)
    {
        // A button that does not show fails the click, which tells why.
        if (!game.TryUntil(() => Sight.BestToClick(button) != null, SettleSeconds))
            return game.Click(button);
        var target = Sight.BestToClick(button)!;
        if (!game.Click(target).TryUntil(() => !Sight.IsInView(target), SettleSeconds))
            throw new DriveException($"\"{button}\" leads nowhere");
        return game;
    }

    void Dialogs(Driver game)
    {
        foreach (var layout in Enum.GetValues<MessageBox.Type>().Where(type => type != MessageBox.Type.SILENT))
        {
            var view = new MessageBoxView
            {
                type = layout,
                title = "A new trick",
                content = "Fold in half with straight legs, and open up again well before you land.",
                dynamicImage = "icons/trick_pike",
                customButtons = ["Try it now", "Show me how", "Later"],
                defaultInputText = "Springy",
            };
            Stop(game, $"dialog-{layout.ToString().ToLowerInvariant()}", () => view.open(), () => DismissBoxes(game));
        }
        Stop(game, "toast", () => NotificationDelivery.i.activateInGameNow(new() { text = "Free local play for the next hour!" }));
    }

    void Play(Driver game)
    {
        Stop(game, "play", () => game.Click("Play").Until(() => Jumper?.jumpPhase == JumpPhase.Up));
        Hints(game, "");
        Stop(game, "pose-tuck", () => Airborne(game).SetKey(Key.Space, down: true), () => Land(game.SetKey(Key.Space, down: false)), 0.3);
        foreach (var trick in Tricks)
            Stop(game, $"pose-{trick}", () => Airborne(game).Press(Sight.Spot(Pad(trick))), () => Land(game.Release()), 0.3);
        Stop(game, "crash", () =>
        {
            // A few bounces first, so that the results have highlight pictures.
            Running(game).TryUntil(() => Jumper!.totalJumps >= 3, 20);
            Session.modeManager.onCharacterGotFatalHit(Jumper!);
        }, settleSeconds: 0.6);
        Stop(game, "continue-offer", () => game.Until("No thanks"), () => game.Click("No thanks"));
        Stop(game, "results", () => game.Until(() => MenuInterface.i.panelSwitch.isActive(MenuPanels.RESULT_SCREEN)).Wait(2));
        Hints(game, "Results");
        Stop(game, "results-about-score", () => game.Click("About the score").Until("Your score"), () => game.Click("OK").Wait(0.5));
        Stop(game, "results-about-coins", () => game.Click("About coins").Until("Your coins"), () => game.Click("OK").Wait(0.5));
        Stop(game, "next-run", () => game.Click("Again").Wait(2), () =>
        {
            GameManager.scheduleEnd(0);
            game.Until(() => MenuInterface.i.panelSwitch.isActive(MenuPanels.RESULT_SCREEN)).Wait(1);
            Leave(game);
        });
    }

    void Levels(Driver game)
    {
        foreach (var location in Session.locationCatalog.all)
        {
            var scene = location.data.getString(GameManager.SCENE_KEY, "");
            if (!SceneLoader.Names.Contains(scene))
                continue;
            Profile.NewPlayer.Owning(location.id).SetUp();
            Stop(game, $"level-{location.id}", () =>
            {
                // The place the game is in already is marked chosen, and has no button to go there.
                if (location.id != Session.currentLocation?.id)
                    Pick(game, "Places", location.id, "Choose");
                game.Until(() => LevelManager.i.lastLoadedLevelName == scene && MenuInterface.i.panelSwitch.isActive(MenuPanels.MAIN), 30);
            });
            // In play, with the jumper on the mat and then at the top of a jump.
            Stop(game, $"level-{location.id}-mat", () => Airborne(game).TryUntil(() => Jumper?.jumpPhase == JumpPhase.Bounce, 6), settleSeconds: 0);
            Stop(game, $"level-{location.id}-top", () => Airborne(game).TryUntil(() => Jumper?.jumpPhase == JumpPhase.Down, 6), () => BackToMainMenu(game),
                settleSeconds: 0);
            // Two can play only where there is room for two.
            if (location.data.getBool("localMultiplayerAllowed", false))
            {
                Stop(game, "local-multiplayer", () => Open(game, "Two players"), () => Leave(game));
                // Both jumpers dropping in with their tags, which keep off the heads, the clock and the calls.
                Stop(game, "local-multiplayer-play", () => Open(game, "Two players").Click("Play together")
                    .Until(() => Session.levelDetails?.currentCharacterController2 != null).Wait(1.5), () => BackToMainMenu(game), settleSeconds: 0);
            }
        }
    }

    /// <summary>Every page of the hint groups whose ids start so, each shown alone over the screen it belongs to.</summary>
    void Hints(Driver game, string idStart)
    {
        var groups = Tutorials.i.groups.Where(group => idStart == ""
            ? !group.id.StartsWith("MainMenu", StringComparison.Ordinal) && !group.id.StartsWith("Results", StringComparison.Ordinal)
            : group.id.StartsWith(idStart, StringComparison.Ordinal));
        foreach (var group in groups)
            foreach (var page in group.Owner.Transform.Children.ToArray().Select(child => child.Owner.Name).ToList())
                Stop(game, $"hint-{group.id}-{page}", () =>
                {
                    // A hint that counts as read after a while would otherwise close the next one as it ends.
                    game.Wait(HintReadingSeconds);
                    Tutorials.i.hideAllPages();
                    group.resetShown();
                    // The main menu shows its hint as it opens.
                    if (idStart == "MainMenu")
                        game.Click("Settings").Tap(Key.Escape).Until("Play");
                    else
                        group.showPage(page);
                }, () => group.setAsFullyCompleted());
    }

    static UIRect Pad(string trick) => Sight.BestToClick(trick) ?? throw new DriveException($"There is no pad for {trick}");

    /// <summary>Waits for the jumper to leave the mat, so that a pose shows in the air.</summary>
    static Driver Airborne(Driver game)
    {
        if (!Running(game).TryUntil(() => Jumper?.jumpPhase == JumpPhase.Up, 6))
        {
            // A jumper that has come to rest, or lies waiting, starts over in a new run.
            GameManager.scheduleEnd(0);
            game.TryUntil(() => !Session.inGame, 3);
            Running(game);
        }
        return game.Until(() => Jumper?.jumpPhase == JumpPhase.Up, 10).Wait(0.15);
    }

    static void Land(Driver game) => game.TryUntil(() => Jumper?.jumpPhase is not (JumpPhase.Up or JumpPhase.Down), 3);

    /// <summary>Starts a run when the last one has ended, from the results or the main menu.</summary>
    static Driver Running(Driver game)
    {
        if (Session.inGame && Jumper is { failed: false })
            return game;
        game.TryUntil(() => game.Sees("No thanks") || !Session.inGame, 5);
        if (game.Sees("No thanks"))
            game.Click("No thanks");
        // A level reached in the run opens its box a little after the results.
        for (var tries = 0; tries < 4 && !game.Sees("Again") && !game.Sees("Play"); tries++)
        {
            // Its button answers Escape.
            if (!MessageBox.hasInstance || !MessageBox.i.isOpen())
                game.Tap(Key.Escape);
            DismissBoxes(game.Wait(1));
        }
        game.Click(game.Sees("Again") ? "Again" : "Play");
        return game.Until(() => Jumper?.jumpPhase == JumpPhase.Up);
    }

    /// <summary>Escape, once or a few times, must lead back to the main menu.</summary>
    static void Leave(Driver game)
    {
        for (var taps = 0; taps < 3 && !OnMainMenu(game); taps++)
            game.Tap(Key.Escape).Wait(0.6);
        if (!OnMainMenu(game))
            throw new DriveException("Escape does not lead back to the main menu");
    }

    /// <summary>Answers each open box with Escape, or with its default button if Escape does not close it.</summary>
    static Driver DismissBoxes(Driver game)
    {
        for (var tries = 0; tries < 6 && MessageBox.hasInstance && MessageBox.i.isOpen(); tries++)
            game.Tap(tries % 2 == 0 ? Key.Escape : Key.Enter).Wait(0.5);
        return game;
    }

    static bool OnMainMenu(Driver game) => MenuInterface.i.panelSwitch.isActive(MenuPanels.MAIN) && game.Sees("Play");
}
