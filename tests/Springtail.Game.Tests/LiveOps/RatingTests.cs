/*
 * Checks the rating prompt from the menu's Rate button to the reward, in its form with stars and
 * in its plain form. The first test gives a low and then a high rating, and restarts the game to
 * see that the result was kept. The second replaces the review service before the first frame with
 * one that fails, either by throwing or by reporting an error.
 */
namespace Springtail.Game.Tests;

public sealed class RatingTests
{
    [Fact]
    public void The_stars_send_only_a_high_rating_on_to_a_review_which_pays_once()
    {
        using var game = Driver.Start(Profile.PastTutorials).Until("Play").Wait(1);
        // Single throws unless exactly one bundle has this name, so the setting cannot silently
        // miss its target.
        SceneObject.FindAll<PrefsBundle>().Single(bundle => bundle.Name == "RemoteTuning").prefs.setBool("ratingWithStars", true);
        var gems = Commodities.GetCommodityForName("Gems")!;
        var before = gems.amount;

        game.Click("Rate").Until("How do you like Springtail?").CheckLayout().Click("2 stars").Until("Thanks all the same").Click("OK").Wait(0.5);
        Assert.False(game.Sees("How do you like Springtail?") || game.Sees("How many stars?"));
        Assert.False(ReviewRequestManager.i.hasRated());

        // The low rating left the player unrated, so the button is still there for a second try.
        game.Click("Rate").Until("How do you like Springtail?").Click("5 stars").Until("Write a review").Click("Write a review");
        game.Until("How many stars?").Click("5 stars").Until("Thank you!").Click("OK").Wait(0.5);
        Assert.True(ReviewRequestManager.i.hasRated());
        Assert.Equal(before + 1, gems.amount);
        Assert.False(game.Sees("Rate"));

        game.Restart().Until("Play").Wait(1);
        Assert.False(game.Sees("Rate"));
        Assert.Equal(before + 1, gems.amount);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_review_that_cannot_start_still_counts_as_rated(bool throws)
    {
        using var game = Driver.Start(Profile.PastTutorials,
            new() { BeforeFirstFrame = () => Outside.Provide<IReviewService>(new Unavailable(throws)) }).Until("Play").Wait(1);

        game.Click("Rate").Until("Enjoying Springtail?").Click("Yes").Wait(1);

        Assert.True(ReviewRequestManager.i.hasRated());
        Assert.False(game.Sees("How many stars?") || game.Sees("Rate"));
    }

    /// <summary>
    /// Fails in the call itself or through the callback. Launch throws because a flow that carries
    /// an error must not be started.
    /// </summary>
    sealed class Unavailable(bool throws) : IReviewService
    {
        public void RequestFlow(Action<ReviewFlow> completed)
        {
            if (throws)
                throw new InvalidOperationException("No store on this device");
            completed(new(ReviewError.Unavailable));
        }

        public void Launch(ReviewFlow flow) => throw new InvalidOperationException("An unavailable flow was launched");
    }
}
