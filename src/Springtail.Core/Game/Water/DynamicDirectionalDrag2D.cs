namespace Springtail.Core.Game;

/// <summary>
/// Drag that depends on how a body moves against its own best direction: it slices through water along
/// <see cref="optimalDir"/>, is braked across it, and can be steered onto it.
/// </summary>
public class DynamicDirectionalDrag2D : DynamicDragBase2D
{
    const float SHORTEST_DIRECTION = 1e-5f;

    public class DirectionalDrag
    {
        public float bestDrag, backwardsDrag, worstDrag, angularDrag;

        /// <summary>The share, 0 to 1, of the way to the best axis that the velocity is turned each step.</summary>
        public float directionChangePower;
    }

    /// <summary>In the body's own space; normalised at the first frame.</summary>
    public Vector2 optimalDir = Vector2.UnitY;

    public DirectionalDrag waterDrag = new(), airDrag = new();
    public float originalDrag, originalAngularDrag;

    /// <summary>How nearly the body moves along its best axis, 0 to 1; kept while it rests.</summary>
    public float currentEntryLevel;

    public float currentSpeed;

    /// <summary>Bubbles owed but not yet emitted, so that their number does not follow the step count.</summary>
    float bubbleCarry;

    protected override DynamicDragBase2D? instantiateObject(SceneObject to) => to.Add(new DynamicDirectionalDrag2D());

    protected override void copyObjectValues(DynamicDragBase2D from, DynamicDragBase2D to)
    {
        base.copyObjectValues(from, to);
        if ((from, to) is (DynamicDirectionalDrag2D source, DynamicDirectionalDrag2D copy))
            (copy.waterDrag, copy.airDrag, copy.optimalDir) = (source.waterDrag, source.airDrag, source.optimalDir);
    }

    protected override void createSplashEffects()
    {
        if (!WaterEffects.hasInstance || rigidbody2D == null)
            return;
        WaterEffects.i.createSplash(rigidbody2D, currentEntryLevel);
        WaterEffects.i.createDriple(rigidbody2D, currentEntryLevel, optimalDir, collider2D);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        optimalDir = optimalDir.Length() < SHORTEST_DIRECTION ? Vector2.Zero : Vector2.Normalize(optimalDir);
        if (rigidbody2D != null)
            (originalDrag, originalAngularDrag) = (rigidbody2D.Drag, rigidbody2D.AngularDrag);
    }

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        if (rigidbody2D is not { } body)
            return;
        var set = inWater ? waterDrag : airDrag;
        var v = body.Velocity;
        currentSpeed = v.Length();
        if (currentSpeed == 0)
            body.Drag = originalDrag;
        else
            steer(body, set, v);
        body.AngularDrag = set.angularDrag;
        if (useWaterEffects && inWater && WaterEffects.hasInstance)
            WaterEffects.i.createBubbles(body, currentEntryLevel, GameTime.Step, ref bubbleCarry);
    }

    void steer(Body2D body, DirectionalDrag set, Vector2 v)
    {
        var o = Transform.DirectionToWorld(optimalDir.WithZ()).XY();
        var n = currentSpeed <= SHORTEST_DIRECTION ? Vector2.Zero : v / currentSpeed;
        var l = Vector2.Dot(o, n);
        currentEntryLevel = MathF.Abs(l);
        var chosen = l > 0 ? set.bestDrag : set.backwardsDrag;
        body.Drag = set.worstDrag + MathF.Min(MathF.Abs(l), 1) * (chosen - set.worstDrag);
        if (set.directionChangePower <= 0)
            return;
        var target = o * currentSpeed * (l < 0 ? -1 : 1);
        body.Velocity = v + (target - v) * MathF.Min(set.directionChangePower, 1);
    }
}
