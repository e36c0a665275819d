namespace Springtail.Engine.Input;

/// <summary>Which of a device's buttons are held, and which changed in this frame.</summary>
sealed class ButtonBank
{
    UInt128 held;
    UInt128 changed;

    public bool AnyHeld => held != 0;

    /// <summary>The lowest button that went down in this frame, or -1.</summary>
    public int FirstPressed => (held & changed) == 0 ? -1 : (int)UInt128.TrailingZeroCount(held & changed);

    public bool IsHeld(int button) => (held & Bit(button)) != 0;

    public bool WentDown(int button) => (held & changed & Bit(button)) != 0;

    public bool WentUp(int button) => (~held & changed & Bit(button)) != 0;

    public void BeginFrame() => changed = 0;

    /// <summary>False when the button has already changed in this frame, so that this change has to wait for the next.</summary>
    public bool TrySet(int button, bool down)
    {
        if (IsHeld(button) == down)
            return true;
        if ((changed & Bit(button)) != 0)
            return false;
        held ^= Bit(button);
        changed |= Bit(button);
        return true;
    }

    public void ReleaseAll() => (changed, held) = (held, 0);

    public void Clear() => changed = held = 0;

    static UInt128 Bit(int button) => UInt128.One << button;
}
