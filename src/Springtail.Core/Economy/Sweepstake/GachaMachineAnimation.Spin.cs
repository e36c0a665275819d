/*
 * Turns the drum for prizes and idle moments by combining delayed calls with a physics step.
 * startSpin stores the capsule type, sets running and spinning, and schedules spinComplete, which
 * stops the turn and queues the first idle one; spinWhileIdle then keeps queuing itself.
 * OnPhysicsStep turns the drum while spinning is set, and running decides between the prize turn
 * and the idle turn. dropCapsule uses the type stored by the last spin and later resets the
 * machine.
 */
namespace Springtail.Core.Economy;

// The drum's turns, and the capsule that falls out.
public partial class GachaMachineAnimation
{
    public Transform drumTransform = null!, waveTransform = null!, dropBallRoot = null!;

    /// <summary>Degrees per physics step.</summary>
    public float spinSpeed = 12, waveAmount = 12, spinTime = 1;
    public bool doIdleSpins = true;
    public VariedQuaternion idleSpinAmount = new();
    public VariedValue idleWaveAmount = new(3), idleSpinTime = new(0.6f, 0.6f), idleWaitTime = new(2, 3);

    /// <summary>
    /// spinQuaternion is worked out once, in OnCreate, so a later change of spinSpeed does not
    /// reach it; idleSpin is drawn anew for each idle turn.
    /// </summary>
    public Quaternion spinQuaternion, idleSpin = Quaternion.Identity;
    public float waveCounter, currentWave, currentWaveSpeed;

    public void spinForBall(CommonContainer? container)
    {
        if (container != null)
            spinForBall(capsuleTypeFor(container));
    }

    public void spinForBall(int index)
    {
        startSpin(index, spinVocalId);
        // Swaps daily balls for normal ones, which also restarts the recheck that startSpin has
        // just cancelled.
        if (initedDailySpinBalls)
            initBalls(false);
    }

    public void spinForDailySpinBall(CommonContainer? container)
    {
        if (container != null)
            spinForDailySpinBall(container is ItemContainer ? ITEM_BALL : OTHER_BALL);
    }

    public void spinForDailySpinBall(int index)
    {
        startSpin(index, dailySpinVocalId);
        if (!initedDailySpinBalls)
        {
            initBalls(true);
            // Set after the call, because initBalls clears this flag.
            initedDailySpinBalls = true;
        }
        checkForButtonsVisibility();
    }

    public void cancelInvokesBeforeSpin()
    {
        // A call left over from an earlier turn would end the new spin early, start an idle turn
        // or refill the drum in the middle of it.
        Cancel(spinComplete);
        Cancel(spinWhileIdle);
        Cancel(checkForReInitBalls);
    }

    public void spinComplete() => spinComplete(true);

    public void spinComplete(bool playSound)
    {
        // Tested before the flag is cleared below. An idle turn has already queued its successor,
        // so queuing here as well would double it.
        if (running)
            CallAfter(idleWaitTime.value, spinWhileIdle);
        if (playSound)
            SoundFXManager.i?.play(SPIN_STOP_SOUND);
        running = spinning = false;
        SoundFXManager.i?.stop(SPIN_SOUND);
    }

    public void spinWhileIdle()
    {
        if (running && doIdleSpins)
            return;
        // Keeps a single chain of idle turns when a call is already waiting.
        Cancel(spinWhileIdle);
        idleSpin = idleSpinAmount.value;
        spinning = true;
        var turning = idleSpinTime.value;
        CallAfter(turning, spinComplete);
        // Counted from the start of this turn: a turn of 0.6 seconds and a wait of 2.5 start the
        // next after 3.1.
        CallAfter(turning + idleWaitTime.value, spinWhileIdle);
        SoundFXManager.i?.getSoundFXMulti(SPIN_SOUND)?.setClipIndex(0).play();
    }

    /// <summary>Every capsule that falls out counts as a spin, daily or not.</summary>
    public void dropCapsule()
    {
        var type = ballTypes[currentCapsuleIndex];
        dropBallRoot.destroyAllChildren();
        type.proto.Clone(dropBallRoot.Position, startRotation.value, dropBallRoot).Transform.LocalScale = Vector3.One;
        // Takes one ball from under the same type's root, if any is left, to match the capsule
        // that fell.
        if (type.root.ChildCount > 0)
            type.root.Children[0].Owner.Destroy();
        SoundFXManager.i?.play(DROP_SOUND);
        CallAfter(REMOVE_CAPSULE_AFTER, removeCapsule);
        GameplayStats.i?.AddCustomStat(SPIN_STATISTIC, 1);
        GameplayStats.i?.saveStats();
    }

    public void removeCapsule() => reset();

    public void initNormalBalls(bool force)
    {
        if (force || initedDailySpinBalls)
            initBalls(false);
    }

    public void initDailySpinBalls(bool force)
    {
        if (!force && initedDailySpinBalls)
            return;
        initBalls(true);
        initedDailySpinBalls = true;
    }

    protected override void OnPhysicsStep()
    {
        if (spinning)
        {
            drumTransform.LocalRotation = (running ? spinQuaternion : idleSpin) * drumTransform.LocalRotation;
            currentWaveSpeed = running ? waveAmount : idleWaveAmount.value;
        }
        // Closes 0.15 of the gap to the target each step: towards a steady 12, the tilt goes from
        // 0 to 1.8 and then 3.33. currentWaveSpeed keeps its last value when the drum stops, so
        // the rocking continues.
        currentWave += (MathF.Sin(waveCounter) * currentWaveSpeed - currentWave) * WAVE_EASING;
        waveCounter += GameTime.Step;
        waveTransform.LocalRotation = Rotations.Euler(currentWave, 0, 0);
    }

    /// <summary>Type 3, or for an item the last type whose catalog holds it.</summary>
    int capsuleTypeFor(CommonContainer container)
    {
        if (container is not ItemContainer { itemId: { } id })
            return OTHER_BALL;
        var found = Array.FindLastIndex(ballTypes, type => type.catalog?.hasItemWithId(id) == true);
        return found < 0 ? OTHER_BALL : found;
    }

    void startSpin(int index, string vocal)
    {
        currentCapsuleIndex = index;
        running = spinning = true;
        cancelInvokesBeforeSpin();
        CallAfter(spinTime, spinComplete);
        SoundFXManager.i?.getSoundFXMulti(SPIN_SOUND)?.setClipIndex(1).play();
        SoundFXManager.i?.play(vocal);
    }
}
