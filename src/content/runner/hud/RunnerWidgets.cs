/*
 * Adds builders to SceneObject from which the runner's panels are put together: buttons, a coin
 * counter, popups, a loading cover and a popping reveal. Every button made here goes through
 * Quiet, which turns off its own click. Popups are layered: TooFewCoins calls Notice, which calls
 * Popup, and all of them start hidden. Follows ties a label to a number by adding a component to
 * the label's owner, which then looks the number up every frame.
 */
using static Chatterpaws.Content.Palette;

namespace Chatterpaws.Content;

/// <summary>What the runner's panels share. The runner's rules play the clicks, since its settings can silence them.</summary>
static class RunnerWidgets
{
    public static readonly Vector3 Navy = Hex(0x1F3F7A);

    extension(SceneObject parent)
    {
        public SceneObject Key(string text, Spot spot, Vector3 colour, Action press) =>
            Quiet(parent.TextButton(text, spot, colour, press));

        public SceneObject RoundKey(string name, Spot spot, Sprite icon, Vector3 colour, Action press) =>
            Quiet(parent.IconButton(name, spot, icon, colour, press));

        /// <summary>A button with a picture before its text.</summary>
        public Label PictureKey(string name, Spot spot, Sprite icon, string text, Vector3 colour, Action press)
        {
            // All inner sizes come from the spot's height, so the spot needs a real one in
            // SizeDelta.Y. At a height of 100 the icon is 72 square, the text is 44 high and its
            // room is inset by 92 to clear the icon.
            float height = spot.SizeDelta.Y;
            var face = parent.Image(name, spot, Skin.Sweet(colour, rimmed: true)).Owner;
            face.Image("Icon", Spot.Left(height * 0.56f, 2, height * 0.72f, height * 0.72f), icon);
            Quiet(face.MakeButton(press));
            var room = Spot.Fill(height * 0.92f, 4, height * 0.28f, 0);
            return face.Label("Text", room, text, height * 0.44f, Snow, Skin.OutlineOn(colour));
        }

        /// <summary>A cream lozenge with a coin on its left end.</summary>
        public Label Purse(string name, Spot spot)
        {
            var pill = parent.Image(name, spot, Skin.Sweet(Cream, rimmed: true)).Owner;
            pill.Image("Coin", Spot.Left(12, 0, 66, 66), RunnerIcons.Coin);
            // The zero stands only until the caller sets the label, for instance by chaining
            // Follows on the returned value.
            return pill.Text("Count", Spot.Fill(46, 3, 12, 0), "0", 28);
        }

        /// <summary>A hidden card over a veil; the card's parent is what to show.</summary>
        public SceneObject Popup(string name, string title, Vector3 ribbon, float height, Action? close = null)
        {
            var card = parent.Veil(name).Hidden().Card("Card", Spot.Centre(0, 0, 470, height), title, ribbon).PopsUp();
            // Without a close action the card has no close button, so the caller must add another
            // way out, as Notice does with its OK key.
            if (close != null)
                Quiet(card.CloseButton(close));
            return card;
        }

        /// <summary>A hidden message with a picture and one button.</summary>
        public SceneObject Notice(string name, string title, Sprite picture, string text, Action dismiss)
        {
            var card = parent.Popup(name, title, Orange, 370);
            card.Image("Picture", Spot.Top(0, -106, 124, 124), picture).Owner.Add(new Sway { Lean = 6 });
            card.Text("Message", Spot.Centre(0, -26, 400, 72), text, 26);
            card.Key("OK", Spot.Bottom(0, 60, 200, 64), Leaf, dismiss);
            // Unlike Popup, this hands back the veil, which is the object to show and hide. The
            // parent cannot be null, since Popup has just made the card under the veil.
            return card.Parent!;
        }

        public SceneObject TooFewCoins(string name, Action dismiss) =>
            parent.Notice(name, "Not enough coins", RunnerIcons.Coin, "Run and collect some more!", dismiss);

        /// <summary>A hidden cover for the moments while a level loads.</summary>
        public SceneObject LoadingCover()
        {
            var cover = parent.Image("Loading", Spot.Fill(), Countryside.Backdrop, blocks: true).Owner.Hidden();
            cover
                .Image("Shoe", Spot.Centre(0, 70, 170, 170), RunnerIcons.Shoe)
                .Owner.Add(
                    new Sway
                    {
                        Lift = 16,
                        Lean = 8,
                        Period = 0.9f,
                    }
                );
            cover.Headline("Caption", Spot.Centre(0, -60, 400, 60), "Get ready!", 44);
            return cover;
        }

        /// <summary>Lets one trigger spring an element into view and another shrink it away.</summary>
        public Animator Reveals(string show, string hide)
        {
            var graph = AnimationGraph.Of(
                0f,
                states =>
                {
                    // A hide that comes while the element is already away matches no transition.
                    // Forgetting it after half a second keeps it from waiting and shrinking the
                    // element at its next showing.
                    states.Triggers(show, hide).ForgetTriggersAfter(0.5f);
                    states.State("Away", Motion.Once<float>(1, (ref size, _) => size = 0));
                    states
                        .State("Shown", Motion.Once<float>(0.35f, (ref size, at) => size = Keyframes.Pop(at.Share)))
                        .FromAny(show, fade: 0, restarts: true)
                        .To("Away", hide);
                }
            );
            // The scale starts at 0 so that the element is not seen at full size before the
            // animator first poses it. From then on the animator owns the scale, and a scale set
            // elsewhere would be overwritten.
            return parent
                .Scaled(0)
                .Add(new Animator(graph) { AlwaysPoses = true }.Drives((in float size) => parent.Scaled(size)));
        }
    }

    /// <summary>Keeps a label showing a number.</summary>
    public static Label Follows(this Label label, Func<int> number)
    {
        label.Owner.Add(new LiveNumber(label, number));
        return label;
    }

    /// <summary>
    /// Returns the button's owner, so that callers can go on placing or hiding the whole object.
    /// </summary>
    static SceneObject Quiet(Button button)
    {
        button.WithoutClick();
        return button.Owner;
    }

    sealed class LiveNumber(Label label, Func<int> number) : Component
    {
        /// <summary>
        /// Null until the first write. Null differs from every int, so even a starting 0 gets
        /// written.
        /// </summary>
        int? shown;

        /// <summary>
        /// Refreshes at once, so that a panel shown again does not display an old number for a
        /// frame.
        /// </summary>
        protected override void OnEnable() => OnLateFrame();

        protected override void OnLateFrame()
        {
            // The text is rebuilt only on a change, which spares a new string each frame. The
            // function runs every frame, and twice when the number changed, so it must be cheap
            // and free of side effects.
            if (shown != number())
                label.Text = $"{shown = number()}";
        }
    }
}
