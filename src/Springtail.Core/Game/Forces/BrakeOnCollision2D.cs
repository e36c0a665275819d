namespace Springtail.Core.Game;

/// <summary>Destroys joints when its object is hit hard enough.</summary>
public class BrakeOnCollision2D : SceneComponent, ICollisionListener
{
    public List<BodyLink> joints = [];
    public float velocityLimit;

    void ICollisionListener.OnCollisionStart(Contact2D contact)
    {
        if (contact.Speed < velocityLimit)
            return;
        foreach (var joint in joints)
            joint.Destroy();
        joints.Clear();
    }
}
