namespace Springtail.Core.LiveOps;

/// <summary>This platform has no tracking prompt and no network attribution: tracking is allowed unless the id is limited.</summary>
public static class TrackingPermissionManager
{
    public static bool HasPermission() => PlayServicesAdvertisingIdClient.i?.isAdvertisingIDLimited() == false;

    public static bool IsTrackingAllowedWithoutPermission() => HasPermission();

    public static bool NeedsToAskPermission() => false;

    public static void AskPermission() { }

    public static void RegisterAppForNetworkAttribution() { }

    public static void UpdateConversionValue(int conversionValue) { }

    internal static bool isTrackingAllowed => HasPermission() || IsTrackingAllowedWithoutPermission();
}
