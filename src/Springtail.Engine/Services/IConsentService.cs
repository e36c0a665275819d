namespace Springtail.Engine.Services;

public sealed record ServiceConsent(string TemplateId, bool Given);

public sealed record ConsentStatus(bool MustCollect, IReadOnlyList<ServiceConsent> Consents);

/// <summary>Asks for and keeps the player's privacy choices. Callbacks come on the main thread.</summary>
public interface IConsentService
{
    /// <summary>Calls exactly one of the two.</summary>
    void Initialise(Action<ConsentStatus> ready, Action<string> failed);

    void ShowFirstScreen(Action<IReadOnlyList<ServiceConsent>> answered);

    void Reset();
}
