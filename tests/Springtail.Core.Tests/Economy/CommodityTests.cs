/*
 * Checks the amounts of currencies, ad currencies, energy and experience: how they round, refuse,
 * overflow, load from storage and pay for bundles. All of them keep their records in one wallet
 * bundle, which the constructor puts on the stage first because each prefsId needs it. Most plain
 * currencies come from the Coins helper. The nested Store lets a test raise the purchase and close
 * events by hand.
 */
namespace Springtail.Core.Tests;

public sealed class CommodityTests : IDisposable
{
    readonly TestStage stage = new();
    readonly PrefsBundle wallet;

    public CommodityTests() => wallet = stage.Add(new PrefsBundle { storageName = "Wallet", readOnAwake = true });

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_purchase_runs_the_refused_action_once_however_often_the_offer_was_declined()
    {
        var store = new Store();
        var coins = Coins(store: store);
        var reruns = 0;
        // Three payments are refused, each with its own action. Two offers are declined and the
        // third opens the store. The purchase event then fires three times, before and after the
        // close, and still one action may run, once: a handler left by a declined offer or by an
        // earlier purchase would raise the count.
        for (var answer = 0; answer < 3; answer++)
        {
            Assert.False(coins.dec(10, true, null, () => reruns++));
            coins.notEnoughtDialogReady(answer < 2 ? MessageBox.Result.CANCEL : MessageBox.Result.OK);
        }
        store.purchaseNotification.Raise();
        store.purchaseNotification.Raise();
        store.closeNotification.Raise();
        store.purchaseNotification.Raise();

        Assert.Equal((1, 1), (reruns, store.opened));
    }

    /// <summary>
    /// Halves go to the even neighbour: 2 + 0.5 = 2.5 becomes 2, and 3 + 0.5 = 3.5 becomes 4. NaN,
    /// infinity and negative amounts are refused and leave the 5 as it was.
    /// </summary>
    [Theory]
    [InlineData(2, 0.5f, 2)]
    [InlineData(3, 0.5f, 4)]
    [InlineData(5, float.NaN, 5)]
    [InlineData(5, float.PositiveInfinity, 5)]
    [InlineData(5, -3, 5)]
    public void Amounts_round_to_even_and_bad_ones_change_nothing(float held, float added, float expected)
    {
        var coins = Coins(held);
        var sound = float.IsFinite(added) && added >= 0;
        Assert.Equal(sound, coins.add(added, false));
        // For a sound amount the || stops before dec, so nothing is taken away again. Only a bad
        // amount reaches dec and canBeDec, and both must refuse it.
        Assert.Equal(sound, sound || coins.dec(added, false));
        Assert.Equal(sound, sound || coins.canBeDec(added, false));
        Assert.Equal(expected, coins.amount);

        // Told once, however often it is offered.
        Assert.Equal(sound ? 0 : 1, stage.Logged.Count(entry => entry.Level == LogLevel.Warning && entry.Text.StartsWith("Coins refused", StringComparison.Ordinal)));
    }

    /// <summary>
    /// The first two pairs add up to infinity as floats: 1e32 is several times the gap between
    /// neighbouring floats at that size, so it is not lost in rounding. The third pair cancels to 0
    /// in the amount, while its absolute values still overflow the maximum.
    /// </summary>
    [Theory]
    [InlineData(3.4e38f, 3.4e38f, float.MaxValue)]
    [InlineData(float.MaxValue, 1e32f, float.MaxValue)]
    [InlineData(3e38f, -3e38f, 0)]
    public void A_sum_that_would_overflow_stops_at_the_largest_finite_amount(float first, float second, float expected)
    {
        var coins = Coins();
        // Both values name the same currency, and the bundle joins them: its first value must hold
        // the total, capped in the same way as the currency itself.
        var bundle = new MultiValue(new CurrencyValue(coins, first), new CurrencyValue(coins, second));
        foreach (var (amount, into) in new[] { (first, coins), (second, coins) })
        {
            if (amount >= 0)
                Assert.True(into.add(amount, false));
            else
                Assert.True(into.dec(-amount, false));
        }
        coins.addMaxAmount(first);
        coins.addMaxAmount(Math.Abs(second));

        Assert.Equal(expected, coins.amount);
        Assert.Equal(Math.Min(first + Math.Abs(second), float.MaxValue), coins.maxAmount);
        Assert.Equal(first + second is var total && float.IsFinite(total) ? total : float.MaxValue, ((CommonValue)bundle.values[0]).getAmount());
    }

    /// <summary>Records that the game would have to replace by the start amounts, without a word, are damage.</summary>
    [Theory]
    [InlineData(null, null)]
    [InlineData("""{"Coins": {"amount": 5.0, "maxAmount": 0.0}, "Energy": {"Energy": "a timer"}}""", null)]
    [InlineData("""{"Coins": {"amount": 3.4028235E+38, "maxAmount": 0.0}}""", null)]
    [InlineData("""{"Coins": {"amount": "Infinity", "maxAmount": 0.0}}""", "Coins that cannot be read (\"Infinity\")")]
    [InlineData("""{"Coins": {"amount": 5.0, "maxAmount": NaN}}""", "Coins that cannot be read (\"NaN\")")]
    [InlineData("""{"Coins": {"amount": 1e39}}""", "Coins that cannot be read (1E+39)")]
    [InlineData("""{"Coins": {"amount": -1.0}}""", "Coins that cannot be read (-1.0)")]
    [InlineData("""{"Coins": {"amount": null}}""", "Coins that cannot be read (null)")]
    [InlineData("""{"Coins": [5]}""", "Coins that cannot be read (not a record)")]
    [InlineData("""{"Coins": {"amou""", "the document Wallet, which cannot be read")]
    public void A_stored_amount_that_cannot_be_read_is_named(string? stored, string? why)
    {
        if (stored != null)
            JSONIO.writeMultipartStringToPrefs("Wallet", stored, JSONIO.PREFS_MAX_STRING_LENGTH);

        // Null means that nothing is damaged, which includes a wallet never written. The limit is
        // that of a float: 3.4028235E+38 is the largest one and passes, while 1e39 would fit a
        // double but is reported.
        var found = Commodities.whyRecordsCannotBeRead("Wallet", mayBeNegative: _ => false);

        if (why == null)
            Assert.Null(found);
        else
            Assert.EndsWith(why, found);
        // The same -1.0 is no damage once the callback allows that commodity to go below zero.
        if (stored?.Contains("-1.0", StringComparison.Ordinal) == true)
            Assert.Null(Commodities.whyRecordsCannotBeRead("Wallet", mayBeNegative: _ => true));
    }

    [Fact]
    public void A_bad_stored_record_keeps_the_scene_amounts()
    {
        // The record has to be in the bundle before the currency joins the stage, or there would
        // be nothing bad for it to read.
        wallet.prefs.setJSONObject("Coins", new JObject { ["amount"] = double.NaN, ["maxAmount"] = -4 });
        var coins = Coins(held: 0, keep: new Currency { amount = 12, maxAmount = 30 });
        Assert.Equal((12f, 30f), (coins.amount, coins.maxAmount));
    }

    [Fact]
    public void A_bundle_that_names_one_currency_twice_is_paid_by_its_total()
    {
        // The 12 coins cover either 8 alone but not both, so checking the values one by one would
        // wrongly allow the payment. With 4 more the total of 16 is met exactly and nothing is
        // left.
        var coins = Coins(12);
        var bundle = new MultiValue();
        JSONTransfer.JSONToObject(JObject.Parse("""
            { "values": [ { "Type": "CurrencyValue", "target": { "name": "Coins", "type": "Commodity" }, "amount": 8 },
                          { "Type": "CurrencyValue", "target": { "name": "Coins", "type": "Commodity" }, "amount": 8 } ] }
            """), bundle);

        Assert.False(bundle.decFromTargets(false));
        coins.add(4, false);
        Assert.True(bundle.decFromTargets(false));
        Assert.Equal(0, coins.amount);
    }

    [Fact]
    public void A_closed_ad_currency_starts_no_ad()
    {
        var tickets = stage.Add(new AdCurrency { closed = true, prefsId = new(wallet, "Tickets") }, "Tickets");
        // The callback throws, so an action run in spite of the refusal fails the test.
        Assert.False(tickets.dec(3, true, "shop", () => throw new InvalidOperationException("must not run")));
    }

    [Fact]
    public void An_ad_price_without_the_ad_service_counts_as_an_ad_not_watched()
    {
        var tickets = stage.Add(new AdCurrency { prefsId = new(wallet, "Tickets") }, "Tickets");
        var ended = 0;
        // Without an ad service the question must still be reported as ended, once, so that
        // whoever waits for the answer can go on.
        tickets.endGetMoreQuestionNotification.Add(() => ended++);
        Assert.False(tickets.dec(2, true, "shop", () => throw new InvalidOperationException("must not run")));
        Assert.Equal((0f, 1), (tickets.amount, ended));
    }

    [Fact]
    public void Energy_is_full_after_the_periods_it_is_missing_and_never_overflows()
    {
        stage.Add(new Timers { storageName = "timers", readOnAwake = true });
        var energy = stage.Add(new Energy
        {
            prefsId = new(wallet, "Energy"),
            hasMaxLimit = true,
            maxAmount = 10,
            amount = 5,
            rechargeAmount = 2,
            rechargeTimer = new() { type = Timer.Type.REPEATED, duration = 60, repeatTimes = int.MaxValue },
        });
        stage.Frames();

        // Five missing at two a period take three periods.
        Assert.Equal(3 * 60, energy.timeLeftForFullEnergy, 0.5);
        // The extra second carries the clock past the third refill: 5 + 3 x 2 = 11, of which the
        // maximum keeps 10.
        stage.Wait(3 * 60 + 1);
        Assert.Equal(10, energy.amount);
        // An energy with nothing set must give a plain 0 here and not the NaN of a division by
        // zero.
        Assert.Equal(0, new Energy()._fraction);

        // A refill that meets more than the maximum, as after the maximum was lowered, takes none of it away.
        energy.setMaxAmount(8);
        stage.Wait(61);
        Assert.Equal(10, energy.amount);
    }

    [Fact]
    public void Experience_levels_follow_their_limits()
    {
        var xp = stage.Add(new XP { prefsId = new(wallet, "XP"), levelLimits = [100, 300] });
        var seen = new List<(int, float, float)>();
        // Reaching a limit already counts as the next level: 99 is level 1 with 1 to go, 100 is
        // level 2 with 200 to go, 299 has 1 to go, and 300 meets the last limit, so level 3 has
        // nothing left to gain.
        foreach (var gain in new[] { 99, 1, 199, 1 })
        {
            xp.add(gain, false);
            seen.Add((xp.currentLevel, xp._fractionToNextLevel, xp._xpToNextLevel));
        }
        Assert.Equal([(1, 0.99f, 1), (2, 1, 200), (2, 1, 1), (3, 1, 0)], seen);
    }

    /// <summary>
    /// Puts a currency on the stage under the name Coins, which the JSON bundle and the warning
    /// text refer to. The key and the store are set before it joins. The held amount goes through
    /// add, so it is rounded and checked like any other; pass keep to start from amounts set in the
    /// scene.
    /// </summary>
    Currency Coins(float held = 0, Store? store = null, Currency? keep = null)
    {
        var coins = keep ?? new Currency();
        (coins.prefsId, coins.store) = (new(wallet, "Coins"), store);
        stage.Add(coins, "Coins");
        coins.add(held, false);
        return coins;
    }

    sealed class Store : CommodityStore
    {
        public readonly GameEvent purchaseNotification = new(), closeNotification = new();
        public int opened;

        public GameEvent _purchaseNotification => purchaseNotification;
        public GameEvent _closeNotification => closeNotification;

        public void open() => opened++;
    }
}
