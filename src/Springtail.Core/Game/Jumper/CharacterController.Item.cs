/*
 * Turns a character's upgrades and item data into factors on the jumper's control and muscles.
 * adjustVariablesFromItem reads the values, then adjustControl and adjustMuscles multiply them
 * into the existing settings, so a second call would compound them. An upgrade the item lacks is
 * read as 1, the neutral factor.
 */
namespace Springtail.Core.Game;

public partial class CharacterController
{
    const float JUMP_POWER_SCALE = 0.95f;

    /// <summary>A factor on the muscles' jitter, so more confidence makes it smaller.</summary>
    public float leveledValueConfidence = 1;

    public float leveledValueBalance = 1;
    public float leveledValueCentering = 1;
    public float leveledValueJumpPower = 1;
    public float leveledValueJumpPowerMax = 1;
    public float leveledValueTuckPower = 1;

    /// <summary>Muscle strength after a fail; negative leaves the usual one.</summary>
    public float hitRelaxOverride = -1;

    public bool fourLegged;

    /// <summary>Applies the character's upgrades. Call it once, before <see cref="MuscleRoot2D.init"/>.</summary>
    public void adjustVariablesFromItem(LeveledValueItem leveledItem)
    {
        float valueOf(string name) => leveledItem.getLeveledValue(name)?._value ?? 1;

        // Mirrored around 1: a confidence of 1.2 becomes a jitter factor of 0.8.
        leveledValueConfidence = 2 - valueOf("confidence");
        leveledValueBalance = valueOf("balance");
        leveledValueCentering = valueOf("centering");
        leveledValueJumpPower = JUMP_POWER_SCALE * valueOf("jump_power");
        // Scaled like leveledValueJumpPower, so that the two stay comparable.
        leveledValueJumpPowerMax = JUMP_POWER_SCALE * (leveledItem.getLeveledValue("jump_power")?._maxValue ?? 1);
        leveledValueTuckPower = valueOf("tuck_power");
        hitRelaxOverride = leveledItem.data.getFloat("hitRelaxOverride", -1);
        fourLegged = leveledItem.data.getBool("fourLegged", false);
        adjustControl();
        adjustMuscles(leveledItem);
    }

    void adjustControl()
    {
        xDampingAmount *= leveledValueCentering;
        dirCorrectionTiltAmount *= leveledValueCentering;
        // Takes half of the upgrade: a centering of 1.4 multiplies the force by 1.2.
        centeringForceAmount *= float.Lerp(1, leveledValueCentering, 0.5f);
        centeringForceAmountOnIdle *= float.Lerp(1, leveledValueCentering, 0.5f);
        dirCorrectionMultiply *= leveledValueBalance;
        dirCorrectionDamp *= leveledValueBalance;
        // Takes 70% of the upgrade: a tuck power of 1.5 multiplies the minimum by 1.35.
        spinBoostMinSpin *= float.Lerp(1, leveledValueTuckPower, 0.7f);
    }

    void adjustMuscles(Item item)
    {
        muscleRoot.muscleDampingMultiplier *= item.data.getFloat("muscleDampingMultiplier", 1);
        muscleRoot.muscleFrequencyMultiplier *= item.data.getFloat("muscleFrequencyMultiplier", 1) * leveledValueTuckPower;
        muscleRoot.jitterOverride.multiply(item.data.getFloat("muscleJitterMultiplier", 1) * leveledValueConfidence);
        muscleRoot.jitterFrequencyOverride.multiply(item.data.getFloat("muscleJitterFrequencyMultiplier", 1));
        // Anything but -1 fixes the jitter for the level. It is set after the multiplying, so the
        // level has the last word on variedAmount over the item's factors; the frequency is fixed
        // only along with it.
        if (level.fixedJitter == -1)
            return;
        muscleRoot.jitterOverride.variedAmount = level.fixedJitter;
        muscleRoot.jitterFrequencyOverride.variedAmount = level.fixedJitterFrequency;
    }
}
