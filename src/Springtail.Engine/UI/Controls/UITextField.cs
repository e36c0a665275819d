/*
 * Edits a line of text from the keyboard while the field is the current focus. The caret is an
 * index between characters, from 0 to the text's length. OnFrame passes each change through Edit,
 * which raises Changed; OnLateFrame then brings the label, placeholder and caret into line.
 * Setting Text directly raises nothing.
 */
namespace Springtail.Engine.UI;

/// <summary>One line of text that the player types while the field is selected.</summary>
public sealed class UITextField : UIControl
{
    const double BlinkSeconds = 1;

    int caret;

    /// <summary>Shows the text: aligned left, and on one line. It slides sideways to keep the caret in view.</summary>
    public UIText Label { get; set; } = null!;

    /// <summary>A child of the label, anchored to its left edge.</summary>
    public UIRect? Caret { get; set; }

    /// <summary>Shown while the field is empty.</summary>
    public SceneObject? Placeholder { get; set; }

    /// <summary>0 is no limit.</summary>
    public int MaxLength { get; set; }

    public GameEvent<string> Changed { get; } = new();
    public GameEvent<string> Submitted { get; } = new();

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text
    {
        get;
        set
        {
            value ??= "";
            // With a limit of 3, "abcd" is held as "abc". The old caret could lie beyond the new
            // text, so it moves to the end.
            field = MaxLength > 0 && value.Length > MaxLength ? value[..MaxLength] : value;
            caret = field.Length;
        }
    } = "";

    bool IsEditing => UIFocus.Current == this;

    public override void OnPress(PointerEvent pointer)
    {
        base.OnPress(pointer);
        var x = Label.Rect.ScreenToLocal(pointer.Position).X - Label.Rect.Rect.X;
        caret = 0;
        // Passes each character whose middle lies left of the press: for one spanning 10 to 20, a
        // press at 16 puts the caret after it, one at 14 before it.
        while (caret < Label.Text.Length && (Label.OffsetOf(caret) + Label.OffsetOf(caret + 1)) / 2 < x)
            caret++;
    }

    internal override void Submit() => Submitted.Raise(Text);

    internal override bool TakeStep(Vector2 direction)
    {
        caret = Math.Clamp(caret + (int)direction.X, 0, Text.Length);
        // A sideways step counts as used even at either end of the text, so the focus stays; a
        // purely vertical one lets it move on.
        return direction.X != 0;
    }

    protected override void OnFrame()
    {
        if (!IsEditing)
            return;
        if (Keyboard.Struck(Key.Backspace) && caret > 0)
            Edit(Text.Remove(caret - 1, 1), caret - 1);
        if (Keyboard.Struck(Key.Delete) && caret < Text.Length)
            Edit(Text.Remove(caret, 1), caret);
        if (Keyboard.WentDown(Key.Home) || Keyboard.WentDown(Key.End))
            caret = Keyboard.WentDown(Key.Home) ? 0 : Text.Length;
        foreach (var typed in Keyboard.TypedText)
        {
            // The limit is tested for each character, because every Edit before it may have
            // lengthened the text.
            if (!char.IsControl(typed) && Label.Font.CanShow(typed) && (MaxLength <= 0 || Text.Length < MaxLength))
                Edit(Text.Insert(caret, typed.ToString()), caret + 1);
        }
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        Label.Text = Text;
        Placeholder?.SetActive(Text.Length == 0);
        var x = Label.OffsetOf(caret);
        // In a label 200 wide, a caret at 230 shifts the text by -30; up to 200 it stays at 0.
        Label.Rect.AnchoredPosition = Label.Rect.AnchoredPosition with { X = MathF.Min(Label.Rect.Size.X - x, 0) };
        Caret?.AnchoredPosition = new(x, 0);
        Caret?.Owner.SetActive(IsEditing && GameTime.RealNow % BlinkSeconds < BlinkSeconds * 0.6);
    }

    void Edit(string text, int newCaret)
    {
        // Setting Text sends the caret to the end, so the intended position must be assigned
        // afterwards.
        Text = text;
        caret = newCaret;
        Changed.Raise(text);
    }
}
