namespace Springtail.Content.Levels;

/// <summary>
/// Lets each new jumper float in a level's water: its body gets a water drag that equips every part, each part lifted by a
/// little more than its weight, so the jumper bobs up to the surface.
/// </summary>
sealed class JumperFloats : SceneComponent
{
    const float Buoyancy = 1.25f;

    public Shape2D water = null!;

    static readonly DynamicDrag2D.Drag inWater = new() { linearDrag = 2.5f, angularDrag = 2 };

    // The jumper's own drags, which the air keeps.
    static readonly DynamicDrag2D.Drag inAir = new() { linearDrag = 0, angularDrag = 0.05f };

    CharacterController? equipped;

    protected override void OnFrameEnd()
    {
        // A level opened by itself runs a few frames before the main scene is there.
        if (!GameManager.hasInstance || GameManager.i.levelDetails?.currentCharacterController is not { } jumper || jumper == equipped)
            return;
        equipped = jumper;
        var root = jumper.muscleRoot.Owner;
        foreach (var part in root.GetAllInChildren<Body2D>())
        {
            if (part.Owner != root)
                part.Owner.Add(new DynamicDrag2DValueOverride { overrideWaterLiftPower = true, waterLiftPower = lift(part) });
        }
        root.Add(new DynamicDrag2D
        {
            recursive = true,
            waterTrigger = water,
            waterLiftPower = root.Get<Body2D>() is { } body ? lift(body) : Vector2.Zero,
            noEffectForFirstWaterContact = false,
            waterDrag = inWater,
            airDrag = inAir,
        });
    }

    static Vector2 lift(Body2D part) => new(0, part.Mass * -PhysicsWorld.Gravity.Y * Buoyancy);
}
