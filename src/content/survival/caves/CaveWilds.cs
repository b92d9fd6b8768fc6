using Thornvale;

namespace Chatterpaws.Content;

/// <summary>
/// What the caves give and what guards it: iron veins along the gallery and the hall, loose rock, mushrooms in the
/// damp, a builder's notebook left at the gallery's end, a bear in its den and a wolf that wanders the hall. Ids are made from kind and place, as in the valley.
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

        Put(
            wilds.Child("Left behind"),
            Reading.BuilderBook.item_prefab!,
            -10.5f,
            6.5f,
            adjust: placed => placed.Require<Item>().data = Reading.BuilderBook
        );

        var den = wilds.Child("Den");
        Put(den, WildAnimals.BearTemplate, Cave.Den.X + 1, Cave.Den.Y + 1.5f, turn: 200);
        Put(den, WildAnimals.WolfTemplate, 2, 2.5f, turn: 160);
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
