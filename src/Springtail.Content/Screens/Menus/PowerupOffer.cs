namespace Springtail.Content.Screens;

/// <summary>A corner of the main menu: a random powerup for a few coins or, while one runs, its remaining time.</summary>
static class PowerupOffer
{
    public static SceneObject Build(CurrencyValue price)
    {
        var running = new PowerupDisplay { autoSetToFirstActive = true, includeUnitString = true };
        running.showWhenTimerIsRunning = PriceTag(null).Out(out running.text!).Pinned(1, 0.82f).FloatsInTheCorner();
        running.iconImage = running.showWhenTimerIsRunning.Transform.Find("Icon")!.Get<UIImage>();

        var offer = Activator(price);
        offer.activatedMessage.readyCallback.Wire(running.setToFirstActive);
        offer.target = IconButton("Powerup", PowerupIds.SUPER_JUMP, offer.askToActivate, Theme.Gem).WithCaption("")
            .Pinned(1, 0.82f).FloatsInTheCorner();
        offer.powerupIcon = offer.target.GetAllInChildren<UIImage>().First(image => image.Name == "Icon");
        var caption = new OfferCaption { Offer = offer, Text = offer.target.Transform.Find("Caption")!.Get<UIText>()! };
        return Element("PowerupOffer").Filling().With(offer, running, caption).With(offer.target, running.showWhenTimerIsRunning);
    }

    /// <summary>The offer is a new powerup at each visit, so its caption names the one on offer now.</summary>
    sealed class OfferCaption : SceneComponent
    {
        public PowerupActivator Offer { get; init; } = null!;
        public UIText Text { get; init; } = null!;

        protected override void OnLateFrame() => Text.Text = Offer.currentPowerup?.data.getString("title") ?? "";
    }

    /// <summary>
    /// At the right edge, up or down from there as the pieces around it leave room, such as the title where it reaches
    /// nearly to the edge in an upright window. It stands in for a fixed piece: it claims its room, the other floating
    /// layers of the menu keep clear of it, and it keeps clear only of what is fixed. Its gap is narrow enough that the
    /// title's beat never takes the room under the bars from it, so it does not hop between there and below the title.
    /// </summary>
    static SceneObject FloatsInTheCorner(this SceneObject corner)
    {
        var rest = corner.Rect().AnchoredPosition;
        return corner.With(new FindsRoom { Spots = [new(new(1, 0.82f), rest, Slides: Slide.UpOrDown)], Rest = rest, Rank = 3, Gap = Theme.Tight / 2 })
            .Claims();
    }

    static PowerupActivator Activator(CurrencyValue price)
    {
        var offer = new PowerupActivator
        {
            powerupIds =
            [
                PowerupIds.TIME_SLOWDOWN, PowerupIds.SUPER_JUMP, PowerupIds.SUPER_NUDGE, PowerupIds.SUPER_SPIN,
                PowerupIds.IMMORTAL, PowerupIds.PICKUP_MAGNET, PowerupIds.SAFETY_NET,
            ],
            activationPrice = price,
            decreaseFromInventory = false,
            hideAfterAskToView = false,
            timerTemplate = new() { duration = 300 },
            setTimeFromItemDataKey = "duration",
            activatedMessage = new() { title = "${name}", content = "It lasts for ${time}.", openSoundFx = SoundIds.Powerup },
            askToViewMessage = new()
            {
                type = MessageBox.Type.OK_CANCEL,
                title = "${name}",
                content = "${description}",
                commodityValue = price,
                callbackOnlyOnOK = true,
            },
        };
        offer.askToViewMessage.readyCallback.Wire(offer.activate);
        return offer;
    }
}
