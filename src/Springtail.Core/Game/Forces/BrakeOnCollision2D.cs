namespace Springtail.Core.Game;

/// <summary>
/// Lets go of joints when its object is hit hard enough. A broken joint is switched off rather than thrown away, so that
/// the level can tie it again when it puts its objects back.
/// </summary>
public class BrakeOnCollision2D : SceneComponent, ICollisionListener
{
    public List<BodyLink> joints = [];
    public float velocityLimit;

    /// <summary>Optional: what shows the joint, such as a rope, hidden while it is broken.</summary>
    public SceneObject? shownWhileHeld;

    /// <summary>Ties every joint again, where its bodies stand now.</summary>
    public void resetBrake()
    {
        foreach (var joint in joints)
            joint.Enabled = true;
        shownWhileHeld?.SetActive(true);
    }

    void ICollisionListener.OnCollisionStart(Contact2D contact)
    {
        if (contact.Speed < velocityLimit)
            return;
        foreach (var joint in joints)
            joint.Enabled = false;
        shownWhileHeld?.SetActive(false);
    }
}
