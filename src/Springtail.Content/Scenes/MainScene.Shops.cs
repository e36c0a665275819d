/*
 * Builds the shops that take the game's own currencies, and the prize machine with its daily free
 * spin. AddShops puts each shop under its panel and passes parts of some screens on to Menu and
 * Combiner through out arguments. AddPrizeMachine then dresses both machines with the same prizes,
 * ties their start and end callbacks to one shared animation, capsule drop and set of sounds, and
 * builds the screen from them. AddShops has to run before AddStores, which needs the character
 * screen, and before AddScreens, which reads DeveloperCards.
 */
namespace Springtail.Content.Scenes;

public sealed partial class MainScene
{
    const int FreeSpinHours = 20, CoinPrizeRarity = 6, GemPrizeRarity = 2;
    /// <summary>
    /// Used twice: for the capsule's drop, and within the longer wait before the win is shown, so
    /// changing it moves both.
    /// </summary>
    const float DropAfterSpinSeconds = 1.2f;
    const int GemsForASpin = 10;
    /// <summary>
    /// Steps of a rising price in coins; the step reached is stored in Progress.
    /// </summary>
    static readonly int[] SpinPrices = [100, 150, 200, 300, 400, 500];

    public GachaDisplay PrizeMachine { get; } = new();
    public DailyGachaDisplay FreeSpin { get; } = new() { debugMode = false };
    /// <summary>
    /// Twenty hours, not a full day: a timer started at 18:00 has run out by 14:00 the next day.
    /// </summary>
    public TimedAccess FreeSpinAccess { get; } = new() { accessTimerTemplate = new() { duration = FreeSpinHours * Hour } };

    void AddShops()
    {
        // These are not interpolated strings, so ${name} and ${price} reach the message as
        // written, to be filled in for each purchase.
        Add(new Cashier()).purchasedMessage = new()
        {
            mood = MessageBox.Mood.POSITIVE,
            title = "It's yours!",
            content = "${name}, bought for ${price}.",
            openSoundFx = SoundIds.Purchase,
        };
        Panel(MenuPanels.TRICK_SCREEN).With(TrickShop.Build(Tricks));
        // The out arguments set fields of Menu directly. AddStores later hangs the jumper store on
        // characterSelectionScreen and skips that without a word if the field is still null.
        var characters = CharacterScreen.Build(Characters, out Menu.characterSelectionScreen, out Menu.characterScreenScrollSnapper);
        Panel(MenuPanels.CHARACTER_SCREEN).With(characters, UpgradeShop.Build(covers: characters));
        Panel(MenuPanels.CHARACTER_SHOP_SCREEN).With(OutfitShop.Build(Outfits, out Menu.characterShopScreen));
        Panel(MenuPanels.LOCATION_MAP_SCREEN).With(LocationMap.Build(Locations, out Menu.locationSelectionScreen, out Menu.mapScreenScrollSnapper));
        Panel(MenuPanels.MINIGAMES_SCREEN).With(MinigameScreen.Build(Minigames));
        Panel(MenuPanels.POWERUP_SCREEN).With(PowerupShop.Build(PowerupItems, out Combiner.selectScreen));
        AddPrizeMachine();
        DeveloperCards.Add(RouletteCard.Build(Coins, Progress));
    }

    void AddPrizeMachine()
    {
        AddGate(FreeSpinAccess, nameof(FreeSpinAccess));
        // The screen below is given this same access, so what it shows and what the machine allows
        // come from one timer.
        FreeSpin.access = FreeSpinAccess;
        // Each machine stores its price step under its own name, so free spins do not push up the
        // price of paid ones.
        Dress(PrizeMachine, "PrizeMachineSpins", SpinPrices);
        OfferGems(PrizeMachine);
        // A single step of 0 coins: the price can never rise, and only the timer limits the spins.
        Dress(FreeSpin, "FreeSpins", [0]);
        // The old targets are spread into the new list, so the gem spin joins them and none is
        // lost.
        NextPurchases.targets = [.. NextPurchases.targets, Add(new AlternativePriceSweepstakeSink { target = PrizeMachine }, "PrizeMachineGems")];
        var animation = new GachaMachineAnimation
        {
            dailySpin = FreeSpin,
            // The globe fills in a moment, while the player reads the card, rather than ball by ball for many seconds.
            initBallsSpeed = 0.06f,
            initBallsSound = SoundIds.MachineBall,
            spinVocalId = SoundIds.SpinCall,
            dailySpinVocalId = SoundIds.DailySpinCall,
            startRotation = new() { eulerX = new(0, 360), eulerY = new(0, 360), eulerZ = new(0, 360) },
            idleSpinAmount = new() { eulerZ = new(-2, 4) },
        };
        // Starting is wired to a different animation method for each machine, while the drop, the
        // menu and the sounds treat both alike.
        PrizeMachine.sweepstakeStartedCallback.Wire(animation.spinForBall);
        FreeSpin.sweepstakeStartedCallback.Wire(animation.spinForDailySpinBall);
        var drop = new CapsuleDrop { Animation = animation, After = DropAfterSpinSeconds };
        PrizeMachine.sweepstakeStartedCallback.Wire(drop.spun);
        FreeSpin.sweepstakeStartedCallback.Wire(drop.spun);
        PrizeMachine.sweepstakeEndedCallback.Wire(drop.ended);
        FreeSpin.sweepstakeEndedCallback.Wire(drop.ended);
        // A won trick is shown with how it is done, and a won powerup comes with the offer to start it.
        PrizeMachine.sweepstakeEndedCallback.Wire(Menu.userGotNewContainer);
        FreeSpin.sweepstakeEndedCallback.Wire(Menu.userGotNewContainer);
        var sounds = new GachaMachineSounds();
        PrizeMachine.sweepstakeEndedCallback.Wire(sounds.playCompleteSound);
        FreeSpin.sweepstakeEndedCallback.Wire(sounds.playCompleteSound);

        var screen = GachaScreen.Build(new(PrizeMachine, FreeSpin, animation, FreeSpinAccess, [Tricks, PowerupItems, null, null]));
        Panel(MenuPanels.GACHA_SCREEN).With(screen.With(drop, sounds));
    }

    /// <summary>A player short of coins is offered the spin for gems.</summary>
    void OfferGems(GachaDisplay machine)
    {
        // Set first, because the message below reads it into commodityValue and would otherwise
        // take an unset price.
        machine.alternativePrice = new(Gems, GemsForASpin);
        machine.anyPriceNoMainCommodityMessage = new()
        {
            type = MessageBox.Type.YES_NO,
            title = "Short of coins",
            content = $"Spin for {GemsForASpin} gems instead?",
            commodityValue = machine.alternativePrice,
            callbackOnlyOnOK = true,
        };
        // With callbackOnlyOnOK set, only a yes gets here, so a refusal spends no gems.
        machine.anyPriceNoMainCommodityMessage.readyCallback.Wire(machine.startSweepstakeWithAlternativePrice);
        // For a player who has neither the coins nor the gems. It only informs, and so has no
        // callback.
        machine.anyPriceNoAnyCommodityMessage = new()
        {
            title = "Short of coins",
            content = "Bounce a little longer: every run brings coins.",
        };
    }

    /// <summary>Both machines hold the same prizes: the tricks still to learn, powerups, coins and a few gems.</summary>
    void Dress(GachaDisplay machine, string spins, int[] prices)
    {
        // Each entry draws from a catalog and delivers to the inventory of the same collection, so
        // a won trick or powerup lands where its shop would put it.
        machine.fillItems =
        [
            new() { addAllItemsFrom = Tricks.Catalog, addAllCatalogItemsTo = Tricks.Inventory },
            new() { addAllItemsFrom = PowerupItems.Catalog, addAllCatalogItemsTo = PowerupItems.Inventory },
        ];
        machine.winValues =
        [
            new() { content = new() { target = Coins, amount = 150, autoAdjust = false }, rarity = CoinPrizeRarity },
            new() { content = new() { target = Gems, amount = 3, autoAdjust = false }, rarity = GemPrizeRarity },
        ];
        machine.containerUnit = new() { name = "spin", namePlural = "spins" };
        machine.autoOpenWinningContainer = true;
        // 1.2 + 1.2 = 2.4 seconds: the capsule drops halfway through the wait, which leaves it as
        // long again before the win covers it.
        machine.waitUntilWinDisplay = DropAfterSpinSeconds + 1.2f;
        // Turns the plain numbers into coin prices, one step each, in the order given.
        machine.prices = new()
        {
            steps = [.. prices.Select(amount => new SteppedCommodityValue.ValueStep { value = new(Coins, amount) })],
            stepIndexStorage = new(Progress, spins),
        };
        machine.emptySweepstakeMessage = new() { title = "All won!", content = "There is nothing left in the machine for you. Well done!" };
        // Must come after winValues is set, since the modifier filters that array at once: the 150
        // coins stay and the 3 gems go.
        machine.modifiers = [NoGemsInPlaytests(machine.winValues)];
    }

    /// <summary>In a playtest the machines pay no gems, so that the gems that testers hold tell only of runs and stores.</summary>
    SweepstakeModifier NoGemsInPlaytests(AutoCommodityValueContainer[] prizes) => new()
    {
        versionCondition = new() { debug = false, alpha = false, beta = false, production = false },
        overwriteWinValues = true,
        winValues = [.. prizes.Where(prize => prize._value?.target != Gems)],
    };
}
