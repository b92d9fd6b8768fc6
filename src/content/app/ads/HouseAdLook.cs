/*
 * Dresses the house ads, both the banner strip and the full-screen showing, with the campaigns
 * that Campaign.Running offers. Manager wires this up: HouseAds calls back into DressBanner or
 * DressShowing, and each call takes the next campaign from one shared turn. A showing is a card
 * with a poster, followed by a countdown if it is a film or a plain close button if not. Two small
 * components then move the tokens and the clock frame by frame.
 */
using Chatterpaws.Services;
using static Chatterpaws.Content.Palette;

namespace Chatterpaws.Content;

/// <summary>How the game's own ads look. They take turns among the campaigns.</summary>
public static class HouseAdLook
{
    const int BannerOrder = 900;
    const float BannerHeight = 42;
    const int TokenCount = 7;

    /// <summary>The ads manager on the house ads. The first scene carries it, and it lasts from there on.</summary>
    public static readonly Template Manager = new(
        "Ads",
        ads =>
        {
            // The list is read once, when the manager is built, and turn lives on in the
            // callbacks. With three campaigns the turns go 0, 1, 2, 0, whether a banner or a
            // showing asks. At least one campaign must be running, since Next divides by their
            // number.
            var campaigns = Campaign.Running;
            int turn = 0;
            var house = ads.Add(
                new HouseAds
                {
                    DressBanner = (banner, size, edge) => DressBanner(banner, size, edge, Next()),
                    DressShowing = showing => DressShowing(showing, Next()),
                }
            );
            ads.Add(new MobileAdsManager { Network = house, Videos = house });

            Campaign Next() => campaigns[turn++ % campaigns.Length];
        }
    );

    static void DressBanner(SceneObject banner, BannerSize size, BannerEdge edge, Campaign campaign)
    {
        // Spots are placed by their centre, so half the height plus 4 leaves a gap of 4 between
        // the strip and the screen's edge.
        const float Inset = BannerHeight / 2 + 4;
        float width = size == BannerSize.Smart ? 320 : 524;
        var spot =
            edge == BannerEdge.Top
                ? Spot.Top(0, -Inset, width, BannerHeight)
                : Spot.Bottom(0, Inset, width, BannerHeight);
        var strip = banner
            .Canvas("Canvas", BannerOrder)
            .Image("Banner", spot, Skin.Sweet(campaign.Colour, rimmed: true))
            .Owner;
        strip.Image("Token", Spot.Left(28, 2, 36, 36), campaign.Token).Owner.Add(new Sway { Lean = 10 });

        // The narrow strip has room for the title only. The margins of 52 keep the text clear of
        // the token and the ad mark, which both end 46 in from their sides.
        string text = size == BannerSize.Smart ? campaign.Title : $"{campaign.Title}  •  {campaign.Slogan}";
        strip.Label("Text", Spot.Fill(52, 9, 52, 6), text, 21, Snow, Skin.OutlineOn(campaign.Colour));
        AdMark(strip, Spot.Right(-29, 2, 34, 22));
    }

    static void DressShowing(AdShowing showing, Campaign campaign)
    {
        var screen = showing.Owner.Image("Backdrop", Spot.Fill(), null, campaign.Colour, blocks: true).Owner;
        screen.Image("Rays", Spot.Fill(), Countryside.Sunburst);
        AdMark(screen, Spot.TopLeft(44, -46, 48, 32));

        var card = screen.Card("Card", Spot.Centre(0, -20, 460, 590), campaign.Title, Coral).PopsUp();
        DressPoster(card, campaign, showing.IsFilm);
        card.Text("Slogan", Spot.Bottom(0, 92, 420, 40), campaign.Slogan, 26);
        if (showing.IsFilm)
            DressCountdown(screen, card, showing);
        else
        {
            card.Label("Where", Spot.Bottom(0, 50, 420, 34), "Ask your pet to play!", 24, Skin.SoftInk);
            screen.IconButton("Close", Spot.TopRight(-50, -50, 64, 64), Glyphs.Close, Red, showing.Close);
        }
    }

    static void DressPoster(SceneObject card, Campaign campaign, bool lively)
    {
        const float Size = Campaign.PosterSize;
        // The top edge lies 44 below the card's. Clipping trims the fox, whose picture reaches 18
        // below the poster.
        var poster = card.Image("Poster", Spot.Top(0, -44 - Size / 2, Size, Size), campaign.Scenery).Owner;
        poster.Require<UiRect>().Clips = true;
        var fox = poster.Image("Fox", Spot.Bottom(0, 92, 242, 220), FoxDrawing.Head).Owner;
        // The paws belong to the card, not the poster, so they escape its clipping and hang about
        // 14 over its lower edge, as if the fox were holding on to it.
        foreach (int side in new[] { -1, 1 })
            card.Image("Paw", Spot.Top(side * 88, -36 - Size, 56, 45), FoxDrawing.Paw);
        fox.Add(
            lively
                ? new Sway
                {
                    Drift = 22,
                    Lift = 7,
                    Lean = -10,
                    Period = 1.3f,
                }
                : new Sway { Lift = 3, Lean = 4 }
        );
        // Phases half a step in from the ends spread the tokens evenly, with the fourth at the top
        // of the arch. At speed 0 they hang still in that pattern; at 0.3 a crossing takes about
        // 3.3 seconds.
        for (int i = 0; i < TokenCount; i++)
            poster
                .Image("Token", Spot.Bottom(0, 0, 58, 58), campaign.Token)
                .Owner.Add(new Juggled(phase: (i + 0.5f) / TokenCount, speed: lively ? 0.3f : 0));
    }

    /// <summary>
    /// The orange dial lies over a stone disc, which comes into view as the dial empties. Countdown
    /// only displays the time left; Skip closes the showing through the same call as the plain ad's
    /// button.
    /// </summary>
    static void DressCountdown(SceneObject screen, SceneObject card, AdShowing showing)
    {
        string promise = showing.Kind == AdKind.Rewarded ? "Your reward in" : "Back to the game in";
        card.Label("Promise", Spot.Bottom(-36, 42, 250, 34), promise, 24, Skin.SoftInk, align: 1);
        var clock = card.Image("Clock", Spot.Bottom(128, 41, 48, 48), Skin.Sweet(Stone, rimmed: true)).Owner;
        var dial = clock.Image("Dial", Spot.Fill(), Skin.Sweet(Orange));
        dial.FillStyle = FillStyle.Clockwise;
        clock.Add(new Countdown(showing, dial, clock.Headline("Seconds", Spot.Fill(0, 3, 0, 0), "", 30)));
        screen.TextButton("Skip", Spot.TopRight(-76, -48, 116, 52), Slate, showing.Close);
    }

    /// <summary>
    /// The lettering is sized from the spot's height, so a mark 32 high gets text of about 21.
    /// </summary>
    static void AdMark(SceneObject parent, Spot spot) =>
        parent.Image("Ad Mark", spot, Skin.Well).Owner.Text("Text", Spot.Fill(), "Ad", spot.SizeDelta.Y * 0.66f);

    /// <summary>Flies in an arch over the poster, from one lower corner to the other.</summary>
    sealed class Juggled(float phase, float speed) : Component
    {
        protected override void OnFrame()
        {
            // Unscaled time keeps the tokens flying even while the game's clock is stopped.
            phase = (phase + speed * Clock.UnscaledDelta) % 1;
            float across = phase * 2 - 1;
            // across runs from -1 to 1, so the height follows a parabola from 110 at the corners
            // to 340 in the middle.
            Owner.Require<UiRect>().Offset = new(across * 200, 340 - 230 * across * across);
            // The size is full until across passes 0.875 either way, then falls to nothing at the
            // end, which hides the jump back to the first corner.
            Owner.Turned(0, 0, -across * 35).Scaled(Maths.Clamp01((1 - MathF.Abs(across)) * 8));
        }
    }

    sealed class Countdown(AdShowing showing, Image dial, Label seconds) : Component
    {
        protected override void OnFrame()
        {
            dial.Fill = showing.SecondsLeft / AdShowing.FilmSeconds;
            // Rounded up, so 4.2 seconds left reads 5 and 0 appears only when the time is up.
            seconds.Text = Maths.CeilToInt(showing.SecondsLeft).ToString();
        }
    }
}
