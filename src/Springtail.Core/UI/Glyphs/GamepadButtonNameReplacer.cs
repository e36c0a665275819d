/*
 * Keeps the text it finds at creation as a template and fills it anew when a gamepad of another
 * family than the last one connects.
 */
namespace Springtail.Core.UI;

/// <summary>Fills "button1", "button2"... in a text with what the connected gamepad calls those buttons.</summary>
public class GamepadButtonNameReplacer : SceneComponent
{
    public UIText? target;
    public GamepadButton[] buttons = [];
    public bool shortName;

    string template = "";
    GamepadFamily? filledFor;

    protected override void OnCreate() => template = target?.Text ?? "";

    protected override void OnFrame()
    {
        // With no gamepad the text stays as it is.
        if (target == null || Gamepads.Family is not { } family || family == filledFor)
            return;
        filledFor = family;
        var names = new StringTemplate.Replaces();
        // Placeholders count from 1, so buttons[0] fills "button1".
        for (var i = 0; i < buttons.Length; i++)
            names[$"button{i + 1}"] = GamepadLabels.Of(buttons[i], family, shortName) ?? "a button";
        target.Text = StringTemplate.fill(template, names);
    }
}
