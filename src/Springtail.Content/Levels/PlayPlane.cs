namespace Springtail.Content.Levels;

/// <summary>The parts that every location's play needs besides its trampoline: ground, camera and a place to start.</summary>
public static class PlayPlane
{
    const float GroundDepth = 6;
    const float CameraDistance = 13;
    const float CameraFieldOfView = 36;

    /// <summary>Hard ground with its surface at the object's origin. Landing on it ends the run.</summary>
    public static SceneObject Ground(float width = 120) => new SceneObject("Ground") { Tag = ColliderTags.IMMEDIATE_FAIL }
        .With(new BoxShape2D { Size = new(width, GroundDepth), Offset = new(0, -GroundDepth / 2), Friction = 1.2f })
        // For a jumper who slides down too gently to be hurt.
        .With(new SceneObject("OffTheTrampoline").With(
            new BoxShape2D { IsTrigger = true, Meets = Layers.Jumpers, Size = new(width, 0.01f) },
            new FailTrigger { layerMask = Layers.Jumpers }));

    /// <summary>Adds the two ends of the line on which jumpers appear, ready to drop.</summary>
    public static Transform[] StartingLine(SceneObject level, BedPlan over, float height = 4) =>
    [
        level.AddChild("StartLeft").At(over.Center.X - 0.4f, over.Center.Y + height).Transform,
        level.AddChild("StartRight").At(over.Center.X + 0.4f, over.Center.Y + height).Transform,
    ];

    /// <summary>Adds a camera whose position stays between the two corners. It starts at the bottom, in the middle.</summary>
    public static CameraController2D FollowCamera(SceneObject level, Vector2 upperLeft, Vector2 lowerRight)
    {
        var controller = new CameraController2D
        {
            minLimit = level.AddChild("CameraUpperLeft").At(upperLeft.X, upperLeft.Y).Transform,
            maxLimit = level.AddChild("CameraLowerRight").At(lowerRight.X, lowerRight.Y).Transform,
            // Below the jumper, so that the mat comes into view in time to judge the landing.
            offset = new(0, -0.9f, 0),
            offsetScaleAmount = Vector3.Zero,
            capFollow1 = true,
            followSpeed = 0.14f,
            followFovSpeed = 0.1f,
        };
        var camera = new SceneCamera { FieldOfView = CameraFieldOfView };
        // Below full detail the far props are drawn without their lighting.
        var plainFarProps = new ReplaceShaders
        {
            targetCamera = camera,
            replaceShader = Art.Sky.Unlit,
            replaceTag = Art.Sky.FarTag,
            maximumQualityLevel = Display.HighestQuality,
        };
        level.AddChild(new SceneObject("Camera")
            .At((upperLeft.X + lowerRight.X) / 2, lowerRight.Y, -CameraDistance)
            .With(camera, controller, plainFarProps));
        return controller;
    }
}
