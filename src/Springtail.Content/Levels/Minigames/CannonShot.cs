using Springtail.Content.Art;

namespace Springtail.Content.Levels;

/// <summary>
/// The cannon shot: a cannon that swings on a fairground field and throws the jumper high over a duck pond, onto a target
/// bed beyond it.
/// </summary>
public static class CannonShot
{
    public const string SceneName = "CannonShot";

    public const float BarrelLength = 2.6f, BarrelBore = 1.05f;

    const float WallThickness = 0.22f;
    const float RestElevation = 75.5f, Swing = 9;

    /// <summary>Radians a second of the barrel's swing.</summary>
    const float SwingSpeed = 1.1f;

    /// <summary>Metres a second at which the ram leaves the breech.</summary>
    const float LaunchSpeed = 25;

    const float RamTravel = BarrelLength - 0.35f;
    const float SecondsToFire = 20;

    /// <summary>The duck pond short of the target, where a weak shot ends up.</summary>
    const float PondLeft = -1.5f, PondRight = 5.2f;

    static readonly Vector2 pivot = new(-7, 1.5f);
    static readonly BedPlan target = new() { Center = new(8.5f, 1.1f), Width = 4.6f };

    public static void Build(Scene scene)
    {
        var controller = new MinigameControllerCannonShoot();
        var level = MinigameStage.Level(controller, new TrampolineRig(target), CannonShotScenery.Build(),
            cameraUpperLeft: new(-5, 34), cameraLowerRight: new(9.5f, 3.8f), Pond.Ground(PondLeft, PondRight));
        level.AddChild(Pond.Build(level, PondLeft, PondRight));
        var (barrel, ram) = (Barrel(), Ram());
        level.With(barrel, ram, MinigameStage.Goal(controller, target), Bullseye(), TailWind(out var push));
        level.ScoresBelow();
        var aim = barrel.Get<MinigameDynamicObstacleRotaterKinematic>()!;
        (controller.cannonRotater, controller.startPusher, controller.rightPush) = (aim, ram.Get<MinigameDynamicObstacleMoverKinematic>(), push);
        controller.startPusher!.fromPos = barrel.Transform.Find("Breech")!;
        controller.startPusher.toPos = barrel.Transform.Find("Muzzle")!;
        controller.startPusher.startParticlePosition = barrel.Transform.Find("Mouth")!;
        controller.cannonShoot = level.AddChild("Bang").Add(SoundBoard.Player(SoundIds.Cannon));
        controller.dynamicSpecialObjectAmount = 0;
        controller.activatePickupsAtGameStart = 8;

        var details = level.Details();
        details.specialCollectablePosition = level.AddChild("Chest").At(target.Center.X, 6.5f).Transform;
        details.startingLine = StartingLine(level);
        details.pickUps = LocationStage.Coins(level, Arc());
        level.With(new MinigameCannonFuse { controller = controller, secondsToFire = SecondsToFire }, new MinigameCannonFreeFlight { controller = controller });
        level.Add(new AimView { Controller = controller, Camera = details.cameraController!, Low = new(pivot.X - 2.6f, 0), High = new(target.Center.X + target.Width / 2 + 2, 7) });
        scene.Add(level);
    }

    /// <summary>
    /// While the cannon waits, the camera stands back far enough to show the barrel and the target bed together, with the
    /// ground along the bottom and the sky of the flight above; from the shot on it closes in on the jumper again. However
    /// steep or strong the shot, the jumper's whole body stays in the picture: where the follow camera's bounds or its lag
    /// would leave part of it outside, the camera stands back at once as far as the body needs.
    /// </summary>
    sealed class AimView : SceneComponent
    {
        /// <summary>Metres of ground below the field in the aiming view.</summary>
        const float GroundBelow = 1.2f;

        /// <summary>How much farther back the camera stands at the top of the flight.</summary>
        const float HighFlightZoom = 1.5f;

        /// <summary>Metres beyond the field that the flight's camera follows an overshooting shot.</summary>
        const float OvershootRoom = 6;

        /// <summary>Metres kept clear around the centre of each part of the body, which covers the limbs' own size.</summary>
        const float BodyMargin = 1.1f;

        public MinigameControllerCannonShoot Controller { get; init; } = null!;
        public CameraController2D Camera { get; init; } = null!;

        /// <summary>The corners of what the aim must show: the cannon and its carriage, the pond and the target.</summary>
        public Vector2 Low { get; init; }
        public Vector2 High { get; init; }

        float nearZ, z, x;
        bool aiming, flying;

        protected override void OnFirstFrame() => nearZ = z = Camera.targetCamera.Transform.Position.Z;

        protected override void OnLateFrame()
        {
            var jumper = MinigamePlay.jumper is { IsAlive: true } playing && playing == Controller.character ? playing : null;
            var wanted = jumper != null && Controller.shooting;
            if (wanted != aiming)
            {
                aiming = wanted;
                if (aiming)
                    Camera.peek(Center(), float.MaxValue, 0);
                else
                    Camera.stopPeeking();
            }
            z = float.Lerp(z, -(aiming ? Distance() : FlightDistance(jumper)), Scalar.PerFrameShare(0.1f, GameTime.RealDelta));
            var camera = Camera.targetCamera.Transform;
            if (!aiming && jumper != null)
            {
                camera.Position = camera.Position.WithX(Across(jumper, camera.Position.X));
                z = MathF.Min(z, -DistanceToShow(jumper));
            }
            else
                flying = false;
            camera.Position = camera.Position.WithZ(z);
        }

        /// <summary>
        /// In the flight the camera goes along with the jumper over the whole field, from the cannon to beyond the target,
        /// rather than stopping at the bounds that keep a bouncer's view over its bed.
        /// </summary>
        float Across(CharacterController jumper, float followed)
        {
            var wanted = Math.Clamp(jumper.muscleRoot.Transform.Position.X, Low.X, High.X + OvershootRoom);
            x = flying ? float.Lerp(x, wanted, Scalar.PerFrameShare(Camera.followSpeed, GameTime.RealDelta)) : followed;
            flying = true;
            return x;
        }

        float Slope => MathF.Tan(Camera.followFov * MathF.PI / 360);

        /// <summary>High in the flight the camera stays back a little, so that the climb and the fall stay in view.</summary>
        float FlightDistance(CharacterController? jumper)
        {
            var height = jumper?.muscleRoot.Transform.Position.Y ?? 0;
            return float.Lerp(-nearZ, -nearZ * HighFlightZoom, Scalar.InverseLerp(4, 14, height));
        }

        /// <summary>How far from the field the camera, where it stands now, must be to show every part of the body.</summary>
        float DistanceToShow(CharacterController jumper)
        {
            var camera = Camera.targetCamera;
            var (at, slope) = (camera.Transform.Position.XY(), MathF.Tan(camera.FieldOfView * MathF.PI / 360));
            var distance = 0f;
            foreach (var part in jumper.muscleRoot.rigidbodies)
            {
                var away = Vector2.Abs(part.Transform.Position.XY() - at) + new Vector2(BodyMargin);
                distance = MathF.Max(distance, MathF.Max(away.Y / slope, away.X / (slope * Screen.Aspect)));
            }
            return distance;
        }

        /// <summary>How far from the field the camera must stand to show all of it on this screen.</summary>
        float Distance()
        {
            var half = (High - Low) / 2;
            return MathF.Max(-nearZ, MathF.Max(half.Y / Slope, half.X / (Slope * Screen.Aspect)));
        }

        Vector3 Center()
        {
            var center = (Low + High) / 2;
            return new(center.X, MathF.Max(center.Y, Low.Y + Distance() * Slope - GroundBelow), 0);
        }
    }

    /// <summary>The jumper appears lying along the bore, feet on the ram.</summary>
    static Transform[] StartingLine(SceneObject level)
    {
        var along = Vector2.UnitY.Rotated(RestElevation - 90);
        var at = pivot + along * 1.1f;
        var start = level.AddChild("Start").At(at.X, at.Y);
        start.Transform.LocalRotation = Rotations.AboutZ(RestElevation - 90);
        return [start.Transform, start.Transform];
    }

    static SceneObject Barrel()
    {
        var barrel = new SceneObject("Barrel") { Layer = Layers.Prop, Tag = ColliderTags.SAFE }.At(pivot.X, pivot.Y);
        barrel.Transform.LocalRotation = Rotations.AboutZ(RestElevation - 90);
        var side = BarrelBore / 2 + WallThickness / 2;
        barrel.With(
            new Body2D { IsKinematic = true },
            new BoxShape2D { Size = new(WallThickness, BarrelLength), Offset = new(-side, BarrelLength / 2), Friction = 0.2f },
            new BoxShape2D { Size = new(WallThickness, BarrelLength), Offset = new(side, BarrelLength / 2), Friction = 0.2f },
            new MinigameDynamicObstacleRotaterKinematic { width = Swing, speed = SwingSpeed, startImmediately = false },
            new MeshView(CannonShotScenery.BarrelMesh(BarrelLength, BarrelBore)));
        barrel.Get<MinigameDynamicObstacleRotaterKinematic>()!.target = barrel.Get<Body2D>();
        barrel.AddChild("Breech");
        barrel.AddChild("Muzzle").At(0, RamTravel);
        barrel.AddChild("Mouth").At(0, BarrelLength + 0.4f);
        return barrel;
    }

    // At the pivot, so the swing does not move it; it is the bore's bottom until the shot.
    static SceneObject Ram()
    {
        var ram = new SceneObject("Ram") { Layer = Layers.Prop, Tag = ColliderTags.SAFE }.At(pivot.X, pivot.Y).With(
            new Body2D { IsKinematic = true },
            new CircleShape2D { Radius = BarrelBore / 2 - 0.04f, Friction = 0.3f },
            new MeshView(CannonShotScenery.RamMesh(BarrelBore / 2 - 0.04f)));
        var mover = ram.Add(new MinigameDynamicObstacleMoverKinematic
        {
            speed = LaunchSpeed / RamTravel,
            moveTime = 0.25f,
            randomStartTime = false,
            startImmediately = false,
            startParticleSystem = "ItemVanish",
        });
        mover.target = ram.Get<Body2D>();
        return ram;
    }

    static SceneObject Bullseye() => new SceneObject("Bullseye").At(target.Center.X, target.Center.Y).With(
        new BoxShape2D { IsTrigger = true, Meets = Layers.Jumpers, Size = new(1.4f, 1.2f), Offset = new(0, 0.3f) },
        new ArcadeScoreTrigger { hitLayers = Layers.Jumpers, scoreEventId = MinigameScoring.Bullseye });

    // A gentle tail wind over the flight, so that a shot from the middle of the swing carries to the target.
    static SceneObject TailWind(out TriggerForce2D push)
    {
        var wind = new SceneObject("TailWind").At(0, 14);
        wind.Transform.LocalRotation = Rotations.AboutZ(-90);
        push = wind.Add(new TriggerForce2D { applyOnEnter = true, applyOnStay = true, layerMask = Layers.Jumpers, amount = 0.15f });
        push.Enabled = false;
        wind.Add(new BoxShape2D { IsTrigger = true, Meets = Layers.Jumpers, Size = new(18, 32) });
        return wind;
    }

    static IEnumerable<Vector2> Arc()
    {
        for (var i = 0; i < 12; i++)
        {
            var t = (i + 1) / 13f;
            yield return new(pivot.X + 1 + t * 13, 4 + 16 * MathF.Sin(t * MathF.PI));
        }
    }
}
