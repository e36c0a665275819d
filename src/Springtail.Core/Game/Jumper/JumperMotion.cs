/*
 * Names the animator parameters in one place, so that the code which sets them agrees on the
 * spelling. The prefix of each name tells which setter it belongs to: SetBool, SetTrigger or
 * SetFloat. A name must match the animator's own parameter, so change both together.
 */
namespace Springtail.Core.Game;

/// <summary>The parameters through which a <see cref="CharacterController"/> steers its animator.</summary>
public static class JumperMotion
{
    public const string ATTACHED = "bool_attached";
    /// <summary>
    /// False after a failure even while the key is still held.
    /// </summary>
    public const string ACTION = "bool_action";
    public const string SPINNING = "bool_spinning";

    /// <summary>
    /// A trigger marks a single moment, while ATTACHED holds the lasting state; deattach() sets
    /// both.
    /// </summary>
    public const string DEATTACH = "trigger_deattach";
    public const string HIT = "trigger_hit";
    public const string OUT_OF_BOUNDS = "trigger_outofbounds";
    public const string WAITING = "trigger_waiting";
    public const string WAITING_END = "trigger_waiting_end";

    public const string SPEED_Y = "float_speedy";
    public const string UP_X = "float_upx";
    public const string UP_Y = "float_upy";
    public const string HEIGHT = "float_height";
    /// <summary>
    /// Not updated while the action is held in Layout or Grab, so the animator keeps the last value
    /// from before.
    /// </summary>
    public const string ANGULAR_VELOCITY = "float_angularvelocity";

    /// <summary>Each is true exactly while its pose is held. The spin goes by <see cref="SPINNING"/>.</summary>
    public static readonly (CharacterController.Tuck pose, string flag)[] poseFlags =
    [
        (CharacterController.Tuck.Tight, "bool_tuck"),
        (CharacterController.Tuck.Pike, "bool_pike"),
        (CharacterController.Tuck.Layout, "bool_layout"),
        (CharacterController.Tuck.Grab, "bool_grab"),
        (CharacterController.Tuck.GrabOneLeg, "bool_grab_one_leg"),
        (CharacterController.Tuck.Airwalk, "bool_airwalk"),
        (CharacterController.Tuck.Airswim, "bool_airswim"),
        (CharacterController.Tuck.Lazy, "bool_lazy"),
        (CharacterController.Tuck.Superhero, "bool_superhero"),
        (CharacterController.Tuck.Relax, "bool_relax"),
    ];
}
