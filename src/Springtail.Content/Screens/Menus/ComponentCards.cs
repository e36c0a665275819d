namespace Springtail.Content.Screens;

/// <summary>The developer panel's cards for the small components that no player's screen needs, each one at work.</summary>
static class ComponentCards
{
    const float PulseSpeed = 1.5f;

    /// <summary>Choices that the game keeps, read back from the store each time the page opens.</summary>
    public static SceneObject KeptChoices(PrefsId noAds)
    {
        var reader = new FillTemplateFromPrefs
        {
            bindings =
            [
                new() { templateKey = "name", prefsKey = "DEBUG_NAME", defValue = "no name yet" },
                new() { templateKey = "place", prefsKey = GameManager.LAST_LOADED_LEVEL_KEY, defValue = "none yet" },
            ],
            fillOnEnable = true,
        };
        var bought = SmallPrint("\"No ads\" is bought: no breaks and no banners.").Inactive();
        return Card("Kept choices",
                SmallPrint("Name: ${name}. Last place: ${place}.").With(reader),
                bought,
                Button("Read again", reader.fill))
            .With(new SetActiveBasedOnPrefs { target = bought, prefsId = noAds, setOnEnable = true });
    }

    /// <summary>Which kind of game is on, as of opening the page: each line shows only in its own kind.</summary>
    public static SceneObject GameModes() => Card("Game mode",
        ModeLine("Playing alone", new() { multiplayerSimultaneous = false, multiplayerHotSeat = false, multiplayerChallenge = false, minigame = false }),
        ModeLine("Two players", new() { singlePlayer = false, minigame = false }),
        ModeLine("A minigame", new() { singlePlayer = false, multiplayerSimultaneous = false, multiplayerHotSeat = false, multiplayerChallenge = false }));

    // The switch sits on the row, which stays on, so that the page's next opening asks again.
    static SceneObject ModeLine(string text, GameModeMask mask)
    {
        var line = SmallPrint(text);
        return Row(line).With(new GameModeActivator { target = line, activeIn = mask });
    }

    /// <summary>
    /// Waving stars out of step, one held still, and a switch whose star lasts three seconds. A second switch lights two
    /// lamps, and a button puts both out.
    /// </summary>
    public static SceneObject Motion()
    {
        var wave = new MotionClip("Wave", 1, loops: true).Turn("Star", Curve.Through((0, 0), (0.25f, 25), (0.75f, -25), (1, 0)));
        SceneObject Waving() => Pile(Icon("star", Theme.MediumIcon).Named("Star"))
            .With(new StateAnimator { Graph = new MotionGraph().State("Wave", wave) });
        var outOfStep = Row([.. Enumerable.Range(0, 3).Select(_ => Waving().With(new StartAnimationFromRandomPosition()))]);
        var held = Waving().With(new UseOneFrameFromAnimation { normalizedPosition = 0.25f, setOnUpdate = true });

        var place = new PlacementReference();
        var star = Icon("star", Theme.MediumIcon).With(new DestroyAfterActivation { time = 3 });
        var starSwitch = Switch().Named("Star switch").Out(out ToggleButton starToggle);
        starToggle.onRoot!.Add(new IntantiateWhenEnabled { proto = star, placementReference = place });

        var (lamp, twin) = (Icon("coin", Theme.MediumIcon).Inactive(), Icon("coin", Theme.MediumIcon).Inactive());
        var lampSwitch = Switch().Named("Lamp switch").Out(out ToggleButton lampToggle);
        lampToggle.onRoot!.Add(new CloneActivation { target = lamp });
        lamp.Add(new CloneActivation { target = twin });
        var putOut = new Deactivator { targets = [lamp, twin] };
        return Card("Motion",
                Row(outOfStep, held).Spaced(Theme.Gap),
                Row(SmallPrint("A star for a while"), starSwitch, Element("Star").Sized(Theme.MediumIcon, Theme.MediumIcon).With(place)),
                Row(SmallPrint("Lamps"), lampSwitch, lamp, twin, Button("Out", putOut.deactivateAll)).Spaced(Theme.Tight))
            .With(putOut);
    }

    /// <summary>A dot that keeps halfway between the knobs of two sliders.</summary>
    public static SceneObject Halfway()
    {
        var (upper, lower) = (Slider(out UISlider top, 0.2f), Slider(out UISlider bottom, 0.8f));
        var dot = Element("Halfway").On(Skins.Flat(Theme.Alert, 10)).Sized(20, 20).With(new UILayoutItem { Ignored = true });
        dot.Add(new CopyTransformAverage { from = top.Handle, from2 = bottom.Handle!, relativeToStart = false, copyRotation = false });
        return Card("Halfway", Pile(Column(upper, lower).Spaced(Theme.Margin), dot).Sized(0, 120));
    }

    /// <summary>A list whose hidden buttons the focus skips, and which rushes as it is flung.</summary>
    public static SceneObject Strip()
    {
        var rows = Column([.. Enumerable.Range(1, 10).Select(row => Button($"Row {row}", null).With(new EnableNavigationBasedOnVisibility()))])
            .Spaced(Theme.Tight);
        rows.With(SoundBoard.Player(SoundIds.AirRush), new UIRectSpeedToAudio
        {
            audioMinSpeed = 2,
            audioMaxSpeed = 40,
            audioMinVolume = 0.1f,
            audioMaxVolume = 0.8f,
            audioMinPitch = 0.8f,
            audioMaxPitch = 1.4f,
        });
        var pulsing = Button("Pulses with the focus", null).With(new ButtonHighlighter
        {
            mobileSettings = new() { pulse = true, pulseMin = 0.8f, pulseMax = 1, pulseSpeed = PulseSpeed, transition = ControlTransition.Animation },
        });
        return Card("Focus and flinging", Scrolling(rows).Sized(0, 200), pulsing);
    }

    /// <summary>What the game takes this device for, and so whether the notifications it sends may carry emoji.</summary>
    public static SceneObject Device()
    {
        const int LastBare = NotificationDelivery.LAST_LEVEL_WITHOUT_EMOJIS;
        return Card("Device",
            SmallPrint($"API level {AndroidTools.getSDKLevel()}, {App.Options.ProcessorCount} processors."),
            SmallPrint("Notifications keep their emoji.").With(new ActivateBasedOnAndroidVersion { activateOverOrSameLimit = LastBare + 1 }),
            SmallPrint("Notifications lose their emoji.").With(new ActivateBasedOnAndroidVersion { activateUnderOrSameLimit = LastBare }));
    }
}
