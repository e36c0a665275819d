namespace Springtail.Core.Game;

/// <summary>One jumper's input in this frame. The action is the primary pointer or the space bar.</summary>
public partial class CharacterControls(CharacterController controller)
{
    public readonly CharacterController controller = controller;

    public bool spacePressed, touchPressed;
    public bool leftKeyPressed, rightKeyPressed, upKeyPressed, downKeyPressed;
    public bool actionKeyPressed, actionKeyPressedNow, actionKeyReleasedNow;

    /// <summary>Real time.</summary>
    public double actionPressStartTime;

    /// <summary>Real seconds that the last finished press lasted.</summary>
    public float actionKeyPressingTime;

    /// <summary>The area in which the running press began.</summary>
    public TouchArea? touchAreaPressed;

    /// <summary>The action is held for a touch area that has no pointer on it.</summary>
    public bool trickKeyPressed;

    /// <summary>Holds the action back. A press that outlasts the block is delivered when it lifts.</summary>
    public bool block;

    public bool delayedPressedNow;

    /// <summary>The pointer's running press began on a prop that took it, such as a ball to carry, and is no action.</summary>
    public bool pressOnProp;

    public bool leftSideOfScreenPressed => actionKeyPressed && actionKeyXPositionNormalizedCenter < 0;
    public bool rightSideOfScreenPressed => actionKeyPressed && actionKeyXPositionNormalizedCenter >= 0;
    public bool moveLeftButtonPressed => leftKeyPressed;
    public bool moveRightButtonPressed => rightKeyPressed;
    public bool moveUpButtonPressed => upKeyPressed;
    public bool moveDownButtonPressed => downKeyPressed;
    public bool actionKeyKeyPressed => spacePressed;
    public bool actionTouchPressed => touchPressed;
    public bool oneOfTrickKeysPressed => trickKeyPressed;

    /// <summary>The direction of the spin that the press asks for: 1 on the left, -1 on the right, 0 without one.</summary>
    public int getSideOfScreenPressed() => leftSideOfScreenPressed ? 1 : rightSideOfScreenPressed ? -1 : 0;

    public void update()
    {
        sampleDevices();
        deliverDelayedPress();
        trackTouchArea();
        if (actionKeyPressedNow)
            beginSwipe();
        if (actionKeyReleasedNow)
            (actionKeyPressingTime, delayedPressedNow) = ((float)(GameTime.RealNow - actionPressStartTime), false);
        trackSwipe();
        if (!block)
            return;
        delayedPressedNow |= actionKeyPressedNow;
        actionKeyPressed = actionKeyPressedNow = actionKeyReleasedNow = false;
        touchAreaPressed = null;
    }

    void sampleDevices()
    {
        if (Pointer.WentDown())
            pressOnProp = Draggable.takesPressAt(Pointer.Position);
        var pointer = !pressOnProp;
        (spacePressed, touchPressed) = (Keyboard.IsHeld(Key.Space), pointer && Pointer.IsHeld());
        actionKeyPressed = spacePressed || touchPressed;
        actionKeyPressedNow = (pointer && Pointer.WentDown()) || Keyboard.WentDown(Key.Space);
        actionKeyReleasedNow = (pointer && Pointer.WentUp()) || Keyboard.WentUp(Key.Space);
        pressOnProp &= Pointer.IsHeld();
        actionKeyPosition = Pointer.Position;
        leftKeyPressed = Keyboard.IsHeld(Key.Left) || Keyboard.IsHeld(Key.A);
        rightKeyPressed = Keyboard.IsHeld(Key.Right) || Keyboard.IsHeld(Key.D);
        upKeyPressed = Keyboard.IsHeld(Key.Up) || Keyboard.IsHeld(Key.W);
        downKeyPressed = Keyboard.IsHeld(Key.Down) || Keyboard.IsHeld(Key.X);
    }

    // Before the touch area is chosen, so that a pad held through the block gives its trick rather than a tuck.
    void deliverDelayedPress()
    {
        if (delayedPressedNow && !block && actionKeyPressed && !actionKeyReleasedNow)
            (delayedPressedNow, actionKeyPressedNow) = (false, true);
    }

    void trackTouchArea()
    {
        var previous = touchAreaPressed;
        var (x, y) = (actionKeyPosition.X, actionKeyPosition.Y);
        var area = GameManager.i.touchAreas.getTouchArea(x, y, actionKeyPressed, trickKeyPressed || spacePressed);
        if (area == null && trickKeyPressed)
        {
            (trickKeyPressed, touchAreaPressed) = (false, null);
            actionKeyReleasedNow |= previous != null;
        }
        if (actionKeyPressedNow || actionKeyReleasedNow)
            touchAreaPressed = area;
        if (touchAreaPressed != null && !actionKeyPressed)
            (actionKeyPressed, trickKeyPressed, actionKeyPressedNow) = (true, true, touchAreaPressed != previous);
        if (actionKeyReleasedNow)
            touchAreaPressed = null;
    }
}
