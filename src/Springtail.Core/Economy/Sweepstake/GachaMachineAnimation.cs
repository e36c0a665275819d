namespace Springtail.Core.Economy;

/// <summary>
/// A capsule machine: balls drop into a drum one at a time, the drum turns idly now and then, spins for a prize and lets
/// one capsule fall out. Every shown step runs on delayed calls of this component, so they all stop with it.
/// </summary>
public partial class GachaMachineAnimation : SceneComponent
{
    public const string SPIN_SOUND = "MachineSpin", SPIN_STOP_SOUND = "MachineSpinStop", DROP_SOUND = "MachineDropCapsule";
    const string SPIN_STATISTIC = "daily_spins";
    const int ITEM_BALL = 0, OTHER_BALL = 3;
    const float REMOVE_CAPSULE_AFTER = 3, RECHECK_EVERY = 1, FIRST_RECHECK_AFTER = 2, WAVE_EASING = 0.15f;

    public class BallType
    {
        public SceneObject proto = null!;
        public Transform root = null!;
        public Transform? startLocations;
        public Catalog? catalog;
        public Inventory? inventory;
    }

    /// <summary>Type 0 stands for an item prize and type 3 for any other prize of the daily spin.</summary>
    public BallType[] ballTypes = [];
    public DailyGachaDisplay dailySpin = null!;
    public VariedQuaternion startRotation = new();

    public float initBallsSpeed = 0.33f;
    public string initBallsSound = "", spinVocalId = "", dailySpinVocalId = "";
    public SceneObject? activateWhenDailySpinAvailable, deactivateWhenDailySpinAvailable;

    public int initBallsIndex, initBallsType, initedBallAmount, currentCapsuleIndex;
    public bool initBallsDailySpin, initedDailySpinBalls, running, spinning, started;

    bool dailySpinAvailable => dailySpin.isDailySpinTime();

    protected override void OnCreate() => spinQuaternion = Rotations.Euler(0, 0, spinSpeed);

    protected override void OnFirstFrame()
    {
        started = true;
        reset();
    }

    protected override void OnEnable() => reset();

    /// <summary>The drum stops with its calls: a turn cut short would otherwise go on until the next spin.</summary>
    protected override void OnDisable()
    {
        CancelAllCalls();
        running = spinning = false;
        SoundFXManager.i?.stop(SPIN_SOUND);
    }

    public void reset()
    {
        if (!started)
            return;
        CancelAllCalls();
        dropBallRoot.destroyAllChildren();
        var daily = dailySpinAvailable;
        initBalls(daily);
        initedDailySpinBalls = daily;
        checkForButtonsVisibility();
    }

    public void initBalls(bool dailySpin)
    {
        drumTransform.LocalRotation = Quaternion.Identity;
        Cancel(initBall);
        (initBallsIndex, initBallsType, initBallsDailySpin, initedBallAmount, initedDailySpinBalls) = (0, 0, dailySpin, 0, false);
        foreach (var type in ballTypes)
            type.root.destroyAllChildren();
        CallEvery(initBallsSpeed, initBall, initBallsSpeed);
        Cancel(checkForReInitBalls);
        CallEvery(RECHECK_EVERY, checkForReInitBalls, FIRST_RECHECK_AFTER);
    }

    /// <summary>Drops one ball into the drum; the daily balls alternate between the item and the other kind.</summary>
    public void initBall()
    {
        var type = ballTypes[initBallsType];
        var source = initBallsDailySpin ? ballTypes[initedBallAmount % 2 * OTHER_BALL] : type;
        if (type.startLocations is { } starts)
        {
            var room = starts.ChildCount;
            if (!initBallsDailySpin && source.catalog != null)
                room = Math.Min(room, getMissingItemAmountScaledByRarity(source.catalog, source.inventory));
            if (initBallsIndex < room)
            {
                var ball = source.proto.Clone(starts.Children[initBallsIndex].Position, startRotation.value, type.root);
                ball.Transform.LocalScale = Vector3.One;
                (initedBallAmount, initBallsIndex) = (initedBallAmount + 1, initBallsIndex + 1);
                SoundFXManager.i?.play(initBallsSound);
                return;
            }
        }

        (initBallsIndex, initBallsType) = (0, initBallsType + 1);
        if (initBallsType < ballTypes.Length)
            return;
        Cancel(initBall);
        if (initedBallAmount == 0)
            spinComplete(false);
        else
            CallAfter(1, spinWhileIdle);
    }

    /// <summary>More balls of a kind while more, and more heavily weighted, prizes of it remain.</summary>
    public int getMissingItemAmountScaledByRarity(Catalog catalog, Inventory? inventory) => catalog.all
        .Where(item => Version.isItemActive(item)
            && (item._maxAmount < 0 || inventory == null || inventory.getAmountOfItemsWithId(item.id) < item._maxAmount))
        .Sum(item => Math.Max(1, (int)MathF.Floor(item.data.getFloat("rarity", 1))));

    public void checkForReInitBalls()
    {
        if (!initedDailySpinBalls && dailySpinAvailable)
        {
            initBalls(true);
            initedDailySpinBalls = true;
        }
        else if (initedDailySpinBalls && !dailySpinAvailable)
            initBalls(false);
        checkForButtonsVisibility();
    }

    public void checkForButtonsVisibility()
    {
        var daily = dailySpinAvailable;
        if (activateWhenDailySpinAvailable is { } shown && shown.ActiveSelf != daily)
            shown.SetActive(daily);
        if (deactivateWhenDailySpinAvailable is { } hidden && hidden.ActiveSelf == daily)
            hidden.SetActive(!daily);
    }
}
