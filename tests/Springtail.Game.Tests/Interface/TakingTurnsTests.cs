/*
 * Opens a message box, asks for a toast while it is open, and checks that the toast's object is
 * still inactive a second later and becomes active once OK is clicked.
 */
namespace Springtail.Game.Tests;

public class TakingTurnsTests
{
    [Fact]
    public void A_toast_waits_for_an_open_box_and_comes_once_it_has_closed()
    {
        using var game = Driver.Start(Profile.PastTutorials).Until("Play").Wait(1);
        new MessageBoxView { title = "A question", content = "Shall we?" }.open();
        game.Until("Shall we?");
        InGameNotificator.i.show(new() { text = "Something happened" });
        game.Wait(1);
        Assert.False(InGameNotificator.i.Owner.ActiveSelf);

        game.Click("OK").Until("Something happened");
        Assert.True(InGameNotificator.i.Owner.ActiveSelf);
    }
}
