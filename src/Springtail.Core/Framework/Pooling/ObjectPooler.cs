namespace Springtail.Core.Framework;

/// <summary>Hands out prefilled copies of templates by an id of the form "item@pool", and takes them back.</summary>
public partial class ObjectPooler : SingletonBehaviour<ObjectPooler>
{
    /// <summary>The parent of every idle copy; by default the pooler itself.</summary>
    public Transform? despawnedRoot;
    public Pool[] pools = [];
    public bool debug;

    bool despawnedLastFrame;

    Transform idleRoot => despawnedRoot ?? Transform;

    IEnumerable<PoolItem> allItems => pools.SelectMany(pool => pool.items);

    public static SceneObject? getObject(string poolId)
    {
        if (poolId.Split('@') is not [var itemName, var poolName])
        {
            Log.Error("PoolID does not have two parts separated by @, please fix! " + poolId);
            return null;
        }

        var spawned = i?.spawn(poolName, itemName);
        if (spawned == null)
            Log.Info($"Pool Object not found: {poolName} {itemName}");
        spawned?.Get<ObjectPoolListener>()?.OnPoolSpawn();
        return spawned;
    }

    /// <summary>The object is not handed out again in this frame. One that no pool has handed out is destroyed.</summary>
    public static void returnObject(SceneObject go)
    {
        go.Get<ObjectPoolListener>()?.OnPoolDeSpawn();
        if (hasInstance)
            i.despawn(go);
        else
            discard(go);
    }

    /// <summary>Takes from the first item of that name, whichever pool it is in.</summary>
    public SceneObject? spawn(string poolName, string itemName)
    {
        var spawned = allItems.FirstOrDefault(item => item.templateObject.Name == itemName)?.handOut(idleRoot);
        if (spawned != null)
            trace($"ObjectPooler: Spawned {poolName}/{itemName}");
        return spawned;
    }

    public bool despawn(SceneObject go)
    {
        if (allItems.FirstOrDefault(item => item.spawned.Contains(go)) is not { } owner)
        {
            discard(go);
            return false;
        }

        owner.takeBack(go, idleRoot);
        despawnedLastFrame = true;
        trace("ObjectPooler: DeSpawned " + go.Name);
        return true;
    }

    protected override void OnCreate()
    {
        foreach (var item in allItems)
            item.prefill(idleRoot);
        trace("ObjectPooler: Inited Pools");
    }

    protected override void OnLateFrame()
    {
        if (!despawnedLastFrame)
            return;
        foreach (var item in allItems)
            item.endQuarantine();
        despawnedLastFrame = false;
    }

    static void discard(SceneObject go)
    {
        go.SetActive(false);
        go.Transform.SetParent(null);
        go.Destroy();
    }

    void trace(string text)
    {
        if (debug)
            Log.Info(text);
    }
}
