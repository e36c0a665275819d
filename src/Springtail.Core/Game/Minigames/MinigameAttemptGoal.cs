namespace Springtail.Core.Game;

/// <summary>
/// A minigame's goal against the clock: each attempt has <see cref="seconds"/> to succeed, and with a
/// <see cref="scoreToReach"/> the trick score is the goal, which the HUD shows with the time left all along. The goal is
/// judged by this one rule however the attempt ends: a knock-out in the step that reached the score still reached it.
/// </summary>
public class MinigameAttemptGoal : SceneComponent
{
    public MinigameController controller = null!;
    public float seconds = 30;

    /// <summary>0 leaves the success to the scene's triggers.</summary>
    public int scoreToReach;

    CharacterController? attempt;
    double startedAt;
    bool over;
    int shownSeconds = -1;

    /// <summary>The goal's line on the HUD, with the whole seconds left.</summary>
    public string statement(int secondsLeft) => $"Score {scoreToReach} in {secondsLeft} s";

    /// <summary>Whether an attempt that ended with this score reached the goal.</summary>
    public bool isReachedBy(int score) => scoreToReach > 0 && score >= scoreToReach;

    protected override void OnCreate() => controller.goal = this;

    protected override void OnPhysicsStep()
    {
        if (MinigamePlay.jumper is not { } character)
            return;
        if (character != attempt)
            (attempt, startedAt, over, shownSeconds) = (character, GameTime.Now, false, -1);
        if (over || character.failed || controller.manager is not { } manager || manager.isDecided)
            return;
        if (isReachedBy(ArcadeScore.i.currentTotalScore))
        {
            over = true;
            manager.hideInfo();
            controller.onCharacterHitSuccessTrigger(character);
            return;
        }
        var left = startedAt + seconds - GameTime.Now;
        if (left <= 0)
        {
            over = true;
            manager.hideInfo();
            manager.onCharacterHitFailTrigger(character);
        }
        else if (scoreToReach > 0 && (int)Math.Ceiling(left) != shownSeconds)
        {
            shownSeconds = (int)Math.Ceiling(left);
            manager.showInfo(statement(shownSeconds));
        }
    }
}
