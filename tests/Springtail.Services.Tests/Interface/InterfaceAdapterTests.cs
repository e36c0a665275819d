/*
 * Tests three separate adapters: the bad word list, the scheduled notices and the movie player fed
 * from an archive of pictures. The last two run on a TestStage, whose frames move the virtual
 * clock on.
 */
using System.IO.Compression;

namespace Springtail.Services.Tests;

public class InterfaceAdapterTests
{
    [Theory]
    [InlineData("Oh SH1T!", "Oh ****!")]
    [InlineData("Classy bass player", "Classy bass player")]
    public void Bad_words_are_masked_and_innocent_ones_spared(string typed, string shown)
    {
        Assert.Equal(shown, new BadWordList().ReplaceAll(typed));
        // Contains must be true exactly when ReplaceAll changes the text.
        Assert.Equal(typed != shown, new BadWordList().Contains(typed));
    }

    [Fact]
    public void A_notice_is_stored_until_it_falls_due()
    {
        using var stage = new TestStage();
        var notifications = new WindowNotifications();
        notifications.RegisterChannel(new("news", "News", "", 3));
        notifications.Schedule(new("Hello", "", WallClock.Now.AddSeconds(1), "news"));
        stage.Wait(0.9);
        // A new instance is asked, so the notice must be kept outside the one that scheduled it.
        // At 0.9 s it is still due; 1.1 s is past its 1 s.
        Assert.Single(new WindowNotifications().Pending);
        stage.Wait(0.2);
        Assert.Empty(new WindowNotifications().Pending);
    }

    [Fact]
    public void A_frame_sequence_plays_in_order_into_its_target()
    {
        using var stage = new TestStage();
        var path = Path.Combine(stage.DataFolder, "video");
        using (var archive = ZipFile.Open(path, ZipArchiveMode.Create))
        {
            // Written in reverse, so white comes first only if frames are ordered by name.
            foreach (var (name, color) in new[] { ("2.png", Color.Black), ("1.png", Color.White) })
            {
                using var frame = archive.CreateEntry(name).Open();
                frame.Write(Texture.Filled(2, 2, color).EncodePng());
            }
        }
        Outside.Provide<IVideoDecoder>(new FrameSequences());
        var player = stage.Add(new MoviePlayer { Url = "file://" + path, Target = new(5, 5) });
        // Hooked up before Prepare, so the event cannot be missed however soon it comes.
        player.Prepared.Add(player.Play);
        player.Prepare();

        stage.Frames();
        // Pixel (4, 4) lies outside a 2x2 frame, so the picture must be stretched over the 5x5
        // target.
        Assert.Equal(Color.White, player.Target!.GetPixel(4, 4));
        stage.Until(() => !player.IsPlaying);
        Assert.Equal(Color.Black, player.Target.GetPixel(4, 4));
    }
}
