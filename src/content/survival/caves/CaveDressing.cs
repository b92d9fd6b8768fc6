using Thornvale;
using static Chatterpaws.Content.Palette;

namespace Chatterpaws.Content;

/// <summary>
/// What the caves show but no one uses: crystals that glow and light the rock round them, stalagmites, a lantern
/// left by the mouth that lights when the fox first comes in, and the bones and bedding of the den.
/// </summary>
public static class CaveDressing
{
    static readonly Func<Shape>[] Models = [Nature.Crystals, DarkLanternPost, LitLantern, Stalagmites, Bedding, Bones];

    public static IEnumerable<Action> Preparations() => Content.Models.Warm(Models);

    static readonly Colour CrystalGlow = new(0.55f, 0.6f, 1),
        LampGlow = new(1, 0.75f, 0.42f),
        DaylightIn = new(1, 0.93f, 0.75f);

    public static void Build(SceneObject dressing)
    {
        (float X, float Z, float Turn, float Size)[] crystals =
        [
            (-4.5f, -13.5f, 20, 1.1f),
            (6.8f, 0.5f, 140, 1.5f),
            (-6.5f, 2.5f, 80, 1.2f),
            (-16, 7.5f, 300, 1.6f),
            (8.5f, 9.5f, 30, 1),
            (14.5f, 10.5f, 200, 1.3f),
            (-5, -8.5f, 250, 1.2f),
        ];
        foreach (var (x, z, turn, size) in crystals)
        {
            Prop(dressing, Nature.Crystals, x, z, turn).Scaled(size).InTheWayAsDrawn(Nature.Crystals);
            // The cluster stands in the way as it is drawn: the fox walks up to it, not into it nor round behind it.
            // A tap on it is answered, though nothing breaks it.
            var body = Solid(dressing, x, z, (CrystalBody * size, CrystalBody * size * 0.8f));
            body.Name = "Crystals";
            body.Add(new Selectable { type = SelectableType.CantInteract });
            body.Add(new Remark { line = "Too hard for any tool" });
            dressing
                .Child("Glow")
                .At(Cave.OnGround(x, z) + new Vector3(0, 1, 0))
                .Add(
                    new Light
                    {
                        Colour = CrystalGlow,
                        Range = 6.5f * size,
                        Intensity = 1.4f,
                    }
                );
        }

        BuildLantern(dressing);

        // Daylight falling in at the mouth and up the passage, so that the way out shows from the hall.
        dressing
            .Child("Daylight")
            .At(Cave.OnGround(Cave.Mouth + new Vector2(0, 3)) + new Vector3(0, 2.5f, 0))
            .Add(
                new Light
                {
                    Colour = DaylightIn,
                    Range = 11,
                    Intensity = 1.3f,
                }
            );

        foreach (
            var (x, z, turn) in new[] { (-7.5f, -4.5f, 0f), (5.5f, -9, 60f), (-2, 5.5f, 130f), (-10, 11.5f, 210f) }
        )
        {
            Prop(dressing, Stalagmites, x, z, turn).InTheWayAsDrawn(Stalagmites);
        }

        Prop(dressing, Bedding, Cave.Den.X + 1.5f, Cave.Den.Y + 2, 30);
        Prop(dressing, Bones, Cave.Den.X - 2, Cave.Den.Y, 80);
        Prop(dressing, Bones, Cave.Den.X + 3.5f, Cave.Den.Y - 1.5f, 200);
    }

    /// <summary>Where the lantern post stands, just inside the mouth.</summary>
    static readonly Vector2 LanternAt = new(2.4f, -14.5f);

    // Left by someone who came this way before: it is lit the first time the fox walks in, and burns from then on.
    static void BuildLantern(SceneObject dressing)
    {
        var post = Prop(dressing, DarkLanternPost, LanternAt.X, LanternAt.Y, 200).InTheWayAsDrawn(DarkLanternPost);
        var lamp = post.Child("Lantern light").At(LanternHang);
        lamp.Add(new UniqueID { unique_id = "cave_lantern" });
        lamp.Add(new HideShowObject { visible_at_start = false });
        lamp.Show(LitLantern, castsShadow: false);
        lamp.Child("Light")
            .At(0, 0.25f, 0)
            .Add(
                new Light
                {
                    Colour = LampGlow,
                    Range = 6,
                    Intensity = 1,
                }
            );

        // Across the way in, a step past where arrivals stand.
        var way = dressing.Child("Way in").At(Cave.OnGround(Cave.Mouth + new Vector2(0.3f, 5)));
        way.Layer = Layers.IgnoreRaycast;
        way.Box(new(5.5f, 3, 1.6f), new(0, 1.5f, 0), trigger: true);
        way.Add(new UniqueID { unique_id = "cave_way_in" });
        way.Add(new LightsUp { zone = way.Add(new Zone()), lamp = lamp.Require<HideShowObject>() });
    }

    /// <summary>Where the lantern hangs from its post's arm, as the kit's post is drawn.</summary>
    static readonly Vector3 LanternHang = new(0.5f, 1.2f, 0);

    static Shape DarkLanternPost()
    {
        var pole = Shapes.Sweep(new(0, 0, 0), new(-0.1f, 1, 0), new(0, 2, 0), 0.085f, 0.06f);
        var arm = Shapes.Rod(new(-0.12f, 1.8f, 0), new(0.62f, 1.9f, 0), 0.045f);
        return (pole + arm).Gradient(Bark, Wood)
            + Camp.Lantern().Paint(v => Shapes.Mix(Slate, Dark(Teal), 0.5f)).Scale(1.1f).At(LanternHang);
    }

    static Shape LitLantern() => Camp.Lantern().Scale(1.12f);

    /// <summary>How wide the crystals' cluster stands, in units, at its own size.</summary>
    const float CrystalBody = 0.42f;

    // A solid ball of that radius, its middle at that height, that walks are laid round as round a boulder.
    static SceneObject Solid(SceneObject dressing, float x, float z, (float Radius, float Height) body)
    {
        var solid = dressing.Child("Body").At(Cave.OnGround(x, z));
        solid.Sphere(body.Radius, new(0, body.Height, 0));
        return solid;
    }

    static SceneObject Prop(SceneObject parent, Func<Shape> model, float x, float z, float turn) =>
        parent.Child(model.Method.Name).At(Cave.OnGround(x, z)).Turned(0, turn, 0).Show(model);

    /// <summary>Three teeth of rock rising from the floor.</summary>
    static Shape Stalagmites() =>
        Shapes
            .Many(
                3,
                i =>
                    Shapes
                        .Lathe(7, 0.34f, 0, 0.24f, 0.45f, 0.1f, 0.95f, 0, 1.15f)
                        .Smooth(6)
                        .Scale(1 - 0.25f * i, 1 - 0.3f * i, 1 - 0.25f * i)
                        .At(0.5f * i - 0.3f, 0, 0.35f * (i % 2))
            )
            .Gradient(Stone, StoneLight);

    /// <summary>A bear's bed of dry grass scraped together.</summary>
    static Shape Bedding() =>
        Shapes
            .Many(
                14,
                i => Nature.Tuft().Scale(1.6f).Yaw(i * 47).At(0.7f * MathF.Sin(i * 2.3f), 0, 0.7f * MathF.Cos(i * 2.3f))
            )
            .Gradient(Hex(0x9A8052), Butter);

    /// <summary>A few old bones lying where they were dropped.</summary>
    static Shape Bones() =>
        Shapes
            .Many(
                3,
                i =>
                    Shapes.Rod(new(-0.3f, 0.05f, 0), new(0.3f, 0.05f, 0), 0.045f).Yaw(i * 70).At(0.2f * i, 0, 0.15f * i)
            )
            .Paint(Cream);
}

/// <summary>Lights the lantern, for good, the first time a player walks through the zone.</summary>
sealed class LightsUp : Component
{
    /// <summary>A match struck and a wick catching: a scratch, a soft whoomph and a ringing tick of the glass.</summary>
    static readonly AudioClip Kindle = SoundClips.Effect(
        "Kindle",
        0.6f,
        sound =>
            sound
                .Add(Synth.Hiss(0.09f, Envelope.Glide(5200, 2600, 0.09f), 1.2f).Fade(0.002f, 0.07f), gain: 0.45f)
                .Add(Synth.Rumble(0.35f, Envelope.Glide(160, 90, 0.35f)).Fade(0.04f, 0.25f), at: 0.08f, gain: 0.5f)
                .Add(Synth.Tone(0.25f, Envelope.Glide(2600, 2500, 0.25f), 0.3f).Struck(0.001f), at: 0.12f, gain: 0.15f),
        Loudness.Soft
    );

    public Zone? zone;
    public HideShowObject? lamp;

    protected override void OnStart()
    {
        zone?.onEnter += Came;
        // The record keeps a shown state only for what it once saw hidden, so a lamp never lit is recorded as dark.
        if (lamp != null && lamp.HasUID() && !PlayerData.Get().HasHiddenState(lamp.Owner.Require<UniqueID>().unique_id))
            lamp.Hide();
    }

    void Came(PlayerCharacter? player)
    {
        if (player == null || lamp == null || lamp.Owner.ActiveSelf)
            return;
        lamp.Show();
        TheAudio.Get().PlaySFX("lantern", Kindle, 0.8f, true);
    }
}
