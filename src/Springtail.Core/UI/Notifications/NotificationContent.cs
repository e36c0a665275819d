/*
 * Holds the wording, mood, sounds and timing of a message as fields marked for JSON transfer. The
 * duplicateAndfillTemplates overloads differ only in how many key and value pairs they take: each
 * wraps StringTemplate.fill in a function and hands it to filledCopy. That method writes the
 * results into a new object, so one template can be filled again and again.
 */
namespace Springtail.Core.UI;

/// <summary>What one toast or local notification says. Show or schedule a filled copy; the record itself stays as it is.</summary>
[JSONTransferrable]
public class NotificationContent
{
    [JSONTransferrable] public InGameNotificator.Mood mood;
    [JSONTransferrable] public string? title;
    [JSONTransferrable] public string? text;
    [JSONTransferrable] public int badgeNumber = 1;
    [JSONTransferrable] public float displayDurationMultiply = 1;
    [JSONTransferrable] public string? soundFxId;
    [JSONTransferrable] public string? nativeSoundFxId;

    /// <summary>
    /// A title alone is not content: InGameNotificator.show drops such a message.
    /// </summary>
    public bool _hasContent => !string.IsNullOrEmpty(text);

    /// <summary>
    /// When false, the notificator plays its own default sound.
    /// </summary>
    public bool _hasSoundFx => !string.IsNullOrEmpty(soundFxId);

    public bool _hasNativeSoundFx => !string.IsNullOrEmpty(nativeSoundFxId);

    public NotificationContent duplicate() =>
        new() { mood = mood, title = title, text = text, displayDurationMultiply = displayDurationMultiply, soundFxId = soundFxId };

    public NotificationContent duplicateAndfillTemplates(string key, string? value) =>
        filledCopy(template => StringTemplate.fill(template, key, value));

    public NotificationContent duplicateAndfillTemplates(string key1, string? value1, string key2, string? value2) =>
        filledCopy(template => StringTemplate.fill(template, key1, value1, key2, value2));

    public NotificationContent duplicateAndfillTemplates(
        string key1, string? value1, string key2, string? value2, string key3, string? value3) =>
        filledCopy(template => StringTemplate.fill(template, key1, value1, key2, value2, key3, value3));

    NotificationContent filledCopy(Func<string, string> fill)
    {
        var copy = duplicate();
        // Null stays null and never reaches the filler, which takes a non-null string.
        copy.title = title == null ? null : fill(title);
        copy.text = text == null ? null : fill(text);
        return copy;
    }
}
