/*
 * Builds the wind tunnel level as one tree of scene objects and adds it to the scene. Build makes
 * the controller with its round and wind settings, lets MinigameStage.Level wrap the bed, ground,
 * scenery and camera around it, then fills the controller's references with objects placed under
 * that level. The level's details get their chest spot, starting line and coins after that, and
 * the finished tree enters the scene last. The glass, the edge markers and the balls' side limits
 * all follow from HalfWidth, so a change there moves them together.
 */
using Springtail.Content.Art;

namespace Springtail.Content.Levels;

/// <summary>The wind tunnel: a glass column over a bed, with fans that blow in rounds, beach balls and coins riding the air.</summary>
public static class WindTunnel
{
    public const string SceneName = "WindTunnel";

    /// <summary>
    /// The free space inside the glass: x from -3.3 to 3.3 and y from 0 to 15. Wall and ceiling
    /// thickness lie outside it.
    /// </summary>
    public const float HalfWidth = 3.3f, Height = 15;

    const float WallThickness = 0.4f;

    /// <summary>
    /// The 4.4 wide mat in a 6.6 wide tunnel leaves 1.1 on either side, where a jumper can still
    /// come down on the failing ground.
    /// </summary>
    static readonly BedPlan bed = new() { Center = new(0, 1.1f), Width = 4.4f };

    public static void Build(Scene scene)
    {
        // The list of ball amounts has one entry for each of the three rounds, so change it
        // together with roundAmount.
        var controller = new MinigameControllerWindTunnel
        {
            roundLength = 9,
            inBetweenPauseLength = 3,
            endPauseLength = 2,
            roundAmount = 3,
            windPower = 9,
            windEffectHeight = 11,
            windLeftRightPower = 2,
            horizontalLevelPower = 0.6f,
            coinsActivatedPerRound = 6,
            dynamicSpecialObjectAmountsPerRound = [2, 3, 4],
            basicDynamicSpecialObjects = 2,
        };
        // Both corners have x 0, which holds the camera to the middle of the tunnel while its
        // height moves between 3.6 and 13.
        var level = MinigameStage.Level(controller, new TrampolineRig(bed), WindTunnelScenery.Build(),
            cameraUpperLeft: new(0, 13), cameraLowerRight: new(0, 3.6f));
        level.With(Wall(-1), Wall(1), Ceiling());
        controller.tunnelLeftEdgeMarker = level.AddChild("TunnelLeft").At(-HalfWidth, 0).Transform;
        controller.tunnelRightEdgeMarker = level.AddChild("TunnelRight").At(HalfWidth, 0).Transform;
        // Fans is lazy: spreading it into the array is what runs it and hangs the fans in the
        // level.
        controller.fans = [.. Fans(level)];
        controller.winds = [level.AddChild("Gust").At(0, 0.4f).Add(WindTunnelScenery.Gust(HalfWidth))];
        controller.windAudioSource = level.AddChild("WindSound").Add(SoundBoard.Player(SoundIds.Wind));
        controller.windAudioSource.Loop = true;
        controller.dynamicSpecialObjectProtos = [Ball(0.42f, Paints.Red), Ball(0.32f, Paints.Yellow)];
        // The inset of 0.7 exceeds the larger ball's radius of 0.42, so a ball at the limit, x
        // 2.6, still clears the glass by 0.28.
        controller.dynamicSpecialObjectMinPos = level.AddChild("BallsLow").At(-HalfWidth + 0.7f, 6).Transform;
        controller.dynamicSpecialObjectMaxPos = level.AddChild("BallsHigh").At(HalfWidth - 0.7f, 11).Transform;
        controller.dynamicSpecialObjectParent = level.AddChild("Balls").Transform;

        var details = level.Details();
        details.specialCollectablePosition = level.AddChild("Chest").At(1.5f, 9).Transform;
        details.startingLine = PlayPlane.StartingLine(level, bed);
        details.pickUps = LocationStage.Coins(level, CoinColumn());
        scene.Add(level);
    }

    /// <summary>
    /// Side is -1 for left and 1 for right. The centre sits half a thickness outwards, at 3.5,
    /// which puts the inner face exactly at 3.3.
    /// </summary>
    static SceneObject Wall(int side) => new SceneObject("Glass") { Layer = Layers.Prop, Tag = ColliderTags.SAFE }
        .At(side * (HalfWidth + WallThickness / 2), Height / 2)
        .With(new BoxShape2D { Size = new(WallThickness, Height), Friction = 0, Bounciness = 0.3f });

    /// <summary>
    /// At 7.4 wide it spans both walls to their outer faces, leaving no gap in the corners, and its
    /// underside is at Height.
    /// </summary>
    static SceneObject Ceiling() => new SceneObject("Grille") { Layer = Layers.Prop, Tag = ColliderTags.SAFE }
        .At(0, Height + WallThickness / 2)
        .With(new BoxShape2D { Size = new(2 * HalfWidth + 2 * WallThickness, WallThickness), Friction = 0, Bounciness = 0.2f });

    static IEnumerable<ConstantRotation> Fans(SceneObject level)
    {
        foreach (var x in (float[])[-1.65f, 1.65f])
        {
            var fan = level.AddChild("Fan").At(x, 0.25f, -0.2f);
            // The quarter turn about x stands the local z axis upright, so the blades' spin about
            // z lies flat under the bed.
            fan.Transform.LocalEulerAngles = new(-90, 0, 0);
            var blades = fan.AddChild("Blades").With(new MeshView(WindTunnelScenery.FanBlades()));
            yield return blades.Add(new ConstantRotation { amount = new(0, 0, 900), startOnAwake = false });
        }
    }

    // A floating ball for the wind to toss about; it scores when the jumper knocks it.
    static MinigameDynamicSpecialObject Ball(float radius, Color color)
    {
        var body = new Body2D { Mass = 0.4f, AngularDrag = 0.5f, Drag = 0.4f };
        var shape = new CircleShape2D { Radius = radius, Bounciness = 0.6f, Friction = 0.3f };
        // The lift is the ball's weight plus 15 percent: 0.4 * 9.81 is 3.92, times 1.15 gives
        // 4.51. The 0.4 repeats the body's mass, so change both together.
        var special = new MinigameDynamicSpecialObject
        {
            rigidbody2d = body,
            collider2d = shape,
            liftPowerNeededToFloat = 0.4f * 9.81f * 1.15f,
            randomRotation = 0.4f,
            randomInitialRotation = true,
        };
        var ball = new SceneObject("BeachBall") { Layer = Layers.Prop }.With(body, shape, special,
            new HitToGetPoints { hitLayers = Layers.Jumpers, scoreEventId = MinigameScoring.Ball, destroyAfterHitTime = -1, hitParticleAmount = 6, hitSoundFxId = SoundIds.Pop },
            new MeshView(WindTunnelScenery.BeachBall(radius, color)));
        // No keep-out area: the bed's entry trigger fills the whole tunnel, and the balls push each other apart anyway.
        return special;
    }

    static IEnumerable<Vector2> CoinColumn()
    {
        // Seven rows of three give 21 coins, from y 4 to 11.8. Odd rows shift by 0.8: even ones
        // stand at x -2, -0.4 and 1.2, odd ones at -1.2, 0.4 and 2.
        for (var row = 0; row < 7; row++)
        {
            for (var column = -1; column <= 1; column++)
                yield return new(column * 1.6f + (row % 2) * 0.8f - 0.4f, 4 + row * 1.3f);
        }
    }
}
