namespace Springtail.Content.Scenes;

public sealed partial class MainScene
{
    public SoundFXManager Sounds { get; } = new() { reportMissingIds = true };
    public MusicManager Music { get; } = new() { reportMissingIds = true };

    /// <summary>Sets the pitch of <see cref="SoundIds.Score"/>, which climbs with the streak.</summary>
    public SoundFXModifierRisingPitch StreakPitch => Sounds.Transform.Find(SoundIds.Score)!.Get<SoundFXModifierRisingPitch>()!;

    void AddSound()
    {
        Jukebox.Fill(Add(Music));
        SoundBoard.Fill(Add(Sounds));
    }
}
