namespace Springtail.Core.LiveOps;

/// <summary>Shows an object only to a player who is signed in or, with <see cref="not"/>, signed out.</summary>
public class ActiveBasedOnAchivementLogin : SceneComponent
{
    public SceneObject target = null!;
    public bool not;

    protected override void OnEnable() => target.SetActive(AchievementManager.i is { } manager && manager.isConnected != not);
}
