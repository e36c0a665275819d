using Springtail.Drive;

namespace Springtail.Game.Tests;

public sealed class DeveloperStorageTests
{
    [Fact]
    public void The_developer_can_try_the_cloud_and_skip_a_test_timer_for_a_gem()
    {
        using var game = Driver.Start(new DriveOptions { ReleaseMode = "debug" });
        game.Until("Play").Click("Developer").Until("Storage");

        game.Click("Upload to cloud").Click("Yes").Until("This edition has no cloud save.").Click("OK");
        Assert.Equal(0, NetworkConnections.i.blockingConnectionAmount);

        var gems = Gems(game);
        game.Click("Skip").Until("Press again to skip").Click("Skip");
        Assert.Equal(gems - 1, Gems(game));
        game.Until(() => !game.Sees("Press again to skip"), withinSeconds: 5);
    }

    static int Gems(Driver game) => (int)GameManager.i.hardCurrency.amount;
}
