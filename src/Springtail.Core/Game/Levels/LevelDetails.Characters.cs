namespace Springtail.Core.Game;

public partial class LevelDetails
{
    /// <summary>Characters start anywhere between the two, turned like the first.</summary>
    public Transform[] startingLine = [];

    public SceneObject? characterProto;

    /// <summary>What the camera follows while there are two characters.</summary>
    public SceneObject? cameraTarget;

    // Outlives its object, so that the next attempt can take over its totals.
    CharacterController? previousController;

    public SceneObject? currentCharacter { get; private set; }

    public SceneObject? currentCharacter2 { get; private set; }

    public CharacterController? currentCharacterController { get; private set; }

    public CharacterController? currentCharacterController2 { get; private set; }

    /// <summary>Replaces the first or the second player's character. Without a template, the default character is made.</summary>
    public CharacterController createCharacter(SceneObject? proto, bool primary)
    {
        removeCharacter(primary);
        proto ??= GameManager.i.getDefautCharacterProto() ?? throw new InvalidOperationException("There is no character template");
        var previous = primary ? previousController : null;
        var continued = ContinueDialog.i.continueTimes > 0;

        var character = proto.Clone(startingPosition(continued ? previous : null), startingLine[0].Rotation);
        var controller = character.GetInChildren<CharacterController>()!;
        if (continued || isFreePlay)
            previous?.transferContinueVariables(controller);
        if (GameManager.i.currentCharacter is LeveledValueItem item)
            controller.adjustVariablesFromItem(item);
        controller.muscleRoot.init();
        connect(controller, proto, primary);

        if (primary)
        {
            (currentCharacter, currentCharacterController, previousController) = (character, controller, controller);
            cameraController.follow = controller.muscleRoot.Transform;
        }
        else
            (currentCharacter2, currentCharacterController2) = (character, controller);
        return controller;
    }

    public CharacterController? findCharacterFromCollider(Shape2D collider) =>
        owns(currentCharacterController, collider) ? currentCharacterController
        : owns(currentCharacterController2, collider) ? currentCharacterController2
        : null;

    /// <summary>How much nearer the beds the other of two jumpers still up must be to take the lead, in metres.</summary>
    const float LEAD_TAKEN_BY = 1;

    // Two characters share the screen, so the camera looks between them and widens to hold both, however far apart they
    // are and whatever the window's shape: a player whose jumper is out of the picture cannot play. Where the window is
    // too narrow for the widest view to hold both, the camera keeps the one that leads, which it is told first.
    protected override void OnPhysicsStep()
    {
        if (currentCharacterController is not { } first || currentCharacterController2 is not { } second)
            return;
        var (a, b) = (first.muscleRoot.Transform, second.muscleRoot.Transform);
        cameraTarget!.Transform.Position = (a.Position + b.Position) / 2;
        cameraController.follow = cameraTarget.Transform;
        var (leader, other) = cameraController.keepInView is [var held, _] && held == b ? (second, first) : (first, second);
        if (leadsOver(other, leader))
            (leader, other) = (other, leader);
        var (kept, alsoKept) = (leader.muscleRoot.Transform, other.muscleRoot.Transform);
        if (cameraController.keepInView is not [var held1, var held2] || held1 != kept || held2 != alsoKept)
            cameraController.keepInView = [kept, alsoKept];
    }

    /// <summary>
    /// Whether the one should be kept rather than the other: one still in play leads one that is down, and of two alike
    /// the one nearer the beds, where the play is, leads; the one far out is on its way down.
    /// </summary>
    bool leadsOver(CharacterController one, CharacterController other)
    {
        if (one.failed != other.failed)
            return !one.failed;
        var beds = trampoline?.Transform.Position ?? Vector3.Zero;
        return Vector3.Distance(one.muscleRoot.Transform.Position, beds) + LEAD_TAKEN_BY < Vector3.Distance(other.muscleRoot.Transform.Position, beds);
    }

    static bool owns(CharacterController? character, Shape2D collider) =>
        character != null && collider.Transform.IsWithin(character.Transform);

    /// <summary>A continued run starts no lower than its last jump went.</summary>
    Vector3 startingPosition(CharacterController? continuing)
    {
        var position = Vector3.Lerp(startingLine[0].Position, startingLine[1].Position, Dice.Game.Value());
        return continuing == null || trampoline == null
            ? position
            : position.WithY(MathF.Max(position.Y, trampoline.getSurfaceY(position) + continuing.lastJumpHeight));
    }

    void connect(CharacterController controller, SceneObject proto, bool primary)
    {
        controller.trampoline = trampoline;
        controller.groundReferencePoint = groundReferencePoint;
        controller.primary = primary;
        controller.currentProto = proto;
        foreach (var touch in forwardersBelow(trampoline?.upliftActivation))
            touch.onTriggerEnterEvent.Add(controller.playerTouchedTrampoline);
        foreach (var entry in forwardersBelow(trampoline?.entryTrigger))
        {
            entry.onTriggerEnterEvent.Add(controller.playerInEntryArea);
            entry.onTriggerExitEvent.Add(controller.playerExitsEntryArea);
        }
    }

    void disconnect(CharacterController controller)
    {
        foreach (var touch in forwardersBelow(trampoline?.upliftActivation))
            touch.onTriggerEnterEvent.Remove(controller.playerTouchedTrampoline);
        foreach (var entry in forwardersBelow(trampoline?.entryTrigger))
        {
            entry.onTriggerEnterEvent.Remove(controller.playerInEntryArea);
            entry.onTriggerExitEvent.Remove(controller.playerExitsEntryArea);
        }
    }

    static List<Trigger2DEventForwarder> forwardersBelow(Trigger2DEventForwarder? root) =>
        root?.GetAllInChildren<Trigger2DEventForwarder>() ?? [];

    void removeCharacter(bool primary)
    {
        if ((primary ? currentCharacterController : currentCharacterController2) is not { } controller)
            return;
        disconnect(controller);
        // Stopped at once, since destruction waits for the end of the frame and the rest of it may no longer have a level.
        if ((primary ? currentCharacter : currentCharacter2) is { } character)
        {
            character.SetActive(false);
            character.Destroy();
        }
        if (primary)
            (currentCharacter, currentCharacterController) = (null, null);
        else
            (currentCharacter2, currentCharacterController2) = (null, null);
    }
}
