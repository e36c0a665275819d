namespace Springtail.Core.Economy;

// A spin: tested at the start, paid at the end. Each start has exactly one end.
public partial class Sweepstake
{
    public SteppedCommodityValue prices = new();
    public CommodityValue alternativePrice = new();
    public VersionMask alternativePriceAvailableIn = new();
    public MessageBoxView anyPriceNoMainCommodityMessage = new(), anyPriceNoAnyCommodityMessage = new();
    public SceneObject[] hideWhileRunning = [];
    public bool autoOpenWinningContainer, priceCanBeDoubled = true;

    /// <summary>Seconds; from 0 on, a spin ends by itself after this long.</summary>
    public float waitUntilWinDisplay = -1;

    public bool running, runningWithAlternativePrice;

    /// <summary>Whether the last spin that ended was paid for.</summary>
    protected bool lastSpinPaid;

    bool awaitingOpenedPrize;

    public bool isRunning() => running;

    public virtual bool canStartSweepstake(bool showDialog)
    {
        init();
        return !running && !isEmpty(showDialog) && prices.getValueForCurrentStep()?.canBeDecFromTarget(showDialog) == true;
    }

    public virtual bool canStartSweepstakeWithAlternativePrice(bool showDialog)
    {
        init();
        return !running && alternativePrice.amount != 0 && !isEmpty(showDialog) && alternativePrice.canBeDecFromTarget(showDialog);
    }

    public void startSweepstake()
    {
        if (canStartSweepstake(true) && internalStartSweepstake(alternative: false))
            Analytics.i?.customEvent("StartSweepstake_" + Name, "Price", "Normal");
    }

    public void startSweepstakeWithAlternativePrice()
    {
        if (canStartSweepstakeWithAlternativePrice(true) && internalStartSweepstake(alternative: true))
            Analytics.i?.customEvent("StartSweepstake_" + Name, "Price", "Alternative");
    }

    public void startSweepstakeWithAnyPrice()
    {
        if (alternativePriceAvailableIn.isActive())
        {
            if (isEmpty(true))
                return;
            if (!canStartSweepstake(false))
            {
                (canStartSweepstakeWithAlternativePrice(false) ? anyPriceNoMainCommodityMessage : anyPriceNoAnyCommodityMessage).open();
                return;
            }
        }
        startSweepstake();
    }

    /// <summary>The spin's visual. The base machine has none.</summary>
    public virtual void runSweepstake() { }

    /// <summary>Pays and hands out the prize. A second call for the same spin, or one without a spin, does nothing.</summary>
    public virtual void sweepstakeEnded()
    {
        if (!running)
            return;
        Cancel(sweepstakeEnded);
        Analytics.i?.recordCurrencyBeforeValues();
        var (prize, price) = (nextWinContainer, runningWithAlternativePrice ? alternativePrice : prices.getValueForCurrentStep());
        // Nothing is charged for a prize that cannot be handed out any more.
        lastSpinPaid = prize != null && canReceive(prize) && (price == null || price.amount == 0 || price.decFromTarget(true));
        running = false;
        if (!lastSpinPaid)
        {
            finishSpin(won: null);
            return;
        }

        Analytics.i?.resourceSinkEvent(price?.target?.unit.name, price?.amount ?? 0, "Sweepstake_" + Name, "Spin");
        lastWonContainer = prize;
        prices.stepUp();
        if (autoOpenWinningContainer)
        {
            awaitingOpenedPrize = true;
            ContainerOpener.i.containerOpenedNotification.Add(containerOpened);
            ContainerOpener.i.openImmediately(prize, "Sweepstake_Ended_" + Name, priceCanBeDoubled, price);
            finishSpin(won: prize, announce: false);
        }
        else
            finishSpin(won: prize);
    }

    /// <summary>The opener's answer about the prize that it opened for this machine.</summary>
    public void containerOpened(bool doubled)
    {
        if (!awaitingOpenedPrize)
            return;
        awaitingOpenedPrize = false;
        sweepstakeEndedCallback.Raise(lastWonContainer);
    }

    /// <summary>
    /// A spin whose end is already on its way keeps it, so that leaving the machine and coming back neither loses nor
    /// frees it. Only a spin that nothing will end any more is forgotten.
    /// </summary>
    protected override void OnEnable()
    {
        running &= isEndScheduled();
        updateAvailability();
        if (running)
            setShown(hideWhileRunning, false);
    }

    /// <summary>Whether a delayed call will end the running spin.</summary>
    protected virtual bool isEndScheduled() => IsCallPending(sweepstakeEnded);

    bool internalStartSweepstake(bool alternative)
    {
        // Drawn first: a spin with nothing to win is never started, so it can never be charged.
        if (getWinningContainer() is not { } prize)
        {
            emptySweepstakeMessage.open();
            return false;
        }

        runningWithAlternativePrice = alternative;
        if (waitUntilWinDisplay >= 0)
        {
            setShown(hideWhileRunning, false);
            CallAfter(waitUntilWinDisplay, sweepstakeEnded);
        }
        nextWinContainer = prize;
        running = true;
        runSweepstake();
        sweepstakeStartedCallback.Raise(prize);
        return true;
    }

    void finishSpin(CommonContainer? won, bool announce = true)
    {
        setShown(hideWhileRunning, true);
        if (announce)
            sweepstakeEndedCallback.Raise(won);
        updateAvailability();
        runningWithAlternativePrice = false;
        nextWinContainer = null;
    }

    static void setShown(SceneObject[] objects, bool shown)
    {
        foreach (var shownObject in objects)
            shownObject.SetActive(shown);
    }
}
