namespace Springtail.Core.Framework;

/// <summary>Lets one emitter serve many places.</summary>
public static class ParticleSystemExtension
{
    public static void EmitFrom(this ParticleEmitter emitter, Vector3 point, int amount)
    {
        emitter.Transform.Position = point;
        emitter.Emit(amount);
    }
}
