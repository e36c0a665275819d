/*
 * Adds the visible side to a stored amount: the display is refreshed after each change, and marks
 * fly when an amount is added or paid. The base class decides whether a change happens, and its
 * answer decides whether marks fly. amountChanged is the common path for refreshing.
 */
namespace Springtail.Core.Economy;

/// <summary>A commodity with a display on the screen, to and from which marks fly.</summary>
public class Currency : Commodity
{
    public static readonly Vector2 OFFSET_FOR_DEC_MARKS = new(0, -100);

    public int maxMarkAmountAdd = 6;
    public int maxMarkAmountDec = 3;

    public Updateable? display { get; protected set; }

    public CurrencyDisplay? _display => display as CurrencyDisplay;

    public virtual void setDisplay(Updateable to)
    {
        display = to;
        display.update();
    }

    public override bool add(float amount, bool triggerDialogs, bool cropAmountToMax = false)
    {
        var added = base.add(amount, triggerDialogs, cropAmountToMax);
        // An addition cropped to the maximum answers false, so it changes the amount without
        // marks.
        if (added && triggerDialogs)
            MarkAnimator.i?.flyMarks(this, amount, maxMarkAmountAdd, 1);
        return added;
    }

    public override bool dec(float amount, bool triggerDialogs, string? placement = null, Action? callAfterPurchase = null)
    {
        var paid = base.dec(amount, triggerDialogs, placement, callAfterPurchase);
        if (paid)
            flyMarksBelowDisplay(-amount, maxMarkAmountDec);
        return paid;
    }

    public override void amountChanged()
    {
        base.amountChanged();
        display?.update();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // The base reads the stored amount straight into its fields without calling amountChanged,
        // so the display is refreshed here.
        display?.update();
    }

    protected void flyMarksBelowDisplay(float amount, int markAmount)
    {
        // Without a display there is no place to measure the offset from.
        if (display == null || amount == 0)
            return;
        var below = new UIArea().setAsRect(display.getRectTransform()).setOffset(OFFSET_FOR_DEC_MARKS.WithZ());
        MarkAnimator.i?.setTargetArea(below).flyMarks(this, amount, markAmount, 1);
    }
}
