/*
 * Checks that a failing sign-in leaves the achievement manager usable and that only real shares
 * reach analytics. Each test provides a fake for the outside service, lets the manager call it,
 * and then reads what the fake or the recorded events have counted. ThrowsOnce fails on its first
 * sign-in and succeeds from then on; NoShare accepts a picture and does nothing with it.
 */
namespace Springtail.Core.Tests;

public sealed class SignInAndShareTests : IDisposable
{
    readonly TestStage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_sign_in_that_throws_is_a_failed_one_and_the_next_press_tries_again()
    {
        var service = (ThrowsOnce)Outside.Provide<IAchievementService>(new ThrowsOnce());
        var manager = stage.Add(new AchievementManager());
        stage.Frames();

        manager.init(userStarted: true);
        Assert.False(manager.isConnected);
        // The default of -1 tells a stored 0 from a key that was never written, so this proves
        // that the failure was saved.
        Assert.Equal(0, SettingsStore.GetInt(AchievementManager.GOOGLE_PLAY_CONNECT_KEY, -1));

        // Asking for the achievements while not connected signs in again first; the fake answers
        // at once, so the screen is shown within the same call.
        manager.showAchievementsNativeUI();
        Assert.Equal((2, true, 1), (service.SignIns, manager.isConnected, service.Shown));
    }

    [Fact]
    public void Text_cannot_be_shared_and_so_no_sharing_is_reported()
    {
        var analytics = RecordingAnalytics.Provide();
        stage.Add(new Analytics()).Initialize();
        var sharing = stage.Add(new SharingManager());
        Outside.Provide<IShareService>(new NoShare());

        sharing.shareText("Title", "Text");
        // The picture is the counterpart: its event proves that recording works, so the absence of
        // one for the text means something.
        sharing.shareImage("Title", "Text", new Texture(2, 2), portrait: false);

        stage.ExpectError("This has not been implemented yet!!");
        Assert.Equal(["SharedImage"], analytics.Events.Where(name => name.StartsWith("Shared", StringComparison.Ordinal)));
    }

    sealed class NoShare : IShareService
    {
        public void Share(byte[] png, string title, string text) { }
    }

    sealed class ThrowsOnce : IAchievementService
    {
        public int SignIns, Shown;

        public void Activate() { }

        public void SignIn(bool interactive, Action<SignInStatus> completed)
        {
            // The count goes up before the throw, so the failed attempt is included in SignIns and
            // the retry makes it 2.
            if (++SignIns == 1)
                throw new InvalidOperationException("The services are not installed");
            completed(SignInStatus.Success);
        }

        public void SignOut() { }

        public void ReportProgress(string id, double percent, Action<bool> completed) => completed(true);

        public void ShowAchievements() => Shown++;
    }
}
