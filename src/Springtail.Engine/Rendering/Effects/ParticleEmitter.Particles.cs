/*
 * Simulates and draws particles kept packed at the front of one array. Each late frame Move ages
 * and shifts the living, even after playing has ended, and then Spawn adds what Rate has earned;
 * Draw turns each particle into one quad. Positions, velocities and bounds are in the object's
 * space when IsLocal is set, otherwise in the world's.
 */
namespace Springtail.Engine.Rendering;

public sealed partial class ParticleEmitter
{
    [NotCloned] Particle[] particles = [];
    [NotCloned] int count;
    [NotCloned] Box3 bounds;
    [NotCloned] float played, owed;

    public int Count => count;

    public override Box3 WorldBounds =>
        count == 0 ? new(Transform.Position, Transform.Position) : IsLocal ? bounds.Transformed(Transform.WorldMatrix) : bounds;

    public void Clear() => count = 0;

    /// <summary>Emits one particle exactly as given.</summary>
    public void Emit(Vector3 position, Vector3 velocity, float size, float lifetime, Color color)
    {
        // A changed Capacity takes effect here and drops the living particles.
        if (particles.Length != Capacity)
            (particles, count) = (new Particle[Capacity], 0);
        if (count == Capacity)
            return;
        var box = Box3.Around(position, new(size));
        // With none alive the old bounds are stale, so the first particle replaces them.
        bounds = count == 0 ? box : bounds.Including(box);
        particles[count++] = new()
        {
            Position = position,
            Velocity = velocity,
            Size = size,
            Lifetime = lifetime,
            Color = color,
            Angle = Spin == 0 ? 0 : Dice.Cosmetic.Range(0f, 360f),
            Spin = Dice.Cosmetic.Range(-Spin, Spin),
        };
    }

    void Spawn(int amount)
    {
        var dice = Dice.Cosmetic;
        for (var i = 0; i < amount; i++)
        {
            // Picking the cosine evenly, rather than the angle, spreads directions evenly over the
            // cone. An InnerSpread of 0 and a Spread of 60 give a rise from 0.5 to 1.
            var rise = dice.Range(MathF.Cos(Spread * Scalar.DegToRad), MathF.Cos(InnerSpread * Scalar.DegToRad));
            // The sideways length that completes a unit vector; Max keeps rounding from giving the
            // root a negative number.
            var around = new Vector2(MathF.Sqrt(MathF.Max(1 - rise * rise, 0)), 0).Rotated(dice.Range(0f, 360f));
            var velocity = new Vector3(around.X, rise, around.Y) * Varied(Speed);
            var place = Volume * new Vector3(dice.Value() - 0.5f, dice.Value() - 0.5f, dice.Value() - 0.5f);
            if (!IsLocal)
                (place, velocity) = (Transform.PointToWorld(place), Transform.DirectionToWorld(velocity));
            var color = Palette.Length > 0 ? StartColor * dice.Pick(Palette) : StartColor;
            Emit(place, velocity, Varied(StartSize), Varied(Lifetime), color);
        }
    }

    float Varied(float amount) => amount * (1 - Variation * Dice.Cosmetic.Value());

    protected override void OnLateFrame()
    {
        var seconds = InRealTime ? GameTime.RealDelta : GameTime.Delta;
        Move(seconds);
        if (!IsPlaying)
            return;
        owed += Rate * seconds;
        Spawn((int)owed);
        // The fraction carries over: a Rate of 30 over 0.05 seconds owes 1.5, so one spawns and
        // 0.5 waits.
        owed %= 1;
        played += seconds;
        IsPlaying = Loops || played < Duration;
    }

    void Move(float seconds)
    {
        // Exponential decay slows velocity by the same factor whether a span is taken in one step
        // or several.
        var (slowing, alive) = (MathF.Exp(-Drag * seconds), 0);
        for (var i = 0; i < count; i++)
        {
            var particle = particles[i];
            particle.Age += seconds;
            if (particle.Age >= particle.Lifetime)
                continue;
            particle.Velocity = particle.Velocity * slowing + Acceleration * seconds;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            // Allows for the largest size that Draw can reach between 1 and Growth.
            var box = Box3.Around(particle.Position, new(particle.Size * MathF.Max(Growth, 1)));
            bounds = alive == 0 ? box : bounds.Including(box);
            // Survivors slide down over the dead in order; alive never passes i, so no unread
            // particle is overwritten.
            particles[alive++] = particle;
        }
        count = alive;
    }

    internal override void Draw(PassBuilder pass, Color tint)
    {
        var scale = IsLocal ? MathF.Abs(Transform.WorldScale.Y) : 1;
        var (right, up) = LiesFlat ? (Transform.Right, Transform.Forward) : (pass.Right, pass.Up);
        foreach (ref var particle in particles.AsSpan(0, count))
        {
            var life = particle.Age / particle.Lifetime;
            // Growth is fastest at first: halfway through life, three quarters of it is done.
            var eased = 1 - (1 - life) * (1 - life);
            var half = new Vector2(particle.Size * float.Lerp(1, Growth, eased) * scale / 2);
            var across = Vector2.UnitX.Rotated(particle.Angle);
            if (Stretch > 0)
            {
                // Motion as seen in the quad's plane replaces the spin angle, and its speed
                // lengthens the quad.
                var path = new Vector2(Vector3.Dot(particle.Velocity, right), Vector3.Dot(particle.Velocity, up));
                (across, half.X) = (path.Direction(), half.X + path.Length() * Stretch * scale / 2);
            }
            // The cosine flattens the quad and mirrors it when negative, as if it were turning
            // over.
            if (Tumbles)
                half.Y *= 0.7f * MathF.Cos(particle.Angle * 2.3f * Scalar.DegToRad);

            var place = IsLocal ? Transform.PointToWorld(particle.Position) : particle.Position;
            AddQuad(pass, Shape, place, (right * across.X + up * across.Y) * half.X, (up * across.X - right * across.Y) * half.Y,
                Faded(particle.Color * tint, life));
        }
    }

    uint Faded(Color color, float life)
    {
        // With a FadeIn of 0.2, a life of 0.1 gives half the alpha. A fade of 0 fails its
        // comparison, so nothing is divided by zero.
        var alpha = color.A * (life < FadeIn ? life / FadeIn : 1) * (1 - life < FadeOut ? (1 - life) / FadeOut : 1);
        // The colour is already multiplied by alpha, so under premultiplied blending an alpha of 0
        // adds light without covering what is behind.
        return (color * alpha).WithAlpha(IsAdditive ? 0 : alpha).Packed;
    }

    struct Particle
    {
        public Vector3 Position, Velocity;
        public Color Color;
        public float Size, Age, Lifetime, Angle, Spin;
    }
}
