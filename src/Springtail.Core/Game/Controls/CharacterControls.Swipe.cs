namespace Springtail.Core.Game;

public partial class CharacterControls
{
    /// <summary>The pointer jumps between fingers, so around a multi-touch the swipe's speed is capped at this.</summary>
    public const float maxDoubleSwipeMagnitudePerFrame = 100;

    const float SWIPE_UNITS_PER_SCREEN = 15;
    const int MULTI_TOUCH_FRAMES = 2;

    /// <summary>Pixels.</summary>
    public Vector2 actionKeyPosition, actionPressStartPosition;

    /// <summary>From the pointer back to where the press began, in units of <see cref="swipeResolution"/>.</summary>
    public Vector2 actionSwipeAmount;

    /// <summary>Its change in this frame, per second.</summary>
    public Vector2 actionSwipeAmountPerFrame;

    int framesSinceMultiTouch;
    Vector2 swipeSinceStep;
    float secondsSinceStep;

    public float swipeResolution => Screen.Height / SWIPE_UNITS_PER_SCREEN;
    public float actionKeyXPositionNormalized => actionKeyPosition.X / Screen.Width;
    public float actionKeyYPositionNormalized => actionKeyPosition.Y / Screen.Height;
    public float actionKeyXPositionNormalizedCenter => actionKeyXPositionNormalized * 2 - 1;
    public float actionKeyYPositionNormalizedCenter => actionKeyYPositionNormalized * 2 - 1;

    /// <summary>
    /// The swipe's speed for one physics step. Every movement of the pointer is handed out exactly once, spread over the steps
    /// that its frames cover, so a swipe pushes equally hard at any frame rate.
    /// </summary>
    public Vector2 takeSwipeSpeed()
    {
        var taken = secondsSinceStep > GameTime.Step ? swipeSinceStep * GameTime.Step / secondsSinceStep : swipeSinceStep;
        swipeSinceStep -= taken;
        secondsSinceStep = MathF.Max(secondsSinceStep - GameTime.Step, 0);
        return taken / GameTime.Step;
    }

    void beginSwipe()
    {
        (actionPressStartPosition, actionPressStartTime) = (actionKeyPosition, GameTime.RealNow);
        (actionSwipeAmount, swipeSinceStep, secondsSinceStep) = (Vector2.Zero, Vector2.Zero, 0);
    }

    void trackSwipe()
    {
        var swipe = (actionPressStartPosition - actionKeyPosition) / swipeResolution;
        var speed = GameTime.Delta > 0 ? (swipe - actionSwipeAmount) / GameTime.Delta : Vector2.Zero;
        framesSinceMultiTouch = Pointer.TouchCount > 1 ? 0 : framesSinceMultiTouch + 1;
        if (framesSinceMultiTouch <= MULTI_TOUCH_FRAMES && speed.Length() > maxDoubleSwipeMagnitudePerFrame)
            speed = speed.Direction() * maxDoubleSwipeMagnitudePerFrame;
        (actionSwipeAmount, actionSwipeAmountPerFrame) = (swipe, speed);
        swipeSinceStep += speed * GameTime.Delta;
        secondsSinceStep += GameTime.Delta;
    }
}
