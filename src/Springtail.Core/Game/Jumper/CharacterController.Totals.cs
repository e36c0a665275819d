namespace Springtail.Core.Game;

public partial class CharacterController
{
    public float lastJumpHeight;

    /// <summary>Valid while the game mode handles the bounce; 0 afterwards.</summary>
    public float lastJumpFlips;

    public int lastJumpPickedUpCoinAmount;
    public float lastJumpXPosition;

    public float totalFlips;
    public int totalPickedUpCoinAmount;
    public int totalJumps;
    public int totalBackdrops;
    public int totalTucks;
    public int totalTricks;
    public float maxHeight;
    public float maxJumpFlips;

    /// <summary>Hands the run's totals to the character that carries it on.</summary>
    public void transferContinueVariables(CharacterController to)
    {
        (to.totalFlips, to.totalJumps, to.totalBackdrops) = (totalFlips, totalJumps, totalBackdrops);
        (to.totalTucks, to.totalTricks, to.totalPickedUpCoinAmount) = (totalTucks, totalTricks, totalPickedUpCoinAmount);
        (to.maxHeight, to.maxJumpFlips) = (maxHeight, maxJumpFlips);
    }

    /// <summary>Closes a flight that ended without a bounce.</summary>
    public void updateLastJumpFlips()
    {
        takeJumpFlips();
        totalFlips += lastJumpFlips;
        flipCounter.reset();
        (flipCountAtLastRelease, jumpTuckAmount, succesfullSpinAmount) = (0, 0, 0);
    }

    /// <summary>For levels that count flips over the whole gameplay. <paramref name="flips"/> is in degrees.</summary>
    public void onCounterRegisterFlip(SceneObject go, float flips)
    {
        totalFlips += flips / 360;
        flipCounter.reset();
        flipCountAtLastRelease = 0;
        lastJumpFlips = maxJumpFlips = totalFlips;
    }

    void takeJumpFlips()
    {
        lastJumpFlips = flipCounter.ceiledFlips + succesfullSpinAmount;
        maxJumpFlips = MathF.Max(maxJumpFlips, lastJumpFlips);
    }
}
