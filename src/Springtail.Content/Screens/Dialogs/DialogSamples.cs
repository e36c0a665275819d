/*
 * Build makes one instance that ties the card's buttons to a terms dialog and an offer dialog,
 * then returns the card and the offer's panel separately so that the caller can place each. The
 * Terms button shows the terms dialog, whose message box hands its answer to termsAnswered; that
 * passes it back to the dialog, whose two events lead on to showTerms and thank. Those handlers
 * are wired in Build, before the card with its buttons is made.
 */
namespace Springtail.Content.Screens;

/// <summary>The terms, the offer panel and the back key's trip to the background, to try from the developer panel.</summary>
sealed class DialogSamples : SceneComponent
{
    /// <summary>Where the full terms are kept.</summary>
    public const string TermsAddress = "https://springtail.invalid/terms";

    /// <summary>
    /// Build fills both fields before it returns; the null! only quiets the compiler, so an
    /// instance made any other way has neither dialog.
    /// </summary>
    public EulaDialog terms = null!;
    public UpsellDialog offer = null!;

    /// <summary>The card, and the offer panel, which belongs among the dialogs.</summary>
    public static (SceneObject Card, SceneObject Panel) Build()
    {
        var samples = new DialogSamples();
        samples.terms = new EulaDialog
        {
            showAtStart = false,
            showLimit = new() { limitId = "Terms", onlyOnce = true },
            debug = true,
            eulaMessage = new()
            {
                type = MessageBox.Type.OK_CANCEL,
                mood = MessageBox.Mood.INFO,
                title = "Our terms",
                content = "Play fair, be kind, and have fun. The full terms say the same at greater length.",
                smallContent = "Cancel shows the full terms.",
            },
        };
        samples.terms.eulaMessage.readyCallback.Wire(samples.termsAnswered);
        samples.terms.viewEula.Wire(samples.showTerms);
        samples.terms.eulaOk.Wire(samples.thank);

        // Close is made with no handler because the dialog that it hides needs this panel as its
        // root and so can't exist yet. The button is kept through Out and wired once the dialog
        // has been made.
        var panel = Dialog("UpsellDialog",
            Icon("no_ads", Theme.LargeIcon).Sized(0, Theme.LargeIcon),
            Heading("Bounce without breaks"),
            Body("No ad breaks between runs, ever. Coming to the shop soon."),
            Row(Button("Close", null, Theme.Muted).AnswersBack().Out(out UIButton close)));
        samples.offer = new UpsellDialog { root = panel };
        close.Clicked.Wire(samples.offer.hide);

        var window = Element("Window").With(new KeyForExit { key = Key.End, needsToTouchElement = false });
        var card = Kit.Card("Dialogs",
                Button("Terms", samples.terms.show),
                Button("Offer panel", samples.offer.show),
                SmallPrint("End sends the game to the background, as the back key does on a phone."),
                window)
            .With(samples, samples.terms);
        // Only the panel starts hidden, and the offer's show is wired to the card's second button.
        return (card, panel.Inactive());
    }

    /// <summary>Only an agreement is recorded; any other answer shows the terms and goes on.</summary>
    public void termsAnswered(MessageBox.Result result)
    {
        if (result == MessageBox.Result.OK)
            terms.agreeButtonPressed();
        else
            terms.agreedContinueOrViewPressed(result);
    }

    public void showTerms() => WebLink.openURL(WebLink.Mode.InternalWebView, TermsAddress);

    /// <summary>
    /// With no notificator in place, the agreement simply goes unannounced.
    /// </summary>
    public void thank() => InGameNotificator.i?.show(new() { text = "On with the game!" });
}
