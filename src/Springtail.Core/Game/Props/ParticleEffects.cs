namespace Springtail.Core.Game;

/// <summary>The particle effects that all levels share, known by the names of their objects.</summary>
public class ParticleEffects : SingletonBehaviour<ParticleEffects>
{
    public ParticleEmitter[] systems = [];

    /// <summary>Emits one particle of each out of sight, so that the first real use does not stall a frame.</summary>
    public bool warmUpOnAwake = true;

    public Transform? warmUpPosition;

    public ParticleEmitter? get(string name) => Array.Find(systems, system => system.Name == name);

    protected override void OnCreate()
    {
        if (!warmUpOnAwake || warmUpPosition == null)
            return;
        foreach (var system in systems)
            system.EmitFrom(warmUpPosition.Position, 1);
    }
}
