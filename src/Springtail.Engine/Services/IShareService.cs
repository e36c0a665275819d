namespace Springtail.Engine.Services;

/// <summary>Hands a picture to wherever the player shares things.</summary>
public interface IShareService
{
    void Share(byte[] png, string title, string text);
}

/// <summary>How the game tells the player where a shared picture went.</summary>
public interface ISharePresenter
{
    /// <param name="file">Relative to the data folder; null when the picture could not be saved.</param>
    void AnnounceShared(string title, string? file);
}
