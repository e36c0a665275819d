namespace Springtail.Game.Tests;

/// <summary>
/// Every place and every minigame, entered each way the game offers (from the main menu by clicks, after the splash, and
/// opened by itself as <c>--level SCENE</c> does), played through an attempt to its results by a stand-in who presses at
/// random. Any error that the game logs on the way fails the case, as the driver does for every test.
/// </summary>
public class EveryWayInTests
{
    const double LongestAttempt = 60;

    static GameManager Session => GameManager.i;

    public static TheoryData<string, string, bool> Ways()
    {
        var ways = new TheoryData<string, string, bool>();
        (string Id, string Scene, bool Minigame)[] all =
        [
            (ItemIds.BackGarden, BackGarden.SceneName, false), ("location_sportshall", SportsHall.SceneName, false),
            ("location_pier", Pier.SceneName, false), ("location_rooftops", Rooftops.SceneName, false),
            ("location_bigtop", BigTop.SceneName, false), ("location_moonbase", MoonBase.SceneName, false),
            ("minigame_cannonshot", CannonShot.SceneName, true), ("minigame_crashtest", CrashTest.SceneName, true),
            ("minigame_windtunnel", WindTunnel.SceneName, true),
        ];
        foreach (var (id, scene, minigame) in all)
        {
            ways.Add(id, "", minigame);
            ways.Add(id, scene, minigame);
        }
        return ways;
    }

    [Theory]
    [MemberData(nameof(Ways))]
    public void Each_way_in_plays_an_attempt_to_its_results_without_an_error(string id, string scene, bool minigame)
    {
        var byLevel = scene != "";
        using var game = Driver.Start(Profile.PastTutorials.Owning(id), new() { Level = byLevel ? scene : null, ShowsSplash = !byLevel });
        if (!byLevel && minigame)
            WayIn.IntoTheMinigame(game, id);
        else if (!byLevel)
            WayIn.ToThePlace(game, id).Click("Play");
        game.Until(WayIn.InPlay, withinSeconds: 30);
        Assert.Equal(id, Session.currentLocation?.id);

        var stand = Player.Of("masher", 3);
        for (var started = GameTime.Now; Session.inGame && GameTime.Now - started < LongestAttempt; game.Frames())
        {
            if (Session.levelDetails?.currentCharacterController is { IsAlive: true } jumper)
                stand.Play(jumper, game.FrameSeconds);
        }
        // A place's run goes on as long as the jumper lands; this one ends in a crash.
        if (Session.inGame)
            Session.levelDetails!.currentCharacterController!.setToHit(immediate: true);
        game.Until(() => MenuInterface.i.panelSwitch.isActive(MenuPanels.RESULT_SCREEN), withinSeconds: 30).Wait(1);
    }
}
