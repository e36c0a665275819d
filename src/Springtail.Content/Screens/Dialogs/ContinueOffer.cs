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
        .With(new FocusablePopup(), offer, RecordLine(), new ActivationSoundFX { onActivationSoundFX = SoundIds.BoxOpen })
        .Inactive();

    /// <summary>How the score stands against the level's best, said on the offer.</summary>
    static AddContinueInfoFromArcadeScoreAndRecord RecordLine() => new()
    {
        recordId = GameplayResults.TOTAL_SCORE,
        underRecordShowLimitAmount = MostMissingWorthSaying,
        underRecordTemplates =
        [
            "Only ${missing} points short of your best!",
            "Your record is just ${missing} points away.",
            "${missing} more points and the record is yours.",
        ],
        atRecordMessage = "You have matched your best. One more trick beats it!",
        overRecordMessage = "A new record! Keep it climbing.",
    };

    const int MostMissingWorthSaying = 2000;
}
