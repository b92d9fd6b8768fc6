/*
 * Prepares what the player sees before running: swipe lessons on the canvas, and a count-down that
 * hangs in front of the camera. AddTutorial hands its hints to Tutorials, which holds the state
 * that TapHint reads each frame. AddCountDown splits the work in two: CountDown on the sign
 * changes the pictures, and Metronome on its holder sets the pace, size and sound. Showing the run
 * element is what starts the count.
 */
using Chatterpaws.Runner;
using static Chatterpaws.Content.Palette;

namespace Chatterpaws.Content;

// What comes before a run: the tutorial and the count-down.
public sealed partial class RunnerHud
{
    /// <summary>
    /// Painted on first use and then kept for later levels. The order is the order of the beats, so
    /// GO! at index 3 has to agree with GoBeat.
    /// </summary>
    static Texture[] CountSigns =>
        field ??= [
            CountSign("3", 230, Coral),
            CountSign("2", 230, Orange),
            CountSign("1", 230, Gold),
            CountSign("GO!", 150, Lime),
        ];

    /// <summary>
    /// The text is set a third of its size below the middle, 160 + 76 for a digit of 230, because
    /// lettering stands on its baseline.
    /// </summary>
    static Texture CountSign(string text, float size, Vector3 colour) =>
        Picture.Paint(320, 320, art => art.Lettering(text, 160, 160 + size * 0.33f, size, colour, RunnerWidgets.Navy));

    void AddTutorial(SceneObject run, GameController track)
    {
        var lesson = canvas.Element("Tutorial", Spot.Fill());
        var card = lesson.Card("Card", Spot.Top(0, -170, 440, 84));
        var pointer = lesson
            .Image("Tap Hint", Spot.BottomRight(-70, 186, 96, 96), RunnerIcons.Hand)
            .Owner.Turned(0, 0, 180)
            .Hidden();
        // The lesson needs a throw key of its own, as the other one belongs to the counters, which
        // start hidden.
        AddThrowKey(lesson, track);
        var tutorial = canvas.Add(
            new Tutorials
            {
                tutorialParent = lesson,
                hud = run,
                GCScript = track,
                swipeInfo = card.Text("Advice", Spot.Fill(14), "", 34),
                swipeLeft_Obj = SwipeHint(lesson, "Left", degrees: 90),
                swiperight_Obj = SwipeHint(lesson, "Right", degrees: -90),
                swipeUp_Obj = SwipeHint(lesson, "Up", degrees: 0),
                swipeDown_Obj = SwipeHint(lesson, "Down", degrees: 180),
            }
        );
        // A child of the upward hint, so it comes and goes with that hint alone.
        tutorial.swipeUp_Obj.Headline("Keys", Spot.Centre(0, 126, 400, 36), "In a run, the space bar jumps too", 22);
        // Sits on the lesson and not on the pointer, because it has to keep running while the
        // pointer is switched off.
        lesson.Add(new TapHint(pointer, tutorial));
    }

    /// <summary>An arrow, and a hand that keeps swiping along it.</summary>
    static SceneObject SwipeHint(SceneObject lesson, string name, float degrees)
    {
        var hint = lesson.Element($"{name} Hint", Spot.Centre(0, 70, 240, 240)).Hidden().PopsUp();
        hint.Image("Disc", Spot.Centre(0, 0, 132, 132), Skin.Sweet(Orange, rimmed: true))
            .Owner.Image("Arrow", Spot.Fill(10), Glyphs.Up)
            .Owner.Turned(0, 0, degrees);
        // Turns the arrow's angle into a direction, with 0 pointing up: 90 gives sine 1 and cosine
        // 0, so (-1, 0), to the left.
        var (left, up) = MathF.SinCos(degrees * Maths.DegreesToRadians);
        var hand = hint.Image("Hand", Spot.Centre(0, 0, 110, 110), RunnerIcons.Hand);
        hand.Owner.Add(new Swiping(hand, new(-left, up)));
        return hint;
    }

    static void AddCountDown(SceneObject run, SceneObject counters, SceneObject camera)
    {
        var holder = camera.Child("Count-down").At(0, 0.35f, 2.4f).Hidden();
        var material = Material.Sprite(CountSigns[0]).SetKeyword("STRAIGHT");
        // Keeps the track and its obstacles from covering the sign.
        material.TestsDepth = false;
        var sign = holder.Child("Sign").Show(Mesh.Quad, material, castsShadow: false);
        sign.Require<MeshRenderer>().Bends = false;
        // The two components sit on different objects so that each can scale its own; the sizes
        // multiply.
        holder.Add(new Metronome(sign.Add(new CountDown { CountDownTextures = CountSigns, hudParent = counters })));
        run.Add(new WhenShown(() => holder.SetActive(true)));
    }

    /// <summary>Steps the count-down on, and pops each sign up with a beat.</summary>
    sealed class Metronome(CountDown count) : Component
    {
        const float Interval = 0.7f;
        const int GoBeat = 3;

        int beats;
        float beatTime;

        protected override void OnStart() => CallEvery(0, Interval, Beat);

        /// <summary>
        /// Dividing by the sign's own scale cancels it, so only the pop is seen: a sign at 1.5
        /// under a holder at Pop / 1.5 shows at Pop. It runs late in the frame to use the scale the
        /// sign has by then. Once the count is gone, the holder switches itself off.
        /// </summary>
        protected override void OnLateFrame()
        {
            if (count.Exists())
                Owner.Scaled(Keyframes.Pop((Clock.Time - beatTime) / 0.3f, 3) / count.Owner.LocalScale.X);
            else
                Owner.SetActive(false);
        }

        // The count-down takes its first step by itself.
        void Beat()
        {
            if (beats > 0)
                count.tweenPunch();
            if (beats > GoBeat)
                CancelCalls();
            else if (GameData.Sound_state)
                SoundController.Static.swithAudioSources(
                    beats == GoBeat ? RunnerSounds.CountGo : RunnerSounds.CountBeat
                );
            (beats, beatTime) = (beats + 1, Clock.Time);
        }
    }

    sealed class Swiping(Image hand, Vector2 direction) : Component
    {
        const float Seconds = 1.2f,
            Reach = 100;

        static readonly Vector2 FromFingertip = new(40, -74);

        protected override void OnFrame()
        {
            // Real time keeps the hand moving even when game time stands still.
            float share = Maths.Repeat(Clock.RealTime / Seconds, 1);
            // The share becomes -1 to 1, so the hand travels from 100 behind the middle to 100
            // past it, and is at the middle at share .45.
            Owner.Require<UiRect>().Offset =
                FromFingertip + direction * Reach * (2 * Maths.SmoothStep(0.15f, 0.75f, share) - 1);
            // The hand fades in before it moves and out after it stops, which hides the jump back
            // to the start.
            hand.Colour = Colour.White with { A = Keyframes.Hold(share, 0, 0.12f, 0.82f, 1) };
        }
    }

    /// <summary>Points at the throw control while the tutorial waits for a throw.</summary>
    sealed class TapHint(SceneObject pointer, Tutorials tutorial) : Component
    {
        protected override void OnFrame()
        {
            // Follows the tutorial's flag in both directions, so nothing else needs to hide the
            // pointer.
            pointer.SetActive(tutorial.doubleTap);
            pointer.Scaled(1 + 0.14f * MathF.Sin(Clock.RealTime * 7));
        }
    }
}
