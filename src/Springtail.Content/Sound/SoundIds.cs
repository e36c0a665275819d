/*
 * Holds the string keys that tie a request for a sound to its Effect. SoundBoard.Find walks its
 * routes and returns the first effect whose Id equals the string it is given, and throws when
 * there is none, so an id needs an effect in one of the routed lists before Clip, Player or
 * EarlyPlayer can use it. An id does not say which mixer group plays it: the list that holds the
 * effect decides that. The values are compile-time constants, copied into the assemblies that use
 * them, so those have to be rebuilt when a value changes.
 */
namespace Springtail.Content.Sound;

/// <summary>Every sound effect. The rules play some of these by name themselves, so the values must not change.</summary>
public static class SoundIds
{
    // Controls and screens.
    public const string Click = "Click";
    /// <summary>
    /// Ids are compared whole and by case, so a lower-case back would not find this one.
    /// </summary>
    public const string Back = "Back";
    public const string Toggle = "Toggle";
    public const string PanelSwish = "PanelSwish";
    public const string BoxOpen = "BoxOpen";
    public const string Toast = "Toast";
    public const string TutorialHint = "TutorialHint";
    public const string CountTick = "CountTick";
    public const string ScrollMove = "ScrollMove";
    public const string ScrollStop = "ScrollStop";
    public const string Shutter = "Shutter";
    public const string SignalInfo = "SignalInfo";
    public const string SignalSuccess = "SignalSuccess";
    public const string SignalError = "SignalError";
    /// <summary>
    /// The start, the early finish and the end have separate ids, so each can be given its own
    /// effect.
    /// </summary>
    public const string TimerStart = "TimerStart";
    /// <summary>A timer paid off, or watched off, before its time: a quick climb and a chime.</summary>
    public const string TimerFinishedEarly = "TimerFinishedEarly";
    public const string TimerEnd = "TimerEnd";
    public const string TimeUp = "TimeUp";
    public const string LogoSwell = "LogoSwell";
    public const string LogoJingle = "LogoJingle";

    // Rewards and results.
    public const string CoinsAdded = "CoinsAdded";
    /// <summary>
    /// Should two effects carry the same id, the earlier route wins: interface and reward effects
    /// are searched before those of the jumper and the levels.
    /// </summary>
    public const string GemsAdded = "GemsAdded";
    public const string Spend = "Spend";
    public const string Purchase = "Purchase";
    public const string Upgrade = "Upgrade";
    public const string Reward = "Reward";
    public const string ChestOpen = "ChestOpen";
    public const string ResultLow = "ResultLow";
    public const string ResultGood = "ResultGood";
    public const string ResultClose = "ResultClose";
    public const string NewRecord = "NewRecord";

    // The prize machine and the prize wheel.
    public const string Machine = "Machine";
    /// <summary>
    /// A shared prefix means nothing to the lookup: asking for Machine does not match MachineBall.
    /// </summary>
    public const string MachineBall = "MachineBall";
    public const string MachineSpin = "MachineSpin";
    public const string MachineSpinStop = "MachineSpinStop";
    public const string MachineDropCapsule = "MachineDropCapsule";
    public const string MachineComplete = "MachineComplete";
    public const string WheelStep = "WheelStep";
    public const string WheelStop = "WheelStop";

    // The jumper.
    public const string TrampolineBounce = "TrampolineBounce";
    public const string Hits = "Hits";
    public const string HitsSoft = "HitsSoft";
    public const string Whoosh = "Whoosh";
    public const string AirRush = "AirRush";
    /// <summary>
    /// A different key from CoinsAdded, so swapping the two changes which effect is found.
    /// </summary>
    public const string Coin = "Coin";
    public const string Score = "Score";
    public const string StreakLost = "StreakLost";
    public const string Powerup = "Powerup";
    public const string SlowMotion = "SlowMotion";

    // Things in the levels.
    public const string Splash = "Splash";
    public const string SplashFlop = "SplashFlop";
    public const string Hoop = "Hoop";
    public const string Knock = "Knock";
    public const string Clang = "Clang";
    public const string Squeak = "Squeak";
    public const string Pop = "Pop";
    public const string Zap = "Zap";
    public const string Rubble = "Rubble";
    public const string Cannon = "Cannon";
    public const string Piston = "Piston";
    public const string Wind = "Wind";
    /// <summary>
    /// Start, loop and stop are three independent ids. Nothing here links them, so the order is up
    /// to the caller.
    /// </summary>
    public const string MinigameWindStart = "MinigameWindStart";
    public const string MinigameWindLoop = "MinigameWindLoop";
    public const string MinigameWindStop = "MinigameWindStop";
    public const string MinigameHitGoalScoreItem = "MinigameHitGoalScoreItem";

    // The band that stands in for an announcer.
    public const string PraiseOk = "PraiseOk";
    /// <summary>
    /// An id whose effect is in AnnouncerEffects plays through the announcer group, which has its
    /// own volume.
    /// </summary>
    public const string PraiseBest = "PraiseBest";
    public const string Cheer = "Cheer";
    public const string SmallHit = "SmallHit";
    public const string BadLanding = "BadLanding";
    public const string GotHit = "GotHit";
    public const string OutOfBounds = "OutOfBounds";
    public const string FreeplaySignal = "FreeplaySignal";
    public const string MinigameStartSignal = "MinigameStartSignal";
    public const string SpinCall = "SpinCall";
    public const string DailySpinCall = "DailySpinCall";
}
