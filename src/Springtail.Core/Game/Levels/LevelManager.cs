/*
 * Loads a level scene on top of the main scene and takes it away again. loadLevel shows the dialog
 * and starts two things side by side: the load routine, which waits for the scene, and a repeating
 * checkProgress, which moves the slider. Both meet in finishLoading, which stops the polling and
 * raises either the loaded or the failed event. afterLoadingSetups and unloadLevel mirror each
 * other: one borrows the level's camera for the interface and hides objects, the other undoes
 * both.
 */
namespace Springtail.Core.Game;

/// <summary>Loads one level scene at a time into the main scene, behind a loading dialog.</summary>
public partial class LevelManager : SingletonBehaviour<LevelManager>
{
    public string levelRootObjectName = "/Level";
    public SceneObject loadingDialogRoot = null!;
    public UISlider? loadingProgressionDisplay;
    public float progressCheckingTime = 0.1f;
    public bool switchUICameraToLevelCamera;
    public UICanvas uiCanvas = null!;
    public SceneObject[] disableWhenLevelLoaded = [];
    public GameEvent levelLoadedEvent = new();

    /// <summary>Raised in place of <see cref="levelLoadedEvent"/> when there is no such scene.</summary>
    public GameEvent levelLoadFailedEvent = new();

    SceneLoad? asyncLoading;
    SceneCamera? originalUICamera;

    public bool levelLoading { get; private set; }

    public bool levelLoaded { get; private set; }

    /// <summary>Kept after the level is unloaded.</summary>
    public string lastLoadedLevelName { get; private set; } = "";

    public void loadLevel(string name)
    {
        loadingDialogRoot.SetActive(true);
        AppResources.ReleaseUnused();
        loadingProgressionDisplay?.Value = 0;
        StartRoutine(load(name));
        CallEvery(progressCheckingTime, checkProgress, firstAfter: progressCheckingTime);
        (levelLoading, levelLoaded) = (true, false);
    }

    /// <summary>The scene loader works in order, so this level is gone before the next one is made.</summary>
    public void unloadLevel()
    {
        if (!levelLoaded)
            return;
        // The scene to unload is found through its root object, so the level must keep an object
        // at that path.
        if (SceneObject.Find(levelRootObjectName)?.Scene is { } scene)
            SceneLoader.Unload(scene);
        returnUICamera();
        setLoaded(false);
    }

    public void afterLoadingSetups(string loadedLevelName)
    {
        lastLoadedLevelName = loadedLevelName;
        if (switchUICameraToLevelCamera)
            switchUICamera();
        setLoaded(true);
    }

    IEnumerable<Wait> load(string name)
    {
        // Stored a frame before the load begins, so that the flag is already set if the load ends
        // the program.
        StartCrashCheck();
        yield return Wait.NextFrame;
        asyncLoading = SceneLoader.LoadAdditive(name);
        // A missing load gives null, which also differs from false, so the wait ends instead of
        // lasting for ever.
        yield return Wait.Until(() => asyncLoading?.IsDone != false);
        finishLoading(SceneLoader.FindLoaded(name));
    }

    void finishLoading(Scene? scene)
    {
        (asyncLoading, levelLoading) = (null, false);
        loadingDialogRoot.SetActive(false);
        loadingProgressionDisplay?.Value = 1;
        // Ends the repeating checkProgress. It has to come before the next call is scheduled, or
        // EndCrashCheck would be cancelled with it and the flag would stay set.
        CancelAllCalls();
        CallAfter(CRASH_CHECK_TIME, EndCrashCheck);
        if (scene == null)
        {
            levelLoadFailedEvent.Raise();
            return;
        }
        SceneLoader.Active = scene;
        afterLoadingSetups(scene.Name);
        levelLoadedEvent.Raise();
    }

    void checkProgress()
    {
        if (asyncLoading != null)
            loadingProgressionDisplay?.Value = asyncLoading.Progress;
    }

    void setLoaded(bool loaded)
    {
        foreach (var hidden in disableWhenLevelLoaded)
            hidden.SetActive(!loaded);
        levelLoaded = loaded;
    }

    void switchUICamera()
    {
        // Forgotten first, so that returnUICamera leaves the canvas alone when no level camera is
        // found.
        originalUICamera = null;
        if (SceneObject.Find(levelRootObjectName) is not { } root)
            Log.Error("Coudl not find level Root for switching the camera!");
        else if (root.GetInChildren<SceneCamera>() is { } levelCamera)
        {
            (originalUICamera, uiCanvas.Camera) = (uiCanvas.Camera, levelCamera);
            originalUICamera?.Enabled = false;
        }
    }

    void returnUICamera()
    {
        if (originalUICamera == null)
            return;
        originalUICamera.Enabled = true;
        (uiCanvas.Camera, originalUICamera) = (originalUICamera, null);
    }
}
