namespace Springtail.Core.Economy;

public partial class CashCampaigns
{
    /// <summary>One sale. Its limiter says when it may start, and records each start as a use.</summary>
    [Serializable]
    public class Campaign
    {
        public string id = "";
        public bool enabled = true;
        public string name = "", shortName = "";
        public GameplayStatLimitter activationTime = new();

        /// <summary>Seconds.</summary>
        public float duration;

        /// <summary>The store keeps it within 1 to 4.</summary>
        public int packageSizeMultiplicator = 2;

        public bool closeAfterPurchase;
        public MessageBoxView startMessage = new();
        public NotificationContent startNotify = new(), endingNotify = new();

        /// <summary>Seconds before the end at which the ending notification comes.</summary>
        public float endingNotifyBeforeTime = 3600;

        public bool shouldStart()
        {
            if (!enabled || activationTime.isLimited(false))
                return false;
            if (!hasAlreadyStartedAndEnded())
                return true;
            // A player who was away for the whole window skips it, and the next repetition counts from now.
            Log.Info($"Campaign {name} is already over, skipping it...");
            markAsStarted();
            return false;
        }

        public bool hasAlreadyStartedAndEnded() =>
            enabled && activationTime.getNextTime() + duration < activationTime.getCompareValue();

        public void markAsStarted() => activationTime.markUsed();

        public bool hasAccurateStartingTime() => activationTime.limitType == GameplayStatLimitter.LimitType.SINCE_FIRSTRUN;

        public float getAccurateStartingTime()
        {
            if (!hasAccurateStartingTime())
                return 0;
            return activationTime.isRepeatedMaxTimes() ? activationTime.getLastTime() : activationTime.getNextTime();
        }

        public float getAccurateStartedTime() => activationTime.getLastTime();

        public float getAccurateStartingTimeFromNow() => getAccurateStartingTime() - secondsSinceFirstRun;

        public float getAccurateStartedTimeFromNow() => getAccurateStartedTime() - secondsSinceFirstRun;

        public void installNotifications(bool current, bool debug)
        {
            var t = current ? getAccurateStartedTimeFromNow() : getAccurateStartingTimeFromNow();
            if (t > 0)
            {
                NotificationDelivery.i?.setUpExternalActivation(startNotify, t);
                if (debug)
                    Log.Info($"Starting notification installed for {name} after {t}");
            }
            var e = t + duration - endingNotifyBeforeTime;
            if (e <= 0)
                return;
            NotificationDelivery.i?.setUpExternalActivation(endingNotify, e);
            if (debug)
                Log.Info($"Ending notification installed for {name} after {e}");
        }

        static float secondsSinceFirstRun => GameplayStats.i._realtimeSinceFirstRun;
    }

    /// <summary>When the game goes to the background: the end of the running campaign, and the start of the next.</summary>
    public void installExternalNotifications()
    {
        trace("Installing CashCampaign notifications.");
        if (getActiveCampaign() is { } current && durationTimer != null)
            current.installNotifications(true, debug);
        else
            trace("No current campaign found for notifications.");
        if (getNextStartingCampaign() is { } next)
            next.installNotifications(false, debug);
        else
            trace("No next campaign found for notifications.");
    }
}
