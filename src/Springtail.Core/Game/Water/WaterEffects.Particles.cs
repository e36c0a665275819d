namespace Springtail.Core.Game;

public partial class WaterEffects
{
    /// <summary>Drops thrown back out of the water beside a body that enters it. <paramref name="angle"/> is not used.</summary>
    public void createDriple(Body2D body, float entry, Vector2 angle, Shape2D? collider)
    {
        var v = body.Velocity;
        if (dripleEffect == null || v.Length() < minimumEffectMagnitude)
            return;
        var position = body.Transform.Position;
        dripleEffect.Transform.Position = position;
        var width = collider == null ? 0 : (1 - entry) * MathF.Max(collider.Bounds.Width, collider.Bounds.Height) * 0.5f;
        var count = (int)MathF.Floor((1 - entry) * v.Length() * dripleMultiplier);
        var x = position.X + positionBias;
        var dice = Dice.Cosmetic;
        for (var i = 0; i < count; i++)
        {
            var (r1, r2, r3, r4) = (dice.Value(), dice.Value(), dice.Value(), dice.Value());
            var velocity = new Vector3(v.X * 0.75f * r1 + r2 - 0.5f, -0.5f * v.Y * (0.75f * r3 + 0.25f), 0);
            dripleEffect.Emit(new(x, position.Y, 0), velocity, dripleEffect.StartSize, dripleEffect.Lifetime, dripleEffect.StartColor);
            x += width * (2 * r4 - 1);
        }
    }

    /// <summary>
    /// Bubbles from a body under water over <paramref name="seconds"/>. They are counted as per frame at 60 frames a second,
    /// and the part of a bubble not yet emitted waits in <paramref name="carry"/>, so any frame or step rate gives as many.
    /// </summary>
    public void createBubbles(Body2D body, float entry, float seconds, ref float carry)
    {
        if (bubbleEffect == null || DISABLE_TEXTURE_SHEETS)
            return;
        var perFrame = bubbleMultiplier * ((1 - entry) * 0.5f + 0.5f) * body.Velocity.Length() * bubbleAmount;
        carry += perFrame * seconds * BUBBLE_FRAMES_PER_SECOND;
        var count = (int)MathF.Floor(carry);
        carry -= count;
        if (count > 0)
            bubbleEffect.EmitFrom(body.Transform.Position, count);
    }
}
