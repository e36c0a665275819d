/*
 * Puts links, pipes, damaged data and oversized files where the game reads or writes, then runs
 * the real start, save and log paths against them. The link tests keep a victim in a second
 * temporary folder and check afterwards that it is untouched. The pipe tests run on a separate
 * thread with a time limit, since opening a pipe can block for good. What cannot be used is
 * expected to be renamed with a ".damaged-1" ending and not deleted. The tests depend on libc for
 * pipes and hard links.
 */
using System.Runtime.InteropServices;

namespace Springtail.Engine.Tests;

/// <summary>
/// A data folder that someone has tampered with: links that lead out of it, pipes in the place of files, a file far too
/// large, the lock deleted, and a folder named relative to wherever the game was started.
/// </summary>
public sealed class HostileFolderTests : IDisposable
{
    const string Precious = "not the game's to write";

    readonly TestStage stage = new();
    /// <summary>
    /// Lies apart from the stage's data folder, so whatever appears or changes here got out of that
    /// folder.
    /// </summary>
    readonly string outside = Directory.CreateTempSubdirectory("springtail-outside-").FullName;

    public void Dispose()
    {
        stage.Dispose();
        Directory.Delete(outside, recursive: true);
    }

    [Fact]
    public void A_relative_data_folder_recovers_a_damaged_store_as_a_full_one_does()
    {
        stage.Host.Dispose();
        var folder = Directory.CreateDirectory(Path.Combine(stage.DataFolder, "runs", "d")).FullName;
        File.WriteAllBytes(Path.Combine(folder, "settings.store"), [1, 2, 3]);
        var working = Environment.CurrentDirectory;
        // The working folder belongs to the whole process, so the finally block must restore it or
        // later relative paths would resolve elsewhere.
        Environment.CurrentDirectory = stage.DataFolder;
        try
        {
            using var host = new GameHost(new("runs/d") { Clock = stage.Clock });
            Assert.Equal(folder, App.DataFolder);
            Assert.Equal("settings.store.damaged-1", Assert.Single(SettingsStore.SetAside).KeptAs);

            // The working folder may change while the game runs; its paths do not.
            Environment.CurrentDirectory = outside;
            SettingsStore.SetInt("coins", 5);
            // Forces the write while the working folder is the outside one. A path still relative
            // at this point would land there and fail the last assertion.
            SettingsStore.Flush();
        }
        finally
        {
            Environment.CurrentDirectory = working;
        }
        Assert.Equal([1, 2, 3], File.ReadAllBytes(Path.Combine(folder, "settings.store.damaged-1")));
        Assert.True(File.Exists(Path.Combine(folder, "settings.store")));
        Assert.Empty(Directory.GetFileSystemEntries(outside));
    }

    /// <summary>Each place where the game writes, with a link planted there, and how the game comes to write there.</summary>
    public static TheoryData<string, string> Links => new()
    {
        { "settings.store.tmp", "commit" },
        { "settings.store", "commit" },
        { "settings.previous", "commit" },
        { "config.json.tmp", "first start" },
        { "purchases/ledger.json.tmp", "purchases/ledger.json" },
        { "purchases", "purchases/ledger.json" },
        { "WWWCache/picture.png.tmp", "WWWCache/picture.png" },
        { "shared", "shared/picture.png" },
        { "logs/game.log", "log" },
        { "logs/game.log (second name)", "log" },
        { "logs/analytics.jsonl", "analytics" },
        { "logs", "log" },
        { "crashes", "crash" },
    };

    [Theory]
    [MemberData(nameof(Links))]
    public void Nothing_is_written_through_a_link_planted_in_the_folder(string place, string write)
    {
        // The suffix only tells two rows for the same path apart: it selects a hard link below and
        // is no part of the file name.
        var name = place.Replace(" (second name)", "");
        var planted = Path.Combine(stage.DataFolder, name);
        // The configuration is written at a start when it is missing, so it has to go for that
        // write to happen.
        if (write == "first start")
            File.Delete(Path.Combine(stage.DataFolder, "config.json"));
        // The parent must exist before File.Delete, which ignores a missing file but throws on a
        // missing folder. Whatever the stage already made at this place is then cleared for the
        // link.
        Directory.CreateDirectory(Path.GetDirectoryName(planted)!);
        if (Directory.Exists(planted))
            Directory.Delete(planted, recursive: true);
        File.Delete(planted);

        var victim = Path.Combine(outside, "victim");
        // A name without a dot stands for a folder, so the link leads to an empty folder, and any
        // entry in it later is a write that got through.
        if (!name.Contains('.'))
            File.CreateSymbolicLink(planted, Directory.CreateDirectory(victim).FullName);
        else if (name != place)
        {
            // The victim must exist first, because a hard link is a second name for an existing
            // file. It has no link target to inspect, unlike the symbolic links.
            File.WriteAllText(victim, Precious);
            Assert.Equal(0, Native.link(victim, planted));
        }
        else
        {
            File.WriteAllText(victim, Precious);
            File.CreateSymbolicLink(planted, victim);
        }

        // The time also betrays what the contents would not, such as a file created in the folder
        // and removed again, or the same text rewritten.
        var dated = Directory.GetLastWriteTimeUtc(victim);
        // The second write meets whatever the first one left in place of the link.
        for (var time = 0; time < 2; time++)
            Write(write, time);

        if (Directory.Exists(victim))
            Assert.Empty(Directory.GetFileSystemEntries(victim));
        else
            Assert.Equal(Precious, File.ReadAllText(victim));
        Assert.Equal(dated, Directory.GetLastWriteTimeUtc(victim));
        var written = write switch
        {
            "commit" => "settings.store",
            "first start" => "config.json",
            "log" => "logs/game.log",
            "analytics" => "logs/analytics.jsonl",
            "crash" => "crashes",
            _ => write,
        };
        // LinkTarget is null for anything but a symbolic link, so for the hard link it is the
        // victim's unchanged text that decides.
        Assert.Null(new FileInfo(Path.Combine(stage.DataFolder, written)).LinkTarget);
    }

    /// <summary>
    /// The value differs with time, so the second pass has something new to write. A name not
    /// listed as a case is taken as the path of the file to write.
    /// </summary>
    void Write(string how, int time)
    {
        switch (how)
        {
            case "commit":
                SettingsStore.SetInt("coins", time + 1);
                SettingsStore.Flush();
                break;
            case "first start":
                stage.Restart();
                break;
            case "log":
                Log.Info($"line {time}");
                break;
            case "analytics":
                new LogFile("analytics.jsonl").WriteLine($"event {time}");
                break;
            case "crash":
                CrashReports.Record($"fault {time}");
                break;
            default:
                DataFiles.Write(how, $"version {time}");
                break;
        }
    }

    /// <summary>Each place where the game reads at its start, and what else must be there for it to read that place.</summary>
    public static TheoryData<string> ReadPlaces => ["settings.store", "settings.previous", "config.json", "crashes/20260101-000000-1.txt", "logs/game.log"];

    [Theory]
    [MemberData(nameof(ReadPlaces))]
    public void A_pipe_in_the_place_of_a_file_is_set_aside_unopened(string name)
    {
        // The files are read at a start, so the running host is closed before the pipe is put in
        // place and Restart opens the folder anew.
        stage.Host.Dispose();
        var path = Path.Combine(stage.DataFolder, name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.Delete(path);
        // The previous commit is read only when the last cannot be.
        if (name == "settings.previous")
            File.WriteAllText(Path.Combine(stage.DataFolder, "settings.store"), "rubbish");
        // C# has no octal literals, so the mode is parsed from base 8: 600 lets the owner read and
        // write, and nobody else. A result of 0 means that the pipe was made.
        Assert.Equal(0, Native.mkfifo(path, Convert.ToInt32("600", 8)));

        WithoutWaitingOn(path, () =>
        {
            stage.Restart();
            Log.Info("started");
        }, name);

        Assert.True(new FileInfo(path + ".damaged-1").Exists, $"The pipe at {name} was not set aside.");
        Assert.Contains(stage.Logged, entry => entry.Text.Contains(DataFiles.NotAFile) || entry.Text.Contains("not a file of the game's own"));
    }

    [Theory]
    [InlineData("purchases/ledger.json")]
    [InlineData("remote-config.json")]
    [InlineData("WWWCache/picture.png")]
    public void A_pipe_in_the_place_of_a_file_read_later_is_set_aside_unopened(string name)
    {
        var path = DataFiles.PathOf(name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        Assert.Equal(0, Native.mkfifo(path, Convert.ToInt32("600", 8)));

        // Starts out as non-null, so the null below can only come from ReadBytes having run and
        // returned it.
        var read = new byte[1];
        WithoutWaitingOn(path, () => read = DataFiles.ReadBytes(name), name);

        Assert.Null(read);
        Assert.True(File.Exists(path + ".damaged-1"));
        Assert.Contains(stage.Logged, entry => entry.Text.Contains(DataFiles.NotAFile));
    }

    [Fact]
    public void A_huge_file_among_the_crash_reports_is_set_aside_with_a_warning()
    {
        stage.Host.Dispose();
        var crashes = Directory.CreateDirectory(Path.Combine(stage.DataFolder, "crashes")).FullName;
        File.WriteAllText(Path.Combine(crashes, "20260101-000000-1.txt"), "a real fault");
        // SetLength gives the file its size of 1.2 GB without the test writing that many bytes.
        using (var huge = new FileStream(Path.Combine(crashes, "20260101-000000-2.txt"), FileMode.CreateNew))
            huge.SetLength(1_200_000_000);

        stage.Restart();
        Assert.Equal("a real fault", Assert.Single(CrashReports.FromEarlierRuns).Text);
        Assert.Contains(stage.Logged, entry => entry.Level == LogLevel.Warning && entry.Text.Contains("too large"));
        Assert.True(File.Exists(Path.Combine(crashes, "20260101-000000-2.txt.damaged-1")));

        // What was set aside is no report, and is neither read again nor deleted with the reports.
        stage.Logged.Clear();
        CrashReports.DeleteAll();
        stage.Restart();
        Assert.Empty(CrashReports.FromEarlierRuns);
        Assert.DoesNotContain(stage.Logged, entry => entry.Level == LogLevel.Warning);
        Assert.True(File.Exists(Path.Combine(crashes, "20260101-000000-2.txt.damaged-1")));
    }

    [Fact]
    public void A_second_copy_is_refused_even_after_the_lock_file_was_deleted()
    {
        // The stage's host still runs and holds the folder, so the refusal cannot rest on whether
        // the lock file is there.
        File.Delete(Path.Combine(stage.DataFolder, "lock"));

        // Dispose matters only if the claim wrongly succeeds: it is then released before the
        // assertion fails.
        var refusal = Assert.Throws<DataFolderException>(() => new DataFolderClaim(stage.DataFolder, null).Dispose());

        Assert.StartsWith("Another copy of the game is already using the data folder", refusal.Message);
    }

    /// <summary>Runs what might wait on the pipe on a thread of its own, and lets the pipe go if it does wait.</summary>
    static void WithoutWaitingOn(string pipe, Action action, string name)
    {
        // An exception that escaped the thread would end the whole test process, so it is carried
        // over here and thrown again after the join.
        Exception? failure = null;
        var thread = new System.Threading.Thread(() =>
        {
            try
            {
                action();
            }
            catch (Exception error)
            {
                failure = error;
            }
        });
        thread.Start();
        if (!thread.Join(TimeSpan.FromSeconds(20)))
        {
            // Opening the pipe for both reading and writing gives the blocked reader its other
            // end, and closing it lets the read finish. The thread is a foreground one and would
            // otherwise keep the process from ending.
            using (new FileStream(pipe, FileMode.Open, FileAccess.ReadWrite))
                thread.Join();
            Assert.Fail($"The game waits on the pipe at {name}.");
        }
        // Rethrows with the stack trace of the thread it came from, so an assertion that failed in
        // the action points to its own line.
        if (failure is not null)
            System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw(failure);
    }

    /// <summary>
    /// Both functions return 0 on success and -1 on failure without throwing, so callers must
    /// assert the result.
    /// </summary>
    static class Native
    {
        [DllImport("libc", SetLastError = true)]
        public static extern int mkfifo([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int mode);

        [DllImport("libc", SetLastError = true)]
        public static extern int link([MarshalAs(UnmanagedType.LPUTF8Str)] string existing, [MarshalAs(UnmanagedType.LPUTF8Str)] string added);
    }
}
