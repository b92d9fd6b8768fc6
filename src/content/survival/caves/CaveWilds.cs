using Thornvale;

namespace Chatterpaws.Content;

/// <summary>
/// What the caves give and what guards it: iron veins along the gallery and the hall, loose rock, mushrooms in the
/// damp, a builder's notebook left at the gallery's end, a bear in its den and a wolf that lies in wait on the way to
/// the gallery. Ids are made from kind and place, as in the valley.
/// </summary>
public static class CaveWilds
{
    public static void Build(SceneObject wilds)
    {
        var ore = wilds.Child("Ore");
        Put(ore, Woodland.IronVein, -13.5f, 6.5f);
        Put(ore, Woodland.IronVein, -11, 9.5f);
        Put(ore, Woodland.IronVein, -14, 3);
        Put(ore, Woodland.IronVein, 4.5f, -5);
        Put(ore, Woodland.IronVein, 12.5f, 14.5f);

        var rock = wilds.Child("Rock");
        Put(rock, Woodland.Boulder, -5.5f, -6);
        Put(rock, Woodland.Boulder, 4.5f, 1.5f);
        Put(rock, Woodland.Pebbles, 1.5f, -12.5f);
        Put(rock, Woodland.Pebbles, -3, 0.5f);

        var damp = wilds.Child("Damp");
        foreach (var (x, z) in new[] { (-8.5f, 1.5f), (-12.5f, 10.5f), (2.5f, -8.5f) })
            Put(
                damp,
                Gathered.Mushroom.item_prefab!,
                x,
                z,
                adjust: placed => placed.Require<Item>().data = Gathered.Mushroom
            );

        var webs = wilds.Child("Webs");
        // Against the far walls of the hall, the gallery and the den, where the camera sees them face on.
        foreach (var (x, z, turn) in new[] { (-2.5f, 3.4f, 8f), (-13.5f, 11.2f, -12f), (12, 16, 15f) })
            Put(webs, Cobweb, x, z, turn);

        Put(
            wilds.Child("Left behind"),
            Reading.BuilderBook.item_prefab!,
            -10.5f,
            6.5f,
            adjust: placed => placed.Require<Item>().data = Reading.BuilderBook
        );

        var den = wilds.Child("Den");
        Put(den, WildAnimals.BearTemplate, Cave.Den.X + 1, Cave.Den.Y + 1.5f, turn: 200);
        // The wolf lies in wait on the hall's west side, at the foot of the way to the gallery's ore, beside the way in
        // rather than across it, and hears all round in the dark: a fox that walks straight in is growled at from a few
        // steps off and let go if it keeps on. It keeps the id of the place it first had, by which older saves know it.
        Put(
            den,
            WildAnimals.WolfTemplate,
            -5.5f,
            -1.5f,
            turn: 90,
            adjust: placed =>
            {
                placed.Require<UniqueID>().unique_id = "cave_" + ValleyWilds.IdOf(WildAnimals.WolfTemplate, 2, 2.5f);
                var mind = placed.Require<AnimalWild>();
                (mind.wander, mind.detect_angle) = (WanderBehavior.None, 360);
            }
        );
    }

    /// <summary>Game hours for a spider to string a brushed-away web again in its corner.</summary>
    const float WebHours = 48;

    /// <summary>
    /// Old silk strung across a corner, that a paw brushes away; what is left of it is good fibre. The corner's spider
    /// strings it again, in the same place and facing the same way.
    /// </summary>
    public static readonly Template Cobweb = new(
        "Cobweb",
        web =>
        {
            web.Child("Model").Show(Web, castsShadow: false);
            web.Box(new(1.8f, 2, 0.3f), new(0, 1.1f, 0));
            web.Add(new UniqueID());
            web.Add(
                new Selectable
                {
                    use_range = 1.2f,
                    actions = [new ActionDestroy { title = "Brush away", animation = "Attack" }],
                }
            );
            web.Add(
                new TooltipTarget
                {
                    type = TooltipTargetType.Custom,
                    title = "Cobweb",
                    text = "Brush it away for a little fibre.",
                }
            );
            web.Breakable(new Destructible { hp = 1, loots = [Gathered.Fibre] }, Breakables.Leafy);
            web.Add(new Spawnable { data = WildKinds.Cobweb });
            // The web itself still stands as it is brushed away, so one more than it is let stand.
            web.Add(
                new Regrowth
                {
                    spawn_data = WildKinds.Cobweb,
                    range = 0.2f,
                    max = 2,
                    duration = WebHours,
                    probability = 1,
                }
            );
        }
    );

    /// <summary>Spokes from a knot, and the spiral strung between them, sagging a little.</summary>
    static Shape Web()
    {
        const int Spokes = 9;
        var centre = new Vector3(0.1f, 1, 0);
        var web = new Shape();
        for (int i = 0; i < Spokes; i++)
        {
            float a = i * MathF.Tau / Spokes;
            web += Shapes.Rod(centre, centre + new Vector3(MathF.Cos(a) * 0.75f, MathF.Sin(a) * 0.7f, 0), 0.014f, 3);
            for (int ring = 1; ring <= 4; ring++)
            {
                float b = (i + 1) * MathF.Tau / Spokes,
                    r = ring * 0.17f;
                var from = centre + new Vector3(MathF.Cos(a), MathF.Sin(a) * 0.93f, 0) * r;
                var to = centre + new Vector3(MathF.Cos(b), MathF.Sin(b) * 0.93f, 0) * r;
                web += Shapes.Sweep(from, (from + to) / 2 * 0.96f + centre * 0.04f, to, 0.011f, 0.011f, 3, 2);
            }
        }
        // Moored to the floor at either side.
        web += Shapes.Rod(centre + new Vector3(-0.72f, -0.2f, 0), new(-0.95f, 0, 0), 0.012f, 3);
        web += Shapes.Rod(centre + new Vector3(0.72f, -0.2f, 0), new(1.05f, 0, 0), 0.012f, 3);
        return web.Scale(1.3f).Paint(Palette.Snow).Glow(0.35f);
    }

    static void Put(
        SceneObject parent,
        Template template,
        float x,
        float z,
        float? turn = null,
        Action<SceneObject>? adjust = null
    ) =>
        template.Place(
            parent,
            placed =>
            {
                placed.Position = Cave.OnGround(x, z);
                placed.Rotation = Quaternion.Euler(0, turn ?? Noise.Hash((int)(x * 10), (int)(z * 10), 56) * 360, 0);
                placed.Require<UniqueID>().unique_id = "cave_" + ValleyWilds.IdOf(template, x, z);
                adjust?.Invoke(placed);
            }
        );
}
