namespace Springtail.Engine.Services;

public enum Progression { Started, Completed, Failed }

public enum AdFormat { Rewarded, Interstitial, Banner }

/// <summary>Where reports of what the player does go. Parameter maps are only lent for the length of a call.</summary>
public interface IAnalyticsService
{
    /// <summary>May be called more than once. Events before it are dropped.</summary>
    void Start();

    void Custom(string name, IReadOnlyDictionary<string, string> parameters);

    void Progress(Progression kind, string environment, string stage);

    void Ad(AdFormat format, string provider, string? placement, double revenue);

    void Purchase(string store, string currency, double amount, string itemId, string category);
}
