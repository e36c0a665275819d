using System.Text.RegularExpressions;
using Springtail.Services;

namespace Springtail.Game.Tests;

/// <summary>
/// A save made by real play, with one of its documents or files damaged at a time. Whatever the damage, the game reaches the
/// main menu and plays a run, twice, and every other document holds what it held; a damaged store gives way to its
/// previous version. The short round runs two kinds of damage on each target; DAMAGE_ROUND=full runs them all.
/// </summary>
public sealed class DamagedSaveTests(DamagedSaveTests.PlayedSave save) : IClassFixture<DamagedSaveTests.PlayedSave>
{
    const string Document = "document ", StoreValue = "store value ", File = "file ";

    /// <summary>The store's last commit and the one before it, damaged alike: the progress is lost, but not the files.</summary>
    const string BothCopies = "both copies of the store";

    static readonly string[] StoreFiles = ["settings.store", "settings.previous"];

    /// <summary>Each document that the game keeps in the settings store.</summary>
    public static readonly string[] Documents =
    [
        "Player", "Tuning", "GameplayStats", "Timers", "Commodities", "CommodityAnalytics", "NewsFeed", "PromotionFeed",
        "CharacterInventory", "OutfitInventory", "TrickInventory", "LocationInventory", "MinigameInventory", "PowerupInventory",
    ];

    /// <summary>Values of the store that hold a document or a number of their own as text.</summary>
    static readonly string[] StoreTexts = ["LOCAL_NOTIFICATIONS", "TRUSTED_CLOCK_OFFSET", "TRUSTED_CLOCK_REACHED"];

    /// <summary>All the store's whole numbers at once, and all its short texts at once.</summary>
    const string AllNumbers = "store numbers", AllTexts = "store texts";

    static readonly string[] Files =
    [
        .. StoreFiles, "config.json", "purchases/ledger.json", "remote-config.json",
        .. new[] { ("sunball.gif", "gif"), ("hillhopper.png", "messagebox"), ("moonputt.png", "fullscreen") }
            .Select(media => $"{WWWCache.CACHE_FOLDER}/{WWWCache.URLToCacheKey(PlayedSave.MediaServer + media.Item1, media.Item2)}"),
    ];

    public static TheoryData<string, string> Cases()
    {
        var full = Environment.GetEnvironmentVariable("DAMAGE_ROUND") == "full";
        var everything = Damage.Cuts.Concat(Damage.WrongTypes).ToArray();
        var cases = new TheoryData<string, string>();
        var turn = 0;
        void Add(string target, string[] damages)
        {
            // The short round takes two kinds of damage for each target, and turns through the rest.
            foreach (var damage in full ? damages : damages.Where((_, index) => (index + turn) % (damages.Length / 2) == 0).Take(2))
                cases.Add(target, damage);
            turn++;
        }

        foreach (var name in Documents)
            Add(Document + name, everything);
        Add(Document + "LOCAL_NOTIFICATIONS", everything);
        foreach (var name in StoreTexts.Skip(1))
            Add(StoreValue + name, [Damage.Empty, Damage.Rubbish, Damage.HugeNumbers, Damage.NegativeNumbers]);
        Add(AllNumbers, [Damage.HugeNumbers, Damage.NegativeNumbers, Damage.TextForNumbers]);
        Add(AllTexts, [Damage.Empty, Damage.Rubbish, Damage.NumbersForText]);
        foreach (var name in Files)
            Add(File + name, [.. name.EndsWith(".json", StringComparison.Ordinal) ? everything : Damage.Cuts, Damage.Folder]);
        Add(BothCopies, [.. Damage.Cuts, Damage.Folder]);
        return cases;
    }

    [Fact]
    public void The_round_covers_every_document_that_the_game_stores() =>
        Assert.Equal(Documents.Order(), save.StoredDocuments.Order());

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_damaged_save_still_plays_and_loses_nothing_else(string target, string damage)
    {
        var folder = save.Copy();
        try
        {
            if (target == BothCopies)
            {
                foreach (var name in StoreFiles)
                    Damage.File(Path.Combine(folder, name), damage);
                TheProgressIsLostButNotTheFiles(folder, damage);
                return;
            }
            // A folder in the place of a file must be kept, with what it holds.
            var (inFolder, inFolderBytes) = ((string?)null, (byte[]?)null);
            if (target.StartsWith(File, StringComparison.Ordinal))
            {
                Damage.File(Path.Combine(folder, target[File.Length..]), damage);
                if (damage == Damage.Folder)
                    (inFolder, inFolderBytes) = (Path.Combine(folder, target[File.Length..]), KeptBytes(Path.Combine(folder, target[File.Length..]), damage));
            }
            else
            {
                // With nothing but the store, which the game is then started on.
                using var store = new GameHost(new(folder) { Clock = new VirtualClock() });
                DamageStore(target, damage);
            }
            using var game = Driver.Start(new() { DataFolder = folder });

            var expected = target == File + "settings.store" ? save.Previous : save.Held;
            var held = Comparable(target, PlayedSave.Snapshot(game), expected);
            var changed = Comparable(target, expected, expected)
                .Where(entry => !IsTarget(target, entry.Key) && held.GetValueOrDefault(entry.Key) != entry.Value)
                .Select(entry => $"{entry.Key}: {FirstDifference(entry.Value, held.GetValueOrDefault(entry.Key))}").ToList();
            Assert.True(changed.Count == 0, string.Join('\n', changed));

            // Media that cannot be shown is deleted, and fetched again at the next start; a picture short of its last byte
            // still shows, and stays. A folder in the place of a picture is set aside when the picture comes again.
            var media = target.StartsWith(File + WWWCache.CACHE_FOLDER, StringComparison.Ordinal) && damage is not Damage.LastCharacter
                ? Path.Combine(folder, target[File.Length..])
                : null;
            bool Whole() => System.IO.File.Exists(media) && System.IO.File.ReadAllBytes(media).SequenceEqual(save.Bytes(target[File.Length..]));
            if (media != null)
            {
                if (!media.EndsWith(".gif", StringComparison.Ordinal))
                    ShowPromotion(media);
                game.UntilServed(() => !System.IO.File.Exists(media) || Whole());
            }
            PlayedSave.PlayARun(game);
            game.Restart().Until("Play");
            PlayedSave.PlayARun(game);
            if (media != null)
                game.UntilServed(Whole);
            if (inFolder != null)
                AssertKept(inFolder, damage, inFolderBytes!);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// With both copies of the store damaged the game starts afresh, or says why it cannot; either way it plays on, and
    /// keeps what it found under names of its own.
    /// </summary>
    void TheProgressIsLostButNotTheFiles(string folder, string damage)
    {
        var damaged = StoreFiles.ToDictionary(name => name, name => KeptBytes(Path.Combine(folder, name), damage));
        using (var game = Driver.Start(Profile.NewPlayer, new() { DataFolder = folder }))
        {
            PlayedSave.PlayARun(game);
            game.Restart().Until("Play");
            PlayedSave.PlayARun(game);
        }
        foreach (var (name, bytes) in damaged)
            AssertKept(Path.Combine(folder, name), damage, bytes);
    }

    /// <summary>What of a damaged file must be kept: the file itself, or what the folder in its place holds.</summary>
    static byte[] KeptBytes(string path, string damage) =>
        System.IO.File.ReadAllBytes(damage == Damage.Folder ? Path.Combine(path, Damage.InsideFolder) : path);

    /// <summary>The damaged file, or the folder found in its place, is still where it was or set aside beside it, whole.</summary>
    static void AssertKept(string path, string damage, byte[] bytes)
    {
        var beside = Directory.GetFileSystemEntries(Path.GetDirectoryName(path)!, Path.GetFileName(path) + "*");
        var kept = beside.Select(entry => damage == Damage.Folder ? Path.Combine(entry, Damage.InsideFolder) : entry)
            .Where(System.IO.File.Exists).Select(System.IO.File.ReadAllBytes);
        Assert.True(kept.Any(bytes.SequenceEqual), $"The damaged {Path.GetFileName(path)} was not kept: {string.Join(", ", beside.Select(Path.GetFileName))}");
    }

    [Fact]
    public void A_pack_bought_after_the_purchase_ledger_was_damaged_is_delivered()
    {
        var folder = Directory.CreateTempSubdirectory("springtail-ledger-").FullName;
        var ledger = Path.Combine(folder, "purchases", "ledger.json");
        try
        {
            for (var start = 0; start < 2; start++)
            {
                using var game = Driver.Start(Profile.PastTutorials, new() { DataFolder = folder });
                var gems = Commodities.i["Gems"]!.amount;
                game.Click("gems bar").Click("£0.99").Click("Buy").Until("It's yours!").Wait(1);
                Assert.Equal(gems + 20, Commodities.i["Gems"]!.amount);
                System.IO.File.WriteAllText(ledger, "{\"Next\": 1, \"Transac");
            }
            Assert.Equal("{\"Next\": 1, \"Transac", System.IO.File.ReadAllText(ledger + ".damaged-1"));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void A_damaged_film_on_the_developer_page_is_made_again()
    {
        using var game = Driver.Start(Profile.PastTutorials, new DriveOptions { ReleaseMode = "debug", Height = 2400 });
        Directory.CreateDirectory(Path.Combine(game.DataFolder, "videos"));
        System.IO.File.WriteAllBytes(Path.Combine(game.DataFolder, "videos", "bouncing-ball.zip"), [0x50, 0x4b, 3, 4, 9, 9]);

        game.Click("Developer").Wait(0.5).Click("Play the film").Wait(0.5);

        Assert.True(SceneObject.FindAll<UIVideo>().Single().player!.IsPlaying);
    }

    /// <summary>Shows at once the pop-up whose picture is in this file of the cache, as its turn would.</summary>
    static void ShowPromotion(string media)
    {
        var name = Path.GetFileName(media);
        var url = WWWCache.CacheKeyToURL(name);
        CrossPromotionManager.i.ShowPopupAd(new() { id = "damaged", url = url, type = Path.GetExtension(name)[1..] });
    }

    // Damaged numbers lose the consent answer and the yes to reminders; without that yes the game leaves the reminders
    // alone, so the schedule of the last time away stays as it was.
    static bool IsTarget(string target, string name) =>
        target == Document + name || (target == File + "purchases/ledger.json" && name == PlayedSave.Ledger)
        || (target == Document + "LOCAL_NOTIFICATIONS" && name == PlayedSave.Notifications)
        || (target == AllNumbers && name is PlayedSave.Consent or PlayedSave.Notifications);

    /// <summary>
    /// The documents without what the damaged one may take along: the timers that it owned start again, and when the
    /// timers themselves are lost, so do the challenges of their period and the energy on its way.
    /// </summary>
    static Dictionary<string, string> Comparable(string target, Dictionary<string, string> documents, Dictionary<string, string> held)
    {
        var others = string.Concat(held.Where(entry => entry.Key != "Timers" && !IsTarget(target, entry.Key)).Select(entry => entry.Value));
        return documents.ToDictionary(entry => entry.Key, entry => entry.Value.StartsWith('{')
            ? Without(target, entry.Key, JObject.Parse(entry.Value), others).ToString(Newtonsoft.Json.Formatting.None)
            : entry.Value);
    }

    static JObject Without(string target, string name, JObject document, string others)
    {
        if (name == "Timers")
            Remove(document.SelectTokens("items[*]"), timer => !others.Contains(timer.Value<string>("id") ?? "?", StringComparison.Ordinal));

        // A new period of challenges is a new day for the daily figures.
        if (target is Document + "Timers" or Document + "Player" && name == "GameplayStats")
            Remove(document.Descendants().OfType<JProperty>(), figure => figure.Name.StartsWith("daily_", StringComparison.Ordinal));

        // Without its note of how far it had come, the trusted clock follows the device, which here starts earlier.
        if (target is StoreValue + "TRUSTED_CLOCK_REACHED" or AllTexts)
        {
            Remove(name == "Timers" ? document.SelectTokens("items[*]").OfType<JObject>().SelectMany(timer => timer.Properties()) : [],
                time => time.Name != "id");
            document.SelectToken("Energy.amount")?.Parent?.Remove();
        }

        // A damaged mark of the first start gives again the start amounts, which tops up the energy on its way.
        if (target == AllNumbers)
            document.SelectToken("Energy.amount")?.Parent?.Remove();

        if (target == Document + "Timers")
        {
            Remove(document.Descendants().OfType<JProperty>(), reference => reference.Name.EndsWith("TimerID", StringComparison.Ordinal));
            document.SelectToken("Energy.amount")?.Parent?.Remove();
            if (name == "Player")
                Remove<JProperty>([document.Property("challenges"), document.Property("challengeStates")], _ => true);
        }
        return document;
    }

    static void Remove<T>(IEnumerable<T?> tokens, Func<T, bool> which) where T : JToken =>
        tokens.OfType<T>().Where(which).ToList().ForEach(token => token.Remove());

    /// <summary>Where two documents first differ, and how.</summary>
    static string FirstDifference(string held, string? now)
    {
        if (now == null || !held.StartsWith('{') || !now.StartsWith('{'))
            return $"{held} became {now ?? "nothing"}";
        var (before, after) = (JObject.Parse(held), JObject.Parse(now));
        var leaves = before.DescendantsAndSelf().OfType<JValue>().Select(value => value.Path)
            .Concat(after.DescendantsAndSelf().OfType<JValue>().Select(value => value.Path)).Distinct();
        return leaves.FirstOrDefault(path => before.SelectToken(path)?.ToString() != after.SelectToken(path)?.ToString()) is { } where
            ? $"{where} was {before.SelectToken(where)?.ToString() ?? "missing"}, is {after.SelectToken(where)?.ToString() ?? "missing"}"
            : "the same values in another order";
    }

    static void DamageStore(string target, string damage)
    {
        if (target.StartsWith(Document, StringComparison.Ordinal) && target[Document.Length..] is var name)
        {
            if (name == "LOCAL_NOTIFICATIONS")
                SettingsStore.SetString(name, Damage.Text(damage, SettingsStore.GetString(name)));
            else
                JSONIO.writeMultipartStringToPrefs(name, Damage.Text(damage, JSONIO.loadMultipartStringfromPrefs(name)!), JSONIO.PREFS_MAX_STRING_LENGTH);
        }
        else if (target.StartsWith(StoreValue, StringComparison.Ordinal))
            SettingsStore.SetString(target[StoreValue.Length..], damage switch
            {
                Damage.HugeNumbers => long.MaxValue.ToString(System.Globalization.CultureInfo.InvariantCulture),
                Damage.NegativeNumbers => long.MinValue.ToString(System.Globalization.CultureInfo.InvariantCulture),
                _ => Damage.Text(damage, SettingsStore.GetString(target[StoreValue.Length..])),
            });
        else if (target == AllNumbers)
        {
            // A document's count of parts belongs to the document, whose damage is a case of its own.
            foreach (var key in PlayedSave.StoredKeys("int").Where(key => !key.EndsWith("_PARTCOUNT", StringComparison.Ordinal)))
            {
                if (damage == Damage.TextForNumbers)
                    SettingsStore.SetString(key, "7 or so");
                else
                    SettingsStore.SetInt(key, damage == Damage.HugeNumbers ? int.MaxValue : int.MinValue);
            }
        }
        else if (target == AllTexts)
        {
            foreach (var key in PlayedSave.StoredKeys("text").Where(key => !key.Contains("_PART", StringComparison.Ordinal)))
            {
                if (damage == Damage.NumbersForText)
                    SettingsStore.SetInt(key, 12345);
                else
                    SettingsStore.SetString(key, Damage.Text(damage, SettingsStore.GetString(key)));
            }
        }
    }

    /// <summary>A save left by a player who bought a trick and a pack of gems, started an upgrade and played a run.</summary>
    public sealed class PlayedSave : IDisposable
    {
        public const string Ledger = "purchase ledger", Notifications = "notification schedule", Consent = "consent answer";
        public const string MediaServer = "https://springtail.invalid/media/";

        static string storeFile = "";

        readonly string folder = Directory.CreateTempSubdirectory("springtail-played-").FullName;

        public PlayedSave()
        {
            using (var game = Driver.Start(Profile.PastTutorials.WithCoins(500), new() { DataFolder = folder }))
            {
                // The player said yes to reminders, so leaving the game leaves a schedule behind.
                NotificationDelivery.i.userGavePermission(MessageBox.Result.OK);
                game.Click("Tricks").Click("Buy").Until("It's yours!").Tap(Key.Escape).Tap(Key.Escape).Until("Play");
                game.Click("Training").Click("Upgrade").Until("2/5").Tap(Key.Escape).Tap(Key.Escape).Until("Play");
                game.Click("gems bar").Click("£0.99").Click("Buy").Until("It's yours!").Tap(Key.Escape).Tap(Key.Escape).Until("Play");
                game.UntilServed(() => WWWCache.IsURLCached(MediaServer + "sunball.gif"));
                PlayARun(game);
                StoredDocuments = [.. JSONComponent.getActiveJSONComponents().Values
                    .Where(document => document.localStorageType == JSONComponent.LocalStorageType.PREFS).Select(document => document.storageName)];
            }
            storeFile = System.IO.File.ReadAllText(Path.Combine(folder, "settings.store"));
            Held = SnapshotOf(Copy());
            var older = Copy();
            System.IO.File.Move(Path.Combine(older, "settings.previous"), Path.Combine(older, "settings.store"), overwrite: true);
            Previous = SnapshotOf(older);
        }

        public List<string> StoredDocuments { get; }

        /// <summary>What each document holds a second after the start, on the save as it was left.</summary>
        public Dictionary<string, string> Held { get; }

        /// <summary>The same, on the version of the store before the last.</summary>
        public Dictionary<string, string> Previous { get; }

        /// <summary>The keys of one kind of value in the save as it was left.</summary>
        public static IEnumerable<string> StoredKeys(string kind) => storeFile.Split('\n').Skip(1)
            .Select(line => line.Split('\t')).Where(fields => fields.Length == 3 && fields[0] == kind).Select(fields => Regex.Unescape(fields[1]));

        public byte[] Bytes(string file) => System.IO.File.ReadAllBytes(Path.Combine(folder, file));

        public string Copy()
        {
            var copy = Directory.CreateTempSubdirectory("springtail-damaged-").FullName;
            foreach (var file in Directory.GetFiles(folder, "*", SearchOption.AllDirectories).Where(file => !file.EndsWith("lock", StringComparison.Ordinal)))
            {
                var to = Path.Combine(copy, Path.GetRelativePath(folder, file));
                Directory.CreateDirectory(Path.GetDirectoryName(to)!);
                System.IO.File.Copy(file, to);
            }
            return copy;
        }

        /// <summary>What every document holds a second after the start, with what the purchases and consent services keep.</summary>
        public static Dictionary<string, string> Snapshot(Driver game)
        {
            game.Wait(1);
            GameplayStats.i.saveStats();
            var held = JSONComponent.getActiveJSONComponents().Values
                .Where(document => document.localStorageType == JSONComponent.LocalStorageType.PREFS)
                .ToDictionary(document => document.storageName, document => document.json.ToString(Newtonsoft.Json.Formatting.None));
            var store = (LocalPurchases)Outside.Get<IPurchaseService>();
            held[Ledger] = $"{string.Join(',', store.Charged)}; {store.PendingCount} pending";
            held[Notifications] = string.Join(',', ((WindowNotifications)Outside.Get<INotificationService>()).Pending.Select(notice => notice.FireTime));
            held[Consent] = SettingsStore.GetInt(LocalConsent.AnswerKey, -1).ToString(System.Globalization.CultureInfo.InvariantCulture);
            return held;
        }

        /// <summary>From the main menu to the results of a short run, and back.</summary>
        public static void PlayARun(Driver game)
        {
            for (var box = 0; box < 3 && (MessageBox.i?.isOpen() == true || CrossPromotionManager.i.fullscreenDialog.isOpen()); box++)
                game.Tap(Key.Escape).Wait(0.5);
            // A damaged count brings the tutorials back, which the stand-in cannot follow.
            Tutorials.i.setAllPagesFullyComplete();
            var run = new PlayedRun(game.Until("Play"), Player.Of("skilled", 1)).ToJump(2);
            GameManager.i.modeManager.onCharacterGotFatalHit(run.Jumper);
            game.Until(() => MenuInterface.i.panelSwitch.isActive(MenuPanels.RESULT_SCREEN));
            MenuInterface.i.goToMainMenu();
            // The chest found in the run opens its box over the results, which stays over the menu.
            game.Wait(1);
            for (var box = 0; box < 3 && MessageBox.i?.isOpen() == true; box++)
                game.Tap(Key.Escape).Wait(0.5);
            game.Until("Play");
        }

        public void Dispose() => Directory.Delete(folder, recursive: true);

        static Dictionary<string, string> SnapshotOf(string copy)
        {
            try
            {
                using var game = Driver.Start(new() { DataFolder = copy });
                return Snapshot(game);
            }
            finally
            {
                Directory.Delete(copy, recursive: true);
            }
        }
    }
}
