using Thornvale;

namespace Chatterpaws.Content;

/// <summary>
/// Everything in the valley that a player can fell, break, pick or take. Each is placed by hand or grows from a fixed
/// grid, and its unique id is made from its kind and its place, so adding one thing never renames another.
/// </summary>
public static class ValleyWilds
{
    /// <summary>The spacing of the woods' grid, in units; each cell holds at most one tree.</summary>
    const float WoodsStep = 3.4f;

    public static void Build(SceneObject wilds)
    {
        BuildCampSurrounds(wilds.Child("Camp"));
        BuildWoods(wilds.Child("Woods"));
        BuildLoose(wilds.Child("Loose"));
    }

    // A newcomer's first work lies within a few steps of the fire: young trees, bushes and stones for bare paws.
    static void BuildCampSurrounds(SceneObject camp)
    {
        Put(camp, Woodland.Sapling, 4.6f, -3.6f);
        Put(camp, Woodland.Sapling, -5.4f, -3);
        Put(camp, Woodland.Sapling, -7.6f, 3.6f);
        Put(camp, Woodland.Sapling, 7.6f, 1.2f);
        Put(camp, Woodland.BerryBush, -4.4f, -5.8f);
        Put(camp, Woodland.BerryBush, 6.8f, -5.2f);
        Put(camp, Woodland.BerryBush, -8.6f, -0.6f);
        Put(camp, Woodland.AppleTree, 3.2f, 10.5f);
        Put(camp, Woodland.AppleTree, -9.5f, 8.8f);
        Put(camp, Woodland.Pebbles, -6.2f, 6.8f);
        Put(camp, Woodland.Pebbles, 5.6f, -7.2f);
        Put(camp, Woodland.Boulder, -3.8f, 9.6f);
        Put(camp, Woodland.Boulder, 13.6f, 3.4f);
    }

    /// <summary>Firs to the west and south, birches to the north-east, apple trees and bushes in the eastern meadow.</summary>
    static void BuildWoods(SceneObject woods)
    {
        int across = (int)(2 * Valley.Fence / WoodsStep);
        for (int column = 0; column <= across; column++)
        for (int row = 0; row <= across; row++)
        {
            float x = -Valley.Fence + column * WoodsStep + (Noise.Hash(column, row, 51) - 0.5f) * WoodsStep * 0.7f;
            float z = -Valley.Fence + row * WoodsStep + (Noise.Hash(column, row, 52) - 0.5f) * WoodsStep * 0.7f;
            var place = new Vector2(x, z);
            if (Math.Max(Math.Abs(x), Math.Abs(z)) > Valley.Fence - 1.5f || !Valley.IsOpen(place, 1.2f))
                continue;
            if (Math.Abs(z - Valley.CliffFoot) < 3.5f)
                continue;
            if (KindAt(place, Noise.Hash(column, row, 53)) is { } kind)
                Put(woods, kind, x, z);
        }
    }

    static Template? KindAt(Vector2 place, float roll)
    {
        var (x, z) = (place.X, place.Y);
        float wildness = Maths.SmoothStep(Valley.CampRadius + 4, Valley.CampRadius + 14, place.Length());
        bool meadow = x > 14 && z < 10 && z > -18;
        if (meadow)
            return roll switch
            {
                < 0.06f => Woodland.AppleTree,
                < 0.16f => Woodland.BerryBush,
                < 0.2f => Woodland.Pebbles,
                _ => null,
            };
        if (roll > 0.2f + 0.55f * wildness)
            return roll < 0.85f && Noise.Hash((int)x, (int)z, 54) < 0.08f ? Woodland.Pebbles : null;
        if (x > 12 && z > 8)
            return roll < 0.5f ? Woodland.Birch : Woodland.Fir;
        if (z > Valley.CliffTop)
            return roll < 0.15f ? Woodland.Boulder
                : roll < 0.35f ? Woodland.Birch
                : Woodland.Fir;
        return roll switch
        {
            < 0.05f => Woodland.BerryBush,
            < 0.09f => Woodland.Sapling,
            < 0.12f => Woodland.Boulder,
            _ => Woodland.Fir,
        };
    }

    // Sticks and stones lying about, for the very first recipes.
    static void BuildLoose(SceneObject loose)
    {
        (ItemData Item, Template Look, float X, float Z)[] lying =
        [
            (Gathered.Twigs, ItemTemplates.Twigs, -2.2f, -3.4f),
            (Gathered.Twigs, ItemTemplates.Twigs, 2.6f, 4.2f),
            (Gathered.Twigs, ItemTemplates.Twigs, -6.4f, 1.4f),
            (Gathered.Stone, Gathered.Stone.item_prefab!, 1.8f, -4.6f),
            (Gathered.Stone, Gathered.Stone.item_prefab!, -3.2f, 7.4f),
            (Gathered.Stone, Gathered.Stone.item_prefab!, 6.2f, 3.2f),
        ];
        foreach (var (item, look, x, z) in lying)
            Put(loose, look, x, z, adjust: placed => placed.Require<Item>().data = item);
    }

    /// <summary>Places one thing on the ground under an id made from its kind and its place.</summary>
    static void Put(SceneObject parent, Template template, float x, float z, Action<SceneObject>? adjust = null) =>
        template.Place(
            parent,
            placed =>
            {
                placed.Position = Valley.OnGround(x, z);
                placed.Rotation = Quaternion.Euler(0, Noise.Hash((int)(x * 10), (int)(z * 10), 55) * 360, 0);
                placed.Require<UniqueID>().unique_id = IdOf(template, x, z);
                adjust?.Invoke(placed);
            }
        );

    public static string IdOf(Template template, float x, float z) =>
        FormattableString.Invariant(
            $"{template.Name.ToLowerInvariant()}_{MathF.Round(x * 10):0}_{MathF.Round(z * 10):0}"
        );
}
