using Thornvale;
using static Chatterpaws.Content.Palette;

namespace Chatterpaws.Content;

/// <summary>
/// The player's heads-up display, always shown in play: the vitals at the top left with the purse under them, the
/// clock at the top right, the item panels along the bottom, and the overlays that wash the whole screen.
/// </summary>
public static class SurvivalHud
{
    static readonly (AttributeType Attribute, Func<Shape> Icon, Vector3 Colour)[] Vitals =
    [
        (AttributeType.Health, Items.Heart, Red),
        (AttributeType.Hunger, Items.Carrot, Leaf),
        (AttributeType.Thirst, Items.Drop, SkyBlue),
        (AttributeType.Energy, Bolt, Gold),
        (AttributeType.Happiness, Smile, Rose),
        (AttributeType.Heat, Camp.Flame, Orange),
    ];

    const float RowHeight = 31;

    /// <summary>The card's height: its rows and a margin above and below them.</summary>
    static float CardHeight => 20 + RowHeight * Vitals.Length;

    /// <summary>The height of the row under the card that holds the purse and the crafting button.</summary>
    public static float PurseRow => -36 - CardHeight;

    /// <summary>Builds the display into the interface's gameplay layer.</summary>
    public static PlayerUI Build(SceneObject gameplay)
    {
        var ui = new PlayerUI();
        ui.damage_fx = Overlay(gameplay, "Damage", SurvivalLook.Vignette(Red, 0.55f));
        ui.cold_fx = Overlay(gameplay, "Cold", SurvivalLook.Vignette(SkyBlue, 0.5f));
        ui.cold_fx.Owner.Image("Frost", Spot.Fill(), SurvivalLook.Frost);

        VitalsCard(gameplay);
        ui.gold_value = Purse(gameplay);
        Clock(gameplay);
        PauseButton(gameplay);
        ItemPanels.Build(gameplay);
        CraftingCard.Build(gameplay);
        CraftingCard.Button(gameplay, ui);
        MixingCard.Build(gameplay);
        ActionMenus.ItemMenu(gameplay);

        var notice = gameplay.Image("Build Mode", Spot.Top(0, -40, 330, 44), Skin.Sweet(Teal, rimmed: true)).Owner;
        ui.build_mode_text = notice.Label(
            "Text",
            Spot.Fill(14, 4, 14, 0),
            "Tap where to build",
            22,
            Snow,
            SurvivalLook.Outline(Teal)
        );
        notice.Add(new FollowsLabel(ui.build_mode_text));
        ui.tps_cursor = gameplay.Image("Cursor", Spot.Centre(0, 0, 40, 40), SurvivalLook.Crosshair);
        Joystick(gameplay);

        gameplay.Add(ui);
        return ui;
    }

    static void VitalsCard(SceneObject gameplay)
    {
        var card = gameplay.Panel("Vitals", Spot.TopLeft(130, -14 - CardHeight / 2, 228, CardHeight));
        foreach (var (i, vital) in Vitals.Index())
        {
            float y = -26 - i * RowHeight;
            var row = card.Element(vital.Attribute.ToString(), Spot.TopLeft(114, y, 228, RowHeight));
            var fill = row.Meter("Bar", Spot.Left(112, 0, 128, 19), vital.Colour);
            row.Image("Icon", Spot.Left(28, 0, 33, 33), ModelIcons.Of(vital.Icon));
            var value = row.Label("Value", Spot.Left(196, 0, 38, 24), "", SurvivalLook.TextSize, Ink, align: 1);
            row.Add(new ProgressBar { bar_fill = fill, bar_text = value });
            row.Add(new AttributeBar { attribute = vital.Attribute });
            if (vital.Attribute == AttributeType.Heat)
                row.Add(new WarmthLook(fill, row.Find("Icon")!.Require<Image>(), vital.Colour));
        }
    }

    static Label Purse(SceneObject gameplay)
    {
        var pill = gameplay.Image("Gold", Spot.TopLeft(72, PurseRow, 112, 36), Skin.Sweet(Cream, rimmed: true)).Owner;
        pill.Image("Coin", Spot.Left(18, 1, 34, 34), ModelIcons.Of(Coin));
        return pill.Label("Value", Spot.Fill(40, 3, 14, 0), "0", SurvivalLook.TextSize + 2, Ink, align: 1);
    }

    static Shape Coin() => Items.Coin();

    /// <summary>A lightning bolt: two long wedges that meet in a step across its middle.</summary>
    static Shape Bolt()
    {
        static Shape Wedge(params Vector2[] corners)
        {
            var middle = (corners[0] + corners[1] + corners[2]) / 3;
            float[] outline = [.. corners.SelectMany(corner => new[] { corner.X - middle.X, corner.Y - middle.Y })];
            return Shapes.Slab(.2f, .6f, outline).At(middle.X, middle.Y, 0);
        }
        var bolt =
            Wedge(new(.1f, .5f), new(-.24f, -.04f), new(.08f, -.04f))
            + Wedge(new(.24f, .08f), new(-.08f, .08f), new(-.1f, -.5f));
        return (bolt.Scale(1.4f, 1, 1).Gradient(Orange, Butter).Glow(.35f) + Shine(-.02f, .25f, .12f)).Yaw(-15);
    }

    /// <summary>Six arms from a knot, each with a pair of twigs: frost, as the warmth bar shows it while the fox is cold.</summary>
    static Shape Snowflake()
    {
        var flake = Shapes.Ball(.09f, 8).Scale(1, 1, .5f);
        for (int i = 0; i < 6; i++)
        {
            float a = i * MathF.Tau / 6;
            var along = new Vector3(MathF.Cos(a), MathF.Sin(a), 0);
            var side = new Vector3(-along.Y, along.X, 0);
            flake += Shapes.Rod(Vector3.Zero, along * .46f, .045f);
            var fork = along * .27f;
            flake += Shapes.Rod(fork, fork + (along + side) * .12f, .035f);
            flake += Shapes.Rod(fork, fork + (along - side) * .12f, .035f);
        }
        return (flake.Gradient(SkyBlue, Snow).Glow(.4f) + Shine(-.1f, .14f, .06f)).Yaw(-12);
    }

    static Shape Shine(float x, float y, float z) =>
        Shapes.Ball(.05f, 8).Scale(1, 1.5f, .5f).Roll(25).Glow(.4f).At(x, y, z);

    /// <summary>A smiling face: a round cheek, two eyes and a curved mouth of beads.</summary>
    static Shape Smile()
    {
        var face = Shapes.Ball(.42f, 20).Scale(1, 1, .55f).Gradient(Gold, Butter);
        var eyes =
            Shapes.Ball(.06f, 8).Scale(1, 1.4f, .6f).Paint(Ink).At(-.14f, .1f, .21f)
            + Shapes.Ball(.06f, 8).Scale(1, 1.4f, .6f).Paint(Ink).At(.14f, .1f, .21f);
        var mouth = Shapes.Many(
            7,
            i =>
            {
                float a = MathF.PI * (1.2f + i * .1f);
                return Shapes.Ball(.035f, 6).Paint(Ink).At(.2f * MathF.Cos(a), .02f + .2f * MathF.Sin(a), .2f);
            }
        );
        var cheeks =
            Shapes.Ball(.06f, 8).Paint(Coral).At(-.25f, -.06f, .17f)
            + Shapes.Ball(.06f, 8).Paint(Coral).At(.25f, -.06f, .17f);
        return (face + eyes + mouth + cheeks + Shine(-.2f, .24f, .2f)).Yaw(-12);
    }

    static void Clock(SceneObject gameplay)
    {
        var clock = gameplay.Element("Clock", Spot.TopRight(-88, -84, 150, 150)).Add(new TimeClockUI());
        var face = clock.Owner.Image("Face", Spot.Fill(), SurvivalLook.ClockFace).Owner;
        var arc = face.Image("Arc", Spot.Fill(), SurvivalLook.DayArc);
        var sun = face.Image("Sun", Spot.Centre(0, 10, 54, 54), ModelIcons.Of(Items.Sun));
        var moon = face.Image("Moon", Spot.Centre(0, 10, 48, 48), ModelIcons.Of(Items.Moon));
        var crystal = face.Image("Crystal", Spot.Centre(0, 10, 50, 50), ModelIcons.Of(Nature.Crystals));
        clock.clock_fill = arc;
        var pill = clock.Owner.Image("Day", Spot.Bottom(0, -16, 104, 36), Skin.Sweet(Teal, rimmed: true)).Owner;
        clock.day_txt = pill.Label("Text", Spot.Fill(12, 4, 12, 0), "", 20, Snow, SurvivalLook.Outline(Teal));
        clock.time_txt = face.Label("Time", Spot.Centre(0, -24, 70, 20), "", 16, Skin.SoftInk);
        clock.Owner.Add(new DayNightFace(arc, sun, moon, crystal, pill.Require<Image>()));
    }

    /// <summary>The round button beside the clock that pauses the game, where saving, loading and leaving are.</summary>
    static void PauseButton(SceneObject gameplay) =>
        gameplay.IconButton(
            "Pause",
            Spot.TopRight(-206, -48, 56, 56),
            Glyphs.Pause,
            Teal,
            () => TheUI.Get().OnClickPause()
        );

    /// <summary>A full-screen wash that its panel fades in and out, and switches off after its first frame.</summary>
    static UIPanel Overlay(SceneObject gameplay, string name, Sprite wash)
    {
        var overlay = gameplay.Image(name, Spot.Fill(), wash).Owner;
        var panel = overlay.Add(new UIPanel { display_speed = 3 });
        return panel;
    }

    static void Joystick(SceneObject gameplay)
    {
        var stick = gameplay.Image("Joystick", Spot.Centre(0, 0, 150, 150), SurvivalLook.StickRing).Owner;
        var knob = stick.Image("Knob", Spot.Centre(0, 0, 62, 62), Skin.Sweet(Gold, rimmed: true));
        stick.Add(new JoystickMobile { pin = knob.Owner.Require<UiRect>() });
    }

    /// <summary>
    /// The warmth bar turns icy and blinks in a frosted groove, under a snowflake for its flame, while the fox is cold, and glows from orange to butter while something warms
    /// it, as a fire does.
    /// </summary>
    sealed class WarmthLook(Image fill, Image icon, Vector3 colour) : Component
    {
        // Blinks a second while cold, and glows a second while warmed.
        const float BlinkHertz = 1.5f,
            GlowHertz = 1.2f;

        // Warmer round it than this, in heat units, counts as being warmed.
        const float Warming = 1;

        static readonly Colour Frost = new(0.35f, 0.68f, 1);

        static Sprite Flame => ModelIcons.Of(Camp.Flame);

        // A snowflake in place of the flame: cold, not one of the caves' crystals.
        static Sprite Ice => ModelIcons.Of(Snowflake);

        PlayerUI? ui;
        Image? well;
        float clock;

        protected override void OnCreate()
        {
            ui = Owner.InParents<PlayerUI>();
            well = fill.Owner.Parent?.Get<Image>();
        }

        protected override void OnFrame()
        {
            clock += Platform.Clock.UnscaledDelta;
            var (sprite, tint, groove, sign) = (Skin.Sweet(colour), Colour.White, Colour.White, Flame);
            if (ui?.GetPlayer() is { } fox && !fox.IsDead() && PlayerCharacterHeat.Get(fox.player_id) is { } heat)
            {
                float warmth = fox.Data.GetAttributeValue(AttributeType.Heat);
                if (heat.IsCold())
                {
                    float blink = 0.5f + 0.5f * MathF.Cos(MathF.Tau * BlinkHertz * clock);
                    // The groove frosts over as well, since a cold bar is short.
                    (sprite, tint) = (Skin.Sweet(SkyBlue), new Colour(1, 1, 1, 1 - 0.55f * blink));
                    (groove, sign) = (Colour.Lerp(Colour.White, Frost, blink), Ice);
                }
                else if (heat.GetTemperature() > warmth + Warming)
                {
                    // Butter dimmed to the bar's own orange and back, as a flame flickers.
                    float glow = 0.5f + 0.5f * MathF.Sin(MathF.Tau * GlowHertz * clock);
                    var orange = new Colour(1, 0.6f, 0.27f);
                    (sprite, tint) = (Skin.Sweet(Butter), Colour.Lerp(orange, Colour.White, glow));
                }
            }
            (fill.Sprite, fill.Colour) = (sprite, tint);
            well?.Colour = groove;
            icon.Sprite = sign;
        }
    }

    /// <summary>Switches the notice's pill with its lettering.</summary>
    sealed class FollowsLabel(Label label) : Component
    {
        Image? pill;

        protected override void OnCreate() => pill = Owner.Get<Image>();

        protected override void OnLateFrame() => pill?.Enabled = label.Enabled;
    }

    /// <summary>
    /// The clock wears the sun and a warm arc by day, the moon and a cool one by night; where neither shines, as under
    /// the ground, a glowing crystal on the night's colours.
    /// </summary>
    sealed class DayNightFace(Image arc, Image sun, Image moon, Image crystal, Image pill) : Component
    {
        const float Dawn = 6,
            Dusk = 19;

        protected override void OnFrame()
        {
            if (PlayerData.Get() is not { } record)
                return;
            float hour = record.day_time;
            bool day = hour >= Dawn && hour < Dusk;
            bool sky = !IsUnderground();
            sun.Enabled = sky && day;
            moon.Enabled = sky && !day;
            crystal.Enabled = !sky;
            arc.Sprite = sky && day ? SurvivalLook.DayArc : SurvivalLook.NightArc;
            pill.Sprite = Skin.Sweet(sky && day ? Teal : Violet, rimmed: true);
        }

        /// <summary>A place whose settings give the sun no light by day or by night has no sky over it.</summary>
        static bool IsUnderground() =>
            TheData.Get() is { data: { } settings }
            && settings.day_light_dir_intensity <= 0
            && settings.night_light_dir_intensity <= 0;
    }
}
