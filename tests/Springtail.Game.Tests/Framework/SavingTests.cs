using Springtail.Drive;

namespace Springtail.Game.Tests;

public sealed class SavingTests
{
    [Fact]
    public void The_player_is_told_when_the_disk_refuses()
    {
        using var game = Driver.Start();
        game.Until("Play").SetBackground(true).SetBackground(false);
        var obstacle = Directory.CreateDirectory(Path.Combine(game.DataFolder, "settings.store.tmp"));

        game.SetBackground(true).SetBackground(false).ExpectError("cannot be saved").Until("Progress cannot be saved. Is the disk full?");
        obstacle.Delete();
        game.SetBackground(true).SetBackground(false).Until("Progress is being saved again.", withinSeconds: 30);
    }

    [Fact]
    public void Signing_in_to_no_cloud_fails_at_once()
    {
        using var game = Driver.Start();
        game.Until("Play");

        CloudStorageManager.i.signInForUpload();

        Assert.Equal(0, NetworkConnections.i.blockingConnectionAmount);
        game.Until("No cloud");
    }
}
