namespace Springtail.Core.LiveOps;

public partial class AchievementManager
{
    /// <summary>One rule. It is reported once in each run in which it is met; the game services remember.</summary>
    public class Achievement
    {
        public string googlePlayId = "";
        public AchivementType type;
        public int gameplayAmount;

        /// <summary>Seconds of use of the app, in or out of play.</summary>
        public float playtime;

        public string powerupId = "";
        public string itemId = "";
        public Inventory? itemInventory;

        bool complete;

        public enum AchivementType { ITEM, GAMEPLAY_AMOUNT, PLAYTIME, POWERUP_ACTIVATION }

        public bool isComplete() => complete;

        public bool checkCompletion()
        {
            if (complete || !isMet())
                return complete;
            service.ReportProgress(googlePlayId, 100, static _ => { });
            return complete = true;
        }

        bool isMet() => type switch
        {
            AchivementType.ITEM => itemInventory?.hasItemWithId(itemId) == true,
            AchivementType.GAMEPLAY_AMOUNT => GameplayStats.i.totalGameplays >= gameplayAmount,
            AchivementType.PLAYTIME => GameplayStats.i._totalUseTime >= playtime,
            AchivementType.POWERUP_ACTIVATION => Powerups.i?.isPowerupActivated(powerupId) != null,
            _ => false,
        };
    }
}
