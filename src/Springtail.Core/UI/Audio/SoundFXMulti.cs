/*
 * Chooses the clip and the player for SoundFX, whose start asks isTimeToPlay first and
 * getNextAudioSource after it. With SWITCH a clip is chosen and put into the next player; with
 * ONE_FOR_EACH player i already holds clip i, so choosing a player chooses the clip. Manual
 * callers set manualClipIndex before they play, and the setters return the effect so that the play
 * call can follow directly.
 */
namespace Springtail.Core.UI;

/// <summary>A sound effect that picks one of several clips: in turn, at random, or by an index the caller sets first.</summary>
public class SoundFXMulti : SoundFX
{
    public enum Mode { ONE_BY_ONE, RANDOM, MANUAL }

    public SoundClip?[] clips = [];
    public Mode mode;
    public bool neverSameRandomInRow = true;

    /// <summary>A later (louder) clip may cut in over an earlier one, never the other way round.</summary>
    public bool playManualOnlyIfNoneOrSmallerIsPlaying;

    /// <summary>
    /// Stays -1 until a clip is chosen. With ONE_FOR_EACH only manual plays update it.
    /// </summary>
    public int lastClipIndex = -1;
    public int manualClipIndex;

    public SoundFXMulti setClipIndex(int index)
    {
        manualClipIndex = MathExt.BetweenIntForArray(index, 0, clips.Length);
        return this;
    }

    /// <summary>
    /// For 4 clips a share of 0.5 gives index 2. A share of 1 gives 4, one past the last, which
    /// setClipIndex passes to BetweenIntForArray.
    /// </summary>
    public SoundFXMulti setClipNormalizedIndex(float share) => setClipIndex((int)(clips.Length * share));

    /// <summary>With a name that no clip has, the next manual play does nothing.</summary>
    public SoundFXMulti setClipIndexWithName(string name)
    {
        // Searches from the end, so the last of several clips with the same name wins. Without a
        // match the index ends at -1, which getNextAudioSource refuses.
        manualClipIndex = clips.Length - 1;
        while (manualClipIndex >= 0 && clips[manualClipIndex]?.Name != name)
            manualClipIndex--;
        return this;
    }

    /// <summary>
    /// A start of 1 and an amount of 3 load the name followed by 1, 2 and 3. A clip that loads as
    /// null keeps its place, so the indexes of the others do not shift.
    /// </summary>
    public void loadAudioClipsFromResources(string name, int amount, int startIndex) =>
        clips = [.. Enumerable.Range(startIndex, amount).Select(number => AppResources.Load<SoundClip>(name + number))];

    /// <summary>
    /// A clip with a higher index than the last may cut in without waiting for minimumRepeatTime.
    /// </summary>
    protected override bool isTimeToPlay() =>
        (playManualOnlyIfNoneOrSmallerIsPlaying && lastClipIndex < manualClipIndex) || base.isTimeToPlay();

    protected override int getAudioClipAmount() => clips.Length;

    protected override void spoolInitialized()
    {
        if (spoolMode != SpoolMode.ONE_FOR_EACH)
            return;
        // Players assigned beforehand may differ in number from the clips, hence the smaller
        // count.
        for (var i = 0; i < Math.Min(clips.Length, audioSources.Length); i++)
            audioSources[i].Clip = clips[i];
    }

    protected override SoundPlayer? getNextAudioSource()
    {
        if (clips.Length == 0 || (mode == Mode.MANUAL && (manualClipIndex < 0 || !shouldBePlayed(manualClipIndex))))
            return null;
        return spoolMode == SpoolMode.SWITCH ? switchClipIn() : pickSource();
    }

    SoundPlayer switchClipIn()
    {
        // In turn, the initial -1 leads to clip 0, and the last clip leads back to 0.
        lastClipIndex = mode switch
        {
            Mode.MANUAL => manualClipIndex,
            Mode.RANDOM when neverSameRandomInRow =>
                RandomExt.randomIndexForArrayButNot(clips.Length, lastClipIndex, Dice.Cosmetic),
            Mode.RANDOM => RandomExt.randomIndexForArray(clips.Length, Dice.Cosmetic),
            _ => (lastClipIndex + 1) % clips.Length,
        };
        var source = audioSources[getNextAudioSourceIndex()];
        source.Clip = clips[lastClipIndex];
        return source;
    }

    SoundPlayer pickSource() => audioSources[mode switch
    {
        Mode.MANUAL => lastClipIndex = manualClipIndex,
        Mode.RANDOM => RandomExt.randomIndexForArray(audioSources.Length, Dice.Cosmetic),
        _ => getNextAudioSourceIndex(),
    }];

    bool shouldBePlayed(int index)
    {
        if (!playManualOnlyIfNoneOrSmallerIsPlaying || lastClipIndex < index)
            return true;
        // With SWITCH a player may hold any clip, so all are checked. Otherwise only the players
        // of this clip and later ones matter, as an earlier clip may be cut in on.
        for (var i = spoolMode == SpoolMode.SWITCH ? 0 : index; i < audioSources.Length; i++)
        {
            if (audioSources[i].IsPlaying)
                return false;
        }
        return true;
    }
}
