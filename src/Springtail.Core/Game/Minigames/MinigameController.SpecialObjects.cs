namespace Springtail.Core.Game;

public abstract partial class MinigameController
{
    /// <summary>Attempts allowed beyond the number asked for before placing gives up.</summary>
    const int SPARE_ATTEMPTS = 50;

    public MinigameDynamicSpecialObject[] dynamicSpecialObjectProtos = [];

    /// <summary>A free draw picks among the first this many templates.</summary>
    public int basicDynamicSpecialObjects = 1;

    public Transform? dynamicSpecialObjectMinPos, dynamicSpecialObjectMaxPos;
    public Transform? dynamicSpecialObjectParent;
    public int createDynamicSpecialObjectsAtGameStart;
    public List<MinigameDynamicSpecialObject> currentDynamicSpecialObjects = [];

    public void clearDynamicSpecialObjects()
    {
        foreach (var placed in currentDynamicSpecialObjects)
        {
            if (placed.IsAlive)
                placed.Owner.Destroy();
        }
        currentDynamicSpecialObjects.Clear();
    }

    /// <summary>
    /// Places that many special objects at random in the box, of the template <paramref name="onlyType"/> or, below 0, of
    /// a free draw. One whose keep-out area overlaps anything is taken away again, and placing gives up after the spare attempts.
    /// </summary>
    public void createDynamicSpecialObjects(int amount, int onlyType = -1, Transform? minPos = null, Transform? maxPos = null)
    {
        var (low, high) = (minPos ?? dynamicSpecialObjectMinPos, maxPos ?? dynamicSpecialObjectMaxPos);
        var placed = 0;
        for (var attempt = 1; placed < amount && attempt <= amount + SPARE_ATTEMPTS + 1 && dynamicSpecialObjectProtos.Length > 0; attempt++)
        {
            var proto = dynamicSpecialObjectProtos[onlyType >= 0 ? onlyType : Dice.Game.Range(0, Math.Min(basicDynamicSpecialObjects, dynamicSpecialObjectProtos.Length))];
            var angle = proto.randomInitialRotation ? Dice.Game.Range(0f, 359.9f) : 0;
            var made = proto.Owner.Clone(getRandomPositionForDynamicSpecialObject(low, high), Rotations.AboutZ(angle), dynamicSpecialObjectParent)
                .Get<MinigameDynamicSpecialObject>()!;
            if (made.minimumDistanceCollider is { } keepOut)
            {
                made.collider2d?.Enabled = false;
                if (PhysicsWorld.OverlapsAny(keepOut))
                {
                    made.Owner.DestroyNow();
                    continue;
                }
            }
            currentDynamicSpecialObjects.Add(made);
            placed++;
        }
        foreach (var special in currentDynamicSpecialObjects)
        {
            special.minimumDistanceCollider?.Owner.SetActive(false);
            special.collider2d?.Enabled = true;
        }
    }

    public static Vector3 getRandomPositionForDynamicSpecialObject(Transform? minPos, Transform? maxPos)
    {
        var (low, high) = (minPos?.Position ?? Vector3.Zero, maxPos?.Position ?? Vector3.Zero);
        return new(Dice.Game.Range(low.X, high.X), Dice.Game.Range(low.Y, high.Y), Dice.Game.Range(low.Z, high.Z));
    }
}
