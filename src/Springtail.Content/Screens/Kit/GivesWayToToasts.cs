namespace Springtail.Content.Screens;

/// <summary>Steps out of sight while a toast shows where it stands, and back when the toast has gone.</summary>
public sealed class GivesWayToToasts : UIComponent
{
    protected override void OnLateFrame() => Get<UIGroup>()!.Alpha = InGameNotificator.i is { Owner.ActiveSelf: true } ? 0 : 1;
}
