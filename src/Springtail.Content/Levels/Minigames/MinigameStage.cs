using Springtail.Content.Art;

namespace Springtail.Content.Levels;

/// <summary>What every minigame's level shares: the root "Level" with its details and controller, a bed, ground and a camera.</summary>
static class MinigameStage
{
    public static SceneObject Level(MinigameController controller, TrampolineRig trampoline, SceneObject scenery, Vector2 cameraUpperLeft,
        Vector2 cameraLowerRight, SceneObject? ground = null)
    {
        foreach (var bed in trampoline.Beds)
            TrampolineLook.Dress(bed.Root, bed.Slab.Transform, bed.Plan.Width, bed.Plan.Center.Y);
        ground ??= PlayPlane.Ground(160);
        controller.okPraiseMostScore = MinigameScoring.OkPraiseMostScore;
        var level = new SceneObject("Level").With(trampoline.Root, ground, scenery);
        level.Add(new LevelDetails
        {
            levelRoot = level,
            trampoline = trampoline.Trampoline,
            groundReferencePoint = ground.Transform,
            cameraController = PlayPlane.FollowCamera(level, cameraUpperLeft, cameraLowerRight),
        });
        level.Add(controller);
        level.Add(new SuccessCheer { Controller = controller });
        return level;
    }

    public static LevelDetails Details(this SceneObject level) => level.Get<LevelDetails>()!;

    /// <summary>A trigger over a bed's mat that counts a jumper who reaches it as a success.</summary>
    public static SceneObject Goal(MinigameController controller, BedPlan bed, float height = 1.6f)
    {
        var trigger = new CharacterEnterTrigger { layerMask = Layers.Jumpers, hitParticleSystem = "ItemHit", hitParticleAmount = 30 };
        trigger.triggerEnterEvent.Wire(controller.onCharacterHitSuccessTrigger);
        Rearm(controller, trigger);
        return new SceneObject("Goal").At(bed.Center.X, bed.Center.Y).With(
            new BoxShape2D { IsTrigger = true, Meets = Layers.Jumpers, Size = new(bed.Width - 0.4f, height), Offset = new(0, height / 2 - 0.3f) },
            trigger);
    }

    /// <summary>Arms a trigger that fires once a run again at each start, since "Again" keeps the level as it is.</summary>
    public static void Rearm(MinigameController controller, CharacterEnterTrigger trigger) =>
        controller.resetTriggersAtGameStart = [.. controller.resetTriggersAtGameStart, trigger];

    /// <summary>The band cheers the moment an attempt succeeds, however the minigame judged it.</summary>
    sealed class SuccessCheer : SceneComponent
    {
        public MinigameController Controller { get; init; } = null!;

        bool cheered;

        protected override void OnPhysicsStep()
        {
            var success = Controller.manager?.success == true;
            if (success && !cheered)
                SoundFXManager.i?.play(SoundIds.Cheer);
            cheered = success;
        }
    }
}
