namespace Springtail.Content.Screens;

/// <summary>The interface's colours and measures. Lengths are canvas units, on a grid of eight.</summary>
public static class Theme
{
    public const float Tight = 8, Gap = 16, Margin = 24;
    public const float ButtonHeight = 64, BigButtonHeight = 96, HeaderHeight = 104, CardWidth = 560;
    public const float PictureCardWidth = 384, PictureHeight = 160;

    /// <summary>Where a page's body begins: under the title, and under the two rows of bars at the top right, whose lower
    /// row ends 140 from the top, so that a list scrolled up under them stays clear.</summary>
    public const float PageTop = 144;

    /// <summary>The widest a band across a page grows: as wide as it is in a landscape window of the design's width, so that
    /// an ultrawide window centres it instead of stretching it thin.</summary>
    public const float WidestBand = 1280 - 4 * Margin;
    public const float SmallText = 18, BodyText = 24, HeadingText = 30, TitleText = 44, SmallestText = 16;
    public const float SmallIcon = 40, MediumIcon = 64, LargeIcon = 112;

    public static readonly Color Ink = Color.Hex(0x22264B);
    public static readonly Color Cream = Color.Hex(0xFFF7E8);
    public static readonly Color Sand = Color.Hex(0xF1E2C6);
    public static readonly Color Go = Color.Hex(0x2FBF71);
    public static readonly Color Sky = Color.Hex(0x3FA9F5);
    public static readonly Color Coin = Color.Hex(0xFFC233);
    public static readonly Color Gem = Color.Hex(0xB061FF);
    public static readonly Color Alert = Color.Hex(0xFF5A5F);
    public static readonly Color Muted = Color.Hex(0x8A90B4);

    /// <summary>Small print on cream, where <see cref="Muted"/> would be too faint.</summary>
    public static readonly Color SoftInk = Color.Hex(0x5A6088);

    /// <summary>Darkens towards ink, which keeps shades lively.</summary>
    public static Color Shade(this Color color, float share) => Color.Lerp(color, Ink, share);
}
