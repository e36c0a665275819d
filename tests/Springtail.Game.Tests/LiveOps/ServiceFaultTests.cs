using System.Diagnostics;
using Springtail.Services;
using static Springtail.Game.Tests.FeedServer;

namespace Springtail.Game.Tests;

/// <summary>The ad, consent, advertising-id and country services all broken, or all silent: nobody waits for them.</summary>
public sealed class ServiceFaultTests : IDisposable
{
    readonly FeedServer server = new();
    readonly string folder = Directory.CreateTempSubdirectory("springtail-faults-").FullName;

    public void Dispose()
    {
        server.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    Driver Start(ServiceFault fault)
    {
        // A broken country service answers what nobody can read; a silent one holds the line open.
        server.Answer("/json", fault == ServiceFault.Throws ? "<html>down</html>" : """{"countryCode": "DE"}""",
            fault == ServiceFault.Hangs ? Manner.Silent : Manner.Good);
        File.WriteAllText(Path.Combine(folder, "config.json"), $$"""{"countryUrl": "{{server.Root}}/json"}""");
        return Driver.Start(Profile.PastTutorials, new()
        {
            DataFolder = folder,
            HasConsented = false,
            BeforeFirstFrame = () =>
            {
                Outside.Provide<IAdService>(new LocalAds { Fault = fault });
                Outside.Provide<IConsentService>(new LocalConsent { Fault = fault });
                Outside.Provide<IAdvertisingIdService>(new LocalAdvertisingId { Fault = fault });
            },
        });
    }

    [Theory]
    [InlineData(ServiceFault.Throws)]
    [InlineData(ServiceFault.Hangs)]
    public void The_game_starts_and_plays_at_once_and_a_video_that_cannot_come_says_so(ServiceFault fault)
    {
        using var game = Start(fault);
        var clock = Stopwatch.StartNew();
        game.Until("Play", withinSeconds: 3);
        Assert.False(game.Sees("Your privacy"));

        var coins = GameManager.i.softCurrency.amount;
        MenuInterface.i.goToResultScreen();
        game.Wait(1).Click("Watch for coins").Until("There is no video to watch just now.", withinSeconds: 6).Click("OK").Wait(0.5);
        Assert.Equal(coins, GameManager.i.softCurrency.amount);
        Assert.Equal((1, 1, 0), (GameTime.Scale, SoundOutput.ListenerVolume, NetworkConnections.i.blockingConnectionAmount));

        MenuInterface.i.goToMainMenu();
        var run = new PlayedRun(game, Player.Of("skilled", 1)).ToJump(5);
        Assert.True(run.Jumper.totalJumps == 5, $"The run ended after {run.Jumper.totalJumps} jumps.");

        // The first continue costs a video, which cannot come: the offer stays, and the run can still end.
        run.Jumper.totalJumps = 10;
        GameManager.i.modeManager.onCharacterGotFatalHit(run.Jumper);
        game.Until("Keep bouncing?").Click("Continue").Until("There is no video to watch just now.", withinSeconds: 6).Click("OK");
        game.Wait(0.5).Click("No thanks").Until(() => MenuInterface.i.panelSwitch.isActive(MenuPanels.RESULT_SCREEN));
        Assert.True(clock.Elapsed.TotalSeconds < 60, $"The game took {clock.Elapsed.TotalSeconds:0} s of real time.");

        // The flow still ends, without the consent service, and only then do ads and analytics start.
        Assert.True(PrivacyManager.i.detectionProcessComplete);
        Assert.True(AdSystemManager.i.isInited);
        Assert.DoesNotContain(ServiceConfig.Current.CountryApiKey, File.ReadAllText(Path.Combine(folder, "logs", "game.log")));
    }
}
