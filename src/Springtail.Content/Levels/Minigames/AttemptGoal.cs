namespace Springtail.Content.Levels;

/// <summary>
/// A minigame's goal against the clock: each attempt has <see cref="Seconds"/> to succeed, and with a
/// <see cref="ScoreToReach"/> the trick score is the goal, which the HUD shows with the time left all along.
/// </summary>
sealed class AttemptGoal : SceneComponent
{
    public MinigameController Controller { get; set; } = null!;
    public float Seconds { get; set; } = 30;

    /// <summary>0 leaves the success to the scene's triggers.</summary>
    public int ScoreToReach { get; set; }

    CharacterController? attempt;
    double startedAt;
    bool over;
    int shownSeconds = -1;

    protected override void OnPhysicsStep()
    {
        var game = GameManager.i;
        if (!game.inGame || game.levelDetails?.currentCharacterController is not { } character)
            return;
        if (character != attempt)
            (attempt, startedAt, over, shownSeconds) = (character, GameTime.Now, false, -1);
        if (over || character.failed || Controller.manager is not { } manager || manager.success || manager.failed || manager.outOfBounds)
            return;
        if (ScoreToReach > 0 && ArcadeScore.i.currentTotalScore >= ScoreToReach)
        {
            over = true;
            manager.hideInfo();
            Controller.onCharacterHitSuccessTrigger(character);
            return;
        }
        var left = startedAt + Seconds - GameTime.Now;
        if (left <= 0)
        {
            over = true;
            manager.hideInfo();
            manager.onCharacterHitFailTrigger(character);
        }
        else if (ScoreToReach > 0 && (int)Math.Ceiling(left) != shownSeconds)
        {
            shownSeconds = (int)Math.Ceiling(left);
            manager.showInfo($"Score {ScoreToReach} in {shownSeconds} s");
        }
    }
}
