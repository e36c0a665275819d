/*
 * Fixes the result of a draw before anything moves. getWinningContainer picks the prize and works
 * back from it to startIndex; runSweepstake relies on that startIndex and on stepAmount, so it has
 * to come afterwards. From there step schedules itself, with waits that shift from
 * startingStepTime towards endingStepTime, and its last pass schedules sweepstakeEnded.
 */
namespace Springtail.Core.Economy;

/// <summary>A roulette: a pointer steps over a grid of the prizes, slowing down, and stops on the prize.</summary>
public class SweepstakeDisplay : Sweepstake
{
    public ContainersDisplay containersDisplay = null!;
    public SceneObject pointer = null!;
    public float pointerStepAnimTime = 0.05f, pointerStopAnimTime = 0.3f;
    public Easing pointerStepAnimEasing = Easing.Linear, pointerStopAnimEasing = Easing.BackOut;
    public float waitUntilOpeningTime = 0.75f, startingStepTime = 0.05f, endingStepTime = 0.3f;
    public VariedValue spinStepAmount = new(12, 8);
    public string stepSoundFx = "", lastStepSoundFx = "", startSoundFx = "";

    public int stepAmount, currentStep, currentContainerIndex;

    int startIndex;
    bool shownOnGrid;

    /// <summary>
    /// getWinningContainer calls this for every draw, so shownOnGrid keeps the grid from being
    /// filled, and the pointer from being hidden, a second time.
    /// </summary>
    public override void init()
    {
        base.init();
        if (!shownOnGrid)
        {
            containersDisplay.initWith(containers!);
            pointer.SetActive(false);
            shownOnGrid = true;
        }
        waitUntilWinDisplay = -1;
    }

    /// <summary>
    /// The prize is the entry on which the pointer will stop. It is picked among those that the player can still receive,
    /// and the pointer starts as many entries before it as it will step.
    /// </summary>
    public override CommonContainer? getWinningContainer()
    {
        init();
        var count = containers!.Count;
        var stops = Enumerable.Range(0, count).Where(index => canReceive(containers[index])).ToArray();
        if (stops.Length == 0)
            return null;
        stepAmount = spinStepAmount.intValue;
        var stop = stops[Dice.Game.Range(0, stops.Length)];
        // At least one step is made even when stepAmount is 0, hence the minimum of 1; adding
        // count lifts a negative remainder into range. With 8 entries, stop 2 and 13 steps, -11 %
        // 8 is -3, so the start is 5, and (5 + 13) % 8 is 2 again.
        startIndex = ((stop - Math.Max(stepAmount, 1)) % count + count) % count;
        return containers[stop];
    }

    /// <summary>
    /// The end is scheduled only by the last step, so until then a pending step has to count as
    /// well.
    /// </summary>
    protected override bool isEndScheduled() => base.isEndScheduled() || IsCallPending(step);

    public override void runSweepstake()
    {
        (currentStep, currentContainerIndex) = (0, startIndex);
        pointer.SetActive(true);
        step();
        SoundFXManager.i?.play(startSoundFx);
    }

    public void step()
    {
        currentStep++;
        currentContainerIndex = (currentContainerIndex + 1) % containers!.Count;
        var grid = containersDisplay.itemGrid;
        if (currentContainerIndex < grid.ChildCount)
            Tweens.Move(pointer.Transform, grid.Children[currentContainerIndex].Position, pointerStepAnimTime).Ease(pointerStepAnimEasing);
        if (currentStep < stepAmount)
        {
            SoundFXManager.i?.play(stepSoundFx);
            // Progress blends the two times: with 10 steps and the default times, the first wait
            // is 0.1 * 0.3 + 0.9 * 0.05 = 0.075 and the last 0.275.
            var share = (float)currentStep / stepAmount;
            CallAfter(share * endingStepTime + (1 - share) * startingStepTime, step);
            return;
        }

        // Read before the jump to 2, because the tween has to return to it.
        var scale = pointer.Transform.LocalScale;
        pointer.Transform.LocalScale = new(2);
        Tweens.Scale(pointer.Transform, scale, pointerStopAnimTime).Ease(pointerStopAnimEasing);
        SoundFXManager.i?.play(lastStepSoundFx);
        CallAfter(waitUntilOpeningTime, sweepstakeEnded);
    }
}
