namespace Springtail.Core.Game;

// Coins, results and statistics, for the modes that give them.
public partial class GameModeManager
{
    const float BONUS_COINS_PER_POINT = 0.025f;
    const int MARKS_PER_JUMP = 3;

    /// <summary>Credits the coins picked up in the jump that has just landed. False when there were none.</summary>
    public bool deliverCollectedCoins(CharacterController c)
    {
        var amount = c.lastJumpPickedUpCoinAmount;
        if (amount == 0)
            return false;
        marksFrom(c).flyMarks(game.softCurrency, amount, MARKS_PER_JUMP, 1);
        game.softCurrency.add(amount, triggerDialogs: false);
        return true;
    }

    public void throwAwayCollectedCoins(CharacterController c)
    {
        // A flight of nothing would leave its areas set for the next one.
        if (c.lastJumpPickedUpCoinAmount == 0)
            return;
        marksFrom(c).setContainerArea(game.commodityThrowAwayUIArea)
            .flyMarks((Commodity)game.softCurrency, c.lastJumpPickedUpCoinAmount, MARKS_PER_JUMP, 1);
        c.lastJumpPickedUpCoinAmount = 0;
    }

    /// <summary>Pays the bonus for the trick score and writes the results that concern coins and points.</summary>
    protected static void setScoreResults()
    {
        var (results, score) = (game.gameplayResults, ArcadeScore.i.currentTotalScore);
        var bonus = payBonusCoins(score);
        var picked = primaryCharacter?.totalPickedUpCoinAmount ?? 0;
        results.setString(GameplayResults.UNIQUE_ID, UniqueID.consumeNext());
        results.setInt(GameplayResults.COINS, bonus + picked);
        results.setInt(GameplayResults.COINS_PICKED, picked);
        results.setInt(GameplayResults.BONUS_COINS, bonus);
        results.setInt(GameplayResults.FLIP_POINTS, (int)MathF.Floor(primaryCharacter?.totalFlips ?? 0));
        results.setInt(GameplayResults.TOTAL_SCORE, score);
        results.setInt(GameplayResults.LONGEST_STREAK, ArcadeScore.i.longestStreak);

        addStats(bonus + picked, "daily_coins", "total_coins");
        addStats(picked, "daily_coinsPicked", "total_coinsPicked");
        addStats(score, "daily_totalScore");
    }

    protected static void setTotalGameplayResults()
    {
        setTotalsOf(primaryCharacter);
        addStats(1, "daily_gameplays", "total_gameplays");
        GameplayStats.i.saveStats();
        TimedChallenges.i?.checkAllCompletions(game.gameplayResults, visible: true);
        Missions.i?.checkAllCompletions(LevelManager.i?.lastLoadedLevelName, game.gameplayResults, true, visible: true);
    }

    /// <summary>Without a jumper every total is written as nought, so the results and the statistics always have them.</summary>
    static void setTotalsOf(CharacterController? c)
    {
        var (jumps, flips, backdrops, tucks, tricks) = (c?.totalJumps ?? 0, c?.totalFlips ?? 0, c?.totalBackdrops ?? 0, c?.totalTucks ?? 0, c?.totalTricks ?? 0);
        var results = game.gameplayResults;
        results.setInt(GameplayResults.JUMPS, jumps);
        results.setFloat(GameplayResults.FLIPS, flips);
        results.setFloat(GameplayResults.BACKLANDINGS, backdrops);
        results.setFloat(GameplayResults.TUCKS, tucks);
        results.setFloat(GameplayResults.TRICKS, tricks);
        results.setFloat(GameplayResults.MAX_HEIGHT, c?.maxHeight ?? 0);
        results.setFloat(GameplayResults.MAX_JUMP_FLIPS, c?.maxJumpFlips ?? 0);

        addStats(flips, "daily_flips", "total_flips");
        addStats(jumps, "daily_jumps", "total_jumps");
        addStats(backdrops, "daily_backlandings");
        addStats(tucks, "daily_tucks");
        addStats(tricks, "daily_tricks", "total_tricks");
    }

    /// <summary>What a run's trick score pays on top of the coins picked up on the way.</summary>
    public static int bonusCoinsFor(int score) => (int)MathF.Floor(score * BONUS_COINS_PER_POINT);

    static int payBonusCoins(int score)
    {
        var bonus = bonusCoinsFor(score);
        if (bonus <= 0)
            return bonus;
        if (hud.bonusCoinsSourcePosition is { } source)
            MarkAnimator.i.setTargetArea(game.coinSourcePoint.setAsRect(source));
        game.softCurrency.add(bonus, triggerDialogs: true);
        return bonus;
    }

    static void addStats(float amount, params ReadOnlySpan<string> keys)
    {
        foreach (var key in keys)
            GameplayStats.i.AddCustomStat(key, amount);
    }

    static MarkAnimator marksFrom(CharacterController c) =>
        MarkAnimator.i.setTargetArea(game.coinSourcePoint.setAsPoint(game.toCanvas(c.muscleRoot.Transform.Position)));
}
