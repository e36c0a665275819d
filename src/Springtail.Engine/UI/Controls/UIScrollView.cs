namespace Springtail.Engine.UI;

/// <summary>
/// Moves <see cref="Content"/> within its parent, by drag and wheel, in real time. Content dragged past its end springs back.
/// </summary>
public sealed class UIScrollView : UIComponent, IDragHandler, IWheelHandler
{
    const float VelocityKeptPerSecond = 0.04f;
    const float RestingSpeed = 4;
    const float CatchUpShare = 0.25f;
    const float OverscrollResistance = 0.35f;
    const float RevealMargin = 32;

    [NotCloned] bool dragging;
    [NotCloned] float grabbedAt, lastOffset, glide;

    public UIRect Content { get; set; } = null!;

    /// <summary>It scrolls sideways instead of up and down.</summary>
    public bool Horizontal { get; set; }

    /// <summary>Content that is let go of keeps moving.</summary>
    public bool Inertia { get; set; } = true;

    /// <summary>False leaves the limits, the wheel and following the focus to something else, such as a carousel.</summary>
    public bool Steers { get; set; } = true;

    /// <summary>Canvas units for each notch.</summary>
    public float WheelStep { get; set; } = 96;

    /// <summary>Canvas units a second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>The share of the content that fits in the view.</summary>
    public float VisibleShare => Slack <= 0 ? 1 : View.Size[Axis] / Content.Size[Axis];

    /// <summary>0 at the top or left end, 1 at the other.</summary>
    public float Progress
    {
        get => Scalar.InverseLerp(StartOffset, EndOffset, Offset);
        set => (Offset, Velocity, glide) = (Scalar.Lerp(StartOffset, EndOffset, value), Vector2.Zero, 0);
    }

    bool IDragHandler.TakesDrag => !Steers || Slack > 0;

    int Axis => Horizontal ? 0 : 1;
    Rect View => Content.ParentRect;
    float Slack => MathF.Max(Content.Size[Axis] - View.Size[Axis], 0);

    /// <summary>The offset at which the content's top or left edge meets the view's.</summary>
    float StartOffset =>
        Offset - Content.LocalPosition[Axis] + (Horizontal ? View.X - Content.Rect.X : View.Max.Y - Content.Rect.Max.Y);

    float EndOffset => StartOffset + (Horizontal ? -Slack : Slack);

    float Offset
    {
        get => Content.AnchoredPosition[Axis];
        set => Content.AnchoredPosition = Content.AnchoredPosition.WithElement(Axis, value);
    }

    /// <summary>Glides just far enough to bring an element of the content into view.</summary>
    public void Reveal(UIRect element)
    {
        if (!Steers)
            return;
        var (box, view) = (element.WorldRect, (Content.Parent as UIRect ?? Rect).WorldRect);
        var scale = Rect.WorldScale.X;
        var before = (view.Min - box.Min)[Axis] / scale + RevealMargin;
        var after = (box.Max - view.Max)[Axis] / scale + RevealMargin;
        glide = Limited(Offset + MathF.Max(before, 0) - MathF.Max(after, 0)) - Offset;
    }

    public void OnWheel(Vector2 notches)
    {
        if (!Steers)
            return;
        var distance = WheelStep * (Horizontal ? notches.Y - notches.X : -notches.Y);
        (Velocity, glide) = (Vector2.Zero, Limited(Offset + glide + distance) - Offset);
    }

    void IDragHandler.OnBeginDrag(PointerEvent pointer) =>
        (dragging, grabbedAt, lastOffset, glide) = (true, Offset - Along(pointer.PressPosition), Offset, 0);

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        var wanted = grabbedAt + Along(pointer.Position);
        Offset = float.Lerp(Limited(wanted), wanted, OverscrollResistance);
    }

    void IDragHandler.OnEndDrag(PointerEvent pointer) => dragging = false;

    /// <summary>It would like to show everything, and makes do with any length.</summary>
    internal Extent Measure(int axis) => Content.ExtentAlong(axis) is var extent && axis == Axis ? new(0, extent.Preferred) : extent;

    protected override void OnDisable() => (dragging, Velocity, glide) = (false, Vector2.Zero, 0);

    protected override void OnLateFrame()
    {
        var seconds = GameTime.RealDelta;
        var share = Scalar.PerFrameShare(CatchUpShare, seconds);
        if (dragging && seconds > 0)
            Velocity = Vector2.Lerp(Velocity, Vector2.Zero.WithElement(Axis, (Offset - lastOffset) / seconds), share);
        else if (!dragging)
            Coast(seconds, share);
        lastOffset = Offset;
    }

    void Coast(float seconds, float share)
    {
        var moving = Inertia && Velocity.Length() > RestingSpeed && Limited(Offset) == Offset;
        Velocity = moving ? Velocity * MathF.Pow(VelocityKeptPerSecond, seconds) : Vector2.Zero;
        var step = Approach(glide, share);
        glide -= step;
        Offset += step + Velocity[Axis] * seconds + Approach(Limited(Offset) - Offset, share);
    }

    static float Approach(float distance, float share) => MathF.Abs(distance) < 0.5f ? distance : distance * share;

    float Along(Vector2 screenPoint) => Rect.ScreenToLocal(screenPoint)[Axis];

    float Limited(float offset) =>
        Steers ? Scalar.Clamp(offset, MathF.Min(StartOffset, EndOffset), MathF.Max(StartOffset, EndOffset)) : offset;
}
