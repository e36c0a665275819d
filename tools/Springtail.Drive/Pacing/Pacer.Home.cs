namespace Springtail.Drive;

public sealed partial class Pacer
{
    /// <summary>
    /// What the pacer presses in a box that stands in its way, most wanted first: what hands out a reward at no price,
    /// then the ways out. A box's "Play" is not among them: the pacer shops before it plays.
    /// </summary>
    static readonly string[] Answers =
        ["Collect", "Claim", "Open", "Take a look", "Great!", "OK", "Accept", "Continue", "Close", "No thanks", "Not now", "Later", "No", "Cancel",
            "Back"];

    bool AtMainMenu =>
        MenuInterface.i.panelSwitch.isActive(MenuPanels.MAIN) && Box() == null && Sight.Named("Play").Any(Sight.IsInView);

    /// <summary>
    /// Comes back to the main menu, as a player would: through the offers and the results, and past every box in the
    /// way, counting the boxes that it did not ask for.
    /// </summary>
    void Home(bool firstStart)
    {
        var boxes = 0;
        string? lastBox = null;
        for (var left = HomeWithinSeconds; ; left -= 0.5)
        {
            LookAtEnergy();
            if (left <= 0)
                throw new DriveException($"The pacer could not reach the main menu. On screen: {string.Join(" | ", game.Texts)}");
            if (AdBreak())
                continue;
            if (Box() is var (name, root))
            {
                if (name != lastBox)
                {
                    boxes++;
                    // A box slides in before its buttons can be pressed.
                    game.Wait(0.5).TryUntil(() => Buttons(root).Any(), ButtonsShowWithinSeconds);
                    Trace($"box: {name} [{string.Join(", ", ButtonsIn(root))}]");
                }
                lastBox = name;
                Answer(root);
            }
            else
            {
                lastBox = null;
                if (AtMainMenu)
                {
                    // The menu may open its box a moment after it shows.
                    game.Wait(1);
                    if (Box() == null)
                        break;
                    continue;
                }
                if (MenuInterface.i.panelSwitch.isActive(MenuPanels.RESULT_SCREEN))
                    Results();
                else if (!firstStart)
                    game.Tap(Key.Escape);
            }
            game.Wait(0.5);
        }
        MostBoxes = Math.Max(MostBoxes, boxes);
        if (boxes > 0)
            Trace($"{boxes} boxes on the way home");
    }

    /// <summary>An ad break offers no choice but to wait for its close button. It tells whether there was one.</summary>
    bool AdBreak()
    {
        if (!InterstialAdManager.i.isInterstialVisible())
            return false;
        FirstAdRun ??= runsPlayed;
        Trace("ad break");
        WatchAd();
        return true;
    }

    void WatchAd()
    {
        if (game.TryUntil(() => game.Sees("Close"), 10))
            game.Click("Close");
        game.Wait(0.5);
    }

    /// <summary>
    /// The box in the way, named by its title, and what holds its buttons; null when none is open. A page that the
    /// pacer opened, such as the missions' list, is no box.
    /// </summary>
    (string Name, Transform Root)? Box()
    {
        if (MessageBox.i.isOpen())
            return ($"{MessageBox.i.title.Text}", MessageBox.i.Transform);
        if (SceneObject.FindAll<UIModal>().FirstOrDefault(modal => modal.Owner.IsActive && modal.Transform != page) is { } modal)
            return (modal.Owner.Name, modal.Transform);
        return null;
    }

    /// <summary>The page over the menu that the pacer has opened itself.</summary>
    Transform? page;

    static IEnumerable<UIRect> Buttons(Transform root) => Sight.Elements()
        .Where(element => element.Transform.IsWithin(root) && element.Get<IClickHandler>() != null && Sight.IsInView(element));

    static IEnumerable<string> ButtonsIn(Transform root) => Buttons(root).Select(Label);

    static string Label(UIRect element) => element.Owner.GetInChildren<UIText>() is { Text.Length: > 0 } text ? text.Text : element.Name;

    /// <summary>Answers the box that is open, and anything it leads to, until no box is open; these boxes were asked for.</summary>
    void AnswerAll()
    {
        for (var tries = 0; tries < 10 && (AdBreak() || Box() != null); tries++)
        {
            if (Box() is not var (_, root))
                continue;
            game.Wait(0.5);
            Answer(root);
            game.Wait(0.5);
        }
    }

    /// <summary>Some boxes show their buttons a moment after their text.</summary>
    const double ButtonsShowWithinSeconds = 3;

    void Answer(Transform root)
    {
        game.TryUntil(() => Buttons(root).Any(), ButtonsShowWithinSeconds);
        var buttons = Buttons(root).ToList();
        foreach (var answer in Answers)
            if (buttons.FirstOrDefault(button => string.Equals(Label(button), answer, StringComparison.OrdinalIgnoreCase) || button.Name == answer)
                is { } button)
            {
                Trace($"  pressed {answer}");
                game.Click(button);
                return;
            }
        Trace($"  pressed Escape, for want of a known answer among {string.Join(", ", buttons.Select(Label))}");
        game.Tap(Key.Escape);
    }

    /// <summary>Takes every reward that the results offer, then goes back to the menu.</summary>
    void Results()
    {
        foreach (var offer in (string[])["Watch for coins", "Share"])
            if (game.Sees(offer) && !resultOffersTaken.Contains(offer))
            {
                resultOffersTaken.Add(offer);
                Trace($"results: {offer}");
                game.Click(offer).Wait(1);
                if (game.Sees("Skip"))
                    WatchAd();
                AnswerAll();
            }
        game.Click("Back");
    }

    /// <summary>Each offer of the results is taken once a run.</summary>
    readonly HashSet<string> resultOffersTaken = [];
}
