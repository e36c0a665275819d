/*
 * Checks how documents from the web and the remote configuration replace, or fail to replace, what
 * is stored locally. A loopback server gives each test its answer, the real web adapter fetches
 * it, and a bundle on the test stage reports the outcome through a callback into a shared list.
 * Network answers take real time while the game's time moves only with the stage, so waiting for a
 * result means running frames until one arrives.
 */
using Springtail.Services;
using static Springtail.Core.Framework.JSONComponent;

namespace Springtail.Game.Tests;

public sealed class ExternalDocumentTests : IDisposable
{
    readonly TestStage stage = new();
    readonly List<ExternalStorageActionResult> results = [];

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// Adds a bundle that prefers the external document and falls back on the stored one. With the
    /// source NONE it reads only what is stored, which is how a test looks at the local copy.
    /// </summary>
    PrefsBundle Bundle(ExternalStorageType source, string name)
    {
        var bundle = stage.Add(new PrefsBundle
        {
            storageName = "doc",
            readOnAwake = true,
            externalStorageType = source,
            externalStorageName = name,
            storagePreference = StoragePreferenceType.EXTERNAL_OVER_LOCAL,
        });
        bundle.loadedFromExternalStorageCallback.Add((_, result) => results.Add(result));
        return bundle;
    }

    /// <summary>The server lives in real time, not the game's.</summary>
    void WaitForResult()
    {
        // Results from before this call are dropped, so call it straight after starting a load and
        // before running any frames; a result already delivered would be lost and the wait would
        // run out.
        results.Clear();
        Assert.True(System.Threading.SpinWait.SpinUntil(() =>
        {
            // The frames let the game take up an answer that has arrived; spinning alone would
            // never deliver it.
            stage.Frames();
            return results.Count > 0;
        }, TimeSpan.FromSeconds(30)));
    }

    [Theory]
    [InlineData(200, """{ "from": "server" }""", "server")]
    [InlineData(500, """{ "from": "server" }""", "local")]
    [InlineData(200, "<html>rubbish</html>", "local")]
    [InlineData(200, """{ "from": "a server that sends more than the size limit of the adapter allows" }""", "local")]
    [InlineData(0, "", "local")]
    public void Only_a_good_answer_from_the_web_replaces_the_local_document(int status, string body, string kept)
    {
        using var server = new LoopbackServer(status, body);
        // The limit of 64 bytes lets the good body of 20 through and refuses the long one, whose
        // text alone is 66. Status 0 stands for the case that ends by the timeout, cut to 0.1
        // seconds to keep the test short.
        Outside.Provide<IWebService>(new HttpWeb(timeoutSeconds: status == 0 ? 0.1 : 20, maxBytes: 64));
        // Written first, so that there is a local document to keep when the web's answer is no
        // good.
        JSONIO.writeToStoredPrefs(new() { ["from"] = "local" }, "doc", false);
        var bundle = Bundle(ExternalStorageType.WEB, server.Url + "?key=secret");
        bundle.verbose = bundle.requireFile = true;

        bundle.loadFromExternalStorage(false);
        WaitForResult();

        Assert.Equal([kept == "server" ? ExternalStorageActionResult.SUCCESS : ExternalStorageActionResult.NOT_AVAILABLE], results);
        if (kept == "local")
            stage.ExpectError("JSON");
        // The address carries a key in its query, which must not reach the log even when the load
        // fails.
        Assert.DoesNotContain(stage.Logged, entry => entry.Text.Contains("secret"));
        // After a restart the document is read from storage alone, so this checks what was saved
        // and not what the first bundle held in memory.
        stage.Restart();
        Assert.Equal(kept, Bundle(ExternalStorageType.NONE, "").prefs.getString("from"));
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void A_read_with_a_time_limit_gives_up_once_after_that_much_game_time(float timeScale)
    {
        using var server = new LoopbackServer(0, "");
        Outside.Provide<IWebService>(new HttpWeb());
        var answers = new List<JObject?>();
        GameTime.Scale = timeScale;
        stage.Add(new PrefsBundle()).StartRoutine(
            JSONIO.readFromWebWithTimeout(server.Url, (document, _) => answers.Add(document), 10, false, false, true));

        // The limit is 10 seconds: at 9.9 there is no answer yet, and 5 more pass it. At scale 0
        // game time stands still, so even then none is expected.
        stage.Wait(9.9);
        Assert.Empty(answers);
        stage.Wait(5);

        // One null means that the callback ran exactly once, without a document.
        Assert.Equal(timeScale > 0 ? [null] : [], answers);
        if (timeScale > 0)
            stage.ExpectError("Timeout: True");
    }

    [Theory]
    [InlineData("file:///etc/hostname")]
    [InlineData("/etc/hostname")]
    [InlineData("http://example.org/plain")]
    [InlineData("https://springtail.invalid/not-shipped.json")]
    public void An_address_that_is_not_allowed_or_not_shipped_fails_at_once(string url)
    {
        Outside.Provide<IWebService>(new HttpWeb());
        using var download = Web.Get(url);

        // Read straight after the call with no frame between, so the refusal has to be complete
        // when Get returns.
        Assert.True(download.IsDone);
        Assert.False(download.Succeeded);
    }

    [Fact]
    public void The_remote_configuration_falls_back_on_its_last_good_answer()
    {
        using var server = new LoopbackServer(200, """{ "tuning": { "gravity": 3 } }""");
        // The first round gets a good answer and the second a 500. The bundle is cleared and the
        // stage restarted between them, so the 3 found in the second round must come from the
        // answer kept by the configuration.
        for (var run = 0; run < 2; run++)
        {
            ServiceConfig.Current.RemoteConfigUrl = server.Url;
            Outside.Provide<IWebService>(new HttpWeb());
            Outside.Provide<IRemoteConfigService>(new WebRemoteConfig());
            stage.Add(new Version { mode = Version.Mode.BETA });
            stage.Add(new GameplayStats());
            var bundle = Bundle(ExternalStorageType.REMOTE_SETTINGS, "tuning");
            // The load hangs on the refresh, so the bundle asks for its document only once the
            // settings have been fetched or have failed.
            stage.Add(new RemoteSettingsManager()).actionsAfterRemoteSettingsRefresh.Wire(bundle.loadFromExternalStorage, false);

            WaitForResult();

            Assert.Equal(3, bundle.prefs.getInt("gravity"));
            Assert.Contains("?version=BETA&numSessions=0&daysFromInstall=0", server.LastRequest);
            bundle.clear(true);
            server.Status = 500;
            stage.Restart();
        }
    }
}
