namespace Springtail.Engine.UI;

/// <summary>A horizontal slider; one that is not interactable is a progress bar.</summary>
public sealed class UISlider : UIControl, IDragHandler
{
    const float KeyStep = 0.1f;

    float value;

    public float Min { get; set; }
    public float Max { get; set; } = 1;
    public bool WholeNumbers { get; set; }

    /// <summary>Its right anchor follows the value.</summary>
    public UIRect? Fill { get; set; }

    /// <summary>Its anchors follow the value, and its parent is the track that the pointer drags along.</summary>
    public UIRect? Handle { get; set; }

    public GameEvent<float> Changed { get; } = new();

    public float Value
    {
        get => value;
        set
        {
            var before = this.value;
            SetQuietly(value);
            if (this.value != before)
                Changed.Raise(this.value);
        }
    }

    /// <summary>The value from 0 to 1.</summary>
    public float Share { get => Scalar.InverseLerp(Min, Max, value); set => Value = Scalar.Lerp(Min, Max, value); }

    bool IDragHandler.TakesDrag => IsUsable;

    public void SetQuietly(float newValue) =>
        value = float.IsNaN(newValue) ? Min : Scalar.Clamp(WholeNumbers ? MathF.Round(newValue) : newValue, Min, Max);

    public override void OnPress(PointerEvent pointer)
    {
        base.OnPress(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        var track = Handle?.Parent as UIRect ?? Rect;
        if (IsUsable)
            Share = Scalar.InverseLerp(track.Rect.X, track.Rect.Max.X, track.ScreenToLocal(pointer.Position).X);
    }

    internal override bool TakeStep(Vector2 direction)
    {
        Value += direction.X * (WholeNumbers ? 1 : (Max - Min) * KeyStep);
        return direction.X != 0;
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        Fill?.AnchorMax = Fill.AnchorMax with { X = Share };
        Handle?.AnchorMin = Handle.AnchorMin with { X = Share };
        Handle?.AnchorMax = Handle.AnchorMax with { X = Share };
    }
}
