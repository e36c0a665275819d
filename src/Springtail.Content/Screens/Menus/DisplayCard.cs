/*
 * Builds two pieces of UI around display settings: a card whose choosers and Apply button drive
 * one ResolutionSelector, and an inactive dialog run by a RestoreResolutionDialog. Each component
 * is created first, so that the builders can hand it their widgets through out parameters, and is
 * attached at the end with With.
 */
namespace Springtail.Content.Screens;

/// <summary>The window's size and mode, and the countdown that undoes a change nobody confirms.</summary>
static class DisplayCard
{
    const double SecondsToConfirm = 10;

    public static SceneObject Build()
    {
        var selector = new ResolutionSelector();
        return Card("Display", "camera", Theme.Gem,
            Chooser("Size", out selector.resolutionList),
            Chooser("Mode", out selector.screenModeList),
            Row(Button("Apply", selector.DoApply))).With(selector);
    }

    public static SceneObject KeepQuestion()
    {
        var question = new RestoreResolutionDialog
        {
            template = "Going back in ${timer} s.",
            timer = new() { duration = SecondsToConfirm, persistent = false },
        };
        // Both buttons end in question.close, with true for Keep and false for Go back, which also
        // answers the back key.
        return Dialog("KeepResolution",
            Heading("Keep this display?"),
            Body().Out(out question.statusInfoText),
            ProgressBar().Out(out question.slider),
            Row(
                Button("Go back", () => question.close(false), Theme.Muted).AnswersBack(),
                Button("Keep", () => question.close(true), Theme.Go).Default())).With(question).Inactive();
    }

    static SceneObject Chooser(string name, out ButtonList list)
    {
        list = new();
        return Row(
            IconButton($"Previous {name}", "back", list.GoBack),
            Label().Grow().Out(out list.text),
            IconButton($"Next {name}", "next", list.GoNext)).With(list);
    }
}
