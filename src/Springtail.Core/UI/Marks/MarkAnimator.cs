namespace Springtail.Core.UI;

/// <summary>Flies marks between two areas of its canvas to show a gain or a loss. Its rectangle covers the canvas.</summary>
public class MarkAnimator : SingletonBehaviour<MarkAnimator>
{
    public const float FLYING_TIME = 1;
    public const float FLYING_TIME_VARIATION = 0.75f;
    public const float START_TIME_VARIATION = 0;
    const float POINTER_AREA_RADIUS = 50;

    /// <summary>
    /// The marks of a flight all set off within this share of its time, and then take the rest of it to arrive, so that
    /// a flight lasts its time however many marks it has and however short its way.
    /// </summary>
    const float MAX_SPREAD_SHARE = 0.6f;

    /// <summary>Beyond this, an amount is shown as this much: a float holds no whole numbers that far out anyway.</summary>
    const double MAX_SHARED_AMOUNT = 1e15;

    static UIArea? DEFAULT_TARGET_AREA;

    public SceneObject markProto = null!;
    public Vector3 markScale = Vector3.One;
    public bool showAmountForOne;

    /// <summary>
    /// How far apart along their way the marks of one flight travel, in canvas units, so that each can be read; 0 sends
    /// them all at once. They keep it where the movement easings are linear and the way is long enough for the line of them.
    /// </summary>
    public float markSpacing;
    public Easing addEasing, decEasing, alphaEasing;

    /// <summary>
    /// Where a gain that would set off at the pointer starts instead, on its canvas, when a piece of the screen lies there:
    /// the nearest start that is free. Without it, such a gain starts at the pointer.
    /// </summary>
    public Func<Vector3, Vector3>? freeStart;

    UIArea? targetArea;
    UIArea? containerArea;

    static MarkAnimator() => Statics.OnReset(() => DEFAULT_TARGET_AREA = null);

    /// <summary>Where the gains of the next flight come from, and its losses go. By default, around the pointer.</summary>
    public MarkAnimator setTargetArea(UIArea area)
    {
        targetArea = area;
        return this;
    }

    /// <summary>Where the gains of the next flight arrive.</summary>
    public MarkAnimator setContainerArea(UIArea area)
    {
        containerArea = area;
        return this;
    }

    /// <summary>
    /// Nothing flies for a currency whose display is out of sight, as on a screen that shows other currencies only. A
    /// spend sets off just under the display rather than on it, so that its marks, which leave one after another, do not
    /// lie over the figure that the player reads the new amount from.
    /// </summary>
    public void flyMarks(Currency currency, float amount, int markAmount, float timeMultiply)
    {
        if (currency.display is not AmountDisplay { Owner.IsActive: true } display)
        {
            targetArea = null;
            return;
        }
        containerArea = new UIArea().setAsRect(display.getIconRect());
        if (amount < 0 && display.getRectTransform() is { } purse)
        {
            // The whole way moves down, so that the marks keep the room that they have to follow one another in.
            var under = new Vector3(0, -purse.Size.Y, 0);
            containerArea.moveBy(under);
            targetArea?.moveBy(under);
        }
        flyMarks((Commodity)currency, amount, markAmount, timeMultiply);
    }

    public void flyMarks(Commodity commodity, float amount, int markAmount, float timeMultiply)
    {
        if (amount == 0 || containerArea is not { } container)
            return;
        var target = targetArea ?? DEFAULT_TARGET_AREA ?? container;
        var sprite = commodity.getFlyMarkSprite();
        // The marks share out the whole amount: the remainder goes one to each of the first marks, so that what flies
        // adds up to what was won or paid (100 in three is 34, 33 and 33). It is counted in whole numbers wide enough for
        // any balance, since a balance may grow past what an int holds, and the player has paid by the time marks fly.
        var whole = (long)Math.Clamp(Math.Truncate((double)amount), -MAX_SHARED_AMOUNT, MAX_SHARED_AMOUNT);
        var count = (int)Math.Min(Math.Abs(whole), markAmount);
        if (count <= 0)
        {
            targetArea = containerArea = null;
            return;
        }
        var (each, remainder) = Math.DivRem(whole, count);
        // The marks of a flight take one way, each setting off a little after the one before it, so that they follow
        // one another along the way rather than fly as one heap. The later ones go faster, so that the last lands when
        // one flight's time is up: a line of marks that trailed for several flights, as on the short way up to the
        // level or from a press beside the purse, would keep the purse's figure hidden all that while.
        var (outside, inside) = (target.getRandomPointInside().WithZ(0), container.getRandomPointInside().WithZ(0));
        if (amount > 0 && target == DEFAULT_TARGET_AREA && freeStart != null)
            outside = freeStart(outside);
        var (from, to) = amount > 0 ? (outside, inside) : (inside, outside);
        var duration = flightTime(timeMultiply);
        var way = Vector3.Distance(from, to);
        var spread = count > 1 && way > 0 ? MathF.Min((count - 1) * markSpacing / way, MAX_SPREAD_SHARE) * duration : 0;
        var interval = count > 1 ? spread / (count - 1) : 0;
        for (var mark = 0; mark < count; mark++)
            launch(sprite, each + (mark < Math.Abs(remainder) ? Math.Sign(whole) : 0), from, to, duration - spread, mark * interval);
        targetArea = containerArea = null;
    }

    public void flyMark(Sprite? sprite, int amount, Vector3 from, Vector3 to, float timeMultiply) =>
        launch(sprite, amount, from, to, flightTime(timeMultiply), Dice.Cosmetic.Value() * START_TIME_VARIATION);

    static float flightTime(float timeMultiply) => (FLYING_TIME + Dice.Cosmetic.Value() * FLYING_TIME_VARIATION) * timeMultiply;

    /// <summary>A mark that waits to set off waits unseen, so that the marks behind the first do not lie on their start.</summary>
    void launch(Sprite? sprite, long amount, Vector3 from, Vector3 to, float duration, float delay)
    {
        var mark = markProto.Clone(Transform).Get<FlyingMark>()!;
        var rect = (UIRect)mark.Transform;
        (rect.LocalRotation, rect.LocalScale, rect.AnchoredPosition3D) = (Quaternion.Identity, markScale, from);
        mark.icon.Sprite = sprite;
        mark.text.Text = amount > 0 ? $"+{amount}" : $"{amount}";
        mark.text.Owner.SetActive(amount != 1 || showAmountForOne);

        var shown = Animatable.Alpha(rect);
        if (delay > 0)
            Animatable.SetAlpha(rect, 0);
        Tweens.Fade(mark.Owner, shown, 0).After(delay).Then(() =>
        {
            Tweens.MoveLocal(rect, to, duration).Ease(amount > 0 ? addEasing : decEasing);
            Tweens.Fade(mark.Owner, 0, duration).Ease(alphaEasing);
        });
        mark.CallAfter(duration + delay, mark.dispose);
    }

    protected override void OnCreate()
    {
        if (GetInParents<UICanvas>() is not { } canvas)
        {
            Log.Warning("MarkAnimator: no canvas was found among its parents");
            return;
        }
        DEFAULT_TARGET_AREA = new UIArea().setAsMousePoint(canvas, POINTER_AREA_RADIUS);
    }
}
