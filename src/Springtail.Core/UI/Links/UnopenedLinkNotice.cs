namespace Springtail.Core.UI;

/// <summary>Tells the player when no browser opened a link, and where the page is, so that they can go there themselves.</summary>
public class UnopenedLinkNotice : SceneComponent
{
    /// <summary>A toast with the placeholder "address".</summary>
    public NotificationContent notice = new();

    protected override void OnEnable() => App.LinkNotOpened += tell;

    protected override void OnDisable() => App.LinkNotOpened -= tell;

    void tell(Uri address)
    {
        if (InGameNotificator.hasInstance)
            InGameNotificator.i.show(notice.duplicateAndfillTemplates("address", address.AbsoluteUri));
    }
}
