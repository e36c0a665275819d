namespace Springtail.Core.UI;

/// <summary>Replaces or patches a message in the builds that its mask selects.</summary>
public class MessageBoxViewModifier : SceneComponent
{
    public VersionMask versionMask = new();
    [JSONTransferrable] public MessageBoxView replaceWith = new();
    [JSONTransferrable] public bool replaceCompletely;

    public void modify(MessageBoxView view)
    {
        if (!versionMask.isActive())
            return;
        if (replaceCompletely)
            replaceWith.copyTo(view);
        else
            view.modifyWith(replaceWith);
    }
}
