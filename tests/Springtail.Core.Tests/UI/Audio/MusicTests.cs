/*
 * Checks that music tracks report cues and beats at the right moments through loops, pauses and
 * changes of track. The constructor builds a manager over two tracks: First, a looping clip of 2
 * seconds with cues and beats, and Second, a clip of 9 seconds without them. A test loads cues
 * where it needs them, adds callbacks that write down what they hear, plays a track by its
 * object's name and moves the stage's time on.
 */
using System.Globalization;

namespace Springtail.Core.Tests;

public sealed class MusicTests : IDisposable
{
    readonly TestStage stage = new();
    readonly MusicManager music = new();
    readonly AudioEvents cues;

    public MusicTests()
    {
        // Two of these lines are usable. The heading, the line without a label and the one with a
        // negative start are skipped, and a label ends at the next space, so the first cue is
        // called intro.
        AppResources.Register("Cues", () => "start end label\r\n0.25\t0.50\tintro now\n1 2\n-1 2 early\n1.50 1.75 drop\n");
        var player = new SoundPlayer();
        cues = new() { audioSource = player, clip = SoundFXTests.Clip("First", 2), loop = true };
        stage.Add(new SceneObject("Music").With(music).With(
            new SceneObject("First").With(player, cues, new Music()),
            new SceneObject("Second").With(new SoundPlayer { Clip = SoundFXTests.Clip("Second", 9) }, new Music())));
    }

    public void Dispose() => stage.Dispose();

    [Fact]
    public void Cues_are_read_alike_in_every_culture_and_fire_again_in_every_loop()
    {
        var culture = CultureInfo.CurrentCulture;
        // In this culture the point groups digits, so reading 0.25 by its rules would give 25 and
        // the cue would lie far beyond the clip.
        CultureInfo.CurrentCulture = new("") { NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." } };
        cues.loadEventsFrom("Cues");
        CultureInfo.CurrentCulture = culture;
        var heard = new List<string>();
        // A loop is reported without a cue, which is why its entry is the word LOOP and a trailing
        // space.
        cues.eventsCallback.Add((cue, time) => heard.Add($"{time} {cue?.message}"));

        music.play("First");
        stage.Wait(1);
        // The predicted position steps back after a long frame, which is no loop.
        stage.Host.Frame(0.15);
        // The waits add up to 2.35 seconds, so the second round has passed the start of intro at
        // 0.25 but not its end at 0.5.
        stage.Wait(1.2);

        Assert.Equal(["START intro", "END intro", "START drop", "END drop", "LOOP ", "START intro"], heard);
    }

    [Fact]
    public void Cues_out_of_order_are_dropped_and_the_track_plays_without_them()
    {
        AppResources.Register("Jumbled", () => "1.0 1.2 late\n0.5 0.7 early\n");
        // Good cues are loaded first to show that the bad list replaces them: in 1.5 seconds intro
        // would have been heard if it had stayed.
        cues.loadEventsFrom("Cues");
        cues.loadEventsFrom("Jumbled");
        var heard = new List<string>();
        cues.eventsCallback.Add((cue, time) => heard.Add($"{time} {cue?.message}"));

        music.play("First");
        stage.Wait(1.5);

        Assert.Empty(heard);
        Assert.True(music.getMusic("First")!.isPlaying());
    }

    [Fact]
    public void A_looping_track_without_cues_keeps_its_beat()
    {
        var heard = "";
        cues.beatData.ticksPerBeat = 2;
        cues.beatsCallback.Add((_, type) => heard += type.ToString()[0]);

        music.play("First");
        stage.Wait(4.1);

        // One round of 2 seconds has four beats of half a second, each with a tick halfway, and
        // the first beat reports as the measure. After 4.1 seconds two rounds are done and the
        // third has just begun.
        Assert.Equal("MTBTBTBT" + "MTBTBTBT" + "M", heard);
    }

    [Fact]
    public void A_paused_track_goes_on_where_it_stopped()
    {
        music.play("Second");
        stage.Wait(2);
        music.pause("Second");
        music.unpauseDelayed("Second", 3);
        // This is 0.1 seconds short of the delay, so the track must still be silent.
        stage.Wait(2.9);
        Assert.False(music.lastPlayedMusic!.isPlaying());

        stage.Wait(1.1);
        // Two seconds before the pause and one after the delay ran out make 3; the clips have 8000
        // samples a second.
        Assert.InRange(music.lastPlayedMusic.audioSource.SamplePosition / 8000f, 2.95f, 3.05f);
    }

    /// <summary>
    /// A track taken up where it was paused goes on with its beat and its cues from there: what it passed before the
    /// pause is not reported again, one beat a frame, as if it were happening now.
    /// </summary>
    [Fact]
    public void A_resumed_track_keeps_the_beat_and_cues_of_where_it_goes_on()
    {
        cues.loadEventsFrom("Cues");
        var heard = new List<(double At, string What)>();
        cues.beatsCallback.Add((beat, type) => heard.Add((GameTime.RealNow, $"{type} {beat.measureNumber}.{beat.beatNumber}")));
        cues.eventsCallback.Add((cue, time) => heard.Add((GameTime.RealNow, $"{time} {cue?.message}")));

        music.play("First");
        stage.Wait(1.3);
        music.pause("First");
        stage.Wait(3);
        heard.Clear();
        var resumed = GameTime.RealNow;
        music.unpause("First");
        stage.Wait(1.3);

        // At 1.3 s of 2: the beat at 1.5 s, the drop from 1.5 to 1.75 s, then the loop and its first beat and cue.
        Assert.Equal(["START drop", "BEAT 0.3", "END drop", "LOOP ", "MEASURE 0.0", "START intro", "END intro", "BEAT 0.1"], heard.Select(report => report.What));
        // The track was paused at 1.3 seconds and drop starts at 1.5, so its report is due about
        // 0.2 seconds after the resume.
        Assert.InRange(heard[0].At - resumed, 0.15, 0.25);
    }

    [Fact]
    public void A_solo_change_waits_for_its_cue_and_runs_its_callback_once()
    {
        var (first, second, calls) = (music.getMusic("First")!, music.getMusic("Second")!, 0);
        cues.loadEventsFrom("Cues");
        music.play("First");

        music.playAtEvent("Second", "drop", solo: true, () => calls++);
        // Drop starts at 1.5 seconds, so the change has not happened yet here and has happened
        // after the next 0.2 seconds.
        stage.Wait(1.4);
        Assert.Equal((true, false, 0), (first.isPlaying(), second.isPlaying(), calls));

        stage.Wait(0.2);
        Assert.Equal((false, true, 1), (first.isPlaying(), second.isPlaying(), calls));
        // Playing the track again must not run the callback a second time, since it belongs to the
        // one change that was requested.
        music.play("Second");
        Assert.Equal(1, calls);
    }
}
