/*
 * Fills a dialog with missions chosen by level, by scene or as the single next one. The public
 * openers pick a list and pass it to the private open, which rebuilds the items, switches the
 * objects for the empty and the filled case, and may schedule the closing.
 */
namespace Springtail.Core.LiveOps;

/// <summary>Lists the missions of the player's level or of the loaded scene, or only the next one.</summary>
public class MissionsDialog : SceneComponent
{
    public Missions missions = null!;
    public ItemContainerBox itemsDisplay = null!;
    /// <summary>
    /// Also used by the scene-based openers, where it lets in the missions that name no scene.
    /// </summary>
    public bool includeNonLevelSpecific = true;

    /// <summary>In seconds; 0 is never.</summary>
    public float autocloseAfter;

    public SceneObject? hideIfNoMissions;
    public SceneObject? showIfNoMissions;
    public string? showSoundFX;

    public Mission? nextMission { get; private set; }

    /// <summary>
    /// Null when there is no level manager; the scene filter then leaves just the missions without
    /// a scene.
    /// </summary>
    static string? sceneName => LevelManager.i?.lastLoadedLevelName;

    public void openXPLevelBased() =>
        open(missions.getMissionsForXPLevel(XP.i.currentLevel, includeNonLevelSpecific), showSoundFX);

    public void openSceneBased() => open(missions.getMissionsForScene(sceneName, includeNonLevelSpecific), showSoundFX);

    /// <summary>Answers whether the dialog opened.</summary>
    public bool openNextMissionBased(bool showEmpty)
    {
        var next = missions.getNextUncompletedMissionForScene(sceneName, includeNonLevelSpecific);
        if (next == null && !showEmpty)
            return false;
        // When no mission is open the previous value stays, so nextMission can name a mission that
        // the empty dialog does not list.
        nextMission = next ?? nextMission;
        open(next == null ? [] : [next], showSoundFX);
        return true;
    }

    public void openAsNoMissions() => open([], sound: null);

    public void close()
    {
        // Drops a pending autoclose, which could otherwise shut the dialog after it has been
        // opened again.
        CancelAllCalls();
        Owner.SetActive(false);
    }

    void open(List<Mission> shown, string? sound)
    {
        Owner.SetActive(true);
        itemsDisplay.removeAllItems();
        foreach (var mission in shown)
            itemsDisplay.addItem<MissionDisplay>().setTo(mission);
        hideIfNoMissions?.SetActive(shown.Count != 0);
        showIfNoMissions?.SetActive(shown.Count == 0);
        SoundFXManager.i?.play(sound);
        if (autocloseAfter > 0)
            CallAfter(autocloseAfter, close);
    }
}
