namespace Springtail.Core.LiveOps;

/// <summary>Counts the player's invitations and the installs they brought, and rewards both sides of one.</summary>
public class ReferralInviteManager : SingletonBehaviour<ReferralInviteManager>
{
    /// <summary>For the inviting player. Like the other message, it names the reward that the friend gets.</summary>
    public MessageBoxView gotInstallInfo = new();

    public MessageBoxView referredInstallInfo = new();
    public int maxInstallsWithReward = 5;

    /// <summary>Paid to the inviting player.</summary>
    public CommodityValue referredInstallReward = new();

    /// <summary>Paid to the invited player.</summary>
    public CommodityValue installedFromReferenceReward = new();

    public PrefsId installCounter = null!;
    public PrefsId invitesSentCounter = null!;
    public PrefsValueBool remoteActive = null!;
    public bool debug;

    public bool isActive() => remoteActive._value;

    public int getAmountOfInstalls() => installCounter.getInt();

    public int getAmountOfReferralInivitesSent() => invitesSentCounter.getInt();

    public bool hasMaxInstalls() => getAmountOfInstalls() >= maxInstallsWithReward;

    public bool shouldOfferRewardForInstall() => !hasMaxInstalls();

    /// <summary>Counts and pays at every call, also past the maximum.</summary>
    public void gotReferredInstall()
    {
        countOne(installCounter);
        referredInstallReward.addToTarget(true);
        open(gotInstallInfo, installedFromReferenceReward);
    }

    public void wasInstalledFromReference()
    {
        open(referredInstallInfo, referredInstallReward);
        installedFromReferenceReward.addToTarget(true);
    }

    public void sentReferralInvite()
    {
        countOne(invitesSentCounter);
        if (debug)
            Log.Info("Sent Referral Invite");
    }

    static void countOne(PrefsId counter)
    {
        counter.setInt(counter.getInt() + 1);
        counter.setAsChanged();
    }

    static void open(MessageBoxView message, CommodityValue reward)
    {
        message.setValueDisplay2(reward);
        message.fillTemplates("reward", reward.getAmountString(true));
        message.open();
    }
}
