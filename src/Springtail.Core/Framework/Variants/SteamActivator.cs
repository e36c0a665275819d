namespace Springtail.Core.Framework;

/// <summary>Shows an object only in, or only outside, the desktop-store edition. This build is not that edition.</summary>
public class SteamActivator : SceneComponent
{
    public enum State { ShowWhenOnSteam, ShowWhenNotOnSteam }

    public SceneObject? target;
    public State showState;

    protected override void OnCreate() => (target ??= Owner).SetActive(showState == State.ShowWhenNotOnSteam);
}
