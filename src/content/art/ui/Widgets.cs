using static Chatterpaws.Content.Palette;

namespace Chatterpaws.Content;

/// <summary>Controls in the game's skin. Each adds a child; tests and tours click them by name.</summary>
public static class Widgets
{
    const string ClickerName = "Click Sound";

    extension(SceneObject parent)
    {
        /// <summary>A cream card that stops the pointer, with a title ribbon across its top edge if given one.</summary>
        public SceneObject Card(string name, Spot spot, string? title = null, Vector3? ribbon = null)
        {
            var card = parent.Image(name, spot, Skin.Card, blocks: true).Owner;
            if (title != null)
                card.Pill("Title", Spot.Top(0, 0, MathF.Max(190, 70 + title.Length * 16), 56), title, ribbon ?? Coral);
            return card;
        }

        /// <summary>Dims the screen and stops the pointer; a card that pops up goes inside it.</summary>
        public SceneObject Veil(string name) => parent.Image(name, Spot.Fill(), null, Skin.Dusk, blocks: true).Owner;

        /// <summary>White lettering on a sweet.</summary>
        public Label Pill(string name, Spot spot, string text, Vector3 colour)
        {
            float height = spot.SizeDelta.Y;
            return parent
                .Image(name, spot, Skin.Sweet(colour, rimmed: true))
                .Owner.Label(
                    "Text",
                    Spot.Fill(height * 0.3f, 4, height * 0.3f, 0),
                    text,
                    height * 0.48f,
                    Snow,
                    Skin.OutlineOn(colour)
                );
        }

        /// <summary>Dark lettering for a card.</summary>
        public Label Text(string name, Spot spot, string text, float size = 24) =>
            parent.Label(name, spot, text, size, Ink);

        /// <summary>Outlined white lettering that can be read over the scene.</summary>
        public Label Headline(string name, Spot spot, string text, float size = 36) =>
            parent.Label(name, spot, text, size, Snow, Ink);

        /// <summary>A button named after its text.</summary>
        public Button TextButton(string text, Spot spot, Vector3 colour, Action? onClick = null) =>
            parent.Pill(text, spot, text, colour).Owner.Parent!.MakeButton(onClick);

        /// <summary>A round button with a sign or a picture on it.</summary>
        public Button IconButton(string name, Spot spot, Sprite icon, Vector3 colour, Action? onClick = null)
        {
            var face = parent.Image(name, spot, Skin.Sweet(colour, rimmed: true)).Owner;
            float margin = spot.SizeDelta.Y * 0.13f;
            face.Image("Icon", Spot.Fill(margin, margin + 2, margin, margin - 2), icon);
            return face.MakeButton(onClick);
        }

        /// <summary>The red cross on a card's corner.</summary>
        public Button CloseButton(Action onClick) =>
            parent.IconButton("Close", Spot.TopRight(-14, -12, 56, 56), Glyphs.Close, Red, onClick);

        /// <summary>A picture in a well that lights up when chosen, with a caption if given one.</summary>
        public Toggle Choice(
            string name,
            Spot spot,
            Sprite picture,
            ToggleGroup? group,
            Action? onChosen = null,
            string? caption = null
        )
        {
            var well = parent.Image(name, spot, Skin.Well, blocks: true).Owner;
            var toggle = well.Add(new Toggle(group) { Mark = well.Image("Chosen", Spot.Fill(), Skin.Chosen).Owner });
            well.Image("Picture", Spot.Fill(6, caption == null ? 6 : 24, 6, 6), picture);
            if (caption != null)
                well.Text("Caption", Spot.Bottom(0, 14, spot.SizeDelta.X - 8, 22), caption, 16);
            toggle.Clicked += PlayClick;
            toggle.SwitchedOn += onChosen;
            return toggle;
        }

        /// <summary>A groove with a coloured bar in it; set the returned image's fill.</summary>
        public Image Bar(string name, Spot spot, Vector3 colour) =>
            parent.Image(name, spot, Skin.Well).Owner.Image("Fill", Spot.Fill(), Skin.Sweet(colour));

        /// <summary>The spot's height is the knob's size.</summary>
        public Slider Slider(string name, Spot spot, Vector3 colour, float min = 0, float max = 1, float value = 0)
        {
            float height = spot.SizeDelta.Y;
            var track = parent.Image(name, spot, null, Colour.Clear, blocks: true).Owner;
            var bar = track.Bar("Groove", Spot.Fill(height * 0.25f), colour);
            var knob = track
                .Image("Knob", Spot.Centre(0, 0, height - 8, height - 8), Skin.Sweet(Gold, rimmed: true))
                .Owner;
            return track.Add(new Slider(min, max, value) { Bar = bar, Knob = knob });
        }

        /// <summary>The on-screen steering stick.</summary>
        public TouchStick TouchStick(Spot spot)
        {
            var pad = parent.Image("Stick", spot, StickPad, blocks: true).Owner;
            float size = spot.SizeDelta.X * 0.42f;
            return pad.Add(
                new TouchStick(pad.Image("Knob", Spot.Centre(0, 0, size, size), Skin.Sweet(Gold, rimmed: true)).Owner)
            );
        }

        /// <summary>Makes an element that has an image into a button that clicks.</summary>
        public Button MakeButton(Action? onClick = null)
        {
            parent.Require<Image>().BlocksPointer = true;
            var button = parent.Add(new Button());
            button.Clicked += PlayClick;
            button.Clicked += onClick;
            return button;
        }

        /// <summary>Switches an element off until something shows it.</summary>
        public SceneObject Hidden()
        {
            parent.SetActive(false);
            return parent;
        }

        /// <summary>Makes an element spring into view whenever it is shown.</summary>
        public SceneObject PopsUp() => parent.Add(new PopUp()).Owner;
    }

    /// <summary>For a button whose action plays a click of its own.</summary>
    public static void WithoutClick(this Button button) => button.Clicked -= PlayClick;

    static readonly Sprite StickPad = new(
        100,
        100,
        canvas =>
        {
            canvas.Circle(50, 50, 48, (Colour)Ink with { A = 0.22f });
            canvas.StrokePath(
                "M50 2a48 48 0 1 0 .1 0M44 16L50 10L56 16M44 84L50 90L56 84M16 44L10 50L16 56M84 44L90 50L84 56",
                3,
                (Colour)Snow with
                {
                    A = 0.9f,
                }
            );
        }
    );

    // On an object that outlives the scene, so that a button that leaves the scene is still heard.
    static void PlayClick()
    {
        var clicker = Stage.Roots.FirstOrDefault(root => root.Name == ClickerName) ?? new(ClickerName);
        clicker.OutliveScene();
        (clicker.Get<SoundSource>() ?? clicker.Add(new SoundSource())).PlayOnce(
            InterfaceSounds.Click,
            Stage.Find<ClickLevel>()?.Volume ?? 1
        );
    }
}
