/*
 * Checks the 9:16 area that Letterbox centres in a window, and its mapping from window points to
 * screen points.
 */
using Velmora.Engine.Platform;

namespace Velmora.Engine.Tests.Platform;

public sealed class LetterboxTests
{
    /// <summary>
    /// For 1920 by 1080 the width is 1080 * 9 / 16 = 607.5, rounded to 608, which leaves (1920 -
    /// 608) / 2 = 656 on the left.
    /// </summary>
    [Theory]
    [InlineData(405, 720, 0, 0, 405, 720)]
    [InlineData(1920, 1080, 656, 0, 608, 1080)]
    [InlineData(540, 1200, 0, 120, 540, 960)]
    public void TheScreenIsTheLargestPortraitAreaInTheMiddle(
        int windowWidth, int windowHeight, int left, int top, int width, int height)
    {
        var box = new Letterbox(windowWidth, windowHeight);

        Assert.Equal((left, top, width, height), (box.Left, box.Top, box.Width, box.Height));
        // Window y grows downwards and screen y upwards.
        Assert.Equal(new Vector2(0, height), box.ToScreen(new Vector2(left, top)));
        Assert.Equal(new Vector2(width, 0), box.ToScreen(new Vector2(left + width, top + height)));
    }
}
