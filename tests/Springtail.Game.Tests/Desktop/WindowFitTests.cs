/*
 * Checks window sizing on screens of several shapes, with the title bar and borders counted in.
 * One theory takes the offered sizes and the opening size together, the other feeds single sizes
 * to Fit. Both pass the same Framed borders, which take 2 from the width and 25 from the height.
 */
namespace Springtail.Game.Tests;

public class WindowFitTests
{
    // A title bar of 20 and thin borders, as a common desktop draws them.
    static readonly WindowFrame Framed = new(Top: 20, Left: 1, Bottom: 5, Right: 1);

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(3440, 1440)]
    [InlineData(1920, 1040)]
    public void Every_size_offered_and_the_first_window_fit_on_the_screen_with_their_title_bar(int roomWidth, int roomHeight)
    {
        var modes = ((int, int)[])[(roomWidth, roomHeight), (1280, 720), (800, 600)];
        var offered = WindowFit.Offered(roomWidth, roomHeight, Framed, modes);
        var opening = WindowFit.Opening(roomWidth, roomHeight, Framed);

        Assert.NotEmpty(offered);
        Assert.All(offered.Append(opening), size => Assert.True(size.Width + 2 <= roomWidth && size.Height + 25 <= roomHeight, $"{size}"));
        // The bare room size is among the modes, but its borders would overflow the screen, so it
        // must be filtered out.
        Assert.DoesNotContain((roomWidth, roomHeight), offered);
        // The window opens in the screen's own shape, as large as fits up to the usual size.
        Assert.Equal(roomHeight > roomWidth, opening.Height > opening.Width);
        Assert.Contains(opening, offered);
    }

    [Theory]
    [InlineData(1280, 720, 540, 960, 538, 302)]
    [InlineData(540, 960, 1920, 1080, 540, 960)]
    [InlineData(540, 960, 540, 960, 525, 935)]
    [InlineData(3440, 1440, 1920, 1080, 1918, 802)]
    public void A_size_too_large_for_the_screen_keeps_its_shape_and_never_drops_below_the_smallest_side(
        int width, int height, int roomWidth, int roomHeight, int fittedWidth, int fittedHeight)
    {
        // For 1280 by 720 in a room 540 wide, 540 - 2 leaves 538, and 720 * 538 / 1280 = 302.6 is
        // cut to 302.
        var fitted = WindowFit.Fit(width, height, roomWidth, roomHeight, Framed);
        Assert.Equal((Math.Max(fittedWidth, WindowFit.SmallestSide), Math.Max(fittedHeight, WindowFit.SmallestSide)), fitted);
    }
}
