/*
 * Checks that settings survive kills, damaged files, a refusing disk and a second process. The
 * tests write through the static SettingsStore and use a TestStage to run frames, which commit
 * what was set, and to restart, which opens the store again from the same data folder. xUnit
 * builds the class anew for each test, so each starts with a stage of its own. Tests of damage
 * first make two commits, so that the current file holds version 2 and the previous one version 1,
 * then spoil the files on disk and look at what the next opening falls back to.
 */
using System.Diagnostics;

namespace Springtail.Engine.Tests;

public sealed class SettingsStoreTests : IDisposable
{
    readonly TestStage stage = new();

    string StorePath => Path.Combine(stage.DataFolder, SettingsFile.CurrentName);

    public void Dispose() => stage.Dispose();

    [Fact]
    public void Finished_frames_survive_a_kill_exactly_and_the_unfinished_one_does_not()
    {
        // Used as key and as value. Tab and newline also separate the fields and lines of the
        // file, the backslash sequences are literal text that must not be taken for escapes, and
        // the lone half of a surrogate pair has no UTF-8 form, so plain encoding would replace it
        // and the strings would differ.
        const string Awkward = "tab\t line\n \\n \\u0041 é half a pair \ud83d";
        SettingsStore.SetString(Awkward, Awkward);
        SettingsStore.SetFloat("float", 0.1f);
        SettingsStore.SetInt("int", -3);
        stage.Frames();
        // No frame runs after this, so the kill must leave the -3 that the frame before committed.
        SettingsStore.SetInt("int", 4);

        stage.Restart(kill: true);

        Assert.Equal(Awkward, SettingsStore.GetString(Awkward));
        Assert.Equal(0.1f, SettingsStore.GetFloat("float"));
        Assert.Equal(-3, SettingsStore.GetInt("int"));
        // The key exists but holds a float, so asking for an int gives the caller's default of 7,
        // not a converted 0.
        Assert.Equal(7, SettingsStore.GetInt("float", 7));
    }

    [Theory]
    [InlineData("empty")]
    [InlineData("cut short")]
    [InlineData("one bit")]
    [InlineData("rubbish")]
    [InlineData("signed, but not a number")]
    [InlineData("signed, but a field short")]
    public void A_damaged_store_is_set_aside_and_the_previous_version_is_used(string damage)
    {
        // Each restart commits one version, which leaves 2 in the current file and 1 in the
        // previous one. Falling back therefore shows as a 1 below.
        for (var version = 1; version <= 2; version++)
        {
            SettingsStore.SetInt("version", version);
            stage.Restart();
        }
        var bytes = File.ReadAllBytes(StorePath);
        // The unsigned cases must fail on the header or the checksum. Flipping the lowest bit of
        // the last byte but one keeps the length and the final byte: were it the digit 2 (0x32),
        // it would become 3 (0x33), which still parses, so only the checksum could tell. The
        // signed cases pass the checksum and must be refused for a value that is no number or a
        // field that is missing.
        byte[] damaged = damage switch
        {
            "empty" => [],
            "cut short" => bytes[..^2],
            "one bit" => [.. bytes[..^2], (byte)(bytes[^2] ^ 1), bytes[^1]],
            "signed, but not a number" => Signed("int\tversion\tnine\n"),
            "signed, but a field short" => Signed("int\tversion\n"),
            _ => [0xff, 0, 10, 0xfe, 9, 9],
        };
        File.WriteAllBytes(StorePath, damaged);

        stage.Restart();
        Assert.Equal(1, SettingsStore.GetInt("version"));

        // Falling back is not enough: the store must also save again, and the damaged bytes must
        // stay untouched under their new name while it does.
        SettingsStore.SetInt("version", 3);
        stage.Restart();
        Assert.Equal(3, SettingsStore.GetInt("version"));
        Assert.Equal(damaged, File.ReadAllBytes(StorePath + ".damaged-1"));
    }

    /// <summary>
    /// The last commit holds version 2 and the one before it version 1. Either may be rubbish, hold values that the game
    /// refuses, or be a folder. The newest that can be used is used, each that cannot is set aside whole and named, and
    /// the store saves again at once.
    /// </summary>
    [Theory]
    [InlineData("refused", "sound", StoredCommit.Previous, 1)]
    [InlineData("folder", "sound", StoredCommit.Previous, 1)]
    [InlineData("sound", "folder", StoredCommit.Last, 2)]
    [InlineData("rubbish", "rubbish", StoredCommit.None, 0)]
    [InlineData("refused", "refused", StoredCommit.None, 0)]
    [InlineData("folder", "rubbish", StoredCommit.None, 0)]
    public void A_store_that_cannot_be_used_is_set_aside_and_said_to_be(string last, string before, StoredCommit openedOn, int version)
    {
        for (var commit = 1; commit <= 2; commit++)
        {
            SettingsStore.SetInt("version", commit);
            stage.Restart();
        }
        var previousPath = Path.Combine(stage.DataFolder, SettingsFile.PreviousName);
        // Current first, then previous. SetAside is compared with this list in order further down,
        // so the order here must match the one in which the store tries its files.
        var damaged = new List<(string Name, string Damage)> { (SettingsFile.CurrentName, last), (SettingsFile.PreviousName, before) }
            .Where(file => file.Damage != "sound").ToList();
        // The versions that CheckStore turns down. Such files stay intact on disk, so the refusal
        // rests on their values and not on their bytes.
        var refused = new List<int>();
        foreach (var (path, damage, held) in new[] { (StorePath, last, 2), (previousPath, before, 1) })
        {
            if (damage == "rubbish")
                File.WriteAllBytes(path, [0xff, 0, 10, 0xfe, 9, 9]);
            else if (damage == "folder")
            {
                // The file has to go before a folder can take its name. The note inside shows
                // later that the folder was moved with its contents, not emptied or made again.
                File.Delete(path);
                Directory.CreateDirectory(path);
                File.WriteAllText(Path.Combine(path, "notes.txt"), "mine");
            }
            else if (damage == "refused")
                refused.Add(held);
        }
        // Must be in place before the restart that opens the files. It reads the version from the
        // store being tried and returns the reason for refusing it, or null to accept it.
        stage.CheckStore = () => refused.Contains(SettingsStore.GetInt("version")) ? "holds a version that cannot be read" : null;

        stage.Restart();

        // With the last commit sound and the one before it a folder, this is (Last, 2), though one
        // file was still set aside. With neither usable, the store opens empty and the missing
        // version reads as 0.
        Assert.Equal((openedOn, version), (SettingsStore.OpenedOn, SettingsStore.GetInt("version")));
        Assert.Equal(damaged.Select(file => file.Name + ".damaged-1"), SettingsStore.SetAside.Select(file => file.KeptAs));
        Assert.Equal(damaged.Select(file => file.Damage == "folder" ? DataFiles.IsAFolder : file.Damage == "refused" ? "holds a version that cannot be read" : "is damaged"),
            SettingsStore.SetAside.Select(file => file.Why));
        foreach (var (name, damage) in damaged)
        {
            var kept = Path.Combine(stage.DataFolder, name + ".damaged-1");
            Assert.True(damage == "folder" ? File.Exists(Path.Combine(kept, "notes.txt")) : File.Exists(kept), $"{name} was not kept");
        }

        SettingsStore.SetInt("version", 3);
        stage.Frames();
        Assert.False(SettingsStore.IsFailing);
        stage.Restart();
        // The list of files set aside tells only of the latest opening, so it is empty again after
        // a sound save and a restart.
        Assert.Equal((StoredCommit.Last, 3, 0), (SettingsStore.OpenedOn, SettingsStore.GetInt("version"), SettingsStore.SetAside.Count));
    }

    /// <summary>A store with a checksum that fits its lines, however wrong they are.</summary>
    static byte[] Signed(string lines)
    {
        var body = System.Text.Encoding.UTF8.GetBytes(lines);
        // The hash covers only the bytes after the header line, so the header can be put in front
        // without changing it.
        return [.. System.Text.Encoding.ASCII.GetBytes($"settings 1 {Convert.ToHexStringLower(System.Security.Cryptography.SHA256.HashData(body))}\n"), .. body];
    }

    [Fact]
    public void A_disk_that_refuses_is_reported_once_and_nothing_is_lost_when_it_recovers()
    {
        // A folder under the temporary file's name makes the write fail before the store itself is
        // touched.
        var obstacle = Directory.CreateDirectory(StorePath + ".tmp");
        var saved = false;
        SettingsStore.SetInt("gems", 80);
        SettingsStore.WhenSaved(() => saved = true);
        // Thirty frames leave room for the same failure to come up again, yet just one error may
        // be logged and the saved callback must not run.
        stage.Frames(30);

        Assert.True(SettingsStore.IsFailing);
        Assert.False(saved);
        Assert.Single(stage.Logged, entry => entry.Level == LogLevel.Error);
        stage.ExpectError("cannot be saved");
        Assert.Equal($"settings.store.tmp in {stage.DataFolder} is a folder, not a file, so the game cannot write it.", SettingsStore.FailureReason);

        obstacle.Delete();
        // Going to the background has to save by itself, since no frame runs between this and the
        // checks. The value set before the failure must still be waiting, and its callback runs
        // now.
        stage.Host.SetBackground(true);

        Assert.False(SettingsStore.IsFailing);
        Assert.True(saved);
        Assert.Contains("gems\t80", File.ReadAllText(StorePath));
    }

    /// <summary>The system's own refusal, so that the player is told the disk is full only when it is.</summary>
    [Fact]
    public void A_full_disk_is_known_from_the_other_refusals()
    {
        // On Linux this device refuses writes as a full disk would. Where it does not exist, the
        // test passes without checking anything.
        if (!File.Exists("/dev/full"))
            return;
        var full = Assert.ThrowsAny<IOException>(() => File.WriteAllBytes("/dev/full", new byte[64]));
        // Creating the folder would itself throw if a store file already stood there, so nothing
        // may be saved before this. The write then fails for a reason other than space.
        var folder = Assert.ThrowsAny<IOException>(() => DataFiles.Write(Directory.CreateDirectory(StorePath).FullName, "x"));

        Assert.Equal((true, false), (DataFiles.IsDiskFull(full), DataFiles.IsDiskFull(folder)));
        Assert.Equal($"settings.store in {stage.DataFolder} {DataFiles.IsAFolder}.", folder.Message);
    }

    [Fact]
    public void A_process_killed_while_it_commits_keeps_whole_frames_and_all_that_it_called_saved()
    {
        // The data folder admits one game at a time, so this one must let go before the child
        // process can open it.
        stage.Host.Dispose();
        for (var round = 1; round <= 3; round++)
        {
            var start = new ProcessStartInfo("dotnet", [typeof(EndlessSaver).Assembly.Location, stage.DataFolder]);
            start.RedirectStandardOutput = true;
            using var game = Process.Start(start)!;
            try
            {
                // Reading 4, 8 and then 12 lines makes each kill come at a different point of the
                // child's work. Should the child end early, ReadLine gives null and the parse
                // throws, which ends the test.
                var counts = Enumerable.Range(0, 4 * round).Select(_ => int.Parse(game.StandardOutput.ReadLine()!)).ToList();
                Assert.Contains("Another copy", Assert.Throws<DataFolderException>(() => stage.Restart()).Message);
                game.Kill();
                // Kill returns before the process is gone. Without the wait, the restart could
                // still find the folder taken.
                game.WaitForExit();

                stage.Restart();
                // The child may have committed more after the last line read here, so the stored
                // count may be higher than the one reported but not lower. Goods and paid must
                // agree, or a commit was kept in part.
                Assert.True(SettingsStore.GetInt("goods") >= counts[^1]);
                Assert.Equal(SettingsStore.GetInt("goods"), SettingsStore.GetInt("paid"));
                stage.Host.Dispose();
            }
            finally
            {
                // Keeps a failed check from leaving the child running. After the kill above it has
                // no effect.
                game.Kill();
            }
        }
        Assert.DoesNotContain(stage.Logged, entry => entry.Text.Contains("damaged"));
    }
}
