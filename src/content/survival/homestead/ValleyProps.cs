using SkiaSharp;
using Thornvale;
using static Chatterpaws.Content.Palette;

namespace Chatterpaws.Content;

/// <summary>
/// The valley's small living touches: mushrooms that come up again by the mossy logs in the woods, frogs at the pond
/// that plop into the water when the fox comes to its edge, and beds of lush grass in the meadow that give way where
/// the fox builds.
/// </summary>
public static class ValleyProps
{
    /// <summary>Where mushrooms keep coming up, by a fallen log in the shade of the firs.</summary>
    public static readonly Vector2[] MushroomLogs = [new(-15.5f, -6.5f), new(-19.2f, 9.1f), new(-9.5f, -17.2f)];

    /// <summary>The frogs' lily pads, as degrees round the pond and units from its middle.</summary>
    static readonly (float Angle, float Distance)[] FrogPads = [(60, 3.3f), (200, 2.8f), (330, 3.8f)];

    /// <summary>What an empty watering can is filled from by the cliff.</summary>
    public static readonly GroupData SpringWater = new() { group_id = "spring", title = "Spring" };

    /// <summary>Where the spring wells up, at the foot of the cliff west of the ladder.</summary>
    public static readonly Vector2 SpringAt = new(-12.5f, 18.8f);

    /// <summary>Game hours for the spring to well up one flask's worth again.</summary>
    const float SpringHours = 6;

    /// <summary>
    /// Clear water welling up in a ring of mossy stones under the cliff: a tap draws a flask, and an empty watering can
    /// held to it is filled. The pool stands higher the more it holds.
    /// </summary>
    /// <summary>How far out from the middle the spring's ring of stones stops walkers, in units.</summary>
    const float SpringRing = 1.35f;

    public static readonly Template Spring = new(
        "Spring",
        spring =>
        {
            spring.Child("Model").Scaled(1.3f).Show(SpringStones).InTheWayAsDrawn(SpringStones);
            var pool = spring.Child("Pool").Scaled(1.3f);
            SceneObject[] held =
            [
                .. Enumerable
                    .Range(0, 3)
                    .Select(i => pool.Child("Level").At(0, 0.06f + i * 0.07f, 0).Show(SpringPool, castsShadow: false)),
            ];
            // Upright at its stones, so that the fox stops at the ring rather than climbing onto the pool.
            spring.Capsule(SpringRing, 4, new(0, 1, 0));
            spring.Add(new UniqueID());
            // From beyond its stones, which stand out past the ring.
            spring.Add(new Selectable { use_range = SpringRing + 1.3f, groups = [SpringWater] });
            spring.Add(
                new ItemProvider
                {
                    items = [Gathered.Water],
                    item_max = held.Length,
                    item_spawn_time = SpringHours,
                    item_models = held,
                    take_sound = PondEffects.PlopSound,
                    empty_line = "The spring is dry",
                }
            );
            spring.Add(
                new TooltipTarget
                {
                    type = TooltipTargetType.Custom,
                    title = "Spring",
                    text = "Tap for a flask of water, or hold an empty watering can to it.",
                    empty_text = "Dry for now. The water wells up again in a few hours.",
                }
            );
        }
    );

    /// <summary>Game hours between one mushroom and the next at a log.</summary>
    const float MushroomHours = 10;

    static readonly Lazy<Mesh> EdgeReach = new(() =>
        Shapes.Cylinder(Valley.PondRadius + 1.6f, 3, 20).Up(-1).ToMesh("Pond edge")
    );

    public static IEnumerable<Action> Preparations() =>
        [.. Content.Models.Warm(Frog, SpringPool), .. Content.Models.WarmSolid(MossyLog, SpringStones)];

    public static void Build(SceneObject props)
    {
        Spring.Place(
            props,
            spring =>
            {
                spring.Position = Valley.OnGround(SpringAt);
                spring.Rotation = Quaternion.Euler(0, 180, 0);
                spring.Require<UniqueID>().unique_id = ValleyWilds.IdOf("spring", SpringAt.X, SpringAt.Y);
            }
        );
        BuildMushrooms(props.Child("Mushrooms"));
        BuildPondEdge(props.Child("Pond edge"));
        BuildMeadowGrass(props.Child("Meadow grass"));
    }

    static void BuildMushrooms(SceneObject woods)
    {
        foreach (var at in MushroomLogs)
        {
            var log = woods
                .Child("Mossy log")
                .At(Valley.OnGround(at + new Vector2(0.8f, 0.9f)))
                .Turned(0, Noise.Hash((int)at.X, (int)at.Y, 71) * 180, 0)
                .Show(MossyLog)
                .InTheWayAsDrawn(MossyLog);
            // What grows by it comes up on the ground beside it, not on its back.
            log.Box(new(2.2f, 0.6f, 0.7f), new(0, 0.3f, 0));
            var spawner = woods.Child("Mushroom patch").At(Valley.OnGround(at));
            spawner.Add(new UniqueID { unique_id = ValleyWilds.IdOf("mushroom_patch", at.X, at.Y) });
            spawner.Add(
                new Spawner
                {
                    spawn_data = [Gathered.Mushroom],
                    spawn_interval = MushroomHours,
                    spawn_radius = 2.5f,
                    spawn_max = 2,
                    spawn_max_radius = 3.5f,
                }
            );
        }
    }

    static void BuildPondEdge(SceneObject edge)
    {
        var centre = Valley.PondCentre;
        edge.At(centre.X, Valley.WaterLevel, centre.Y);
        var frogs = edge.Child("Frogs");
        foreach (var (angle, distance) in FrogPads)
        {
            var at = Around(angle, distance);
            frogs.Child("Frog").At(at.X, 0.02f, at.Y).Turned(0, angle + 160, 0).Scaled(1.25f).Show(Frog);
        }

        // Reaches a step out from the water, so that the frogs hear the fox before it wades in.
        var zone = edge.Child("Edge");
        zone.Layer = Layers.IgnoreRaycast;
        zone.MeshShape(EdgeReach.Value, convex: true, trigger: true);
        zone.Add(new UniqueID { unique_id = "pond_edge" });
        var hearing = zone.Add(new Zone());
        zone.Add(
            new ShyFrogs
            {
                frogs = frogs,
                edge = hearing,
                splash = PondEffects.Plop,
            }
        );
    }

    /// <summary>Beds of long grass in the open meadow, some round and some in strips along the field's edges.</summary>
    static void BuildMeadowGrass(SceneObject meadow)
    {
        var material = LongGrass.Value;
        int made = 0;
        for (int i = 0; i < 90 && made < 26; i++)
        {
            var place = new Vector2(15 + Noise.Hash(i, 81) * 22, -17 + Noise.Hash(i, 82) * 25);
            if (!Valley.IsOpen(place, 0.8f) || Vector2.Distance(place, ValleyWilds.Warren) < 3)
                continue;
            var bed = meadow
                .Child("Long grass")
                .At(Valley.OnGround(place) + new Vector3(0, 0.04f, 0))
                .Show(Mesh.Empty, material, castsShadow: false);
            bed.Rotation = Quaternion.FromTo(Vector3.Up, Valley.NormalAt(place.X, place.Y));
            bed.Layer = Layers.Undergrowth;
            if (made++ % 4 == 3)
                bed.Add(
                    new GrassMesh
                    {
                        width = 1.5f + Noise.Hash(i, 83),
                        height = 3 + Noise.Hash(i, 84) * 2,
                        spacing = 0.5f,
                    }
                );
            else
                bed.Add(
                    new GrassCircle
                    {
                        radius = 1.1f + Noise.Hash(i, 83) * 1.2f,
                        spacing = 0.4f,
                        precision = 14,
                    }
                );
        }
        meadow.Add(new Mowing());
    }

    /// <summary>Blades drawn from above, thick in the middle and thinning to nothing at the rim.</summary>
    static readonly Lazy<Material> LongGrass = new(() =>
        new Material(Shader.Standard) { Texture = Blades(), TwoSided = true }
            .SetKeyword("TEXTURED")
            .Translucent()
    );

    static Picture Blades() =>
        Picture.Paint(
            128,
            128,
            canvas =>
            {
                using var paint = new SKPaint
                {
                    IsAntialias = true,
                    StrokeCap = SKStrokeCap.Round,
                    Style = SKPaintStyle.Stroke,
                };
                Vector3[] greens = [MeadowDark, Leaf, Meadow, MeadowLight, Lime];
                for (int i = 0; i < 420; i++)
                {
                    float angle = Noise.Hash(i, 91) * MathF.Tau,
                        reach = MathF.Sqrt(Noise.Hash(i, 92)) * 58;
                    float x = 64 + MathF.Cos(angle) * reach,
                        y = 64 + MathF.Sin(angle) * reach;
                    float lean = (Noise.Hash(i, 93) - 0.5f) * 1.4f,
                        length = 7 + Noise.Hash(i, 94) * 9;
                    var colour = (Colour)greens[(int)(Noise.Hash(i, 95) * greens.Length) % greens.Length];
                    byte alpha = (byte)(255 * Maths.Clamp01(1.25f - reach / 58));
                    paint.Color = colour.ToSkia().WithAlpha(alpha);
                    paint.StrokeWidth = 1.6f + Noise.Hash(i, 96) * 1.8f;
                    canvas.DrawLine(x, y, x + MathF.Sin(lean) * length, y - MathF.Cos(lean) * length, paint);
                }
            }
        );

    static Vector2 Around(float degrees, float distance) =>
        new(
            MathF.Sin(degrees * Maths.DegreesToRadians) * distance,
            MathF.Cos(degrees * Maths.DegreesToRadians) * distance
        );

    /// <summary>A fallen fir trunk gone green with moss, with a cluster of little mushrooms at its foot.</summary>
    public static Shape MossyLog()
    {
        var trunk = Nature
            .Log(0.32f, 2.2f)
            .Roll(90)
            .At(1.1f, 0.3f, 0)
            .Paint(v => v.Normal.Y > 0.45f ? Shapes.Mix(Leaf, Lime, 0.4f * v.Normal.Y) : Shapes.Mix(Bark, Wood, 0.3f));
        var caps = Shapes.Many(
            4,
            i => Nature.Mushroom().Scale(0.22f + 0.08f * (i % 2)).At(-0.6f + i * 0.35f, 0, 0.38f + 0.08f * (i % 2))
        );
        var moss = Shapes.Many(
            3,
            i => Nature.Tuft().Scale(0.9f).Gradient(LeafDark, Leaf).At(-0.9f + i * 0.8f, 0, -0.3f)
        );
        return (trunk + caps + moss).BakeOcclusion(0.35f);
    }

    /// <summary>A ring of stones gone green with moss, a little higher at the back where the water comes out.</summary>
    public static Shape SpringStones()
    {
        var stones = Shapes.Around(
            9,
            i =>
                Nature
                    .Rock(0.26f + 0.08f * Noise.Hash(i, 97), i + 20, 2)
                    .Scale(1, 0.7f + (i is 0 or 1 or 8 ? 0.6f : 0), 1)
                    .Paint(v => v.Normal.Y > 0.6f ? Shapes.Mix(Leaf, Lime, 0.3f) : Shapes.Mix(Stone, StoneLight, 0.3f))
                    .At(0, 0, 0.72f)
        );
        var bed = Shapes.Disc(0.7f, 14).Paint(Shapes.Mix(Stone, Teal, 0.4f)).Up(0.02f);
        var ferns = Shapes.Many(2, i => Nature.Fern().Scale(0.9f).Yaw(i * 70).At(i * 1.3f - 0.65f, 0, 0.85f));
        return (stones + bed + ferns).BakeOcclusion(0.35f);
    }

    static Shape SpringPool() => Shapes.Disc(0.62f, 14).Paint(Shapes.Mix(Shallows, Teal, 0.35f)).Glow(0.2f);

    /// <summary>A round green frog, sitting with its legs tucked under, eyes up.</summary>
    public static Shape Frog()
    {
        var body = Shapes.Ball(0.26f, 12).Scale(1, 0.62f, 1.15f).Gradient(Hex(0xD9F2A0), Leaf).At(0, 0.17f, 0);
        var legs = Shapes.Ball(0.11f, 8).Scale(0.9f, 0.6f, 1.5f).Paint(LeafDark).At(0.22f, 0.08f, -0.08f).MirrorX();
        var feet = Shapes.Ball(0.06f, 6).Scale(1.3f, 0.5f, 1).Paint(Leaf).At(0.13f, 0.03f, 0.22f).MirrorX();
        var eyes =
            Shapes.Ball(0.075f, 8).Paint(Snow).At(0.11f, 0.33f, 0.16f).MirrorX()
            + Shapes.Ball(0.04f, 6).Paint(Ink).At(0.12f, 0.35f, 0.215f).MirrorX();
        var spots = Shapes.Many(
            3,
            i => Shapes.Disc(0.04f, 6).Paint(LeafDark).Pitch(-20).At(-0.08f + i * 0.08f, 0.33f, -0.06f * i)
        );
        return (body + legs + feet).BakeOcclusion(0.3f) + eyes + spots;
    }
}

/// <summary>Frogs that plop into the pond one after another when a player comes to its edge, and climb back after.</summary>
sealed class ShyFrogs : Component
{
    /// <summary>Seconds between one frog's jump and the next.</summary>
    const float Stagger = 0.25f;

    /// <summary>Seconds after the player has gone before they come up again.</summary>
    const float BackAfter = 6;

    public SceneObject? frogs;
    public Zone? edge;

    /// <summary>Made where a frog goes in or comes out.</summary>
    public Template? splash;

    int visitors;

    protected override void OnStart()
    {
        edge?.onEnter += Came;
        edge?.onExit += Went;
    }

    void Came(PlayerCharacter? player)
    {
        if (player == null || frogs == null)
            return;
        visitors++;
        StopRoutines();
        StartRoutine(Jump(hide: true, delay: 0));
    }

    void Went(PlayerCharacter? player)
    {
        if (player == null || frogs == null)
            return;
        visitors = Math.Max(0, visitors - 1);
        if (visitors == 0)
            StartRoutine(Jump(hide: false, delay: BackAfter));
    }

    IEnumerator<Wait> Jump(bool hide, float delay)
    {
        yield return Wait.Seconds(delay);
        foreach (var frog in frogs!.Children)
        {
            if (frog.ActiveSelf != hide)
                continue;
            frog.SetActive(!hide);
            splash?.Spawn(frog.Position);
            yield return Wait.Seconds(Stagger);
        }
    }
}

/// <summary>Keeps the meadow's beds of long grass clear of whatever is built on them, cutting each back to its edge.</summary>
sealed class Mowing : Component
{
    /// <summary>Seconds between looks at what stands in the meadow.</summary>
    const float Interval = 0.5f;

    /// <summary>Units of bare ground left round a building.</summary>
    const float Margin = 0.25f;

    /// <summary>Each bed's size as it was laid (a circle's radius, a strip's width), how far its rim reaches for each
    /// unit of that size, and a strip's length for each unit of its width.</summary>
    readonly Dictionary<Component, (float Full, float ToRim, float Across)> beds = [];
    int built = -1;
    float timer;

    protected override void OnStart()
    {
        foreach (var grass in Owner.AllInChildren<GrassCircle>())
            beds[grass] = (grass.radius, 1, 1);
        foreach (var grass in Owner.AllInChildren<GrassMesh>())
            beds[grass] = (
                grass.width,
                new Vector2(1, grass.height / grass.width).Length() / 2,
                grass.height / grass.width
            );
    }

    protected override void OnFrame()
    {
        if ((timer += Clock.Delta) < Interval)
            return;
        timer = 0;
        if (Construction.GetAll().Count == built)
            return;
        built = Construction.GetAll().Count;
        foreach (var (grass, (full, toRim, across)) in beds)
        {
            float reach = full;
            foreach (var construction in Construction.GetAll())
                if (construction.Owner.Get<Collider>() is { } body)
                {
                    var footprint = body.Bounds.Size;
                    float clear = new Vector2(footprint.X, footprint.Z).Length() / 2 + Margin;
                    float apart = Vector2.Distance(construction.Owner.Position.XZ, grass.Owner.Position.XZ);
                    reach = MathF.Min(reach, MathF.Max(0, apart - clear) / toRim);
                }
            Resize(grass, reach, across);
        }
    }

    /// <summary>A bed cut to nothing draws nothing.</summary>
    static void Resize(Component grass, float reach, float across)
    {
        switch (grass)
        {
            case GrassCircle circle when circle.radius != reach:
                circle.radius = reach;
                circle.RefreshMesh();
                break;
            case GrassMesh strip when strip.width != reach:
                (strip.width, strip.height) = (reach, reach * across);
                strip.RefreshMesh();
                break;
        }
    }
}
