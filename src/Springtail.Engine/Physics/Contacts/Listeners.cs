namespace Springtail.Engine.Physics;

/// <summary>A running component that hears, after each step, of the collisions of the shapes on its object or its body.</summary>
public interface ICollisionListener
{
    void OnCollisionStart(Contact2D contact);

    void OnCollisionEnd(Contact2D contact) { }
}

/// <summary>
/// A running component that hears, after each step, when a shape on its object or its body overlaps a trigger, or is a trigger
/// that something overlaps. At least one of the two must belong to a body.
/// </summary>
public interface ITriggerListener
{
    void OnOverlapStart(Shape2D other);

    /// <summary>After every further step of the overlap.</summary>
    void OnOverlapStay(Shape2D other) { }

    void OnOverlapEnd(Shape2D other) { }
}
