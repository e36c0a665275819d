namespace Springtail.Core.UI;

/// <summary>Opens a message from a button or another event of the scene.</summary>
public class MessageBoxViewOpener : SceneComponent
{
    public MessageBoxView view = new();

    public void open() => view.open();
}
