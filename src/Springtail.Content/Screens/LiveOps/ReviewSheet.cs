/*
 * Keeps the caller's callback from AskForStars while the dialog is open. A star closes the dialog
 * and passes its number on; "Not now" closes it without calling back.
 */
namespace Springtail.Content.Screens;

/// <summary>Asks for a review of one to five stars.</summary>
sealed class ReviewSheet : IReviewPresenter
{
    Action<int>? given;

    public ReviewSheet() => Root = Dialog("Review",
        Heading("How many stars?"),
        Row([.. Enumerable.Range(1, 5).Select(stars => IconButton($"{stars} stars", "star", () => Give(stars)))]),
        SmallPrint("Your review stays on this computer."),
        Button("Not now", Close).AnswersBack()).Inactive();

    public SceneObject Root { get; }

    public void AskForStars(Action<int> given)
    {
        this.given = given;
        Root.SetActive(true);
    }

    void Close() => Root.SetActive(false);

    void Give(int stars)
    {
        // Closed before the callback runs, so that a callback which asks again leaves the dialog
        // open.
        Close();
        given?.Invoke(stars);
        InGameNotificator.i?.show(new() { title = "Thank you!", text = "Your review has been kept." });
    }
}
