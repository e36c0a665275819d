namespace Springtail.Services;

/// <summary>Asks for stars and keeps them in the settings store.</summary>
public sealed class LocalReview : IReviewService
{
    const string StarsKey = "REVIEW_STARS";

    public void RequestFlow(Action<ReviewFlow> completed) =>
        completed(new(Outside.Find<IReviewPresenter>() == null ? ReviewError.Unavailable : ReviewError.None));

    public void Launch(ReviewFlow flow) => Outside.Get<IReviewPresenter>().AskForStars(stars => SettingsStore.SetInt(StarsKey, stars));
}
