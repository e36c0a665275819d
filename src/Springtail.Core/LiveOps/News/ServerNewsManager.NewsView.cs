/*
 * Turns one JSON entry of the feed into a message that can be shown and can pay rewards. parseFrom
 * comes first, since it sets the id that the stored marks depend on and builds the message from
 * the template. The content lives in memory but the seen and paid marks live in the settings
 * store, so an entry that is parsed again finds its earlier marks. The manager chooses when to
 * show an entry and when to pay.
 */
namespace Springtail.Core.LiveOps;

public partial class ServerNewsManager
{
    /// <summary>One entry of the feed. Whether it was seen, and whether it has paid, is stored by its id.</summary>
    public class NewsView
    {
        /// <summary>
        /// The manager also passes both prefixes to Feed.remember, which deletes old marks by them.
        /// Changing one would orphan the stored marks: read news would be unread again, or paid
        /// news would pay again.
        /// </summary>
        public const string SEEN_KEY_PREFIX = "SERVER_NEWS_SEEN_";
        public const string REWARD_GIVEN_KEY_PREFIX = "SERVER_NEWS_REWARD_GIVEN_";
        const string linkPrefix = "link:";
        const string deepLinkPrefix = "deeplink:";

        public string? id { get; private set; }
        public MessageBoxView message { get; private set; } = new();
        public string? url { get; private set; }
        public string? deepLink { get; private set; }
        public bool urgent { get; private set; }
        public AppStoreLink? appStoreLink { get; private set; }

        /// <summary>Answers whether the entry is meant for this version and this player. Throws when it is malformed.</summary>
        public bool parseFrom(JObject entry, MessageBoxView template, string? overrideLink)
        {
            id = (string?)entry["id"];
            // An override replaces the entry's own link. The two prefixes exclude each other, so
            // at most one of url and deepLink is set; a link with neither prefix leaves both null.
            var link = overrideLink ?? (string?)entry["link"];
            (url, deepLink) = (after(linkPrefix, link), after(deepLinkPrefix, link));
            urgent = (bool?)entry["urgent"] ?? false;
            if (entry["appStoreLink"] is JObject store)
                JSONTransfer.JSONToObject(store, appStoreLink = new());
            if (!Feed.acceptsId(id, "NewsManager") || !isMeantForThisPlayer(entry))
                return false;

            // Each entry is written onto its own clone, so its values do not carry over into the
            // template or the next news. The lines after the transfer have the last word over what
            // the entry asked for: a button delay of 40 becomes 15, and a negative one becomes 0.
            message = template.clone();
            JSONTransfer.JSONToObject(entry, message);
            message.closeXButtonVisible = urgent;
            message.showButtonsDelay = Feed.bearableDelay(message.showButtonsDelay);
            // A refused reward is taken off the message, so that it is neither displayed nor paid.
            if (!Feed.accepts(message.commodityValue, "NewsManager", id))
                message.clearValueDisplay();
            if (!Feed.accepts(message.commodityValue2, "NewsManager", id))
                message.clearValueDisplay2();
            return true;
        }

        public void show()
        {
            // The picture has to be set before the message opens. While the sprites are not
            // loaded, the message opens without it.
            if (appStoreLink?.areSpritesLoaded() == true && appStoreLink.getAnyLoadedSprite() is { } picture)
                message.setImage(picture);
            message.open();
            markAsSeen();
        }

        public bool hasReward() => Feed.pays(message.commodityValue) || Feed.pays(message.commodityValue2);

        /// <summary>
        /// Does not check for an earlier payment, so callers must ask hasRewardBeenGiven first. The
        /// mark is set even when neither reward pays.
        /// </summary>
        public void giveReward()
        {
            foreach (var reward in new[] { message.commodityValue, message.commodityValue2 }.Where(Feed.pays))
                reward!.addToTarget(true);
            markRewardAsGiven();
        }

        public bool canBeViewed() => !doesContentNeedLoading();

        /// <summary>
        /// An entry without a store link compares null with false, which is false, so it needs no
        /// loading and can be viewed at once.
        /// </summary>
        public bool doesContentNeedLoading() => appStoreLink?.areSpritesLoaded() == false;

        public void loadContent(SceneComponent host) => appStoreLink?.loadSpritesIfNeeded(host);

        public bool hasBeenSeen() => SettingsStore.GetInt(SEEN_KEY_PREFIX + id, 0) == 1;

        public void markAsSeen() => SettingsStore.SetInt(SEEN_KEY_PREFIX + id, 1);

        // A flag that is not set is not stored, so that a feed of ever new news leaves in the store only what was opened.
        public void removeMarkAsSeen() => SettingsStore.Delete(SEEN_KEY_PREFIX + id);

        public bool hasRewardBeenGiven() => SettingsStore.GetInt(REWARD_GIVEN_KEY_PREFIX + id, 0) == 1;

        public void markRewardAsGiven() => SettingsStore.SetInt(REWARD_GIVEN_KEY_PREFIX + id, 1);

        public void removeRewardGiven() => SettingsStore.Delete(REWARD_GIVEN_KEY_PREFIX + id);

        static string? after(string prefix, string? text) =>
            text?.StartsWith(prefix, StringComparison.Ordinal) == true ? text[prefix.Length..] : null;

        /// <summary>
        /// A missing value sets no condition. Both time limits are minimums: with a playTimeLimit
        /// of 600, a player at 599 is refused and one at 600 is accepted.
        /// </summary>
        static bool isMeantForThisPlayer(JObject entry) =>
            ((string?)entry["targetVersion"] ?? BundleVersion.version) == BundleVersion.version
            && ((float?)entry["useTimeLimit"] is not { } useTime || GameplayStats.i._totalUseTime >= useTime)
            && ((float?)entry["playTimeLimit"] is not { } playTime || GameplayStats.i.totalGameplayTime >= playTime);
    }
}
