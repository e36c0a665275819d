/*
 * Keeps the copies of each template in three lists and moves them round: prefill stocks the idle
 * list, handOut moves a copy to spawned, takeBack to quarantine, and endQuarantine back to idle.
 * The pooler ends the quarantine in its late frame, so a returned copy can't be reused before
 * then. New and returned copies alike go through park, which leaves them under the idle root.
 */
namespace Springtail.Core.Framework;

public partial class ObjectPooler
{
    public class Pool
    {
        public string poolName = "";
        public PoolItem[] items = [];
    }

    /// <summary>One template and its copies, each of which is handed out, idle, or given back in this frame.</summary>
    public class PoolItem
    {
        public const int MAX_POOLSIZE = 1000;
        public const bool deactivateDespawned = true;

        public SceneObject templateObject = null!;
        public int poolSize;
        public bool autoExtend = true;

        public readonly List<SceneObject> spawned = [], despawned = [], quarantine = [];

        public int getTotalObjectCount() => spawned.Count + despawned.Count + quarantine.Count;

        internal void prefill(Transform idleRoot)
        {
            // The cap holds for prefilling only: a poolSize of 1500 stops at 1000, yet handOut may
            // still add copies.
            while (despawned.Count < Math.Min(poolSize, MAX_POOLSIZE))
                despawned.Add(park(templateObject.CloneDetached(), idleRoot));
        }

        internal SceneObject? handOut(Transform idleRoot)
        {
            // Copies may have been destroyed elsewhere; purging first keeps dead ones from being
            // counted as idle or handed out.
            spawned.RemoveAll(static copy => !copy.IsAlive);
            despawned.RemoveAll(static copy => !copy.IsAlive);
            if (despawned.Count == 0 && !autoExtend)
                return null;

            var copy = despawned.FirstOrDefault() ?? park(templateObject.CloneDetached(), idleRoot);
            // Does nothing for a copy that was just cloned, since that one never entered the idle
            // list.
            despawned.Remove(copy);
            spawned.Add(copy);
            copy.Transform.SetParent(null);
            copy.SetActive(true);
            return copy;
        }

        internal void takeBack(SceneObject copy, Transform idleRoot)
        {
            spawned.Remove(copy);
            quarantine.Add(park(copy, idleRoot));
        }

        internal void endQuarantine()
        {
            despawned.AddRange(quarantine);
            quarantine.Clear();
        }

        SceneObject park(SceneObject copy, Transform idleRoot)
        {
            copy.SetActive(!deactivateDespawned);
            copy.Name = templateObject.Name;
            idleRoot.parentPreserveLocal(copy.Transform);
            return copy.At(0, 0);
        }
    }
}
