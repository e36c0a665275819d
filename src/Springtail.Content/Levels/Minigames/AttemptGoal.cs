namespace Springtail.Content.Levels;

/// <summary>
/// A minigame's goal against the clock: each attempt has <see cref="Seconds"/> to succeed, and with a
/// <see cref="ScoreToReach"/> the trick score is the goal. The last seconds count down on the HUD.
/// </summary>
sealed class AttemptGoal : SceneComponent
{
    const float CountdownFrom = 5;

    public MinigameController Controller { get; set; } = null!;
    public float Seconds { get; set; } = 30;

    /// <summary>0 leaves the success to the scene's triggers.</summary>
    public int ScoreToReach { get; set; }

    /// <summary>Shown with the score still wanted.</summary>
    public string Prompt { get; set; } = "";

    CharacterController? attempt;
    double startedAt;
    bool over;

    protected override void OnPhysicsStep()
    {
        var game = GameManager.i;
        if (!game.inGame || game.levelDetails?.currentCharacterController is not { } character)
            return;
        if (character != attempt)
            (attempt, startedAt, over) = (character, GameTime.Now, false);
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
        else if (left < CountdownFrom)
            manager.showInfo($"{Prompt}{Math.Ceiling(left)}");
    }
}
