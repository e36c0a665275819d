namespace Springtail.Content.Screens;

/// <summary>A dot for each item of a carousel, the centred one filled.</summary>
public sealed class CarouselDots : UIComponent
{
    const float Size = 14;

    readonly List<UIImage> dots = [];

    public ScrollSnapper Snapper { get; set; } = null!;
    public UIRect Items { get; set; } = null!;

    protected override void OnLateFrame()
    {
        var count = 0;
        foreach (var item in Items.Children)
            count += item.Owner.IsActive ? 1 : 0;
        while (dots.Count < count)
        {
            var dot = Kit.Element("Dot").Sized(Size, Size).With(new UIImage { Sprite = Skins.Flat(Color.White, Size / 2), Mode = ImageMode.Sliced });
            Owner.AddChild(dot);
            dots.Add(dot.Get<UIImage>()!);
        }
        for (var i = 0; i < dots.Count; i++)
        {
            dots[i].Owner.SetActive(i < count);
            dots[i].Color = i == Snapper.Index ? Theme.Coin : Theme.Muted.WithAlpha(0.6f);
        }
    }
}

/// <summary>Dims an arrow of a carousel where there is nothing more that way.</summary>
public sealed class CarouselEnds : UIComponent
{
    public ScrollSnapper Snapper { get; set; } = null!;
    public UIRect Items { get; set; } = null!;
    public UIButton Previous { get; set; } = null!;
    public UIButton Next { get; set; } = null!;

    protected override void OnLateFrame()
    {
        var last = -1;
        foreach (var item in Items.Children)
            last += item.Owner.IsActive ? 1 : 0;
        Previous.Interactable = Snapper.Index > 0;
        Next.Interactable = Snapper.Index < last;
    }
}

/// <summary>Turns the mouse wheel over a carousel into steps from item to item.</summary>
public sealed class CarouselWheel : UIComponent, IWheelHandler
{
    public void OnWheel(Vector2 notches)
    {
        var snapper = Get<ScrollSnapper>()!;
        var steps = notches.X - notches.Y;
        if (steps > 0)
            snapper.scrollToRightBasedOnXCoord();
        else if (steps < 0)
            snapper.scrollToLeftBasedOnXCoord();
    }
}

/// <summary>Swells a slider's knob while it is held or has the focus.</summary>
public sealed class KnobMotion : UIComponent
{
    const float Swell = 1.18f, CatchUpShare = 0.4f;

    public UIRect Knob { get; init; } = null!;

    protected override void OnLateFrame()
    {
        var state = Get<UISlider>()!.State;
        var wanted = state is ControlState.Pressed or ControlState.Highlighted ? Swell : 1;
        var scale = float.Lerp(Knob.LocalScale.X, wanted, Scalar.PerFrameShare(CatchUpShare, GameTime.RealDelta));
        Knob.LocalScale = new(scale, scale, 1);
        Get<UIGroup>()?.Alpha = state == ControlState.Disabled ? 0.5f : 1;
    }
}
