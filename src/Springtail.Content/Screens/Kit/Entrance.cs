namespace Springtail.Content.Screens;

/// <summary>Slides its group up into place whenever it is shown. It runs in real time, so it also plays in a paused game.</summary>
public sealed class Entrance : UIComponent
{
    const float Seconds = 0.22f, Distance = 40;

    float progress, offset;

    protected override void OnEnable() => progress = 0;

    protected override void OnLateFrame()
    {
        if (progress >= 1)
            return;
        progress = MathF.Min(progress + GameTime.RealDelta / Seconds, 1);
        var next = (Easing.BackOut.Apply(progress) - 1) * Distance;
        Rect.AnchoredPosition += new Vector2(0, next - offset);
        offset = next;
        Get<UIGroup>()!.Alpha = Scalar.Clamp01(progress * 2);
    }
}
