namespace Springtail.Core.Game;

/// <summary>The result values of the current or last gameplay: cleared at its start and filled at its end.</summary>
public class GameplayResults(JObject values) : JSONParamizer(values)
{
    public const string UNIQUE_ID = "uniqueId";
    public const string COINS = "coins";
    public const string COINS_PICKED = "coinsPicked";
    public const string BONUS_COINS = "bonusCoins";
    public const string FLIP_POINTS = "flipPoints";
    public const string TOTAL_SCORE = "totalScore";
    public const string LONGEST_STREAK = "longestStreak";
    public const string MINIGAME_NAME = "minigameName";

    /// <summary>Whether a minigame's run reached its goal.</summary>
    public const string MINIGAME_SUCCESS = "minigameSuccess";
    public const string JUMPS = "jumps";
    public const string FLIPS = "flips";
    public const string BACKLANDINGS = "backlandings";
    public const string TUCKS = "tucks";
    public const string TRICKS = "tricks";
    public const string MAX_HEIGHT = "max_height";
    public const string MAX_JUMP_FLIPS = "max_jump_flips";

    /// <summary>Of two players, seconds from the start until one went down; with a player's prefix.</summary>
    public const string UP_FOR = "up_for";

    /// <summary>After a game for two: 1 or 2 for the player who stayed up longer, 0 for a draw.</summary>
    public const string LONGER_UP = "longerUp";

    public GameplayResults() : this([]) { }

    public void startNewGameplay() => removeAllValues();

    public void setFloatOrRemove(string key, float value, bool set)
    {
        if (set)
            setFloat(key, value);
        else
            removeValue(key);
    }

    public GameplayResults clone()
    {
        Log.Error("This is not tested yet!");
        return new((JObject)_json.DeepClone());
    }
}
