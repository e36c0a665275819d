namespace Springtail.Content.Screens;

/// <summary>Where players tell us what they think.</summary>
static class FeedbackScreens
{
    const int StarCount = 5;

    public static SceneObject Contact() =>
        Page("Contact", onBack: () => MenuInterface.i.goToMainMenu(),
            Card("Write to us",
                Body("Found a fault, or thought of a trick? We would like to hear about it."),
                Button("Open the contact page", () => App.OpenUrl(ServiceConfig.Current.ContactUrl))),
            Card("More from us",
                Body("See what else we have made."),
                Button("Our other games", () => CrossPromoManager.i.showCrossPromoNews())));

    /// <summary>For trying the crash reports: their message, and the two kinds of failure.</summary>
    public static SceneObject CrashTools(CrashReporter crashes) => Card("Crash reports",
        Body("An error raised here is kept as a report, and offered at the next start."),
        Row(
            Button("Crash message", crashes.openCrashInfoMessage),
            Button("Raise an error", crashes.generateException),
            Button("Native crash", crashes.generateNativeCrash)));

    public static SceneObject Stars(RatingStarsDialog dialog)
    {
        SceneObject[] lit = [.. Enumerable.Range(0, StarCount).Select(_ => Icon("star", 48))];
        return Dialog("Rating",
            Heading("How do you like Springtail?"),
            Row(lit).With(dialog.starDisplay = new SceneObjectSetValueDisplay { sceneObjects = lit }),
            dialog.initialQuestionRoot = Row(
                [.. Enumerable.Range(1, StarCount).Select(stars => Button($"{stars}", () => dialog.starRatingGiven(stars)))]),
            dialog.storeQuestionRoot = Button("Write a review", dialog.continueToGooglePlay, Theme.Go),
            Button("Close", dialog.hide).AnswersBack()).With(dialog).Inactive();
    }
}
