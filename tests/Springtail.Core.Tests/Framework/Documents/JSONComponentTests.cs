/*
 * Checks how JSON documents are stored, read back, repaired and merged with an external copy. The
 * tests share the storage name "doc": Store puts raw text there without a component, Change edits
 * a bundle, and Bundle adds a component that reads the text as it awakes. Raw text must therefore
 * be stored before Bundle is called. Most tests that check storage restart the stage or read the
 * stored text directly, so that no value comes from memory.
 */
using static Springtail.Core.Framework.JSONComponent;

namespace Springtail.Core.Tests;

public sealed class JSONComponentTests : IDisposable
{
    readonly TestStage stage = new();

    public void Dispose() => stage.Dispose();

    PrefsBundle Bundle(LocalStorageType type = LocalStorageType.PREFS, bool secure = false, bool plainToo = true) => stage.Add(
        new PrefsBundle { storageName = "doc", localStorageType = type, secure = secure, allowUnsecureRead = plainToo, readOnAwake = true });

    /// <summary>
    /// Writes plain text past the component, which lets a test plant damaged or unencrypted
    /// content.
    /// </summary>
    static void Store(string text) => JSONIO.writeMultipartStringToPrefs("doc", text, JSONIO.PREFS_MAX_STRING_LENGTH);

    static void Change(PrefsBundle bundle, string text)
    {
        bundle.prefs.setString("text", text);
        bundle.setAsChanged();
    }

    [Theory]
    [InlineData(LocalStorageType.PREFS, false)]
    [InlineData(LocalStorageType.PREFS, true)]
    [InlineData(LocalStorageType.FILE, false)]
    [InlineData(LocalStorageType.FILE, true)]
    public void A_document_survives_a_kill_wherever_its_parts_are_cut(LocalStorageType type, bool secure)
    {
        // Each smiley takes two UTF-16 units. The "x" in the middle shifts the second half by one
        // unit, so pairs start at even positions before it and at odd ones after it. A long text
        // cut into parts at either parity can thus split a pair.
        var smileys = string.Concat(Enumerable.Repeat("😀", 200));
        // The second text looks like a date, which Json.NET turns into a date value by default; it
        // must come back as the same string.
        foreach (var text in (string[])[$"{smileys}x{smileys}", "2027-01-01T00:00:00+02:00"])
        {
            Change(Bundle(type, secure), text);
            stage.Frames();
            stage.Restart(kill: true);
            // Plain text is not accepted on this read, so in the secure cases the value can only
            // come from an encrypted document.
            Assert.Equal(text, Bundle(type, secure, plainToo: false).prefs.getString("text"));
        }
    }

    /// <summary>
    /// No frame runs after the change, so the ending itself must trigger the save. For pause and
    /// unload the app is killed afterwards, which shows that the save was already done by then;
    /// quit relies on the orderly restart.
    /// </summary>
    [Theory]
    [InlineData("pause")]
    [InlineData("quit")]
    [InlineData("unload")]
    public void A_change_made_after_the_last_frame_is_kept(string ending)
    {
        Change(Bundle(), "last word");
        if (ending == "pause")
            stage.Host.SetBackground(true);
        if (ending == "unload")
            stage.Load(_ => { });

        stage.Restart(kill: ending != "quit");

        Assert.Equal("last word", Bundle().prefs.getString("text"));
    }

    /// <summary>
    /// Text that is cut off, has an array at its root or holds two objects in a row is not a usable
    /// document. The component must still come up with an empty one and log the damage.
    /// </summary>
    [Theory]
    [InlineData("""{ "text": "cut sh""")]
    [InlineData("[1, 2]")]
    [InlineData("{} {}")]
    [InlineData("")]
    public void A_damaged_document_starts_empty_and_says_so(string stored)
    {
        Store(stored);

        Assert.Empty(Bundle().json);
        Assert.Contains(stage.Logged, entry => entry.Text.Contains("doc is damaged"));
    }

    // The player's documents are held for the whole run, and grow with what the player owns.
    [Fact]
    public void A_document_read_from_text_keeps_no_note_of_where_each_value_stood() =>
        Assert.All(JSONIO.parseJsonWithoutExceptions("""{ "items": [{ "id": "a", "amount": 2 }, { "id": "b" }] }""", true)!.DescendantsAndSelf(),
            token => Assert.False(((Newtonsoft.Json.IJsonLineInfo)token).HasLineInfo()));

    [Fact]
    public void A_secure_component_reads_plain_text_only_if_allowed_and_stores_it_encrypted()
    {
        Store("""{ "text": "plain" }""");
        // The refused text must stay in storage untouched, since the lenient bundle below still
        // reads it.
        Assert.Empty(Bundle(secure: true, plainToo: false).json);

        var lenient = Bundle(secure: true);
        Assert.Equal("plain", lenient.prefs.getString("text"));
        lenient.writeToLocalStorage();
        // Every JSON object has an opening brace, so its absence shows that the text was not
        // stored as plain JSON.
        Assert.DoesNotContain("{", JSONIO.loadMultipartStringfromPrefs("doc"));
    }

    /// <summary>
    /// Local data wins only if it is preferred and the load is not forced. The callback reads the
    /// text, appends the result and writes it back, so the stored "local SUCCESS" or "external
    /// SUCCESS" shows that it saw the winning document and that its own change was kept.
    /// </summary>
    [Theory]
    [InlineData(StoragePreferenceType.LOCAL_OVER_EXTERNAL, false, "local")]
    [InlineData(StoragePreferenceType.LOCAL_OVER_EXTERNAL, true, "external")]
    [InlineData(StoragePreferenceType.EXTERNAL_OVER_LOCAL, false, "external")]
    public void Listeners_of_an_external_load_read_and_write_the_document_that_won(
        StoragePreferenceType preference, bool force, string winner)
    {
        var bundle = Bundle();
        bundle.storagePreference = preference;
        Change(bundle, "local");
        bundle.loadedFromExternalStorageCallback.Add((_, result) => Change(bundle, $"{bundle.prefs.getString("text")} {result}"));

        bundle.loadFromExternalStorageReady(new() { ["text"] = "external" }, force);
        stage.Restart();

        Assert.Equal($"{winner} SUCCESS", Bundle().prefs.getString("text"));
    }

    [Fact]
    public void A_required_list_without_its_array_is_empty_and_a_cleared_one_takes_new_items()
    {
        // "items" holds a number instead of an array; the list must log an error and act as empty,
        // yet still accept items.
        Store("""{ "items": 3 }""");
        var list = stage.Add(new ListJSONComponent { storageName = "doc", requireFile = true, readOnAwake = true });
        stage.ExpectError("Itemlist Root not found: items");
        Assert.Equal(0, list.Length);

        list.jsonItems.Add("old");
        clearAll(true);
        // The list is fetched again after the clearing and must still belong to the document, or
        // the new item would be missing from the text stored in the next frame.
        list.jsonItems.Add("new");
        stage.Frames();

        Assert.Equal(["new"], JSONIO.readFromStoredPrefs("doc", false, false, true)!["items"]!.Values<string>());
    }

    /// <summary>
    /// The parts are joined in a fixed order: "doc", "CLOUD", "Android", then the version's mode in
    /// lower case. Changing the order or spelling would make existing cloud documents impossible to
    /// find.
    /// </summary>
    [Fact]
    public void A_cloud_document_is_named_after_its_storage_then_platform_then_release_mode()
    {
        stage.Add(new Version { mode = Version.Mode.USER_TESTING });
        var component = stage.Add(new JSONComponent
        {
            storageName = "doc",
            externalStorageType = ExternalStorageType.CLOUD,
            platformSpecificExternalStorageName = true,
            versionSpecificExternalStorageName = true,
        });

        Assert.Equal("doc_CLOUD_Android_user_testing", component.externalStorageName);
    }
}
