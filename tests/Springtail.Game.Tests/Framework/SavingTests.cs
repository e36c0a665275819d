using System.Runtime.InteropServices;
using Springtail.Drive;

namespace Springtail.Game.Tests;

public sealed class SavingTests
{
    [Fact]
    public void The_player_is_told_when_the_disk_refuses()
    {
        using var game = Driver.Start();
        game.Until("Play").SetBackground(true).SetBackground(false);
        // The store replaced by a folder while the game runs.
        File.Delete(Path.Combine(game.DataFolder, "settings.store"));
        var obstacle = Directory.CreateDirectory(Path.Combine(game.DataFolder, "settings.store"));

        game.SetBackground(true).SetBackground(false).ExpectError("cannot be saved")
            .Until($"Progress cannot be saved. settings.store in {game.DataFolder} is a folder, not a file, so the game cannot write it.");
        obstacle.Delete();
        game.SetBackground(true).SetBackground(false).Until("Progress is being saved again.", withinSeconds: 30);
    }

    /// <summary>
    /// A save that cannot be used, in each of the ways one can: it holds an amount that the game cannot read, it is a
    /// folder, a pipe or far too large, or both copies are damaged. Each is set aside whole, the newest copy that can be used is, and the player is
    /// told once, in plain words, where the damaged files are.
    /// </summary>
    [Theory]
    [InlineData("an infinite amount", "Your save was damaged", 40)]
    [InlineData("a folder", "Your save was a folder", 40)]
    [InlineData("a pipe", "Your save was not a file", 40)]
    [InlineData("a file too large", "Your save was too large", 40)]
    [InlineData("both copies damaged", "Your progress was lost", 5)]
    public void A_save_that_cannot_be_used_is_set_aside_and_the_player_told_where(string damage, string title, int gems)
    {
        var folder = Directory.CreateTempSubdirectory("springtail-saves-").FullName;
        var (store, previous) = (Path.Combine(folder, "settings.store"), Path.Combine(folder, "settings.previous"));
        try
        {
            using (Driver.Start(Profile.PastTutorials, new() { DataFolder = folder }))
            {
                var held = Commodities.i["Gems"]!;
                held.add(40 - held.amount, false);
            }
            // Opened on its own, the store keeps what it holds as the last commit, and the save as it was before it.
            using (new GameHost(new(folder) { Clock = new VirtualClock() }))
            {
                var wallet = JSONIO.readFromStoredPrefs(MainScene.WalletStorage, false, true, true)!;
                wallet["Gems"]!["amount"] = "Infinity";
                JSONIO.writeToStoredPrefs(wallet, MainScene.WalletStorage, false);
            }
            var damaged = File.ReadAllBytes(store);
            if (damage is "a folder" or "a pipe")
            {
                File.Delete(store);
                if (damage == "a folder")
                    Directory.CreateDirectory(store);
                else
                    Assert.Equal(0, mkfifo(store, Convert.ToInt32("600", 8)));
            }
            else if (damage == "a file too large")
            {
                // Sparse, so nothing is written: the length alone refuses it.
                using var file = File.OpenWrite(store);
                file.SetLength(65L << 20);
            }
            else if (damage == "both copies damaged")
                File.WriteAllText(previous, "settings 1 0000\nint\tGAME_INITIALIZED\t1\n");

            using var game = Driver.Start(new() { DataFolder = folder });
            game.Until(title);
            var told = string.Join(' ', Sight.Texts().Select(text => text.Text));
            game.Click("OK").Until("Play").Wait(1);

            Assert.Equal(gems, Commodities.i["Gems"]!.amount);
            Assert.Contains(folder, told);
            Assert.Contains("settings.store.damaged-1", told);
            Assert.Equal(damage == "both copies damaged", told.Contains("settings.previous.damaged-1", StringComparison.Ordinal));
            if (damage == "a folder")
                Assert.True(Directory.Exists(store + ".damaged-1"));
            else if (damage == "a pipe")
                Assert.True(File.Exists(store + ".damaged-1"));
            else if (damage == "a file too large")
                Assert.Equal(65L << 20, new FileInfo(store + ".damaged-1").Length);
            else
                Assert.Equal(damaged, File.ReadAllBytes(store + ".damaged-1"));
            Assert.False(SettingsStore.IsFailing);

            game.Restart().Until("Play").Wait(1);
            Assert.False(game.Sees(title), "The player is told once.");
            Assert.Equal(gems, Commodities.i["Gems"]!.amount);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [DllImport("libc", SetLastError = true)]
    static extern int mkfifo([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int mode);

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
