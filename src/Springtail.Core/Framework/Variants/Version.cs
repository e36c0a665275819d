namespace Springtail.Core.Framework;

/// <summary>The release mode and the content edition that the build answers as.</summary>
public class Version : SingletonBehaviour<Version>
{
    public enum Mode { DEBUG, ALPHA, BETA, USER_TESTING, PRODUCTION }

    public enum Content { LITE, FULL }

    public Mode mode = Mode.DEBUG;
    public Content content = Content.FULL;

    public Mode _mode => mode;

    public Content _content => content;

    /// <summary>False for an item that is limited to another edition.</summary>
    public static bool isItemActive(Item item) => item.data.getString("versionLimit", "") is "" or nameof(Content.FULL);
}
