using System.Globalization;

namespace Springtail.Core.LiveOps;

/// <summary>What the readers of news and promotions share: their documents come from outside and may hold anything.</summary>
static class Feed
{
    const float LONGEST_DELAY = 15;

    /// <summary>Twice what one feed may list, so that an entry that leaves a feed for a while is known when it comes back.</summary>
    public const int MOST_REMEMBERED = 2 * Web.MostListItems;

    /// <summary>The longest id of an entry; its marks are stored under it.</summary>
    public const int LONGEST_ID = 64;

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

    /// <summary>
    /// Keeps the marks that the store holds for the entries of a feed, by their ids, for the latest <see cref="MOST_REMEMBERED"/>
    /// ids that the feed has sent, those of this feed first; the marks of older ids are deleted. Without this a feed of ever
    /// new entries would fill the store with marks of entries that no feed sends any more.
    /// </summary>
    /// <param name="listKey">Where the remembered ids are stored, the latest first.</param>
    /// <param name="markPrefixes">What each mark's key is, before the id.</param>
    public static void remember(string listKey, IEnumerable<string?> idsInFeed, params string[] markPrefixes)
    {
        var earlier = SettingsStore.GetString(listKey).Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // Marks of ids that no list holds, as from before there was one, count as the oldest.
        var strays = markPrefixes.SelectMany(prefix => SettingsStore.KeysStartingWith(prefix).Select(key => key[prefix.Length..]))
            .Order(StringComparer.Ordinal);
        var known = idsInFeed.OfType<string>().Where(id => id.Length > 0 && !id.Contains('\n'))
            .Concat(earlier).Concat(strays).Distinct().ToList();
        foreach (var id in known.Skip(MOST_REMEMBERED))
        {
            foreach (var prefix in markPrefixes)
                SettingsStore.Delete(prefix + id);
        }
        SettingsStore.SetString(listKey, string.Join('\n', known.Take(MOST_REMEMBERED)));
    }

    /// <summary>Whether an entry's id is short enough to store marks under; a longer one is refused with a warning.</summary>
    public static bool acceptsId(string? id, string feedName)
    {
        if (id is not { Length: > LONGEST_ID })
            return true;
        Log.Warning($"{feedName}: skipped an entry whose id is longer than {LONGEST_ID} characters");
        return false;
    }
}
