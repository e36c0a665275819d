namespace Springtail.Drive;

public sealed partial class Driver
{
    /// <summary>Longer than any panel takes to slide in.</summary>
    const double SettleSeconds = 1;

    /// <summary>Every text that the player can read now, in drawing order.</summary>
    public List<string> Texts => [.. Sight.Texts().Select(text => text.Text)];

    /// <summary>Whether an element with this label or name is in view and not covered.</summary>
    public bool Sees(string text) => Sight.Named(text).Any(Sight.IsInView);

    public Driver Until(string text, double withinSeconds = 15) =>
        TryUntil(() => Sees(text), withinSeconds) ? this : throw Failure($"\"{text}\" did not appear in {withinSeconds} s. {OnScreen()}");

    /// <summary>
    /// Clicks the element with this label or name as a player would: waits for it to stop moving, wheels a list to it,
    /// and fails if it is hidden or covered.
    /// </summary>
    public Driver Click(string text)
    {
        UIRect? target = null;
        if (!TryUntil(() => (target = Sight.BestToClick(text)) != null, SettleSeconds))
            throw Failure($"\"{text}\" is {(Sight.Named(text).Any() ? "covered" : "not shown")}. {OnScreen()}");
        return Click(target!);
    }

    /// <summary>Clicks this element once it stops moving, wheeling its list to it first; fails if it is hidden or covered.</summary>
    public Driver Click(UIRect target)
    {
        WaitUntilStill(target);
        WheelTo(target);
        if (!Sight.IsInView(target))
            throw Failure($"\"{target.Name}\" is out of view or covered by {UIPointer.HitAt(target.WorldRect.Center)}. {OnScreen()}");
        return Press(Sight.Spot(target)).Release();
    }

    public Driver TurnWheel(float notchesUp)
    {
        InputFeed.TurnWheel(new(0, notchesUp));
        return Frames();
    }

    /// <summary>Fails on any fault that <see cref="LayoutFaults"/> finds.</summary>
    public Driver CheckLayout() => LayoutFaults() is [_, ..] faults ? throw Failure(string.Join('\n', faults)) : this;

    /// <summary>The layout faults in the next frame, telling what moves in it by where it was in this one.</summary>
    public List<string> LayoutFaults()
    {
        var before = Sight.Elements().ToDictionary(element => element, element => element.WorldRect);
        Frames();
        return LayoutCheck.Faults(element => !before.TryGetValue(element, out var was) || was != element.WorldRect);
    }

    void WaitUntilStill(UIRect target)
    {
        for (var left = SettleSeconds; left > 0; left -= FrameSeconds)
        {
            var before = target.WorldRect.Center;
            Frames();
            if (Vector2.Distance(before, target.WorldRect.Center) < 0.1f)
                return;
        }
    }

    void WheelTo(UIRect target)
    {
        const int MostNotches = 100;
        for (var i = 0; i < MostNotches && !target.Clip.Contains(target.WorldRect.Center) && Sight.ListOf(target) is { } list; i++)
        {
            var offset = target.WorldRect.Center - target.Clip.Center;
            MovePointer(WheelSpot(list)).TurnWheel(MathF.Sign(list.Horizontal ? -offset.X : offset.Y));
            WaitUntilStill(target);
        }
    }

    static readonly Vector2[] WheelSpots = [new(0.5f, 0.5f), new(0.03f, 0.5f), new(0.97f, 0.5f), new(0.5f, 0.05f), new(0.5f, 0.95f),
        new(0.03f, 0.05f), new(0.97f, 0.95f), new(0.03f, 0.95f), new(0.97f, 0.05f)];

    /// <summary>A spot over the list where the wheel turns that list, and not a list inside it.</summary>
    public static Vector2 WheelSpot(UIScrollView list)
    {
        var area = list.Rect.WorldRect.Intersection(list.Rect.Clip) is { IsEmpty: false } shown ? shown : list.Rect.WorldRect;
        foreach (var share in WheelSpots)
        {
            var spot = new Vector2(area.X + area.Width * share.X, area.Y + area.Height * share.Y);
            if (UIPointer.HitAt(spot)?.GetInParents<IWheelHandler>() == list)
                return spot;
        }
        return area.Center;
    }

    string OnScreen() => $"On screen: {string.Join(" | ", Texts)}";
}
