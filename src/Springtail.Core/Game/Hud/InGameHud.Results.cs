/*
 * Fills the result panel after a bounce or a failure and sets a timer to close it. showBounceInfo
 * and informFailure both pass their note through setInfo, and hideInfos closes the panel. The
 * player's setting for jump results silences the failure notes of the inform methods, but not
 * showBounceInfo.
 */
namespace Springtail.Core.Game;

// The result of a bounce, and the notes on a failure.
public partial class InGameHud
{
    /// <summary>
    /// The numbers are the indexes of resultInfoRoots and resultInfoTexts, so the order here must
    /// match both arrays; AMOUNT comes last and so equals the count of real results, 3.
    /// </summary>
    public enum JumpStatus { BEST, OK, FAIL, AMOUNT }

    public SceneObject infosRoot = null!;
    public SceneObject statsRoot = null!;
    public CountingText flipsText = null!;

    /// <summary>One for each <see cref="JumpStatus"/>, as are the texts.</summary>
    public SceneObject[] resultInfoRoots = [];

    public UIText[] resultInfoTexts = [];
    public UIText resultExtraInfoText = null!;
    public float numberAppearTime = 1;
    public float showDelay = 0.75f;
    public float showTime = 3;

    /// <summary>
    /// Read in OnEnable, so a changed setting counts only after the next enabling.
    /// </summary>
    bool showJumpResultsSetting = true;

    public void showBounceInfo(bool showStats, float flips, JumpStatus jumpStatus, string? info, bool playSound, string? extraInfo)
    {
        statsRoot.SetActive(showStats);
        if (showStats && jumpStatus != JumpStatus.FAIL)
            flipsText.set(flips, numberAppearTime);
        setInfo(jumpStatus, info, playSound);
        resultExtraInfoText.Text = extraInfo ?? "";
        resultExtraInfoText.Owner.SetActive(extraInfo != null);
        infosRoot.SetActive(true);
        CallAfter(showDelay + showTime, hideInfos);
    }

    /// <summary>Only a failure is put in words; praise is heard.</summary>
    public void setInfo(JumpStatus status, string? info, bool playSound)
    {
        var note = status == JumpStatus.FAIL ? info : null;
        // Without a note every root is switched off; with one, FAIL leaves just index 2 on.
        for (var i = 0; i < resultInfoRoots.Length; i++)
            resultInfoRoots[i].SetActive(note != null && i == (int)status);
        if (note != null)
            resultInfoTexts[(int)status].Text = note.ToUpperInvariant();
    }

    public void informHit() => informFailure("Hit!");

    public void informStuck() => informFailure("You're stuck!");

    public void informOutOfBounds() => informFailure("Out Of Bounds!");

    public void hideInfos()
    {
        infosRoot.SetActive(false);
        flipsText.setImmediately(0);
    }

    protected override void OnEnable() => showJumpResultsSetting = ToggleButton.isToggled("SETTING_JUMPRESULTS", true);

    void informFailure(string note)
    {
        if (!showJumpResultsSetting)
            return;
        infosRoot.SetActive(true);
        statsRoot.SetActive(false);
        resultExtraInfoText.Owner.SetActive(false);
        setInfo(JumpStatus.FAIL, note, false);
        // Free play keeps its jump controls after a failure; without a game manager they are
        // hidden.
        if (!GameManager.hasInstance || !GameManager.i.modeManager.IsFreePlay())
            jumpRoot.SetActive(false);
        ArcadeScore.i.hideDisplays();
        CallAfter(2 * showTime, hideInfos);
    }
}
