/*
 * Holds the recorded poses and the entrance styles. startTween picks a style by name. Each style
 * first puts the element into a displaced pose, worked out from its GOState and currentSettings,
 * and then returns a tween back to the recorded one. The caller must therefore set currentSettings
 * before startTween.
 */
namespace Springtail.Core.UI;

public partial class AutoUIAnimator
{
    const float ROTATE_DEGREES = 30;

    /// <summary>The pose of one element when it was first seen.</summary>
    class GOState(UIRect element)
    {
        public readonly UIRect rt = element;
        /// <summary>
        /// Judged by the midpoint of the anchors: a bar stretched along the top, from (0, 1) to (1,
        /// 1), gives (0.5, 1) and so TOP. Y is tested first, so corners count as top or bottom. A
        /// midpoint on no edge counts as TOP too.
        /// </summary>
        public readonly AnimPosition type = sideOf((element.AnchorMin + element.AnchorMax) / 2);
        public readonly Vector3 place = element.AnchoredPosition3D;
        public readonly Vector3 scale = element.LocalScale;
        public readonly Vector3 goPosition = element.Position;
        public readonly float rotation = element.LocalEulerAngles.Z;
        public readonly Rect rect = element.Rect;
        public readonly UIImage? img = element.Get<UIImage>();
        /// <summary>
        /// -1 stands for an element without an image and is not applied, since restore sets alpha
        /// only where there is an image.
        /// </summary>
        public readonly float alpha = element.Get<UIImage>()?.Alpha ?? -1;
        public Tween? currentTween;

        public void restore()
        {
            rt.AnchoredPosition3D = place;
            rt.LocalRotation = Rotations.AboutZ(rotation);
            rt.LocalScale = scale;
            // Set after the anchored position, so the recorded world position has the last word.
            rt.Position = goPosition;
            img?.Alpha = alpha;
        }

        static AnimPosition sideOf(Vector2 anchor) => anchor switch
        {
            { Y: 1 } => AnimPosition.TOP,
            { Y: 0 } => AnimPosition.BOTTOM,
            { X: 1 } => AnimPosition.RIGHT,
            { X: 0 } => AnimPosition.LEFT,
            _ => AnimPosition.TOP,
        };
    }

    /// <summary>
    /// The names must equal the "useAnimMethod" plus enum name that init builds. If a method is
    /// renamed without its enum value, the names no longer match and the element silently stays
    /// still.
    /// </summary>
    Tween? startTween(string methodName, GOState state) => methodName switch
    {
        nameof(useAnimMethodSlide) => useAnimMethodSlide(state),
        nameof(useAnimMethodRotate) => useAnimMethodRotate(state),
        nameof(useAnimMethodScale) => useAnimMethodScale(state),
        nameof(useAnimMethodAlpha) => useAnimMethodAlpha(state),
        _ => useAnimMethodStayStill(state),
    };

    Tween useAnimMethodSlide(GOState state)
    {
        var away = state.type switch
        {
            AnimPosition.TOP => Vector3.UnitY * state.rect.Height,
            AnimPosition.BOTTOM => -Vector3.UnitY * state.rect.Height,
            AnimPosition.LEFT => -Vector3.UnitX * state.rect.Width,
            AnimPosition.RIGHT => Vector3.UnitX * state.rect.Width,
            _ => Vector3.Zero,
        };
        // A TOP element 200 high with an effect scale of 1 starts 200 above its place, and with
        // 0.5 only 100 above.
        state.rt.AnchoredPosition3D = state.place + away * currentSettings.effectScale.value;
        return Tweens.MoveLocal(state.rt, state.place, currentSettings.time.value).Ease(currentSettings.easing);
    }

    Tween useAnimMethodRotate(GOState state)
    {
        state.rt.LocalRotation = Rotations.AboutZ(state.rotation + ROTATE_DEGREES * currentSettings.effectScale.value);
        return Tweens.Rotate(state.rt, new(0, 0, state.rotation), currentSettings.time.value).Ease(currentSettings.easing);
    }

    Tween useAnimMethodScale(GOState state)
    {
        // An effect scale of 0.25 starts at three quarters of the recorded size. Above 1 the
        // factor turns negative and would mirror the element, so it starts from zero instead.
        var from = state.scale * (1 - currentSettings.effectScale.value);
        state.rt.LocalScale = from.X < 0 ? Vector3.Zero : from;
        return Tweens.Scale(state.rt, state.scale, currentSettings.time.value).Ease(currentSettings.easing);
    }

    Tween? useAnimMethodAlpha(GOState state)
    {
        // Without an image there is nothing to fade, and the caller has to accept null for no
        // tween.
        if (state.img is not { } image)
            return null;
        image.Alpha = MathF.Max(0, state.alpha * (1 - currentSettings.effectScale.value));
        return Tweens.Value(image.Owner, image.Alpha, state.alpha, currentSettings.time.value, alpha => image.Alpha = alpha)
            .Ease(currentSettings.easing);
    }

    // A move to where it already stands holds the element in place while its parent slides.
    Tween useAnimMethodStayStill(GOState state)
    {
        state.rt.Position = state.goPosition;
        // Uses the longest time these settings allow rather than a varied one, so that the hold
        // does not end early by chance.
        return Tweens.Move(state.rt, state.goPosition, currentSettings.time.maxValue);
    }
}
