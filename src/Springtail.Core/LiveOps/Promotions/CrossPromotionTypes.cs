namespace Springtail.Core.LiveOps;

/// <summary>The kinds of promotion. The first two show inside a placement, the others as pop-ups.</summary>
public static class CrossPromotionTypes
{
    public const string Gif = "gif";
    public const string Video = "mp4";
    public const string Messagebox = "messagebox";
    public const string Fullscreen = "fullscreen";
}
