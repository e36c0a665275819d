/*
 * Polls its profiles ten times a second and spawns pickups for those whose powerup runs. start
 * clears earlier spawns and has each profile look up its powerup, so one activated later is not
 * noticed until start runs again. After that, generate sets the next time and links the new
 * pickups to the level.
 */
namespace Springtail.Core.Game;

/// <summary>Spawns a powerup's pickups above the trampoline, at random intervals, while that powerup runs.</summary>
public class PowerupItemGenerator : SceneComponent
{
    const float CHECK_INTERVAL = 0.1f;

    public class PowerupProfile
    {
        public string id = "";

        /// <summary>Templates that hold pickups.</summary>
        public SceneObject[] prototypes = [];

        public float createHeight = 5;

        /// <summary>Seconds between spawns.</summary>
        public VariedValue frequency = new();

        public bool firstImmediately;

        [NotCloned] Powerups.ActivePowerup? activePowerup;
        double nextCreationTime;

        public void init()
        {
            activePowerup = Powerups.i.isPowerupActivated(id);
            // At time 100 with a frequency of 4 the first spawn comes just after 104; with
            // firstImmediately, at the first check.
            nextCreationTime = GameTime.Now + (firstImmediately ? 0 : frequency.value);
        }

        public bool shouldGenerate() => activePowerup != null && GameTime.Now > nextCreationTime;

        public void generate(Transform parent)
        {
            // Returning before the time is moved on means that the spawn is tried again at the
            // next check.
            if (activePowerup == null || GameManager.i.levelDetails is not { trampoline: { } trampoline } level)
                return;
            nextCreationTime = GameTime.Now + frequency.value;
            var prototype = prototypes[RandomExt.randomIndexForArray(prototypes.Length)];
            var spawned = prototype.Clone(trampoline.getRandomPositionAt(createHeight), Quaternion.Identity, parent);
            spawned.Transform.LocalScale = Vector3.One;
            // Links the new pickups to the level's PickUps, without which they would be neither
            // counted nor drawn by the magnet.
            level.pickUps?.reportDynamicPickupsFrom(spawned);
            // Letting go of the ended powerup makes shouldGenerate false until the next init.
            if (activePowerup.timer._ended)
                activePowerup = null;
        }
    }

    public PowerupProfile[] profiles = [];
    public Transform generateTo = null!;

    public bool generating { get; private set; }

    public void start()
    {
        stop();
        generateTo.destroyAllChildren();
        foreach (var profile in profiles)
            profile.init();
        generating = true;
        CallEvery(CHECK_INTERVAL, generateIfNeeded, firstAfter: CHECK_INTERVAL);
    }

    public void stop()
    {
        generating = false;
        CancelAllCalls();
    }

    void generateIfNeeded()
    {
        // Spawn times still pass while the dialog is open, but a profile makes at most one overdue
        // spawn afterwards, since the next is timed from then.
        if (ContinueDialog.i._isOpen)
            return;
        foreach (var profile in profiles)
        {
            if (profile.shouldGenerate())
                profile.generate(generateTo);
        }
    }
}
