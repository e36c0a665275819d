namespace Springtail.Core.Game;

/// <summary>Animates the logo to its jingle, then loads the next scene. A tap skips it.</summary>
public class LogoSplash : SceneComponent, IPressHandler
{
    public const int FRAMES_BEFORE_ANIMATION = 2;

    public AudioEvents audioEvents = null!;
    public SoundPlayer bgAudio = null!;
    public float audioStartTime = 1;
    public float splashLength = 2.5f;

    /// <summary>Repeats the animation for ever in place of loading.</summary>
    public bool test;

    public SceneObject animate = null!;
    public VariedVector2 animateSize = new();
    public float animateTime;
    public bool skip = true;
    public UIAnimation zoom = null!;
    public string nextSceneName = "";

    Tween? currentTween;
    bool ready;
    int frameNumber;

    /// <summary>Gives <see cref="animate"/> a jolt; meant for the cues of the jingle.</summary>
    public void animateEvent()
    {
        currentTween?.Cancel();
        animate.Transform.LocalScale = animateSize.value.WithZ(0);
        currentTween = Tweens.Scale(animate.Transform, new(1, 1, 0), animateTime);
    }

    void IPressHandler.OnPress(PointerEvent pointer)
    {
        if (!skip)
            return;
        Log.Info("Skip");
        loadGame();
    }

    protected override void OnFrame()
    {
        if (frameNumber == FRAMES_BEFORE_ANIMATION)
            startAnimation();
        if (frameNumber <= FRAMES_BEFORE_ANIMATION)
            frameNumber++;
    }

    void startAnimation()
    {
        CallAfter(audioStartTime, playAudio);
        CallAfter(splashLength, loadGame);
        zoom.play();
        bgAudio.Play();
    }

    void playAudio() => audioEvents.playAudioWithEvents();

    void loadGame()
    {
        if (ready)
            return;
        if (test)
        {
            startAnimation();
            return;
        }
        if (nextSceneName != "")
            SceneLoader.Load(nextSceneName);
        ready = true;
    }
}
