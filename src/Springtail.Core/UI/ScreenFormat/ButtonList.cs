/*
 * Keeps an index into a list of texts and shows the text it points at. Init goes back to the first
 * option without raising onChange. Both buttons go through step to SetSelection, which redraws
 * before it raises the event.
 */
namespace Springtail.Core.UI;

/// <summary>One choice out of a list of texts, stepped through with a back and a next button.</summary>
public class ButtonList : SceneComponent
{
    public string[] options = [];
    public int selectedIndex;
    public UIText text = null!;
    public GameEvent onChange = new();

    public int SelectedIndex => selectedIndex;

    public void Init(IEnumerable<string> options)
    {
        this.options = [.. options];
        selectedIndex = 0;
        showSelection();
    }

    public void SetSelection(int index, bool silent = false)
    {
        if (index == selectedIndex || options.Length == 0)
            return;
        selectedIndex = MathExt.BetweenIntForArray(index, 0, options.Length);
        showSelection();
        if (!silent)
            onChange.Raise();
    }

    public void GoNext() => step(1);

    public void GoBack() => step(-1);

    void step(int by)
    {
        // Wraps at both ends. With three options, next from 2 gives 6 % 3 = 0 and back from 0
        // gives 2 % 3 = 2; adding the length keeps the left side from going negative.
        if (options.Length > 0)
            SetSelection((selectedIndex + by + options.Length) % options.Length);
    }

    void showSelection() => text.Text = options.ElementAtOrDefault(selectedIndex) ?? "";
}
