namespace Springtail.Core.Game;

public partial class CharacterController
{
    const float CORRECTION_ON_TRAMPOLINE = 2.5f;
    const float CORRECTION_WITHOUT_TRAMPOLINE = 0.5f;

    /// <summary>Help a falling jumper who is more or less upright to land on the feet.</summary>
    public bool dirCorrection = true;

    /// <summary>Even while the action is held.</summary>
    public bool dirCorrectionAlways;

    /// <summary>The height at which the help has faded to nothing.</summary>
    public float dirCorrectionHeightGradient = 7.5f;

    /// <summary>Newton metres on the root.</summary>
    public float dirCorrectionMultiply = 10;

    /// <summary>The share of every body's own spin lost in each physics step.</summary>
    public float dirCorrectionDamp = 1;

    /// <summary>How far "upright" leans towards the middle at the edge of the bed.</summary>
    public float dirCorrectionTiltAmount = 0.1f;

    public float levelToHorizontalPower;

    bool wantsRotationCorrection =>
        (jumpPhase == JumpPhase.Down || (isOnTrampoline && MathF.Abs(root.Up.X) < 0.5f))
        && dirCorrection && !attached && !hitToEdge && MathF.Abs(trampolinePosition) < 1
        && (dirCorrectionAlways || !controls.actionKeyPressed);

    public void setLevelToHorizontalPower(float to) => levelToHorizontalPower = to;

    void applyRotationCorrection()
    {
        var strength = level.rotationCorrectionMultiplier;
        if (strength == 0 || !wantsRotationCorrection)
            return;
        var torso = getTorsoDirection(true).XY();
        var down = new Vector2(trampolinePosition * dirCorrectionTiltAmount, -1).Direction();
        var alignment = Vector2.Dot(torso, down);
        if (alignment > 0)
            return;
        var torque = strength * correctionAtHeight() * dirCorrectionMultiply * alignment * alignment;
        if (isOnTrampoline)
            torque *= CORRECTION_ON_TRAMPOLINE;
        else if (strength * dirCorrectionDamp > 0)
            muscleRoot.multiplyAngularVelocity(1 - strength * dirCorrectionDamp);
        rootBody.AddTorque(torso.Y * down.X - torso.X * down.Y < 0 ? -torque : torque);
    }

    float correctionAtHeight() =>
        trampoline == null ? CORRECTION_WITHOUT_TRAMPOLINE
        : dirCorrectionHeightGradient <= 0 ? 1
        : 1 - MathF.Min(currentHeight / dirCorrectionHeightGradient, 1);

    void applyHorizontalLevel()
    {
        if (levelToHorizontalPower <= 0 || tuck != Tuck.None)
            return;
        if (dirCorrectionDamp > 0)
            muscleRoot.multiplyAngularVelocity(1 - dirCorrectionDamp);
        rootBody.AddTorque(getTorsoDirection(true).Y > 0 ? -levelToHorizontalPower : levelToHorizontalPower);
    }
}
