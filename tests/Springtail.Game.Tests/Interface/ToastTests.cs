/*
 * Sends toasts through NotificationDelivery in a running game and checks that they hide nothing
 * the player needs, in windows of several shapes. In play the general layout check judges this; on
 * the main menu and the results the test compares rectangles itself, gathering those of texts and
 * buttons first and the toast's own afterwards.
 */
namespace Springtail.Game.Tests;

public class ToastTests
{
    const string Long = "Challenge done! Land 5 back drops in one run: 150 coins";

    [Theory]
    [InlineData(960, 540)]
    [InlineData(2560, 1080)]
    [InlineData(540, 960)]
    public void A_toast_in_play_covers_neither_the_score_nor_the_buttons(int width, int height)
    {
        using var game = Driver.Start(Profile.PastTutorials, new DriveOptions { Width = width, Height = height });
        game.Click("Play").Wait(2);
        NotificationDelivery.i.activateInGameNow(new() { text = "A treasure chest! It opens when this run is over." });
        game.Wait(0.6).CheckLayout();
        Assert.True(game.Sees("A treasure chest! It opens when this run is over."));
    }

    [Theory]
    [InlineData(540, 960, false)]
    [InlineData(540, 960, true)]
    [InlineData(1280, 720, false)]
    [InlineData(1280, 720, true)]
    public void A_toast_covers_no_button_caption_or_promotion_of_the_main_menu_or_the_results(int width, int height, bool results)
    {
        using var game = Driver.Start(Profile.PastTutorials, new DriveOptions { Width = width, Height = height }).Until("Play").Wait(1);
        if (results)
        {
            // Until the run has loaded, the null-conditional chain gives null, and null == 1 is
            // false, so the wait goes on rather than throwing. The fatal hit then ends the run
            // after its first jump.
            game.Click("Play").Until(() => GameManager.i.levelDetails?.currentCharacterController?.totalJumps == 1);
            GameManager.i.modeManager.onCharacterGotFatalHit(GameManager.i.levelDetails!.currentCharacterController!);
            // The chest's cross keeps it and stays on the results.
            game.Until("Keep it and play").Wait(0.5).Tap(Key.Escape).Until(() => !MessageBox.i.isOpen()).Wait(1);
        }
        // Everything a player reads or presses, but the title, which steps out of sight for a toast.
        var beneath = Sight.Texts().Where(text => text.Text != "Springtail").Select(text => (text.Text, text.WorldBounds))
            .Concat(Sight.Elements().Where(element => element.Owner.Get<UIButton>() != null || element.Name is "Promotion tile" or "Level")
                .Select(element => (element.Name, element.WorldRect)))
            .ToArray();
        // Without this, a list that missed the tile would let the overlap check below pass for
        // want of anything to compare.
        Assert.Contains(beneath, thing => thing.Item1 == "Promotion tile");

        NotificationDelivery.i.activateInGameNow(new() { text = Long });
        game.Wait(0.6);
        // Shows that the toast is up with this very text, so that the rectangle read next belongs
        // to a toast in sight.
        Assert.True(InGameNotificator.i.notifyText.Owner.IsActive && InGameNotificator.i.notifyText.Text == Long);
        var toast = InGameNotificator.i.animRoot.WorldRect;
        // Each overlap becomes a sentence with both rectangles, so a failing Assert.Empty prints
        // what was covered and where.
        Assert.Empty(beneath.Where(thing => thing.Item2.Overlaps(toast)).Select(thing => $"{thing.Item1} at {thing.Item2} under {toast}"));
    }
}
