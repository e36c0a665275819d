namespace Springtail.Core.UI;

/// <summary>Asks for agreement to the terms until its limiter has recorded one.</summary>
public class EulaDialog : SceneComponent
{
    public bool showAtStart = true;
    public GameplayStatLimitter showLimit = new();
    public MessageBoxView eulaMessage = new();
    public GameEvent eulaOk = new();
    public GameEvent viewEula = new();
    public bool debug;

    public void show()
    {
        if (!showLimit.isLimited(false) || debug)
            eulaMessage.open();
        else
            eulaOk.Raise();
    }

    public void agreeButtonPressed()
    {
        showLimit.markUsed();
        eulaOk.Raise();
    }

    /// <summary>Goes on without recording an agreement: only <see cref="agreeButtonPressed"/> does that.</summary>
    public void agreedContinueOrViewPressed(MessageBox.Result result)
    {
        if (result != MessageBox.Result.OK)
            viewEula.Raise();
        eulaOk.Raise();
    }

    protected override void OnFirstFrame()
    {
        if (showAtStart)
            show();
    }
}
