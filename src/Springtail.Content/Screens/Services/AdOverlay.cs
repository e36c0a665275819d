/*
 * Presents ads from invented products and registers itself as the IAdPresenter when created.
 * ShowAd stops game time, builds the page and starts a routine that drives the picture, progress
 * and countdown from the real clock until a button closes the ad. Banners live apart from that, in
 * their own field, but draw from the same rotation of products.
 */
using static Springtail.Content.Screens.Kit;

namespace Springtail.Content.Screens;

/// <summary>The local ad service's full-screen ad, banner and test screen. An ad runs in real time over the stopped game.</summary>
public sealed class AdOverlay : SceneComponent, IAdPresenter
{
    const int AdSeconds = 5;
    const float BannerShare = 0.1f;
    const float HopsPerSecond = 1.2f;
    const float HopHeight = 90;

    SceneObject? ad;
    SceneObject? banner;
    int shown;

    public void ShowAd(AdFormat format, Action<bool> closed)
    {
        var product = NextProduct();
        // Taken before the game is stopped, so that Close can restore whatever speed was in force,
        // not simply 1.
        var timeScale = GameTime.Scale;
        var picture = Icon(product.Icon, 200).Pinned(0.5f, 0, 0);
        var skip = Button("Skip", () => Close(false), Theme.Muted).AnswersBack().Pinned(1, 1);
        var close = Button("Close", () => Close(true), Theme.Go).AnswersBack().Default().Pinned(1, 1).Inactive();
        var page = Column(
            Element("Stage").Sized(0, 200 + HopHeight).With(picture),
            Title(product.Name, 72),
            Title(product.Slogan, Theme.HeadingText),
            ProgressBar(Theme.Coin).Out(out UISlider progress));

        GameTime.Scale = 0;
        ad = Owner.AddChild(Element("Ad").Filling()
            .With(new UIImage { Solid = true, Color = product.Color.Shade(0.2f), BlocksPointer = true }, new UIModal())
            .With(page.Wide(Theme.CardWidth + 80).Pinned(0.5f, 0.5f), skip, close)
            .With(PriceTag("video", "Ad").Out(out UIText status).Pinned(0, 1)));
        StartRoutine(Play(ad, GameTime.RealNow));

        IEnumerable<Wait> Play(SceneObject playing, double start)
        {
            // Close clears the ad field, which ends this loop on its next pass. Starting lastLeft
            // at -1, a value that left cannot take, makes the first pass set the text and buttons.
            for (var lastLeft = -1; ad == playing;)
            {
                var time = (float)(GameTime.RealNow - start);
                Hop(picture.Rect(), time);
                progress.Value = Scalar.Clamp01(time / AdSeconds);

                // Whole seconds, with the fraction of time dropped: at 0.5 s this is 5, at 4.9 s
                // it is 1, and from 5 s on it is 0, when Close replaces Skip.
                var left = Math.Max(0, AdSeconds - (int)time);
                if (left != lastLeft)
                {
                    status.Text = StatusText(format, lastLeft = left);
                    skip.SetActive(left > 0);
                    close.SetActive(left == 0);
                }
                yield return Wait.NextFrame;
            }
        }

        // The callback comes last, once the ad is gone and the time scale restored, so it may open
        // another ad. It receives true from Close and false from Skip.
        void Close(bool ranToEnd)
        {
            ad?.Inactive().Destroy();
            ad = null;
            GameTime.Scale = timeScale;
            closed(ranToEnd);
        }
    }

    public void ShowBanner(bool atTop)
    {
        // Removes any banner already up, so a repeated call replaces it.
        HideBanner();
        var product = NextProduct();
        banner = Row(Title("Ad", Theme.SmallText), Icon(product.Icon), Title(product.Name, Theme.HeadingText), Title(product.Slogan, 20))
            .Named("Banner").With(new UIImage { Solid = true, Color = product.Color.Shade(0.2f), BlocksPointer = true }).Filling()
            .Claims(overDialogs: true);
        // Anchors are shares of the parent's height: 0.9 to 1 at the top, 0 to 0.1 at the bottom.
        banner.Rect().AnchorMin = new(0, atTop ? 1 - BannerShare : 0);
        banner.Rect().AnchorMax = new(1, atTop ? 1 : BannerShare);
        Owner.AddChild(banner);
    }

    public void HideBanner()
    {
        banner?.Inactive().Destroy();
        banner = null;
    }

    public void ShowTestScreen(string status)
    {
        // Declared ahead of the dialog because the button's lambda captures it, and reads it only
        // when pressed.
        SceneObject? screen = null;
        screen = Owner.AddChild(Dialog("Ad test", Heading("Ad test"), Body(status), Button("Close", () => screen!.Destroy()).AnswersBack()));
    }

    protected override void OnCreate() => Outside.Provide<IAdPresenter>(this);

    static string StatusText(AdFormat format, int secondsLeft) => (format, secondsLeft) switch
    {
        (AdFormat.Rewarded, 0) => "Reward earned",
        (AdFormat.Rewarded, _) => $"Reward in {secondsLeft}",
        (_, 0) => "Ad",
        _ => $"Ad ends in {secondsLeft}",
    };

    /// <summary>
    /// The absolute sine touches zero about every 0.83 s. On the ground squash is 0.25, giving a
    /// scale of 1.25 by 0.75; from a quarter of the hop's height upwards it is 0 and the picture
    /// keeps its shape.
    /// </summary>
    static void Hop(UIRect picture, float time)
    {
        var height = MathF.Abs(MathF.Sin(time * HopsPerSecond * MathF.PI));
        var squash = MathF.Max(0, 0.25f - height);
        picture.AnchoredPosition = new(0, height * HopHeight);
        picture.LocalScale = new(1 + squash, 1 - squash, 1);
    }

    /// <summary>
    /// Takes the current index, then advances; the remainder wraps it round to the first product.
    /// </summary>
    InventedProduct NextProduct() => InventedProduct.All[shown++ % InventedProduct.All.Length];
}
