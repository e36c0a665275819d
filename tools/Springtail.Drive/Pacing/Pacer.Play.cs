namespace Springtail.Drive;

public sealed partial class Pacer
{
    /// <summary>The length of a run that a player calls a good one, as the play command's success is.</summary>
    const int EnoughJumps = 100;

    /// <summary>
    /// From the play button to the end of the run, through the tutorial's runs that follow one another by themselves.
    /// A run that reaches enough jumps is brought to its end: the player holds the tuck into the landing.
    /// </summary>
    void Run()
    {
        var before = Runs;
        resultOffersTaken.Clear();
        game.Click("Play").Until(() => GameManager.i.inGame && GameManager.i.levelDetails?.currentCharacterController != null, withinSeconds: 30);
        var results = GameManager.i.gameplayResults;
        var resultsBefore = results.getString(GameplayResults.UNIQUE_ID);
        var standIn = Player.Of(player, seed * 1000 + Runs, timingError);
        CharacterController? jumper = null;
        for (var started = Minutes; Minutes - started < LongestRunSeconds / 60;)
        {
            if (GameManager.i.levelDetails?.currentCharacterController is { } now && now != jumper)
            {
                if (jumper != null)
                    Ended(jumper);
                jumper = now;
            }
            if (jumper != null && !ContinueDialog.i._isOpen)
            {
                if (jumper.totalJumps < EnoughJumps)
                    standIn.Play(jumper, game.FrameSeconds);
                else
                    InputFeed.SetKey(Key.Space, true);
            }
            game.Frames();
            LookAtEnergy();
            if (ContinueDialog.i._isOpen && game.Sees("No thanks"))
                game.SetKey(Key.Space, down: false).Click("No thanks");
            if (!GameManager.i.inGame || MenuInterface.i.panelSwitch.isActive(MenuPanels.RESULT_SCREEN))
                break;
        }
        game.SetKey(Key.Space, down: false);
        if (jumper != null)
            Ended(jumper);
        if (GameManager.i.inGame && !MenuInterface.i.panelSwitch.isActive(MenuPanels.RESULT_SCREEN))
        {
            Trace("gives up a run that will not end");
            game.Tap(Key.Escape).Until("Give up").Click("Give up");
        }
        else if (Runs == before)
            throw new DriveException($"A run ended without counting. On screen: {string.Join(" | ", game.Texts)}");
        if (results.getString(GameplayResults.UNIQUE_ID) is { } finished && finished != resultsBefore)
            CoinsPerRun.Add(results.getInt(GameplayResults.COINS));
        runsPlayed = Runs;
    }

    void Ended(CharacterController jumper) => Trace($"a run ends after {jumper.totalJumps} jumps");
}
