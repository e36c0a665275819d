/*
 * Opens sample message boxes from a card with two buttons. Both go through Sample, which fills a
 * view with texts and adds the extras that suit its type; openAll opens a view for each layout
 * except the silent one, while openSpeech alters a single view before opening it. The card carries
 * the instance as a component, and Card gives it the coins that the samples with a price refer to.
 */
namespace Springtail.Content.Screens;

/// <summary>Every layout and mood of the message box, one after another, to look at and to answer by any means.</summary>
sealed class MessageSamples : SceneComponent
{
    public Currency coins = null!;

    public static SceneObject Card(MainScene main)
    {
        var samples = new MessageSamples { coins = main.Coins };
        return Kit.Card("Messages", Button("Every layout", samples.openAll), Button("With the speech bubble", samples.openSpeech))
            .With(samples);
    }

    public void openAll()
    {
        var moods = Enum.GetValues<MessageBox.Mood>();
        var layouts = Enum.GetValues<MessageBox.Type>().Where(static type => type != MessageBox.Type.SILENT).ToArray();
        // Moods repeat when there are more layouts than moods: with five moods, the layout at
        // index 5 gets mood 0 again. The loop doesn't wait for an answer between openings.
        for (var i = 0; i < layouts.Length; i++)
            Sample(layouts[i], moods[i % moods.Length]).open();
    }

    public void openSpeech()
    {
        // An OK sample comes with a title and a trick picture, which are cleared here to leave the
        // character and its words.
        var view = Sample(MessageBox.Type.OK, MessageBox.Mood.INFO);
        (view.showSpeechBubble, view.dynamicImage, view.commodityValue, view.title) = (true, null, null, null);
        view.characterImage = Icons.Get("mascot");
        view.content = "Psst! Hold the button while you are in the air, and let go just before you land.";
        view.open();
    }

    static string Titled(MessageBox.Type type)
    {
        // YES_LATER becomes "yes later" here and "Yes later" once its first letter is raised.
        var name = type.ToString().Replace('_', ' ').ToLowerInvariant();
        return char.ToUpperInvariant(name[0]) + name[1..];
    }

    /// <summary>
    /// The button texts, icon and input settings are filled in for every type, while the small
    /// print, picture, price, switch and close button depend on it. The three custom texts match
    /// the three buttons that MessageDialog makes for a custom layout.
    /// </summary>
    MessageBoxView Sample(MessageBox.Type type, MessageBox.Mood mood) => new()
    {
        type = type,
        mood = mood,
        title = Titled(type),
        content = "Fold in half with straight legs, and open up again well before you land.",
        smallContent = type == MessageBox.Type.OK_CANCEL ? "You can change this later in the settings." : null,
        dynamicImage = type is MessageBox.Type.OK or MessageBox.Type.CUSTOM ? "icons/trick_pike" : null,
        commodityValue = type is MessageBox.Type.YES_NO or MessageBox.Type.CUSTOM_OK ? new() { target = coins, amount = 250 } : null,
        customButtons = ["Try it now", "Show me how", "Later"],
        customButtonIcons = ["icons/play"],
        defaultInputText = "Springy",
        maxInputChars = 16,
        showToggleButton = type == MessageBox.Type.YES_LATER,
        toggleButtonInfo = "Ask me again",
        closeXButtonVisible = type == MessageBox.Type.CUSTOM_LONG,
    };
}
