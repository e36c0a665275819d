/*
 * Holds the recipes for buttons, panels, timers, notices and the logo. Each entry composes into a
 * fresh buffer of the given length, which is then normalised to the given decibels, so a gain
 * matters only against the other layers of the same recipe. Entries that need pitch changes
 * between plays end in Varied or Rising, which return a copy with a modifier and keep settings
 * such as Gap made before them.
 */
using static Springtail.Content.Sound.Band;
using static Springtail.Content.Sound.Foley;
using static Springtail.Content.Sound.Percussion;

namespace Springtail.Content.Sound;

/// <summary>The sounds of controls and screens: short, soft and in C major, like the menu's music.</summary>
static class InterfaceEffects
{
    /// <summary>
    /// Toggle keeps the default MANUAL choice, so its clip order, off then on, must stay. Chords
    /// are placed by counting steps: in SignalSuccess the fourth note starts at 3 * 0.075 = 0.225,
    /// together with the chord, and in LogoJingle the seventh entry starts at 6 * 0.085 = 0.51, the
    /// rest counting as a step. Changing a step or adding a note means moving the matching chord.
    /// </summary>
    public static readonly Effect[] All =
    [
        new Effect(SoundIds.Click, 0.14f, -23, s => s.Hit(Bubble, 784).Hit(Block, 1570, gain: 0.2f)).Varied(0.05f),
        new(SoundIds.Back, 0.2f, -24, s => s.Run(Bubble, "E5 C5", 0.05f)),
        new(SoundIds.Toggle,
            Effect.Clip("toggle_off", 0.2f, -24, s => s.Run(Block, "G5 C5", 0.055f)),
            Effect.Clip("toggle_on", 0.2f, -23, s => s.Run(Block, "G5 C6", 0.055f))),
        new Effect(SoundIds.PanelSwish, 0.35f, -31, s =>
            s.Hit(Gust(0.08f, 0.22f, from: 0.3f), 2200)) { Gap = 0.2f }.Varied(0.15f),
        new(SoundIds.BoxOpen, 0.8f, -24, s => s.Hit(Bubble, 392).Run(Marimba, "C5 G5", 0.06f, at: 0.02f, gain: 0.6f)),
        new(SoundIds.Toast, 0.9f, -24, s => s.Run(Chime, "G5 E6", 0.09f).InSmallRoom()),
        new(SoundIds.TutorialHint, 0.8f, -25, s => s.Run(Marimba, "E5 G5 D6", 0.08f).InSmallRoom()),
        new Effect(SoundIds.CountTick, 0.1f, -31, s => s.Hit(Block, 1320)).Rising(0.015f, highest: 1.5f, pause: 0.3f),
        new(SoundIds.ScrollMove, 0.3f, -33, s => s.Hit(Gust(0.05f, 0.2f, from: 1.8f), 1200)),
        new(SoundIds.ScrollStop, 0.1f, -30, s => s.Hit(Block, 660)),
        new(SoundIds.Shutter, 0.25f, -26, s => s.Hit(Hat, 3500).Hit(Block, 1900, gain: 0.3f).Hit(Hat, 2400, at: 0.08f)),
        new(SoundIds.SignalInfo, 0.9f, -23, s => s.Run(Marimba, "G5 C6", 0.1f).InSmallRoom()),
        new(SoundIds.SignalSuccess, 1.5f, -20,
            s => s.Run(Marimba, "C5 E5 G5 C6", 0.075f).Chord(Glockenspiel, "E6 G6", 0.3f, at: 0.225f, gain: 0.3f).InSmallRoom()),
        new(SoundIds.SignalError, 0.5f, -23, s => s.Run(ElectricPiano, "Eb4 C4", 0.12f, lastHold: 0.16f)),
        new(SoundIds.TimerStart, 0.6f, -26, s => s.Run(Block, "C5 D5 E5 G5 . C6 . G5", 0.06f)),
        new(SoundIds.TimerFinishedEarly, 0.9f, -23, s => s.Run(Block, "C5 D5 E5 G5 A5 C6 D6", 0.035f).Run(Chime, "G6", 0.1f, at: 0.25f)),
        new(SoundIds.TimerEnd, 1.2f, -22,
            s => s.Run(Marimba, "E5 G5 C6", 0.08f).Chord(Glockenspiel, "G6 C7", 0.35f, at: 0.24f, gain: 0.3f).InSmallRoom()),
        new(SoundIds.TimeUp, 1.1f, -22, s => s.Run(Marimba, "G4 E4 C4", 0.14f).InSmallRoom()),
        new(SoundIds.LogoSwell, 1.8f, -25, s => s
            .Hit(Gust(0.8f, 0.6f, from: 0.15f), 2400)
            .Chord(Pad, "G3 D4 G4", 0.9f, at: 0, gain: 0.08f)
            .Hit(Boing, 262, at: 0.55f, gain: 0.6f)),
        new(SoundIds.LogoJingle, 1.5f, -20, s => s
            .Run(Marimba, "G4 C5 E5 G5 . E5 G5", 0.085f)
            .Chord(Glockenspiel, "C6 E6", 0.3f, at: 0.51f, gain: 0.35f)
            .InSmallRoom()),
    ];
}
