namespace Springtail.Engine.Rendering;

/// <summary>Throws out small pictures that fly, fade and die. They live in the world, so they stay behind when the emitter moves on.</summary>
public sealed partial class ParticleEmitter : EffectView
{
    public ParticleShape Shape { get; set; } = ParticleShape.Puff;
    public Color StartColor { get; set; } = Color.White;

    /// <summary>Each particle takes one of these, multiplied by <see cref="StartColor"/>.</summary>
    public Color[] Palette { get; set; } = [];

    /// <summary>The width of a particle, in metres.</summary>
    public float StartSize { get; set; } = 0.2f;

    /// <summary>Its size at death, as a multiple of its size at birth.</summary>
    public float Growth { get; set; } = 1;

    public float Lifetime { get; set; } = 0.8f;
    public float Speed { get; set; } = 2;

    /// <summary>The share by which size, lifetime and speed may fall short.</summary>
    public float Variation { get; set; } = 0.4f;

    /// <summary>How far from the object's y axis they may fly, in degrees: 180 is every way.</summary>
    public float Spread { get; set; } = 180;

    /// <summary>How near to that axis they may fly: close to 90, with a spread of 90, makes a flat ring.</summary>
    public float InnerSpread { get; set; }

    /// <summary>The size of the box around the object in which they are born.</summary>
    public Vector3 Volume { get; set; }

    public Vector3 Acceleration { get; set; }

    /// <summary>How quickly they slow down, per second.</summary>
    public float Drag { get; set; }

    /// <summary>The fastest they turn, in degrees a second.</summary>
    public float Spin { get; set; }

    /// <summary>Turns them edge-on and back, like scraps of paper.</summary>
    public bool Tumbles { get; set; }

    /// <summary>Draws each out along its path, by the distance that it covers in this many seconds.</summary>
    public float Stretch { get; set; }

    /// <summary>Lays them in the object's xz plane, like ripples, instead of facing the viewer.</summary>
    public bool LiesFlat { get; set; }

    /// <summary>The share of its life over which a particle appears.</summary>
    public float FadeIn { get; set; }

    /// <summary>The share of its life over which it vanishes.</summary>
    public float FadeOut { get; set; } = 0.4f;

    /// <summary>Adds its light to what lies behind instead of covering it.</summary>
    public bool IsAdditive { get; set; }

    /// <summary>Particles at once when it starts playing.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second while it plays.</summary>
    public float Rate { get; set; }

    /// <summary>How long it plays, unless it loops.</summary>
    public float Duration { get; set; } = 1;

    public bool Loops { get; set; }
    public bool PlayOnEnable { get; set; }
    public bool InRealTime { get; set; }

    /// <summary>Keeps the particles in the object's own space, where they move and scale with it. In the interface, use this.</summary>
    public bool IsLocal { get; set; }

    /// <summary>Emitters that emit whenever this one is told to, so that one effect can mix several looks.</summary>
    public ParticleEmitter[] Companions { get; set; } = [];

    public int Capacity { get; set; } = 200;

    public bool IsPlaying { get; private set; }

    public void Play() => Play(withChildren: true);

    public void Play(bool withChildren)
    {
        (IsPlaying, played, owed) = (true, 0, 0);
        Spawn(Burst);
        for (var i = 0; withChildren && i < Transform.ChildCount; i++)
            Transform.Children[i].Get<ParticleEmitter>()?.Play();
    }

    /// <summary>Stops it and its children; the particles live out their time.</summary>
    public void Stop()
    {
        IsPlaying = false;
        for (var i = 0; i < Transform.ChildCount; i++)
            Transform.Children[i].Get<ParticleEmitter>()?.Stop();
    }

    public void Emit(int count)
    {
        Spawn(count);
        foreach (var companion in Companions)
            companion.Emit(Math.Min(count, companion.Burst));
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable)
            Play(withChildren: false);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        IsPlaying = false;
        Clear();
    }
}
