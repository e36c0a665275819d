namespace Springtail.Core.Game;

/// <summary>Lets the window show its first frames before the next scene is loaded.</summary>
public class InitialLoader : SceneComponent
{
    public string nextSceneName = "";
    public int loadOnFrame = 2;

    int frame;
    bool loaded;

    protected override void OnFrame()
    {
        if (!loaded && frame >= loadOnFrame)
        {
            if (nextSceneName != "")
                SceneLoader.Load(nextSceneName);
            loaded = true;
        }
        frame++;
    }
}
