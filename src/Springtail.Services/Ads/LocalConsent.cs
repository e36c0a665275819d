namespace Springtail.Services;

/// <summary>Asks once, through an <see cref="IConsentPresenter"/>, and keeps the answer in the settings store until it is reset.</summary>
public sealed class LocalConsent : IConsentService
{
    /// <summary>1 for accepted and 0 for declined; absent until the player has answered.</summary>
    public const string AnswerKey = "CONSENT_ANSWER";

    // Everyone is asked, wherever they are.
    static ServiceConsent[] Consents =>
    [
        new(ServiceConfig.Current.ConsentAdServiceId, SettingsStore.GetInt(AnswerKey) == 1),
        new(ServiceConfig.Current.ConsentNotRequiredId, false),
    ];

    /// <summary>Hanging, it never answers, neither at the start nor from the settings.</summary>
    public ServiceFault Fault { get; set; }

    public void Initialise(Action<ConsentStatus> ready, Action<string> failed)
    {
        if (Hangs())
            return;
        if (Outside.Find<IConsentPresenter>() is null)
            failed("There is no screen to ask on");
        else
            ready(new(MustCollect: !SettingsStore.HasKey(AnswerKey), Consents));
    }

    public void ShowFirstScreen(Action<IReadOnlyList<ServiceConsent>> answered)
    {
        if (Hangs())
            return;

        Outside.Get<IConsentPresenter>().AskConsent(accepted =>
        {
            SettingsStore.SetInt(AnswerKey, accepted ? 1 : 0);
            answered(Consents);
        });
    }

    public void Reset()
    {
        Hangs();
        SettingsStore.Delete(AnswerKey);
    }

    // Throws when broken.
    bool Hangs() => Fault switch
    {
        ServiceFault.Throws => throw new InvalidOperationException("The consent service is not there."),
        ServiceFault.Hangs => true,
        _ => false,
    };
}
