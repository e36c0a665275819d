/*
 * Registers itself as the consent presenter on creation and builds its dialog inactive. AskConsent
 * keeps the caller's callback and shows the sheet; both buttons lead to Answer, which hides it and
 * passes on the choice.
 */
using static Springtail.Content.Screens.Kit;

namespace Springtail.Content.Screens;

/// <summary>The privacy question: on the first start, and again from the privacy settings.</summary>
public sealed class ConsentSheet : SceneComponent, IConsentPresenter
{
    SceneObject sheet = null!;
    Action<bool>? answered;

    public void AskConsent(Action<bool> answered)
    {
        this.answered = answered;
        sheet.SetActive(true);
    }

    protected override void OnCreate()
    {
        Outside.Provide<IConsentPresenter>(this);
        sheet = Owner.AddChild(Dialog("Consent",
            Icon("shield", Theme.LargeIcon),
            Heading("Your privacy"),
            Body("May ads be chosen with the help of a random id for this device? The game plays the same either way."),
            SmallPrint("Play statistics stay in a file on this computer. You can change your answer in the settings."),
            Row(Button("Decline", () => Answer(false)).AnswersBack(), Button("Accept", () => Answer(true), Theme.Go).Default()))
            .Inactive());
    }

    void Answer(bool accepted)
    {
        // The callback is taken out and cleared before it runs, so that if it calls AskConsent
        // again, the new question and its open sheet are kept.
        var tell = answered;
        answered = null;
        sheet.SetActive(false);
        tell?.Invoke(accepted);
    }
}
