using System.Text;
using System.Threading;

namespace Springtail.Drive;

/// <summary>
/// The live service in the middle of a campaign: its tuning asks for the rating with stars, and its promotions show the
/// full-screen ad after a shorter session and more often than the shipped feed does. Everything else is answered as
/// before.
/// </summary>
sealed class LiveService(IWebService shipped) : IWebService
{
    const string Tuning = """{"tuning": {"ratingWithStars": true}}""";
    const int CampaignSessionSeconds = 600, CampaignShowEvery = 3;

    public bool IsReachable => shipped.IsReachable;

    public async Task<WebReply> Get(Uri address, CancellationToken cancellation) => address.AbsolutePath switch
    {
        "/remote-config.json" => new(200, Encoding.UTF8.GetBytes(Tuning)),
        "/promotions.json" => Campaign(await shipped.Get(address, cancellation)),
        _ => await shipped.Get(address, cancellation),
    };

    static WebReply Campaign(WebReply feed)
    {
        if (feed.Error != null)
            return feed;
        var document = JObject.Parse(feed.Text);
        foreach (var ad in document["ads"]!.OfType<JObject>().Where(ad => (string?)ad["type"] == "fullscreen"))
            (ad["minsession"], ad["show"]) = (CampaignSessionSeconds, CampaignShowEvery);
        return new(200, Encoding.UTF8.GetBytes(document.ToString()));
    }
}
