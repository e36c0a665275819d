namespace Springtail.Core.Game;

/// <summary>Reports a score event when a body passes through, once until it is reset.</summary>
public class ArcadeScoreTrigger : SceneComponent, ITriggerListener
{
    public LayerSet hitLayers;
    public string scoreEventId = "";

    /// <summary>Replaces the event's message when it is not empty.</summary>
    public string customMessage = "";

    public bool triggered { get; private set; }

    public void reset() => triggered = false;

    public void OnOverlapStart(Shape2D other)
    {
        if (triggered || scoreEventId == "" || !hitLayers.Contains(other.Owner))
            return;
        ArcadeScore.i.reportScoreEvent(scoreEventId, 1, customMessage);
        triggered = true;
    }
}
