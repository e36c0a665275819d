using System.Globalization;

namespace Springtail.Core.LiveOps;

/// <summary>What the readers of news and promotions share: their documents come from outside and may hold anything.</summary>
static class Feed
{
    const float LONGEST_DELAY = 15;

    /// <summary>Reads each entry by itself, so that a malformed one is skipped and costs no other.</summary>
    public static void readEach(JArray entries, string feedName, Action<JObject> read)
    {
        for (var index = 0; index < entries.Count; index++)
        {
            try
            {
                read((JObject)entries[index]);
            }
            catch (Exception error)
            {
                Log.Warning($"{feedName}: skipped the malformed entry {index + 1} ({error.GetType().Name})");
            }
        }
    }

    public static bool pays(CommodityValue? reward) => reward is { target: not null, amount: > 0 and < float.PositiveInfinity };

    /// <summary>Whether the reward pays; one that offers what no commodity can count, as NaN, an infinity or less than nothing, is refused with a warning.</summary>
    public static bool accepts(CommodityValue? reward, string feedName, string? entry)
    {
        if (pays(reward))
            return true;
        if (reward is { target: { } commodity, amount: not 0 })
            Log.Warning($"{feedName}: refused the reward of {entry}, {reward.amount.ToString(CultureInfo.InvariantCulture)} {commodity.Name}: it is not an amount that can be counted");
        return false;
    }

    /// <summary>A feed may hold back the button that closes its message, but not lock the player in.</summary>
    public static float bearableDelay(float seconds) => seconds > 0 ? MathF.Min(seconds, LONGEST_DELAY) : 0;
}
