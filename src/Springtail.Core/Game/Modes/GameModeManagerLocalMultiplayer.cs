namespace Springtail.Core.Game;

/// <summary>Two characters on one screen, for fun alone: nothing is scored or paid.</summary>
public class GameModeManagerLocalMultiplayer : GameModeManager
{
    const float END_DELAY = 1.5f;

    // A character that is hit no longer watches whether it leaves the view, so with both down nothing else would end the run.
    public override void onCharacterGotFatalHit(CharacterController c)
    {
        base.onCharacterGotFatalHit(c);
        if (level is { currentCharacterController.hit: true, currentCharacterController2.hit: true })
            GameManager.scheduleEnd(END_DELAY);
    }
}
