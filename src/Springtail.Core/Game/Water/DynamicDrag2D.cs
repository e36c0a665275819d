/*
 * Sets a body's drags on each physics step from one of two sets, chosen by the inWater flag that
 * the base class keeps. The base step has to run first, as it may change that flag, and its splash
 * reads the drag still set from before. Copies made for other bodies of a tree share the same two
 * sets.
 */
namespace Springtail.Core.Game;

/// <summary>Gives a body one set of drags in the air and another in water.</summary>
public class DynamicDrag2D : DynamicDragBase2D
{
    public class Drag
    {
        public float linearDrag, angularDrag;
    }

    public Drag waterDrag = new(), airDrag = new();
    public float originalDrag, originalAngularDrag;

    protected override DynamicDragBase2D? instantiateObject(SceneObject to) => to.Add(new DynamicDrag2D());

    protected override void copyObjectValues(DynamicDragBase2D from, DynamicDragBase2D to)
    {
        base.copyObjectValues(from, to);
        if ((from, to) is (DynamicDrag2D source, DynamicDrag2D copy))
            (copy.waterDrag, copy.airDrag) = (source.waterDrag, source.airDrag);
    }

    protected override void OnFirstFrame()
    {
        // The base finds the body whose drags are noted here.
        base.OnFirstFrame();
        if (rigidbody2D != null)
            (originalDrag, originalAngularDrag) = (rigidbody2D.Drag, rigidbody2D.AngularDrag);
    }

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        if (rigidbody2D == null)
            return;
        var set = inWater ? waterDrag : airDrag;
        // A body at rest keeps its linear drag until it moves.
        if (rigidbody2D.Velocity.LengthSquared() > 0)
            rigidbody2D.Drag = set.linearDrag;
        rigidbody2D.AngularDrag = set.angularDrag;
    }
}
