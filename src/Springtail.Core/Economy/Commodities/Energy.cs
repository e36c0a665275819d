/*
 * Connects a stored timer to the amount. The first frame picks up the timer kept in this
 * currency's record, or registers the scene's one there, and each completion then adds energy
 * through recharge.
 */
namespace Springtail.Core.Economy;

/// <summary>A currency that a repeating timer refills, also while the game is closed.</summary>
public class Energy : SingletonCurrency<Energy>
{
    const string TIMER_KEY = "Energy";

    /// <summary>The scene's template until the first frame, the running timer afterwards.</summary>
    public Timer rechargeTimer = new();

    /// <summary>
    /// Also sets how many rounds are left to wait: with 7 missing, 3 per round, 60 seconds a round
    /// and 20 left in this one, 2 * 60 + 20 = 140 seconds.
    /// </summary>
    public int rechargeAmount = 1;
    public bool sendEnergyFullNotification;
    public NotificationContent energyFullNotification = new();

    /// <summary>In seconds.</summary>
    public float timeLeftForFullEnergy => _amountMissingFromMax == 0
        ? 0
        : (MathF.Ceiling(_amountMissingFromMax / rechargeAmount) - 1) * (float)rechargeTimer._duration + rechargeTimer._secsLeft;

    public bool useOne() => dec(1, triggerDialogs: true);

    public void installExternalNotifications()
    {
        if (sendEnergyFullNotification && !_isFull)
            NotificationDelivery.i.setUpExternalActivation(energyFullNotification, timeLeftForFullEnergy);
    }

    protected override void OnFirstFrame()
    {
        var record = prefsId.getOrCreateJSONObject();
        // A stored timer replaces the template but takes over its duration, which is read before
        // the swap.
        if (Timers.i.getWithJSONKey(record, TIMER_KEY, mustFind: false) is { } stored)
            (stored._duration, rechargeTimer) = (rechargeTimer._duration, stored);
        else
        {
            Timers.i.add(rechargeTimer, record, TIMER_KEY);
            prefsId.setAsChanged();
        }
        rechargeTimer._completeCallback.Add(recharge);
    }

    /// <summary>
    /// Cropping lets a last round fill a smaller gap: 9 of 10 plus 3 becomes 10.
    /// </summary>
    void recharge(Timer.Result result, Timer timer, int times) =>
        add((float)times * rechargeAmount, triggerDialogs: false, cropAmountToMax: true);
}
