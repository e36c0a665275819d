/*
 * Turns a press of a button into a Result for the message's listeners. Every button goes through
 * answer, which may refuse the typed text, reads the inputs, reports to analytics, closes the box
 * and only then raises the result, so that a listener can open the next message.
 */
namespace Springtail.Core.UI;

public partial class MessageBox
{
    string lastInputText = "";
    /// <summary>
    /// Set only while listeners run; otherwise null, and getLastInputText falls back to
    /// lastInputText.
    /// </summary>
    string? reportedInputText;
    bool lastToggleButtonPosition;
    double lastOpenTime;
    string? analyticsId;
    ResultEvent? readyCallback;
    bool callBackOnlyOnOK;

    /// <summary>A result listener gets its own message's text, although the next message is on screen by then.</summary>
    public string getLastInputText() => reportedInputText ?? lastInputText;

    public bool getLastToggleButtonPosition() => lastToggleButtonPosition;

    public void OnOkPressed() => answer(Result.OK, "OK_Yes", checkWords: true);

    public void OnCancelPressed() => answer(Result.CANCEL, "Cancel_No", checkWords: false);

    /// <summary>
    /// An index other than 1 or 2 counts as CUSTOM1, but only button 0 has the typed text checked.
    /// </summary>
    public void OnCustomButtonPressed(int index) => answer(
        index switch { 1 => Result.CUSTOM2, 2 => Result.CUSTOM3, _ => Result.CUSTOM1 }, $"Button{index}", checkWords: index == 0);

    void answer(Result result, string selection, bool checkWords)
    {
        // A press that arrives when the box is already closed is ignored.
        if (!isOpen())
            return;
        if (checkWords && typedBadWords())
        {
            refuseInput();
            return;
        }

        readInputs();
        if (!string.IsNullOrEmpty(analyticsId))
            Analytics.i?.customEvent(analyticsId, "Selection", selection, "ReadTime", getReadTime());
        // Listeners and text are taken into locals first, since the fields may belong to another
        // message once the box is closed. With callBackOnlyOnOK, other results reach no listener.
        var listeners = result == Result.OK || !callBackOnlyOnOK ? readyCallback : null;
        var typed = lastInputText;
        dispose();
        report(listeners, result, typed);
    }

    bool typedBadWords() =>
        input is { Owner.IsActive: true, Text.Length: > 0 } && WordFilter.hasInstance && WordFilter.i.containsBadWords(input.Text);

    /// <summary>
    /// The message's own listeners are not told of a refused text.
    /// </summary>
    void refuseInput()
    {
        // Before closing, since the next message may fill the field.
        input!.Text = "";
        dispose();
        Analytics.i?.customEvent("UserTriedToInputBadWord");
        inputFailedMessage.open();
    }

    /// <summary>
    /// A field that is not shown leaves the last value as it was.
    /// </summary>
    void readInputs()
    {
        if (input is { Owner.IsActive: true })
            lastInputText = input.Text;
        if (toggleButton is { Owner.IsActive: true })
            lastToggleButtonPosition = toggleButton.state;
    }

    void report(ResultEvent? listeners, Result result, string typed)
    {
        // A listener may cause another answer inside this one, so the outer text is put back
        // afterwards, even when a listener throws.
        var outer = reportedInputText;
        reportedInputText = typed;
        try
        {
            listeners?.Raise(result);
        }
        finally
        {
            reportedInputText = outer;
        }
    }

    /// <summary>Real seconds, rounded down to steps that grow coarser with time.</summary>
    float getReadTime()
    {
        var seconds = (float)(GameTime.RealNow - lastOpenTime);
        // 0.57 seconds gives 0.5, 2.6 gives 2.5 and 7.8 gives 7.5.
        var stepsPerSecond = seconds < 1 ? 10 : seconds < 3 ? 4 : 2;
        return MathF.Truncate(seconds * stepsPerSecond) / stepsPerSecond;
    }

    public class ResultEvent : GameEvent<Result>;
}
