/*
 * Each enable or updateStatus() call puts one question about affordability to the sinks, combines
 * the answer with the limits on showing, and switches target and offTarget to opposite states.
 * Without sinks both stay as they are. onlyOnceInSession takes effect after markShown(), which
 * updateStatus() does not call itself.
 */
namespace Springtail.Core.Economy;

/// <summary>Shows a badge, or its opposite, by what the player can afford.</summary>
public class CommoditySinksStatusActivator : SceneComponent
{
    public enum Mode { ALL_NEED, ANY_NEED, ALL_ENOUGH, ANY_ENOUGH }

    public SceneObject? target;
    public SceneObject? offTarget;
    public CommoditySinks? sinks;
    public Commodity? limitCommodity;
    public Mode mode = Mode.ANY_NEED;
    public bool doNotShowForEmpty = true;
    public bool not;
    public bool onlyOnceInSession;

    /// <summary>Every update that it allows counts as a use, whether or not the target is shown.</summary>
    public GameplayStatLimitter gameplayStatLimit = new();

    bool shownInThisSession;

    public bool isShown() => onlyOnceInSession && shownInThisSession;

    public void markShown() => shownInThisSession = true;

    public virtual void updateStatus()
    {
        if (sinks is null)
            return;

        // The comparison inverts the answer when not is set: ANY_NEED with one unaffordable sink
        // gives true, or false with not.
        var holds = not != mode switch
        {
            Mode.ALL_NEED => sinks.isAllInNeed(limitCommodity),
            Mode.ANY_NEED => sinks.isAnyInNeed(limitCommodity) is not null,
            Mode.ALL_ENOUGH => sinks.isEnoughForAll(limitCommodity),
            _ => sinks.isEnoughForOne(limitCommodity) is not null,
        };
        var isAllowed = !gameplayStatLimit.isLimited(true);
        // With nothing priced, ALL_NEED and ALL_ENOUGH both hold, so doNotShowForEmpty is what
        // keeps the target hidden then.
        var show = holds && isAllowed && (!doNotShowForEmpty || sinks.isAnyAvailable(limitCommodity)) && !isShown();
        target?.SetActive(show);
        offTarget?.SetActive(!show);
    }

    protected override void OnEnable() => updateStatus();
}
