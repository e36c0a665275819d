namespace Springtail.Content.Screens;

/// <summary>Offers to go on after a crash, for a price, while a bar runs down.</summary>
static class ContinueOffer
{
    // The focus starts on the free answer: a player still hammering the jump button must not pay by accident.
    public static SceneObject Build(ContinueDialog offer) => Dialog("ContinueDialog",
        Icon("heart", Theme.LargeIcon).Sized(0, Theme.LargeIcon),
        Heading("Keep bouncing?"),
        Body().Out(out offer.statusInfoText),
        Row(ValueTag(out offer.priceDisplay)),
        ProgressBar(Theme.Alert).Out(out offer.slider),
        Row(
            Button("No thanks", offer.exitButtonPressed, Theme.Muted).AnswersBack().Default(),
            Button("Continue", offer.continueButtonPressed, Theme.Go)))
        .With(new FocusablePopup(), offer).Inactive();
}
