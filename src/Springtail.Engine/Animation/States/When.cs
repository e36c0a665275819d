namespace Springtail.Engine.Animation;

/// <summary>One condition of a link between two states of a <see cref="MotionGraph"/>.</summary>
public readonly struct When
{
    enum Test { Above, Below, Triggered, Finished }

    readonly Test test;
    readonly string parameter;
    readonly float limit;

    When(Test test, string parameter, float limit) => (this.test, this.parameter, this.limit) = (test, parameter, limit);

    /// <summary>The state has played to its end, or once round.</summary>
    public static When Finished => new(Test.Finished, "", 0);

    public static When On(string flag) => Above(flag, 0.5f);

    public static When Off(string flag) => Below(flag, 0.5f);

    public static When Above(string parameter, float limit) => new(Test.Above, parameter, limit);

    public static When Below(string parameter, float limit) => new(Test.Below, parameter, limit);

    /// <summary>The trigger is set. It stays set until a link that asks for it is taken.</summary>
    public static When Triggered(string trigger) => new(Test.Triggered, trigger, 0);

    internal bool Holds(StateAnimator animator) => test switch
    {
        Test.Finished => animator.NormalizedTime >= 1,
        Test.Below => animator.GetFloat(parameter) < limit,
        _ => animator.GetFloat(parameter) > limit,
    };

    internal void Consume(StateAnimator animator)
    {
        if (test == Test.Triggered)
            animator.SetBool(parameter, false);
    }
}
