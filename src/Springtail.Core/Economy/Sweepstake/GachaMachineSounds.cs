namespace Springtail.Core.Economy;

/// <summary>The machine's rattles, for its animation to call.</summary>
public class GachaMachineSounds : SceneComponent
{
    public void playRandomSound() => SoundFXManager.i?.play("Machine");

    public void playCompleteSound() => SoundFXManager.i?.play("MachineComplete");
}
