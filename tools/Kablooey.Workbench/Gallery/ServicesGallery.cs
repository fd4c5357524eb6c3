/*
 * Shows adverts, popups and a promotion over a bare Services scene, with no run or menu behind
 * them. WithServices opens the scene first, since the scripts then reach for the managers and
 * popups through their instances, and waits for the given time afterwards. Film reuses that route
 * to reach an advert, but photographs it as a sheet of timed frames instead of one picture.
 */
using SkiaSharp;

namespace Kablooey.Workbench;

/// <summary>The house adverts, the services' popups and a promotion.</summary>
public sealed class ServicesGallery : Gallery
{
    public override IEnumerable<Exhibit> Exhibits =>
    [
        new Film("AdvertToaster", 0),
        new Film("AdvertSleepAid", 1),
        new Film("AdvertHairTonic", 2),
        WithServices("AdvertEnding", 4.4, _ => ShowAdvert(0)),
        WithServices("AdvertBanner", 0.1, _ => AdManager.Instance.SetBannerState(true)),
        WithServices("RatePopup", 1.2, _ => RatePopup.Instance.OpenPopup()),
        WithServices("ShareStatusPopup", 1, _ => ShareStatusPopup.Instance.OpenPopup("Shared!", "Your bean is famous now.")),
        WithServices("CrossPromo", 1, play => Promote(play).ShowPanel()),
    ];

    /// <summary>Places a promotion for an invented title.</summary>
    public static CrossPromo Promote(Playtest play)
    {
        var title = new CrossPromoData
        {
            isAndroid = true, bundleIDAndroid = "sheep", gameUrl = "https://example.org/one", gameUrlAndroid = "https://example.org/two",
            iconClip = new([new(Texture.From(Gag.Art["sheep"]).ToSprite(), 1)]), panelImage = Gag.Art["bedroom"],
        };
        // Registered before the promotion is built, so that a lookup of this path during building
        // finds the title.
        Resources.Add(CrossPromoDataCollection.ResourcePath, () => new CrossPromoDataCollection(title));
        return SceneObject.Build(() => CrossPromoTemplate.Place(play.Stage.Canvas(), At.BottomLeft(40, 40)))!;
    }

    private static Exhibit WithServices(string name, double seconds, Action<Playtest> show) => Exhibit.Bare(name, play =>
    {
        Scenes.Open("Services", ServicesTemplate.Build);
        show(play);
        play.Wait(seconds);
    });

    // Adverts take turns, so the earlier ones are opened and closed.
    private static void ShowAdvert(int index)
    {
        Clock.Scale = 0;
        // For index 2 this shows the first advert, closes it, shows and closes the second, and
        // leaves the third open. The first pass may find nothing to close.
        for (var shown = 0; shown <= index; shown++)
        {
            Scenes.Find<HouseAdvertController>()?.Close();
            AdManager.Instance.ShowAd(AdType.RewardedVideo);
        }
    }

    private sealed class Film : Exhibit
    {
        private const int Frames = 16, Columns = 4;
        private const double Interval = 0.3;

        /// <summary>
        /// Only Reach is taken from the inner exhibit, so IsBare has to be set again here. Its wait
        /// is 0 so that the film starts as the advert opens.
        /// </summary>
        public Film(string name, int index) : base(name, WithServices(name, 0, _ => ShowAdvert(index)).Reach) => Setup = new() { IsBare = true };

        public override SKBitmap Photograph(Playtest play, SKSizeI size)
        {
            Reach(play);
            var frames = new List<(string, SKBitmap)>();
            for (var frame = 1; frame <= Frames; frame++)
            {
                play.Wait(Interval);
                // Sixteen frames at 0.3 s cover 4.8 s, the first at 0.3 s. Multiplying before
                // dividing matters in whole numbers, as 3 / 8 alone would be 0.
                frames.Add(($"{frame * Interval:0.0} s", play.Picture(size.Width * 3 / 8, size.Height * 3 / 8)));
            }
            return Pictures.ContactSheet(frames, Columns);
        }
    }
}
