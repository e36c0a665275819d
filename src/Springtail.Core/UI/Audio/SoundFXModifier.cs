namespace Springtail.Core.UI;

/// <summary>One link of the chain that a sound effect passes its player through just before starting it.</summary>
public class SoundFXModifier : SceneComponent
{
    public SoundFXModifier? nextModifier;

    public virtual void applyModifyTo(SoundPlayer source) => nextModifier?.applyModifyTo(source);

    public virtual void reset() => nextModifier?.reset();
}
