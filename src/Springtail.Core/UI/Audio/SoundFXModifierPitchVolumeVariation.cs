namespace Springtail.Core.UI;

/// <summary>Gives every play a slightly different pitch or volume, so that a frequent sound does not tire the ear.</summary>
public class SoundFXModifierPitchVolumeVariation : SoundFXModifier
{
    public VariedValue pitchVariation = new();
    public VariedValue volumeVariation = new();

    public override void applyModifyTo(SoundPlayer source)
    {
        if (pitchVariation.variedAmount > 0)
            source.Pitch = 1 + pitchVariation.draw(Dice.Cosmetic);
        if (volumeVariation.variedAmount > 0)
            source.Volume = 1 + volumeVariation.draw(Dice.Cosmetic);
        base.applyModifyTo(source);
    }
}
