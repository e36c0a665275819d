/*
 * Reads the Android API level out of the device description, falls back on the platform's own
 * figure, and builds a device speed test on the result. The text is parsed again at each call.
 */
using System.Globalization;

namespace Springtail.Core.Framework;

/// <summary>What kind of device the game answers as.</summary>
public class AndroidTools : SceneComponent
{
    const int LEVEL_DIGITS = 3;

    public static int getSDKLevel() => getSDKLevel(App.SystemDescription);

    /// <summary>The level that follows the description's first "-", or else the one that the platform reports.</summary>
    public static int getSDKLevel(string systemDescription)
    {
        try
        {
            var dash = systemDescription.IndexOf('-');
            // "API-30 (x" yields "30 ", which parses to 30 because trailing blanks are allowed.
            // Without a dash the parse fails, and with under three characters left Substring
            // throws; both end in the fallback.
            var digits = dash < 0 ? "" : systemDescription.Substring(dash + 1, LEVEL_DIGITS);
            var level = int.Parse(digits, CultureInfo.InvariantCulture);
            Log.Info($"AndroidTools: SDK level {level}");
            if (level != 0)
                return level;
        }
        catch (Exception failure) when (failure is FormatException or ArgumentOutOfRangeException)
        {
            Log.Info($"Could not detect Android SDK level from the device description: {failure}/{failure.Message}");
        }
        return App.ApiLevel;
    }

    public static bool isFastDevice(int minCores, int minAndroidVersion) =>
        App.Options.ProcessorCount >= minCores && getSDKLevel() >= minAndroidVersion;
}
