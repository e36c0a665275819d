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

    /// <summary>A feed may hold back the button that closes its message, but not lock the player in.</summary>
    public static float bearableDelay(float seconds) => seconds > 0 ? MathF.Min(seconds, LONGEST_DELAY) : 0;
}
