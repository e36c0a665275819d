/*
 * Drives the developer's storage page, which the debug release mode opens, with and without a
 * cloud service behind it. The first test sees the upload refused and spends a gem on a timer; the
 * second provides a cloud that agrees to everything and follows a download through the restart it
 * causes. Both check that no blocking connection is left open.
 */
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
        // A refused upload must release its blocking connection just as a finished one does.
        Assert.Equal(0, NetworkConnections.i.blockingConnectionAmount);

        var gems = Gems(game);
        // The first press only asks for confirmation; the second spends the gem.
        game.Click("Skip").Until("Press again to skip").Click("Skip");
        Assert.Equal(gems - 1, Gems(game));
        game.Until(() => !game.Sees("Press again to skip"), withinSeconds: 5);
    }

    [Fact]
    public void With_a_cloud_behind_it_a_download_restarts_the_game_and_a_second_waits_for_the_next_session()
    {
        using var game = Driver.Start(new DriveOptions { ReleaseMode = "debug", BeforeFirstFrame = () => Outside.Provide<ICloudSave>(new WillingCloud()) });
        game.Until("Play").Click("Developer").Until("Storage");

        game.Click("Upload to cloud").Click("Yes").Until("Your progress is in the cloud.").Click("OK");
        var before = CloudStorageManager.i;
        game.Click("Download from cloud").Click("Yes").Until("The game starts again with the progress from the cloud.").Click("OK");
        // Waiting for another manager instance shows that the restart has happened; without it the
        // next steps could act on the game that is about to end. The second download is refused
        // although the manager is new, so the limit has to outlive a restart within the session.
        game.Until(() => CloudStorageManager.i != before).Until("Play").Click("Developer").Until("Storage").Click("Download from cloud").Click("Yes");
        game.Until("Progress can be downloaded once a session.");
        Assert.Equal(0, NetworkConnections.i.blockingConnectionAmount);
    }

    /// <summary>Answers every request at once, and well.</summary>
    sealed class WillingCloud : ICloudSave
    {
        public string Read(string key) => "";

        public void Write(string key, string text) { }

        /// <summary>
        /// The callback runs before the method returns, so callers meet an answer that arrives
        /// within their own call.
        /// </summary>
        public void SignIn(Action<bool> succeeded) => succeeded(true);

        public void Upload(Action<bool> succeeded) => succeeded(true);

        public void Download(Action<bool> succeeded) => succeeded(true);
    }

    static int Gems(Driver game) => (int)GameManager.i.hardCurrency.amount;
}
