namespace Springtail.Content.Characters;

/// <summary>Shows one of a head's three faces: calm, straining while the jumper holds a pose or pushes off the mat, dazed after a crash.</summary>
public sealed class JumperFace : SceneComponent
{
    public enum Mood { Calm, Straining, Dazed }

    public CharacterController jumper = null!;

    /// <summary>One face for each mood, in the order of <see cref="Mood"/>.</summary>
    public SceneObject[] faces = [];

    public Mood shown { get; private set; } = Mood.Calm;

    protected override void OnFirstFrame() => Show(shown);

    protected override void OnLateFrame()
    {
        var mood = MoodOf(jumper);
        if (mood != shown)
            Show(mood);
    }

    static Mood MoodOf(CharacterController jumper)
    {
        if (jumper.failed)
            return Mood.Dazed;
        var pushing = jumper.jumpPhase == CharacterController.JumpPhase.Bounce;
        return pushing || (jumper.controls.actionKeyPressed && !jumper.attached) ? Mood.Straining : Mood.Calm;
    }

    void Show(Mood mood)
    {
        shown = mood;
        for (var i = 0; i < faces.Length; i++)
            faces[i].SetActive(i == (int)mood);
    }
}
