/*
 * Builds the privacy page around a toggle shared with the PrivacyManager: pressing either of its
 * two faces changes the toggle's state, and its state callback runs the manager's
 * revokeTargettedAdsPressed.
 */
using static Springtail.Content.Screens.Kit;

namespace Springtail.Content.Screens;

/// <summary>Shows the player's privacy answer, and asks again when it is pressed.</summary>
public static class PrivacySettingsScreen
{
    public static SceneObject Build(PrivacyManager privacy, Action onBack)
    {
        // The toggle stored in the manager is the one placed on the page below, so each Build
        // points the manager at the newest page's toggle.
        var toggle = privacy.revokeTargettedAdsButton = new();
        toggle.stateChangeCallback.Wire(privacy.revokeTargettedAdsPressed);
        toggle.onRoot = Button("Allowed", toggle.changeState, Theme.Go);
        toggle.offRoot = Button("Not allowed", toggle.changeState, Theme.Muted);

        return PicturePage("Privacy", onBack,
            PictureCard("Ads", Theme.Go, "shield", ("lock", "check"),
                Row(Label("Targeted ads").Aligned(TextAlign.Start).Grow(), Pile(toggle.onRoot, toggle.offRoot).With(toggle)),
                SmallPrint("When allowed, ads may be chosen with the help of a random id for this device.")),
            PictureCard("Your data", Theme.Sky, "home", ("score", "trophy"),
                Body("Your progress and play statistics are kept in the game's data folder on this computer.")));
    }
}
