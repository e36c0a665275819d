/*
 * Exercises the data folder through GameHost, DataFiles, ServiceConfig, CrashReports and LogFile:
 * refusing bad folders and names, reading the configuration, and keeping crash reports and logs
 * within bounds. Configuration and earlier crash reports are taken in at a start, so tests write
 * files or log faults first and then call stage.Restart before they look.
 */
namespace Springtail.Engine.Tests;

public sealed class DataFolderTests : IDisposable
{
    readonly TestStage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_folder_that_cannot_be_written_is_refused_in_one_line()
    {
        stage.Host.Dispose();
        // The path runs through config.json, which is a file, so no folder can be made there
        // whatever the user's rights are.
        var underAFile = Path.Combine(stage.DataFolder, "config.json", "data");

        var refusal = Assert.Throws<DataFolderException>(() => new GameHost(new(underAFile)));

        // A dot does not match a line break, so the pattern also holds the message to one line.
        Assert.Matches("^The data folder .* cannot be written: .*$", refusal.Message);
    }

    [Theory]
    [InlineData("../escape.dat")]
    [InlineData("WWWCache/../../escape.dat")]
    [InlineData("/escape.dat")]
    public void A_name_cannot_lead_out_of_the_folder(string name) => Assert.Throws<ArgumentException>(() => DataFiles.Write(name, "x"));

    /// <summary>
    /// The last text is not valid JSON, so everything falls back to the defaults. The file itself
    /// is left as written, and the faulty word must not reach the log.
    /// </summary>
    [Theory]
    [InlineData("""{ "newsUrl": "https://example.org/n" }""", "https://example.org/n")]
    [InlineData("""{ "newsUrl": null }""", "https://springtail.invalid/news.json")]
    [InlineData("""{ "newsUrl": secret }""", "https://springtail.invalid/news.json")]
    public void The_configuration_overrides_what_it_names_and_a_mistake_gives_the_defaults(string text, string newsUrl)
    {
        DataFiles.Write("config.json", text);
        stage.Restart();

        Assert.Equal(newsUrl, ServiceConfig.Current.NewsUrl);
        Assert.Equal(new ServiceConfig().CountryUrl, ServiceConfig.Current.CountryUrl);
        Assert.Equal(text, DataFiles.ReadText("config.json"));
        Assert.DoesNotContain(stage.Logged, entry => entry.Text.Contains("secret"));
    }

    [Theory]
    [InlineData("ftp://files.example/news.json?key=secret", "ftp")]
    [InlineData("file:///etc/secret", "file")]
    [InlineData("javascript:alert('secret')", "javascript")]
    [InlineData("news/secret.json", "not a whole address")]
    [InlineData("/news/secret.json", "not a whole address")]
    [InlineData("", "empty")]
    [InlineData("http://localhost./secret", "plain http")]
    [InlineData("http://127.0.0.1.nip.io/secret", "plain http")]
    [InlineData("https://example.org/secret", null)]
    [InlineData("http://127.0.0.1:8080/secret", null)]
    public void A_refused_address_is_named_by_its_key_and_its_reason_once_never_by_its_value(string address, string? reason)
    {
        DataFiles.Write("config.json", $$"""{ "newsUrl": "{{address}}", "contactUrl": "{{address}}" }""");
        stage.Restart();

        var warnings = stage.Logged.Where(entry => entry.Text.StartsWith("config.json:", StringComparison.Ordinal)).ToList();
        stage.Logged.RemoveAll(warnings.Contains);
        Assert.Equal(reason == null ? 0 : 2, warnings.Count);
        // Both keys hold the same address, so a refusal must give two warnings, one for each key,
        // and each must state the reason.
        foreach (var key in reason == null ? [] : new[] { "\"newsUrl\"", "\"contactUrl\"" })
            Assert.Single(warnings, entry => entry.Text.Contains(key) && entry.Text.Contains(reason!));
        Assert.DoesNotContain(warnings, entry => entry.Text.Contains("secret"));
    }

    [Fact]
    public void A_fault_in_every_frame_is_one_crash_report_in_the_next_run()
    {
        for (var i = 0; i < 3; i++)
            Log.Exception(new InvalidOperationException("the springs came off"));
        stage.ExpectError("springs");
        // The faults belong to the present run, so they are not listed until the restart makes it
        // an earlier one.
        Assert.Empty(CrashReports.FromEarlierRuns);

        stage.Restart();
        Assert.Contains("springs", Assert.Single(CrashReports.FromEarlierRuns).Text);

        CrashReports.DeleteAll();
        stage.Restart();
        Assert.Empty(CrashReports.FromEarlierRuns);
    }

    [Fact]
    public void A_log_keeps_its_newest_lines_within_its_limit()
    {
        var log = new LogFile("small.log", maxBytes: 100);
        for (var i = 0; i < 100; i++)
            log.WriteLine($"line {i}");

        // The hundred lines come to at least 790 bytes, so older ones must have been dropped. The
        // sum covers every file listed under logs, not just small.log.
        Assert.InRange(DataFiles.List("logs").Sum(file => file.Length), 100, 200);
        Assert.EndsWith("line 99\n", DataFiles.ReadText("logs/small.log"));
    }
}
