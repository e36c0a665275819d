namespace Springtail.Content.Sound;

/// <summary>The game's mixer, and every sound effect routed to its group.</summary>
public static class SoundBoard
{
    public const string AnnouncerGroup = "AnnouncerVolume";
    public const string GameEffectsGroup = "GameFXVolume";
    public const string MenuEffectsGroup = "MenuFXVolume";
    /// <summary>The places' ambience, such as their wind. It goes with the effects.</summary>
    public const string GameMusicGroup = "GameMusicVolume";

    /// <summary>The places' songs. They go with the music, as the menu's song does, and not with the effects.</summary>
    public const string LevelSongGroup = "LevelSongVolume";

    const float SongDecibels = -2;

    static readonly (string Group, Effect[] Effects)[] Routes =
    [
        (MenuEffectsGroup, [.. InterfaceEffects.All, .. RewardEffects.All]),
        (GameEffectsGroup, [.. JumperEffects.All, .. LevelEffects.All]),
        (GameMusicGroup, LevelEffects.Ambience),
        (AnnouncerGroup, AnnouncerEffects.All),
    ];

    /// <summary>Shared by the main scene and the levels loaded into it.</summary>
    public static Mixer Mixer => AppResources.Load<Mixer>(nameof(Mixer))!;

    public static void Register()
    {
        var mixer = new Mixer();
        AppResources.Register(nameof(Mixer), () => mixer);
    }

    /// <summary>The first clip of an effect, for a component that plays it by itself.</summary>
    public static SoundClip Clip(string id) => Find(id).Effect.Clips[0];

    /// <summary>A player of an effect's own, such as a cannon or a fan has. It follows the sound settings.</summary>
    public static SoundPlayer Player(string id)
    {
        var (group, effect) = Find(id);
        return effect.NewPlayer(Mixer.Group(group));
    }

    /// <summary>A player for the logo scene, which comes before the settings have reached the mixer.</summary>
    public static SoundPlayer EarlyPlayer(string id)
    {
        var player = Player(id);
        player.Volume = SettingsStore.GetInt("SETTING_SOUNDFX", 1) == 1 ? 1 : 0;
        player.Clip!.Preload();
        return player;
    }

    /// <summary>Gives the manager all the effects, and sets the mixer as it is when everything is switched on.</summary>
    internal static void Fill(SoundFXManager manager)
    {
        Mixer.SetVolume(LevelSongGroup, SongDecibels);
        foreach (var (group, effects) in Routes)
        {
            Mixer.SetVolume(group, 0);
            foreach (var effect in effects)
                effect.AddTo(manager.Owner, Mixer.Group(group));
        }
        manager.silentFx = manager.silentFxMulti = manager.Owner.AddChild("Silence").With(new SoundPlayer()).Add<SoundFXMulti>();
    }

    static (string Group, Effect Effect) Find(string id) =>
        Routes.SelectMany(route => route.Effects, (route, effect) => (route.Group, effect)).First(routed =>
            routed.effect.Id == id);
}
