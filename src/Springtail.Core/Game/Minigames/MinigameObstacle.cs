namespace Springtail.Core.Game;

/// <summary>
/// The common clockwork of a minigame's moving obstacles: each runs in the physics step while <see cref="running"/>, by a
/// phase in radians that grows with <see cref="speed"/> from <see cref="startTime"/>.
/// </summary>
public abstract class MinigameObstacle : SceneComponent
{
    public float speed = 1;
    public bool randomStartTime = true;
    public bool startImmediately = true;
    public string startSound = "";
    public bool running;
    public double startTime;

    protected float phase => (float)((GameTime.Now - startTime) * speed);

    /// <summary>Calls <see cref="start"/> after that many seconds.</summary>
    public void startAfter(float time) => CallAfter(time, start);

    public virtual void start()
    {
        running = true;
        startTime = GameTime.Now;
        SoundFXManager.i?.play(startSound);
    }

    public void stop()
    {
        running = false;
        Cancel(start);
    }

    protected void restartClock()
    {
        startTime = GameTime.Now;
        if (randomStartTime)
            startTime -= Dice.Game.Range(0f, MathF.Tau);
    }

    protected static void playEffect(string name, Transform? at)
    {
        if (name == "" || !ParticleEffects.hasInstance || ParticleEffects.i.get(name) is not { } effect)
            return;
        if (at != null)
            (effect.Transform.Position, effect.Transform.Rotation) = (at.Position, at.Rotation);
        effect.Play();
    }
}
