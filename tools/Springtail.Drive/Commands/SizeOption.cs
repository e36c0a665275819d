/*
 * Adds a "--size" option that parses its text into a width and height, with the default screen
 * size when it is absent.
 */
using System.CommandLine;

namespace Springtail.Drive;

/// <summary>The size of the screen in pixels, written as 1280x720.</summary>
sealed class SizeOption : Option<(int Width, int Height)>
{
    public SizeOption() : base("--size")
    {
        HelpName = "WxH";
        DefaultValueFactory = _ => (Screen.DefaultWidth, Screen.DefaultHeight);
        CustomParser = given =>
        {
            // Needs exactly two positive whole numbers around a lower-case x: 0x720 and 1280x720x2
            // are refused.
            if (given.Tokens[0].Value.Split('x') is [var w, var h] && int.TryParse(w, out var width) && int.TryParse(h, out var height)
                && width > 0 && height > 0)
                return (width, height);
            given.AddError("A size looks like 1280x720.");
            return default;
        };
    }
}
