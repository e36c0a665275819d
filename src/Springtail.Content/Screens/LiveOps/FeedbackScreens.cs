/*
 * Builds the contact page, a card of crash tools and the rating dialog, each as a tree of scene
 * objects whose buttons call into components or services. The link openers and the rating dialog
 * are components themselves, so each is attached to the tree as well as wired to its buttons.
 * Nothing is kept here between calls: the state lives in the objects passed in or created.
 */
namespace Springtail.Content.Screens;

/// <summary>Where players tell us what they think, and find our other games.</summary>
static class FeedbackScreens
{
    const int StarCount = 5;
    const float StarSize = 56;

    /// <param name="remote">Where a remote setting may move the contact page.</param>
    public static SceneObject Contact(PrefsBundle remote)
    {
        var contact = new WebLinkOpenerDynamic
        {
            dynamicUrl = new(remote, "contactPage", ""),
            webLink = { URL = ServiceConfig.Current.ContactUrl, mode = WebLink.Mode.InternalWebView },
        };
        // The links are objects that the opener already holds, so the loop fills them in place,
        // and every platform gets the same store address and opens it in the internal web view.
        var storePage = new PlatformBasedWebLinkOpener();
        foreach (var link in new[] { storePage.webLinkAndroid, storePage.webLinkIOs, storePage.webLinkWebGL })
            (link.URL, link.mode) = (ServiceConfig.Current.StoreUrl, WebLink.Mode.InternalWebView);
        // The menu and the cross promotion are looked up when a button is pressed, not while the
        // page is built.
        return PicturePage("Contact", () => MenuInterface.i.goToMainMenu(),
            PictureCard("Write to us", Theme.Sky, "news", ("star", "heart"),
                Body("Found a fault, or thought of a trick? We would like to hear about it."),
                Button("Open the contact page", contact.openLink, Theme.Go, "next").With(contact)),
            PictureCard("More from us", Theme.Gem, "apps", ("minigames", "tricks"),
                Body("See what else we have made."),
                Button("Our other games", () => CrossPromoManager.i.showCrossPromoNews(), icon: "play"),
                Button("Our store page", storePage.openLink, icon: "shop").With(storePage)));
    }

    /// <summary>For trying the crash reports: their message, and the two kinds of failure.</summary>
    public static SceneObject CrashTools(CrashReporter crashes) => Card("Crash reports",
        Body("An error raised here is kept as a report, and offered at the next start."),
        Row(
            Button("Crash message", crashes.openCrashInfoMessage),
            Button("Raise an error", crashes.generateException),
            Button("Native crash", crashes.generateNativeCrash)));

    /// <summary>
    /// Also hands the dialog its parts: the star display and the roots of its two questions are
    /// assigned in the middle of building the tree. The dialog given here therefore belongs to this
    /// one tree, which starts hidden.
    /// </summary>
    public static SceneObject Stars(RatingStarsDialog dialog)
    {
        // Only the lit icons go to the star display, in order from one star to five; the pressable
        // stars around them stay in the row.
        var lit = new SceneObject[StarCount];
        var stars = new SceneObject[StarCount];
        for (var index = 0; index < StarCount; index++)
        {
            // A copy for each star, because the closures share the loop variable: by the time a
            // star is tapped, index would be 5 for all of them. The copy also turns the index into
            // a rating from 1 to 5.
            var count = index + 1;
            lit[index] = Icon("star", StarSize);
            // A faint star under each lit one, so that the row shows how many of five.
            stars[index] = Pressable(count == 1 ? "1 star" : $"{count} stars", () => dialog.starRatingGiven(count), Theme.Cream,
                Pile(Icon("star", StarSize).Colored(Theme.Muted.WithAlpha(0.35f)), lit[index]).Padded(Theme.Tight));
        }
        // The assignments inside the argument list both place a part in the dialog and give the
        // component its reference to it, so moving a part must keep its assignment.
        return Dialog("Rating",
            Heading("How do you like Springtail?"),
            Row(stars).Spaced(Theme.Tight).With(dialog.starDisplay = new SceneObjectSetValueDisplay { sceneObjects = lit }),
            dialog.initialQuestionRoot = SmallPrint("Tap a star to rate the game."),
            dialog.storeQuestionRoot = Column(
                Body("Thank you! Would you tell other players in a review?"),
                Button("Write a review", dialog.continueToGooglePlay, Theme.Go)),
            Button("Close", dialog.hide).AnswersBack()).With(dialog).Inactive();
    }
}
