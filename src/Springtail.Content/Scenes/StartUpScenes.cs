namespace Springtail.Content.Scenes;

/// <summary>What comes before the main scene: a blank frame or two, then the logo.</summary>
public static class StartUpScenes
{
    public const string Loader = "Loader", Logo = "Logo";

    /// <summary>
    /// Nothing has set a pace yet, and an unsynced window would draw the blank frames as fast as it could; the main scene's
    /// settings take over from this.
    /// </summary>
    public static void BuildLoader(Scene scene) =>
        scene.Add(Backdrop().With(new TargetFrameRate(), new InitialLoader { nextSceneName = Logo }));

    public static void BuildLogo(Scene scene)
    {
        var zoom = new UIAnimationScale { autoStart = false, scaleFrom = new(0.6f, 0.6f, 1), easing = Easing.BackOut };
        var jingle = new AudioEvents
        {
            audioSource = scene.Add("Jingle").Add(SoundBoard.EarlyPlayer(SoundIds.LogoJingle)),
            eventResourceFile = "Cues/LogoJingle",
            reportCueEnds = false,
            printErrors = true,
        };
        var splash = new LogoSplash
        {
            zoom = zoom,
            audioEvents = jingle,
            bgAudio = scene.Add("Swell").Add(SoundBoard.EarlyPlayer(SoundIds.LogoSwell)),
            animate = Icon("mascot", 2 * Theme.LargeIcon),
            // Each note of the jingle bumps the mascot, and it settles back before the next.
            animateSize = new() { x = new(1.18f), y = new(0.86f) },
            animateTime = 0.08f,
            nextSceneName = MainScene.SceneName,
        };
        jingle.clip = SoundBoard.Clip(SoundIds.LogoJingle);
        jingle.eventsCallback.Wire(splash.animateEvent);
        scene.Add(Backdrop().With(jingle, splash).With(Glow())
            .With(Column(Row(splash.animate), Title("Springtail", 96).Colored(Theme.Coin)).Pinned(0.5f, 0.5f).With(zoom)));
    }

    /// <summary>Rings of light behind the logo, as around the levels' sun.</summary>
    static SceneObject[] Glow() => [.. ((float[])[680, 520, 380]).Select(size =>
        Element("Glow").On(Skins.Flat(Color.White.WithAlpha(0.07f), size / 2)).Sized(size, size).Pinned(0.5f, 0.5f, 0))];

    /// <summary>A sky that deepens from the horizon up, in place of a flat colour.</summary>
    static SceneObject Backdrop() => Element("Splash").With(new UICanvas(), new UIImage { Solid = true, Color = Color.White },
        new GradientEffect { vertex1 = Theme.Sky.Lighter(0.35f), vertex2 = Theme.Sky.Shade(0.12f) });
}
