/*
 * Follows web links from the game to the point where a browser would open, with a recording
 * IAppWindow in its place. The window is provided in BeforeFirstFrame, so it is there before the
 * game's first frame. The tests then click through the dialogs and read which addresses reached
 * the window, or which toast the player got when it reported that no browser opened.
 */
namespace Springtail.Game.Tests;

public class WebPageTests
{
    /// <summary>
    /// Keeps the addresses it is asked to open and counts minimising. With hasBrowser false it
    /// records nothing and returns false, which is the answer that leads the game to tell the
    /// player where the page is.
    /// </summary>
    sealed class Window(bool hasBrowser = true) : IAppWindow
    {
        public List<string> Opened { get; } = [];
        public int Minimised { get; private set; }

        public bool OpenInBrowser(Uri address)
        {
            if (hasBrowser)
                Opened.Add(address.AbsoluteUri);
            return hasBrowser;
        }

        public void Flash() { }

        public void Minimise() => Minimised++;
    }

    [Fact]
    public void A_link_for_the_game_s_web_frame_asks_first_and_opens_the_browser_only_when_told()
    {
        var window = new Window();
        using var game = Driver.Start(Profile.PastTutorials, new DriveOptions { BeforeFirstFrame = () => Outside.Provide<IAppWindow>(window) });
        game.Until("Play");

        WebLink.openURL(WebLink.Mode.InternalWebView, "https://news.springtail.invalid/spring");
        // Escape closes the question without an answer, and the list must still be empty after it.
        game.Until("Open this page?").Until("news.springtail.invalid").Tap(Key.Escape).Wait(0.3);
        Assert.False(game.Sees("Open this page?"));
        Assert.Empty(window.Opened);

        // The same link is followed again, so the refusal before must not have been remembered as
        // an answer.
        WebLink.openURL(WebLink.Mode.InternalWebView, "https://news.springtail.invalid/spring");
        game.Until("Open this page?").Click("Open").Wait(0.3);
        // Comparing the whole list also shows that the address was opened once and not twice.
        Assert.Equal(["https://news.springtail.invalid/spring"], window.Opened);
        Assert.False(game.Sees("Open this page?"));
    }

    [Fact]
    public void The_terms_record_only_an_agreement_and_show_the_full_text_on_request()
    {
        var window = new Window();
        using var game = Driver.Start(Profile.PastTutorials,
            new DriveOptions { ReleaseMode = "debug", BeforeFirstFrame = () => Outside.Provide<IAppWindow>(window) });
        game.Click("Developer").Wait(0.5).Click("Terms").Until("Our terms").Click("Cancel").Until("Open this page?");
        // Cancel leads on to the question about the full text and must leave the limit unused;
        // only the OK below uses it up.
        Assert.False(SceneObject.FindAll<EulaDialog>().Single().showLimit.hasBeenUsed());

        game.Click("Stay here").Wait(0.3).Click("Terms").Until("Our terms").Click("OK").Until("On with the game!");
        Assert.True(SceneObject.FindAll<EulaDialog>().Single().showLimit.hasBeenUsed());

        game.Tap(Key.End).Wait(0.1);
        // The End key has to reach the window's Minimise once, so the count is compared with 1
        // rather than tested for being above zero.
        Assert.Equal(1, window.Minimised);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_link_that_no_browser_opens_tells_the_player_where_the_page_is(bool hasBrowser)
    {
        var window = new Window(hasBrowser);
        using var game = Driver.Start(Profile.PastTutorials, new DriveOptions { BeforeFirstFrame = () => Outside.Provide<IAppWindow>(window) });
        const string Told = "No web browser opened. Go to springtail.invalid/apps/sunball";

        game.Until("Sunball Sprint").Wait(1).Click("Promotion");
        // One assertion serves both cases: without a browser the toast must appear within the
        // limit, and with one the wait must run out without it.
        Assert.Equal(!hasBrowser, game.TryUntil(() => game.Sees(Told), 1));
        Assert.Equal(hasBrowser ? ["https://springtail.invalid/apps/sunball"] : [], window.Opened);

        // The studio's page goes to the browser by another way, and is told of in the same way.
        game.Wait(7).Click("More games");
        // Only the opening words are compared, so the first toast would match too if it were still
        // in sight; the wait before the click matters for that.
        Assert.Equal(!hasBrowser, game.TryUntil(() => game.Texts.Any(text => text.StartsWith("No web browser opened.")), 1));
    }

    /// <summary>The longest of the shipped pages' addresses, and the shortest, which ends in a slash.</summary>
    [Theory]
    [InlineData(1280, 720, "https://springtail.invalid/apps/puddlejump", "springtail.invalid/apps/puddlejump")]
    [InlineData(540, 960, "https://springtail.invalid/apps/puddlejump", "springtail.invalid/apps/puddlejump")]
    [InlineData(1280, 720, "https://springtail.invalid/", "springtail.invalid")]
    [InlineData(1280, 720, "http://127.0.0.1:8080/page", "http://127.0.0.1:8080/page")]
    public void The_address_of_a_page_that_no_browser_opened_stands_whole_on_its_line(int width, int height, string address, string shown)
    {
        using var game = Driver.Start(Profile.PastTutorials, new DriveOptions
        {
            Width = width,
            Height = height,
            BeforeFirstFrame = () => Outside.Provide<IAppWindow>(new Window(hasBrowser: false)),
        });
        game.Until("Play").Wait(1);
        var toast = InGameNotificator.i.notifyText;

        Assert.False(App.OpenUrl(address));
        // The line break before the address means that it starts a line of its own. An https
        // address is shown without its scheme and closing slash, while the http one with a port is
        // shown as given.
        game.Until(() => toast.Owner.IsActive && toast.Text.EndsWith("\n" + shown, StringComparison.Ordinal)).Wait(0.5);
        Assert.False(toast.Overflows, $"\"{toast.Text}\" does not fit its toast");
    }
}
