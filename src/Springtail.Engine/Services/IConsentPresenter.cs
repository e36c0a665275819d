namespace Springtail.Engine.Services;

/// <summary>The local consent service's sheet. The main scene provides it.</summary>
public interface IConsentPresenter
{
    /// <summary>Calls back once, with whether the player accepted.</summary>
    void AskConsent(Action<bool> answered);
}
