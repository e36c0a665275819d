namespace Springtail.Engine.Animation;

/// <summary>A named moment of a clip, in seconds from its start.</summary>
public readonly record struct MotionEvent(float Time, string Name);

/// <summary>A component that is told when a clip playing on its object passes one of its marks.</summary>
public interface IMotionEventReceiver
{
    void OnMotionEvent(MotionEvent motionEvent);
}
