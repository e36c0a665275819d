using Microsoft.Win32.SafeHandles;

namespace Springtail.Engine.Storage;

/// <summary>The game cannot use its data folder. The message is one line, meant for the player.</summary>
public sealed class DataFolderException(string message, Exception? cause) : Exception(message, cause);

/// <summary>
/// One run's hold on its data folder: it keeps other copies of the game out, and opens the log, the configuration,
/// the crash reports and the settings store. The system lets go of the lock if the process dies.
/// </summary>
/// <remarks>
/// The hold is a lock on the folder itself, which deleting the lock file cannot undo; the lock file stays for the
/// systems that have no such lock, and for the player to see.
/// </remarks>
sealed class DataFolderClaim : IDisposable
{
    const string LockName = "lock";
    const string ProbeName = "write-test";

    readonly FileStream held;
    readonly SafeFileHandle heldFolder;
    readonly LogFile log = new("game.log");

    /// <exception cref="DataFolderException">The folder cannot be written, or another copy of the game has it.</exception>
    public DataFolderClaim(string folder, Func<string?>? checkStore)
    {
        (held, heldFolder) = TakeLock(folder);
        Log.Written += Keep;
        try
        {
            // An empty file, so that a full disk still lets the game start and say so.
            File.OpenHandle(Path.Combine(folder, ProbeName), FileMode.Create, FileAccess.Write, options: FileOptions.DeleteOnClose)
                .Dispose();
            CrashReports.Open();
            ServiceConfig.Load();
            SettingsStore.Open(folder, checkStore);
        }
        catch (Exception error) when (DataFiles.IsDiskError(error))
        {
            Dispose();
            throw Unusable(folder, error);
        }
    }

    public void Dispose()
    {
        SettingsStore.Close();
        CrashReports.Close();
        Log.Written -= Keep;
        held.Dispose();
        heldFolder.Dispose();
    }

    static (FileStream File, SafeFileHandle Folder) TakeLock(string folder)
    {
        var path = Path.Combine(folder, LockName);
        try
        {
            Directory.CreateDirectory(folder);
            var heldFolder = FileEntries.LockFolder(folder) ?? throw InUse(folder, null);
            try
            {
                return (new(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None), heldFolder);
            }
            catch
            {
                heldFolder.Dispose();
                throw;
            }
        }
        catch (IOException error) when (File.Exists(path))
        {
            throw InUse(folder, error);
        }
        catch (Exception error) when (DataFiles.IsDiskError(error))
        {
            throw Unusable(folder, error);
        }
    }

    static DataFolderException InUse(string folder, Exception? error) =>
        new($"Another copy of the game is already using the data folder {folder}.", error);

    static DataFolderException Unusable(string folder, Exception error) =>
        new($"The data folder {folder} cannot be written: {error.Message}", error);

    void Keep(LogEntry entry)
    {
        log.WriteLine(FormattableString.Invariant($"{WallClock.UtcNow:u} {entry.Level}: {entry.Text}"));
        if (entry.Level == LogLevel.Exception)
            CrashReports.Record(entry.Text);
    }
}
