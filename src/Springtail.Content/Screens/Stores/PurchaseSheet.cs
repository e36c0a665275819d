/*
 * Puts a purchase to the player as a dialog and passes the choice to the caller's callback. The
 * sheet field holds the dialog still awaiting an answer, and the component offers itself as the
 * purchase presenter when created.
 */
namespace Springtail.Content.Screens;

/// <summary>The local purchase service's sheet: what is bought, its price, and plainly that nothing is charged.</summary>
public sealed class PurchaseSheet : SceneComponent, IPurchasePresenter
{
    SceneObject? sheet;

    public void AskToBuy(string title, string price, Action<bool> answered)
    {
        // Assigned before the dialog is built, because the button handlers capture it.
        SceneObject? asking = null;
        asking = Owner.AddChild(Dialog("Purchase sheet",
            Row(Icon("shop", Theme.MediumIcon), Column(SmallPrint("Test store").Aligned(TextAlign.Start), Heading(title).Aligned(TextAlign.Start)).Grow())
                .Spaced(Theme.Gap),
            Line("cash", "Price", Title(price, Theme.HeadingText)),
            Body("No money is charged here: this store only pretends, so that the game can be tried in full."),
            Row(Button("Cancel", () => Answer(false), Theme.Muted).AnswersBack(), Spacer(), Button("Buy", () => Answer(true), Theme.Go).Default())));
        sheet = asking;

        void Answer(bool yes)
        {
            // After a first press the field is null, so a second press returns here and the
            // callback runs once.
            if (sheet != asking)
                return;
            // Cleared before the callback, which may therefore open another sheet without losing
            // its reference.
            sheet = null;
            asking!.Inactive().Destroy();
            answered(yes);
        }
    }

    protected override void OnCreate() => Outside.Provide<IPurchasePresenter>(this);
}
