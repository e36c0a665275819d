using Springtail.Content.Art;

namespace Springtail.Content.Levels;

/// <summary>
/// The crash test: a sled on a sloping rail throws the player's jumper through a stack of crates onto a catch bed, where it
/// has to make up the score before the clock runs out.
/// </summary>
public static class CrashTest
{
    public const string SceneName = "CrashTest";

    public const float RailSlope = 28, RailLength = 4.5f;

    const float SledMass = 30, RiderMass = 10;

    /// <summary>Metres a second at the end of the rail.</summary>
    const float LaunchSpeed = 12.5f;

    /// <summary>What the player's own tricks and smashes make up on the catch bed; the throw before the first press scores nothing.</summary>
    const int ScoreToReach = 1200;
    const float SecondsForTheScore = 25;

    static readonly Vector2 railFoot = new(-11, 0.9f);
    static readonly BedPlan catchBed = new() { Center = new(5.5f, 1.1f), Width = 6 };

    public static void Build(Scene scene)
    {
        var controller = new MinigameControllerCrashTest { startPushTime = 0.75f, rubbleType = 0 };
        var level = MinigameStage.Level(controller, new TrampolineRig(catchBed), CrashTestScenery.Build(),
            cameraUpperLeft: new(-6, 14), cameraLowerRight: new(5.5f, 3.6f));
        var sled = Sled();
        level.With(sled, Launcher(sled.Get<Body2D>()!, out var pusher), Stopper());
        controller.startPusher = pusher;

        var crates = Crates();
        level.AddChild(crates).AddChild(Scaffold());
        controller.resetPointTriggersAtGameStart = [.. crates.GetAllInChildren<HitToGetPoints>()];
        controller.randomObjects = [crates.Get<MinigameRandomObject>()!];

        controller.dynamicSpecialObjectProtos = [Rubble()];
        controller.dynamicSpecialObjectParent = level.AddChild("Rubble").Transform;
        controller.rubbleDropPositionMin = level.AddChild("RubbleLow").At(catchBed.Center.X - 2, 9).Transform;
        controller.rubbleDropPositionMax = level.AddChild("RubbleHigh").At(catchBed.Center.X + 2, 12).Transform;
        level.AddChild(RubbleTrigger(controller));

        var details = level.Details();
        details.specialCollectablePosition = level.AddChild("Chest").At(catchBed.Center.X + 1, 6.5f).Transform;
        var seat = SeatPosition();
        var start = level.AddChild("Start").At(seat.X, seat.Y + 0.9f);
        start.Transform.LocalRotation = Rotations.AboutZ(RailSlope * 0.5f);
        details.startingLine = [start.Transform, start.Transform];
        details.pickUps = LocationStage.Coins(level, CoinArc());
        controller.activatePickupsAtGameStart = 10;
        level.Add(new MinigameAttemptGoal { controller = controller, seconds = SecondsForTheScore, scoreToReach = ScoreToReach });
        level.Add(new NothingCountsBeforeAPress());
        scene.Add(level);
    }

    /// <summary>
    /// The sled throws the jumper by itself, so until the player first presses in an attempt the throw neither scores nor
    /// knocks the jumper out: the crates it breaks on the way earn nothing, and a bad landing is no crash. The attempt's
    /// score and its end are the player's own. Leaving the field still ends it.
    /// </summary>
    sealed class NothingCountsBeforeAPress : SceneComponent
    {
        CharacterController? attempt;
        bool couldBeHit, pressed;

        protected override void OnFrame()
        {
            if (MinigamePlay.jumper is not { } character)
                return;
            if (character != attempt)
            {
                (attempt, couldBeHit, pressed) = (character, character.canGotHit, false);
                character.canGotHit = false;
                ArcadeScore.i.stopCounting();
            }
            if (!pressed && character.controls?.actionKeyPressed == true)
            {
                pressed = true;
                character.canGotHit = couldBeHit && GameManager.i.levelDetails!.characterCanGetHit;
                if (GameManager.i.modeManagerMinigame is { isDecided: false })
                    ArcadeScore.i.resumeCounting();
            }
        }
    }

    static Vector2 Along => Vector2.UnitX.Rotated(RailSlope);

    static Vector2 SeatPosition() => railFoot + Along * 0.2f + Along.Rotated(90) * 0.45f;

    /// <summary>A cart with a floor and a back rest, that slides up the rail.</summary>
    static SceneObject Sled()
    {
        var at = SeatPosition();
        var sled = new SceneObject("Sled") { Layer = Layers.Prop, Tag = ColliderTags.SAFE }.At(at.X, at.Y);
        sled.Transform.LocalRotation = Rotations.AboutZ(RailSlope);
        return sled.With(
            new Body2D { Mass = SledMass, AngularDrag = 1 },
            new BoxShape2D { Size = new(1.6f, 0.3f), Friction = 0.9f },
            new BoxShape2D { Size = new(0.25f, 1.1f), Offset = new(-0.75f, 0.55f), Friction = 0.5f },
            new SliderLink { Axis = Along, UseLimits = true, LowerTravel = 0, UpperTravel = RailLength },
            new MeshView(CrashTestScenery.SledMesh()));
    }

    static SceneObject Launcher(Body2D sled, out MinigameDynamicObstacleMover pusher)
    {
        var riding = SledMass + RiderMass;
        var push = (LaunchSpeed * LaunchSpeed / (2 * RailLength) + 9.81f * MathF.Sin(RailSlope * MathF.PI / 180)) * riding;
        var launcher = new SceneObject("Launcher").At(railFoot.X, railFoot.Y);
        launcher.Transform.LocalRotation = Rotations.AboutZ(RailSlope - 90);
        pusher = launcher.Add(new MinigameDynamicObstacleMover
        {
            power = push,
            powerVariation = new(0, push * 0.03f, VariedValue.VariationMode.Center),
            speed = 0.9f,
            target = sled,
            randomStartTime = false,
            startImmediately = false,
            startSound = SoundIds.Piston,
            startParticleSystem = "ItemVanish",
        });
        return launcher.With(new MeshView(CrashTestScenery.RailMesh(RailLength + 1.2f)));
    }

    // The buffer at the top of the rail, which the sled's limit stops against.
    static SceneObject Stopper()
    {
        var end = railFoot + Along * (RailLength + 1.1f);
        return new SceneObject("Buffer").At(end.X, end.Y).With(new MeshView(CrashTestScenery.BufferMesh()));
    }

    /// <summary>A stack of crates in the jumper's way. It is put back at each start.</summary>
    static SceneObject Crates()
    {
        var stack = new SceneObject("Crates").With(new Body2DStates(), new MinigameRandomObject());
        var (size, x0) = (0.8f, CratesAt.X - 1.23f);
        var rows = new[] { 4, 3, 2 };
        for (var row = 0; row < rows.Length; row++)
        {
            for (var i = 0; i < rows[row]; i++)
            {
                var x = x0 + (i + row * 0.5f) * (size + 0.02f);
                var body = new Body2D { Mass = 1.2f };
                stack.AddChild(new SceneObject("Crate") { Layer = Layers.Prop }.At(x, CratesAt.Y + size / 2 + row * (size + 0.01f)).With(
                    body,
                    new BoxShape2D { Size = new(size, size), Friction = 0.6f },
                    new Body2DState { target = body, zeroVelocities = true },
                    new HitToGetPoints
                    {
                        hitLayers = Layers.Jumpers,
                        scoreEventId = MinigameScoring.Crate,
                        destroyAfterHitTime = -1,
                        hitParticleAmount = 8,
                        hitSoundFxId = SoundIds.Rubble,
                    },
                    new MeshView(CrashTestScenery.CrateMesh(size, (row + i) % 3))));
            }
        }
        return stack;
    }

    /// <summary>Where the shelf's top lies, so that the crates stand across the jumper's flight.</summary>
    static Vector2 CratesAt => new(-0.5f, 3.0f);

    static SceneObject Scaffold() => new SceneObject("Scaffold") { Layer = Layers.Prop, Tag = ColliderTags.SAFE }
        .At(CratesAt.X, CratesAt.Y - 0.15f)
        .With(new BoxShape2D { Size = new(3.6f, 0.3f), Friction = 0.8f }, new MeshView(CrashTestScenery.ScaffoldMesh(3.6f, CratesAt.Y)));

    static MinigameDynamicSpecialObject Rubble()
    {
        var body = new Body2D { Mass = 0.5f };
        var shape = new BoxShape2D { Size = new(0.45f, 0.45f), Friction = 0.6f, Bounciness = 0.2f };
        var special = new MinigameDynamicSpecialObject { rigidbody2d = body, collider2d = shape, randomInitialRotation = true };
        new SceneObject("Rubble") { Layer = Layers.Prop }.With(body, shape, special,
            new HitToGetPoints { hitLayers = Layers.Jumpers, scoreEventId = MinigameScoring.Crate, destroyAfterHitTime = 4, hitParticleAmount = 6, hitSoundFxId = SoundIds.Knock },
            new MeshView(CrashTestScenery.CrateMesh(0.45f, 2)));
        return special;
    }

    // Crossing the crates' line shakes loose a shower of boxes over the catch bed.
    static SceneObject RubbleTrigger(MinigameControllerCrashTest controller)
    {
        var trigger = new CharacterEnterTrigger { layerMask = Layers.Jumpers, hitSoundFxId = SoundIds.MinigameHitGoalScoreItem };
        trigger.triggerEnterEvent.Wire(controller.dropRubble, 5);
        MinigameStage.Rearm(controller, trigger);
        return new SceneObject("RubbleLine").At(CratesAt.X + 1.5f, 6).With(new BoxShape2D { IsTrigger = true, Meets = Layers.Jumpers, Size = new(0.6f, 12) }, trigger);
    }

    static IEnumerable<Vector2> CoinArc()
    {
        for (var i = 0; i < 14; i++)
        {
            var x = catchBed.Center.X - 2.4f + i % 7 * 0.8f;
            yield return new(x, 4.5f + i / 7 * 1.6f);
        }
    }
}
