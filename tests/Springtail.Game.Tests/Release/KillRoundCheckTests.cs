/*
 * Spends from one save in two sittings while a journal records the steps, then sets copies of that
 * save against copies of the journal. Each case takes its own copy from the shared fixture,
 * changes the save but not the journal, and lets a new Ledger compare the two in a freshly started
 * game. The fixture also keeps the store from between the sittings, which serves as the rolled
 * back save.
 */
namespace Springtail.Game.Tests;

/// <summary>
/// The kill round's check against saves that lost, made or went back on something: each must fail it, while the save
/// as the game left it passes. The journal of what the save may hold lies outside the data folder, as in the round.
/// </summary>
public sealed class KillRoundCheckTests(KillRoundCheckTests.SpentSave save) : IClassFixture<KillRoundCheckTests.SpentSave>
{
    public const string AsLeft = "as the game left it", Wiped = "wiped", RolledBack = "rolled back a few commits",
        CoinMore = "a coin more", GemFewer = "a gem fewer", ItemMore = "an item more";

    [Theory]
    [InlineData(AsLeft)]
    [InlineData(Wiped)]
    [InlineData(RolledBack)]
    [InlineData(CoinMore)]
    [InlineData(GemFewer)]
    [InlineData(ItemMore)]
    public void Only_the_save_as_the_game_left_it_passes(string damage)
    {
        var (folder, journal) = save.Copy();
        try
        {
            Damage(folder, damage);

            // The exception is caught rather than thrown on, so that one test can judge both
            // outcomes. A damaged save must fail with a DriveException that speaks of the save; a
            // crash of another kind does not count as the check having worked.
            var failure = Record.Exception(() => Check(folder, journal));

            if (damage == AsLeft)
                Assert.Null(failure);
            else
                Assert.Contains("The save", Assert.IsType<DriveException>(failure).Message, StringComparison.Ordinal);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
            File.Delete(journal);
        }
    }

    static void Check(string folder, string journal)
    {
        using var game = Driver.Start(Profile.PastTutorials, new() { DataFolder = folder });
        using var steps = new Journal(journal);
        new Ledger(steps).Check(game, []);
    }

    void Damage(string folder, string damage)
    {
        var store = Path.Combine(folder, "settings.store");
        if (damage == Wiped)
        {
            File.Delete(store);
            // The previous version goes too, or the game could fall back on it and still have
            // progress to show.
            File.Delete(Path.Combine(folder, "settings.previous"));
        }
        else if (damage == RolledBack)
            File.WriteAllBytes(store, save.Older);
        else if (damage is CoinMore or GemFewer or ItemMore)
        {
            // The game itself makes these changes, so the store stays well formed and only its
            // amounts or items disagree with the journal. The last arm can only be ItemMore, as
            // the condition above lets no other value through.
            var changed = damage switch
            {
                CoinMore => Profile.NewPlayer.WithCoins(1),
                GemFewer => new Profile(() => GameManager.i.hardCurrency.dec(1, triggerDialogs: false)),
                _ => Profile.NewPlayer.Owning("powerup_superjump"),
            };
            using var game = Driver.Start(changed, new() { DataFolder = folder });
            game.Frames(2);
        }
    }

    /// <summary>A save spent on in two sittings, and a copy of its store from between them.</summary>
    public sealed class SpentSave : IDisposable
    {
        readonly string folder = Directory.CreateTempSubdirectory("springtail-spent-").FullName;
        readonly string journal = Path.GetTempFileName();

        public SpentSave()
        {
            Spend(seed: 1);
            // Spend has closed its game by now, so the store is read at rest. It lacks the second
            // sitting, which the journal goes on to record.
            Older = File.ReadAllBytes(Path.Combine(folder, "settings.store"));
            Spend(seed: 2);
        }

        public byte[] Older { get; }

        /// <summary>
        /// The caller owns both the folder and the journal and must delete them.
        /// </summary>
        public (string Folder, string Journal) Copy()
        {
            var copy = Directory.CreateTempSubdirectory("springtail-spent-copy-").FullName;
            // Files whose names end in "lock" stay behind, so the copy does not carry over a lock
            // from the earlier game.
            foreach (var file in Directory.GetFiles(folder, "*", SearchOption.AllDirectories).Where(file => !file.EndsWith("lock", StringComparison.Ordinal)))
            {
                var to = Path.Combine(copy, Path.GetRelativePath(folder, file));
                Directory.CreateDirectory(Path.GetDirectoryName(to)!);
                File.Copy(file, to);
            }
            var journalCopy = Path.GetTempFileName();
            // GetTempFileName has already created an empty file under this name, so the copy must
            // overwrite it.
            File.Copy(journal, journalCopy, overwrite: true);
            return (copy, journalCopy);
        }

        public void Dispose()
        {
            Directory.Delete(folder, recursive: true);
            File.Delete(journal);
        }

        /// <summary>
        /// Both sittings use the same folder and journal, so the second goes on from the first. The
        /// fixed seeds, 1 and 2, give each sitting its own repeatable sequence of random numbers.
        /// </summary>
        void Spend(int seed)
        {
            using var game = Driver.Start(Profile.PastTutorials, new() { DataFolder = folder });
            using var steps = new Journal(journal);
            new Ledger(steps).Spend(game, new Random(seed), steps: 60);
        }
    }
}
