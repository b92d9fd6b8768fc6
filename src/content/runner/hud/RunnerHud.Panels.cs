/*
 * Builds the three panels that interrupt or end a run: pause, the offer to continue after a crash,
 * and the results. Each method makes a popup card, fills it, and returns the card's parent, so
 * that the control switches the whole panel and not just the card. Keys send a name through Press,
 * while components added here fill in the numbers. The offer also returns an Animator, whose
 * seconds alone decide how visible the offer is and how much of its dial is left.
 */
using Chatterpaws.Runner;
using static Chatterpaws.Content.Palette;

namespace Chatterpaws.Content;

public sealed partial class RunnerHud
{
    /// <summary>Seconds in which the crash can be watched before the offer covers it, and in which it then stands.</summary>
    const float CrashSeconds = 0.9f,
        OfferSeconds = 8;

    /// <summary>
    /// The arc ends .1 beside its start, since an arc between two equal points draws nothing. It is
    /// white so that the same picture can be tinted as the groove and as the time left.
    /// </summary>
    static readonly Sprite Dial = new(
        100,
        100,
        canvas => canvas.StrokePath("M50 6a44 44 0 1 0 .1 0", 11, Colour.White)
    );

    /// <summary>
    /// Animates one number, the seconds since the crash. It rests at 0 in idle, runs to 8.9 once
    /// ClockAnim is triggered from whatever state, and is held there by finish. With no fades, the
    /// number is never a blend of two states.
    /// </summary>
    static readonly AnimationGraph OfferClock = AnimationGraph.Of(
        0f,
        graph =>
        {
            graph.Triggers("ClockAnim");
            graph.State("idle", Motion.Once<float>(1, (ref seconds, _) => seconds = 0));
            graph
                .State("clock", Motion.Once<float>(CrashSeconds + OfferSeconds, (ref seconds, at) => seconds = at.Time))
                .FromAny("ClockAnim", fade: 0, restarts: true)
                .Then("finish", fade: 0);
            graph.State("finish", Motion.Once<float>(1, (ref seconds, _) => seconds = CrashSeconds + OfferSeconds));
        }
    );

    SceneObject PausePanel()
    {
        var card = canvas.Popup("Pause Panel", "Paused", Blue, 330);
        card.Image("Trophy", Spot.Top(-90, -92, 70, 70), RunnerIcons.Trophy);
        card.Label("Caption", Spot.Top(46, -72, 180, 26), "Best distance", 20, Skin.SoftInk, align: 0);
        var best = card.Label("Best", Spot.Top(46, -104, 180, 42), "", 36, Ink, align: 0);
        // The label starts empty, and BeatDistance is handed it to fill.
        card.Add(new BeatDistance { DistanceLabel = best });
        card.RoundKey("Home", Spot.Bottom(-148, 96, 88, 88), Glyphs.Home, Coral, Press("Home"));
        card.RoundKey("Resume", Spot.Bottom(0, 100, 132, 132), Glyphs.Play, Leaf, Press("Resume"));
        card.RoundKey("Restart", Spot.Bottom(148, 96, 88, 88), Glyphs.Again, Orange, Press("Restart"));
        return card.Parent!;
    }

    (SceneObject Offer, Animator Clock) ContinueOffer()
    {
        var card = canvas.Popup("Continue Offer", "Keep running?", Rose, 420);
        var offer = card.Parent!;
        var dialSpot = Spot.Top(0, -132, 172, 172);
        card.Image("Groove", dialSpot, Dial, Skin.WellColour);
        var dial = card.Image("Time Left", dialSpot, Dial, Orange);
        dial.FillStyle = FillStyle.Clockwise;
        card.Image("Clock", Spot.Top(0, -132, 116, 116), RunnerIcons.Clock)
            .Owner.Add(new Sway { Lean = 7, Period = 0.5f });
        // The price is put into the text once, when the panel is built.
        card.PictureKey(
            "CoinContinue",
            Spot.Bottom(-108, 140, 196, 74),
            RunnerIcons.Coin,
            $"{GameData.Coin_relive}",
            Orange,
            Press("CoinContinue")
        );
        card.PictureKey("YesBtn", Spot.Bottom(108, 140, 196, 74), RunnerIcons.Video, "Free", Leaf, Press("YesBtn"));
        // The name sent is "Okay", not the caption; the control goes by the name.
        card.Key("No thanks", Spot.Bottom(0, 54, 210, 54), Stone, Press("Okay"));

        var fade = offer.Add(new UiGroup { Opacity = 0 });
        // The clock has an object of its own beside the offer, so hiding the offer does not switch
        // the clock off with it.
        var clock = canvas.Child("Offer Clock").Add(new Animator(OfferClock) { AlwaysPoses = true });
        clock.Drives(
            (in float seconds) =>
            {
                // Opacity climbs from 0 at .7 seconds to 1 at .9, so the crash is seen first.
                fade.Opacity = Maths.InverseLerp(CrashSeconds - 0.2f, CrashSeconds, seconds);
                // While the offer cannot be seen it must not catch taps either.
                fade.BlocksPointer = fade.Opacity > 0;
                // The dial starts to empty only when the offer is fully up: at 4.9 seconds it is 1
                // - 4 / 8, half full, and at 8.9 it is empty.
                dial.Fill = 1 - (seconds - CrashSeconds) / OfferSeconds;
            }
        );

        // A clock left running would end the next offer as soon as it is made.
        offer.Add(new WhenShown(() => fade.Opacity = 0, clock.Reset));
        return (offer, clock);
    }

    SceneObject EndPanel()
    {
        var card = canvas.Popup("End Panel", "Great run!", Teal, 520);
        // The keys share one parent so that GameEnd can handle them as a single group.
        var buttons = card.Element("Buttons", Spot.Bottom(0, 84, 440, 150)).PopsUp();
        buttons.RoundKey("Home", Spot.Centre(-148, 0, 88, 88), Glyphs.Home, Coral, Press("Home"));
        buttons.RoundKey("Restart", Spot.Centre(0, 4, 124, 124), Glyphs.Again, Leaf, Press("Restart"));
        buttons.RoundKey("Share", Spot.Centre(148, 34, 58, 58), Glyphs.Share, Blue, Press("Share"));
        buttons.RoundKey("FbLike", Spot.Centre(148, -36, 58, 58), RunnerIcons.Thumb, Violet, Press("FbLike"));

        var (distance, coins, best) = (
            Result(0, "Distance", RunnerIcons.Shoe),
            Result(1, "Coins", RunnerIcons.Coin),
            Result(2, "Best", RunnerIcons.Trophy)
        );
        // Stays hidden here; GameEnd receives it as the mark of a new best, and the tweener on it
        // shrinks it from 1.8 to its full size.
        var record = card.Element("New Best", Spot.TopRight(-52, -42, 150, 44)).Hidden();
        record.Pill("Ribbon", Spot.Centre(0, 0, 150, 44), "New best!", Rose);
        record.Add(
            new QelTweener
            {
                selectedType = QelTweener.TweenerType.Scale,
                tweenBegin = new(1.8f),
                tweenFinish = Vector3.One,
                timetoFinishTween = 0.6f,
            }
        );
        record.Add(new Sway { Lean = 7, Period = 1.1f });
        card.Parent!.Add(
            new GameEnd
            {
                finalScore = distance,
                finalCoins = coins,
                bestScore = best,
                newBestScore_Image = record,
                buttonGroup = buttons,
            }
        );
        // Tied to the panel being shown, so the sound comes with each showing and not when the
        // panel is built.
        card.Parent.Add(new WhenShown(PlayCounting));
        return card.Parent;

        // Adds one row of the results and returns its value label for GameEnd. Rows are 98 apart
        // and 86 high, so row 2 sits at -296 with gaps of 12.
        Label Result(int row, string caption, Sprite icon)
        {
            var well = card.Image(caption, Spot.Top(0, -100 - row * 98, 410, 86), Skin.Well).Owner;
            well.Image("Icon", Spot.Left(48, 0, 72, 72), icon);
            well.Label("Caption", Spot.Left(160, 0, 130, 40), caption, 26, Skin.SoftInk, align: 0);
            return well.Label("Value", Spot.Right(-110, 0, 180, 56), "0", 44, Ink, align: 1);
        }
    }

    /// <summary>
    /// The sound setting is read at the moment of playing, so a change made during the run counts.
    /// </summary>
    static void PlayCounting()
    {
        if (GameData.Sound_state)
            SoundController.Static.coinsCount.PlayOnce(RunnerSounds.Counting);
    }
}
