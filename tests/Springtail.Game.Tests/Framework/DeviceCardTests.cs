/*
 * Opens the developer page in debug mode and checks the device's card against the values the app
 * itself reports.
 */
using Springtail.Drive;

namespace Springtail.Game.Tests;

public sealed class DeviceCardTests
{
    [Fact]
    public void The_developer_sees_the_device_level_and_whether_its_notifications_keep_emoji()
    {
        using var game = Driver.Start(new DriveOptions { ReleaseMode = "debug" });
        game.Until("Play").Click("Developer").Until("Storage");
        // The card lies further down the list, so the wheel is turned until its line is in sight.
        // After 100 turns the loop gives up, and the checks below fail.
        for (var turn = 0; turn < 100 && !game.Sees("Notifications keep their emoji."); turn++)
            game.TurnWheel(-2);

        Assert.True(game.Sees($"API level {App.ApiLevel}, {App.Options.ProcessorCount} processors."));
        Assert.True(game.Sees("Notifications keep their emoji."));
        Assert.False(game.Sees("Notifications lose their emoji."));
    }
}
