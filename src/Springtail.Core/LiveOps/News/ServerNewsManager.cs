namespace Springtail.Core.LiveOps;

/// <summary>Shows the news of a feed as messages, and drives the news button with its badge.</summary>
public partial class ServerNewsManager : SceneComponent
{
    /// <summary>What every news starts from. Its result must be wired to <see cref="userPressedNewsViewButton"/>.</summary>
    public MessageBoxView newsViewTemplate = new();

    public SceneObject buttonObject = null!;
    public SceneObject notifyObject = null!;
    public UIText newsAmountText = null!;
    public WebLink webLink = new();
    public MessageBox.Type messageBoxTypeForRewards = MessageBox.Type.YES_NO;
    public MessageBox.Type messageBoxTypeForInfo = MessageBox.Type.OK;
    public DeepLinkEvent deepLinkCallback = new();
    public bool loadNewsContentOnParse = true;

    /// <summary>For designers: all news is always unread, and pays again.</summary>
    public bool showAlways;

    public bool debug;

    /// <summary>The ids of the news that the feeds have sent, the latest first, whose marks the store keeps.</summary>
    public const string KNOWN_NEWS_KEY = "SERVER_NEWS_KNOWN_IDS";

    List<NewsView>? newsViews;
    NewsView? currentNewsView;

    IEnumerable<NewsView> all => newsViews ?? [];
    IEnumerable<NewsView> unread => all.Where(news => !news.hasBeenSeen() && news.canBeViewed());

    protected override void OnFirstFrame() => updateInfo();

    public void loadNewsFromPrefs(PrefsBundleStatic? bundle)
    {
        if (!Owner.IsActive || bundle == null)
            return;
        newsViews = [];
        if (bundle.json["news"] is JArray entries)
        {
            Feed.readEach(entries, "NewsManager", accept);
            Feed.remember(KNOWN_NEWS_KEY, newsViews.Select(news => news.id), NewsView.SEEN_KEY_PREFIX, NewsView.REWARD_GIVEN_KEY_PREFIX);
        }
        else if (bundle.json["news"] == null)
            log("NewsManager: no news on prefs");
        // Also after a feed whose news are no list, or the badge would go on counting the news that were dropped.
        updateInfo();
    }

    public bool hasAnyNews() => showAlways || all.Any();

    public bool hasUnreadNews() => showAlways || unread.Any();

    public bool hasUnreadUrgentNews() => showAlways || unread.Any(news => news.urgent);

    public int getUnreadNewsAmount() => countUnread(urgentOnly: false);

    public int getUnreadUrgentNewsAmount() => countUnread(urgentOnly: true);

    public void showNextUnreadNews(bool urgentOnly) => showNextUnread(urgentOnly);

    /// <summary>Answers whether there was one to open. It does not wait for a store link's pictures.</summary>
    public bool showNextUnread(bool urgentOnly)
    {
        if (all.FirstOrDefault(news => !news.hasBeenSeen() && (news.urgent || !urgentOnly)) is not { } next)
            return false;
        currentNewsView = next;
        next.message.type = next.hasReward() && !next.urgent ? messageBoxTypeForRewards : messageBoxTypeForInfo;
        // Messages queue, so by the time of the answer another news may have been opened.
        next.message.setCallback(result =>
        {
            currentNewsView = next;
            newsViewTemplate.readyCallback.Raise(result);
        });
        next.show();
        return true;
    }

    /// <summary>
    /// The news button: when all has been read, what has no reward to pay or has not paid it comes round again.
    /// </summary>
    public void showNextUnreadOrShowUnrewardedAgain()
    {
        if (showAlways)
            resetAllNews();
        if (!hasUnreadNews())
            markAllWithoutRewardUnread();
        showNextUnreadNews(false);
    }

    public void userPressedNewsViewButton(MessageBox.Result result)
    {
        var news = currentNewsView;
        if (news != null && result == MessageBox.Result.OK)
            follow(news);
        news?.markAsSeen();
        updateInfo();
    }

    public void updateInfo()
    {
        buttonObject.SetActive(newsViews != null && hasAnyNews());
        notifyObject.SetActive(hasUnreadNews());
        var amount = getUnreadNewsAmount();
        newsAmountText.Owner.SetActive(amount > 0);
        if (amount > 0)
            newsAmountText.Text = $"{amount}";
    }

    public void resetAllNews()
    {
        foreach (var news in all)
        {
            news.removeMarkAsSeen();
            news.removeRewardGiven();
        }
    }

    public void markAllWithoutRewardUnread()
    {
        foreach (var news in all.Where(news => !news.hasReward() || !news.hasRewardBeenGiven()))
            news.removeMarkAsSeen();
    }

    void accept(JObject entry)
    {
        var news = new NewsView();
        var used = news.parseFrom(entry, newsViewTemplate, null);
        log(used ? $"NewsManager: parsed {entry}" : $"NewsManager: not used {entry}");
        if (!used)
            return;
        newsViews!.Add(news);
        if (loadNewsContentOnParse && news.doesContentNeedLoading())
            news.loadContent(this);
    }

    void follow(NewsView news)
    {
        if (news.url != null)
        {
            webLink.URL = news.url;
            webLink.open();
        }
        if (news.deepLink != null)
            deepLinkCallback.Raise(news.deepLink);
        news.appStoreLink?.openDownloadUrl();
        if (!news.hasRewardBeenGiven())
            news.giveReward();
    }

    int countUnread(bool urgentOnly)
    {
        if (showAlways)
            resetAllNews();
        return unread.Count(news => news.urgent || !urgentOnly);
    }

    void log(string line)
    {
        if (debug)
            Log.Info(line);
    }

    public class DeepLinkEvent : GameEvent<string>;
}
