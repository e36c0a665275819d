namespace Springtail.Content;

/// <summary>How the currencies are named, pictured and heard, and what they say when they run short or overflow.</summary>
static class Currencies
{
    public static T Dress<T>(T currency, string singular, string plural, string icon, string advice) where T : Currency
    {
        currency.unit = new() { name = singular, namePlural = plural };
        currency.iconSprite = AppResources.Load<Sprite>($"icons/{icon}");
        currency.decSoundFx = SoundIds.Spend;
        currency.notEnoughtMessage = Notice($"Not enough {plural}", "Would you like to get some more?", MessageBox.Type.OK_CANCEL);
        currency.notEnoughtMessageNoStore = Notice($"Not enough {plural}", advice);
        currency.storageTooSmallMessage = Notice("No room", $"You cannot carry that much. Use some {plural} first.");
        currency.allreadyFullMessage = Notice("All full", $"You have all the {plural} you can carry.");
        currency.notEnoughtMessage.readyCallback.Wire(currency.notEnoughtDialogReady);
        currency.notEnoughtMessageNoStore.readyCallback.Wire(currency.notEnoughtDialogReady);
        return currency;
    }

    /// <summary>A shortage starts an ad at once, so it needs no message.</summary>
    public static AdCurrency ForAds()
    {
        // A price in it is a number of ads to watch, so it is called and pictured as such.
        var tickets = Dress(new AdCurrency(), "ad", "ads", "video", advice: "");
        tickets.notEnoughtMessageNoStore = new() { type = MessageBox.Type.SILENT };
        tickets.viewCountMessage = Notice("${viewsLeft} to go", "Watch the next ad?", MessageBox.Type.YES_NO);
        return tickets;
    }

    static MessageBoxView Notice(string title, string content, MessageBox.Type type = MessageBox.Type.OK) =>
        new() { title = title, content = content, type = type };
}
