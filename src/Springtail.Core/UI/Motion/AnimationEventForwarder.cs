namespace Springtail.Core.UI;

/// <summary>Passes the marks of the clips playing on its object on to scene wiring.</summary>
public class AnimationEventForwarder : SceneComponent, IMotionEventReceiver
{
    public GameEvent<MotionEvent> animationEventForward = new();

    public void forwardAnimationEvent(MotionEvent motionEvent) => animationEventForward.Raise(motionEvent);

    void IMotionEventReceiver.OnMotionEvent(MotionEvent motionEvent) => forwardAnimationEvent(motionEvent);
}
