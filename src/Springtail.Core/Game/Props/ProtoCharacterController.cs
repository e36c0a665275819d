namespace Springtail.Core.Game;

/// <summary>Notes on a character template: its parts and its first tuning. The game does not read them.</summary>
public class ProtoCharacterController : SceneComponent
{
    public MuscleRoot2D? muscleRoot;
    public MuscleRootFlip2D? flipRoot;
    public Shape2D[] colliders = [];
    public Transform[] bodyPoints = [];
    public float jumpImpulse, spinImpulse;
    public float spinBoostMul = 1, spinBoostMinSpin = 1, rotateSpinMultiply = 1;
    public bool attachedAtStart = true, attached = true;
    public bool canGotHit = true;
    public float xDampingAmount = 0.5f;
    public bool firstTuck = true;
    public int tucksAfterJump = -1;
    public bool dirCorrection = true;
    public float dirCorrectionHeightGradient = 3, dirCorrectionMultiply = 1;
    public float landingPerfection = 1;
}
