namespace Springtail.Engine.Services;

public enum ReviewError { None, Unavailable }

/// <summary>The answer to a request for a review, which can be launched unless it is an error.</summary>
public readonly record struct ReviewFlow(ReviewError Error);

/// <summary>Lets the player review the game without leaving it. The game is not told the outcome.</summary>
public interface IReviewService
{
    void RequestFlow(Action<ReviewFlow> completed);

    void Launch(ReviewFlow flow);
}

/// <summary>How the game asks for a review that stays on this machine.</summary>
public interface IReviewPresenter
{
    void AskForStars(Action<int> given);
}
