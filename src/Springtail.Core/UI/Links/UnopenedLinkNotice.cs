namespace Springtail.Core.UI;

/// <summary>Tells the player when no browser opened a link, and where the page is, so that they can go there themselves.</summary>
public class UnopenedLinkNotice : SceneComponent
{
    /// <summary>A toast with the placeholder "address", the page's address as one types it.</summary>
    public NotificationContent notice = new();

    protected override void OnEnable() => App.LinkNotOpened += tell;

    protected override void OnDisable() => App.LinkNotOpened -= tell;

    void tell(Uri address)
    {
        if (InGameNotificator.hasInstance)
            InGameNotificator.i.show(notice.duplicateAndfillTemplates("address", asTyped(address)));
    }

    /// <summary>
    /// Without "https://", which a browser puts in front of an address by itself, and without a closing slash, so that the
    /// address is short enough to stand on one line of a toast rather than break in the middle.
    /// </summary>
    static string asTyped(Uri address)
    {
        const string Https = "https://";
        var typed = address.AbsoluteUri;
        return (typed.StartsWith(Https, StringComparison.Ordinal) ? typed[Https.Length..] : typed).TrimEnd('/');
    }
}
