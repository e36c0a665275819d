/*
 * Decides which pickups and which floating collectable a level offers. enablePickups turns the
 * character's last jump into a height limit, keeps it in maxPickupHeight and hands filterPickup,
 * which reads it, to the random choice. The collectable is remembered in collectableObject, so a
 * second one is refused until the first is destroyed or ClearCollectable drops it.
 */
namespace Springtail.Core.Game;

public partial class LevelDetails
{
    const float SURFACE_WITHOUT_TRAMPOLINE = 0.2f;
    const float REACH_BEFORE_FIRST_JUMP = 2;
    const float REACH_ABOVE_LAST_JUMP = 0.5f;
    const float COLLECTABLE_HEIGHT = 3;

    public PickUps? pickUps;
    public int pickUpRandomEnableAmountPerRound = 1;

    /// <summary>Where the floating collectable goes, when not above the starting line.</summary>
    public Transform? specialCollectablePosition;

    SceneObject? collectableObject;
    float maxPickupHeight;

    /// <summary>Switches on some more pickups, among those that the character can reach.</summary>
    public void enablePickups(int amount, bool clear)
    {
        if (pickUps == null)
            return;
        if (clear)
            pickUps.disableAll();
        // With no character, or before its first counted jump, the reach is a fixed 2. After a
        // jump of 4 over a bed centred at height 1, the limit is 1 + 4 + 0.5 = 5.5, and a pickup
        // at exactly 5.5 fails the filter.
        var reach = currentCharacterController is { totalJumps: > 0 } character
            ? character.lastJumpHeight + REACH_ABOVE_LAST_JUMP
            : REACH_BEFORE_FIRST_JUMP;
        maxPickupHeight = (trampoline?.center.Y ?? SURFACE_WITHOUT_TRAMPOLINE) + reach;
        pickUps.enableRandomAmount(amount * pickUpRandomEnableAmountPerRound, filterPickup);
    }

    public void checkCoinMagnet()
    {
        if (currentCharacterController is { } character && Powerups.i.isPowerupActivated(PowerupIds.PICKUP_MAGNET) != null)
            pickUps?.magnetTarget = character.muscleRoot.Transform;
        else
            pickUps?.removeMagnet();
    }

    /// <summary>Null while the level has one already.</summary>
    public FloatingCollectable? createCollectable(SceneObject proto)
    {
        // Tests for life and not just for null, because a collected item may destroy itself and
        // leave this reference behind.
        if (collectableObject is { IsAlive: true })
            return null;
        var position = specialCollectablePosition?.Position
            ?? (startingLine[0].Position + startingLine[1].Position) / 2 + Vector3.UnitY * COLLECTABLE_HEIGHT;
        collectableObject = proto.Clone(position, proto.Transform.LocalRotation, levelRoot.Transform);
        return collectableObject.Get<FloatingCollectable>();
    }

    public void ClearCollectable()
    {
        collectableObject?.Destroy();
        collectableObject = null;
    }

    bool filterPickup(PickUp pickUp) => pickUp.Transform.Position.Y < maxPickupHeight;
}
