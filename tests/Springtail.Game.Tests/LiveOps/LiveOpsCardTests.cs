/*
 * Uses the developer menu's buttons to act out sent invitations, a friend who joins and a
 * completed offer, then checks the counts shown and the coins paid.
 */
namespace Springtail.Game.Tests;

public sealed class LiveOpsCardTests
{
    [Fact]
    public void The_invitations_count_friends_and_pay_each_side_and_the_offer_wall_pays_in_its_currency()
    {
        using var game = Driver.Start(Profile.PastTutorials, new DriveOptions { ReleaseMode = "debug", Height = 1100 });
        var coins = GameManager.i.softCurrency;
        var before = coins.amount;
        game.Click("Developer").Wait(0.5);

        game.Click("Invitation sent").Click("Invitation sent").Click("A friend joined").Until("A friend has joined!").Click("OK").Wait(0.5);
        game.Click("Invite friends").Until("Friends joined").CheckLayout();
        // Two invitations were sent and one friend joined, so the dialog must show 1 of 5 friends
        // and 2 invitations.
        Assert.True(game.Sees("1/5") && game.Sees("2"));
        Assert.Equal(0.24f, SceneObject.FindAll<ReferralInviteDialog>().Single().installAmountSlider.Value, 0.001f);
        game.Click("Close").Wait(0.5);

        game.Click("Offer wall pays 100").Until("Offer complete").Click("OK").Wait(0.5);
        // The friend who joined brought 50 coins and the offer 100.
        Assert.Equal(before + 50 + 100, coins.amount);

        game.Click("Offer wall").Until("There are no offers just now.").Click("OK");
    }
}
