using Thornvale;
using Thornvale.WorldGen;

namespace Chatterpaws.Content;

/// <summary>
/// What the Wilds are made of: a meadow to start in, dark fir forest, pale birch wood, a rocky waste where the iron
/// lies, a marsh of mounds and mushrooms, and lakes. Each biome scatters the valley's own trees, rocks, bushes and
/// animals, so that everything from bare paws to iron tools can be gathered somewhere.
/// </summary>
public static class WildsBiomes
{
    /// <summary>Where the lakes' floor lies, below the land at 0; the water stands above it.</summary>
    public const float LakeBed = -0.6f;

    /// <summary>The biomes in the order their weights are walked, so that changing it changes every world.</summary>
    public static BiomeData[] All => field ??= Make();

    public static BiomeData Meadow => All[0];
    public static BiomeData Forest => All[1];
    public static BiomeData BirchWood => All[2];
    public static BiomeData RockyWaste => All[3];
    public static BiomeData Marsh => All[4];
    public static BiomeData Lake => All[5];

    static BiomeData[] Make()
    {
        var stone = Lying(Gathered.Stone);
        var twigs = Lying(Gathered.Twigs, ItemTemplates.Twigs);
        var mushroom = Lying(Gathered.Mushroom);
        var fir = Tree(Woodland.Fir, 1.45f);
        var birch = Tree(Woodland.Birch, 1.3f);
        var appleTree = Tree(Woodland.AppleTree, 1.7f);
        var sapling = Spaced(Woodland.Sapling, 1.05f);
        var berryBush = Spaced(Woodland.BerryBush, 0.7f);
        var boulder = Spaced(Woodland.Boulder, 1.1f);
        var ironVein = Spaced(Woodland.IronVein, 1);
        var pebbles = Spaced(Woodland.Pebbles, 0.5f);
        var digMound = Spaced(Woodland.DigMound, 0.5f);
        return
        [
            new()
            {
                id = "meadow",
                probability = 3,
                starting_zone = true,
                spawns =
                [
                    Group("Bushes", 14, 4, (berryBush, 3), (sapling, 3), (appleTree, 1)),
                    Group("Stones", 6, 5, (pebbles, 2), (stone, 2), (twigs, 2)),
                    Group("Mounds", 1.5f, 10, (digMound, 1)),
                    Group("Grazers", 0.8f, 12, (WildAnimals.RabbitTemplate, 2), (WildAnimals.DeerTemplate, 1)),
                ],
            },
            new()
            {
                id = "forest",
                probability = 3,
                spawns =
                [
                    Group("Trees", 55, 2.8f, (fir, 6), (birch, 1)),
                    Group("Undergrowth", 8, 4, (berryBush, 2), (sapling, 2), (twigs, 2), (mushroom, 1)),
                    Group("Rocks", 3, 6, (boulder, 2), (pebbles, 1)),
                    Group("Beasts", 0.6f, 15, (WildAnimals.BoarTemplate, 2), (WildAnimals.WolfTemplate, 1)),
                ],
            },
            new()
            {
                id = "birch",
                probability = 2,
                spawns =
                [
                    Group("Trees", 40, 3, (birch, 5), (appleTree, 1), (fir, 1)),
                    Group("Undergrowth", 8, 4, (berryBush, 2), (sapling, 3), (twigs, 2)),
                    Group("Grazers", 0.8f, 12, (WildAnimals.DeerTemplate, 2), (WildAnimals.RabbitTemplate, 1)),
                ],
            },
            new()
            {
                id = "rocky",
                probability = 1.5f,
                spawns =
                [
                    Group("Rocks", 26, 3.5f, (boulder, 3), (ironVein, 2), (pebbles, 3)),
                    Group("Scree", 6, 4, (stone, 3), (twigs, 1)),
                    Group("Scrub", 3, 6, (sapling, 2), (fir, 1)),
                    Group("Prowlers", 0.5f, 15, (WildAnimals.WolfTemplate, 1)),
                ],
            },
            new()
            {
                id = "marsh",
                probability = 1.5f,
                spawns =
                [
                    Group("Mounds", 12, 4, (digMound, 2), (berryBush, 2), (sapling, 1)),
                    Group("Damp", 8, 4, (mushroom, 3), (twigs, 1)),
                ],
            },
            new()
            {
                id = "lake",
                probability = 1.5f,
                elevation = LakeBed,
                is_water = true,
            },
        ];
    }

    /// <summary>What a tap on a lake offers: a drink.</summary>
    public static readonly ActionDrinkPond Drink = new() { title = "Drink", drink_thirst = 30 };

    /// <summary>
    /// A group that aims for <paramref name="perThousand"/> objects on each thousand square units, kept
    /// <paramref name="spacing"/> units apart, by the generator's own formulas for its density and variance.
    /// </summary>
    static BiomeSpawnData Group(string name, float perThousand, float spacing, params (Template, float)[] spawns)
    {
        float variance = 15000 / (spacing * perThousand + 100);
        return new()
        {
            name = name,
            density = perThousand * variance / 100,
            variance = variance,
            random_rotation = true,
            random_scale = 0.12f,
            spawns = [.. spawns.Select(each => new BiomeSpawn { prefab = each.Item1, probability = each.Item2 })],
        };
    }

    /// <summary>Room that a twig, a stone or a mushroom keeps around itself.</summary>
    const float SmallThing = 0.3f;

    /// <summary>An item lying on the ground, as a template of its own so that a biome can scatter it.</summary>
    static Template Lying(ItemData item, Template? look = null) =>
        (look ?? item.item_prefab!).Variant(
            item.id,
            made =>
            {
                made.Require<Item>().data = item;
                made.Add(new WorldGenObject { size = SmallThing, size_group = SmallThing });
            }
        );

    /// <summary>
    /// A thing as the country scatters it: kept <paramref name="reach"/> clear of everything else in its zone, the
    /// reach of its crown or body rather than of the trunk or core that it collides with, so that nothing grows
    /// hidden under a tree.
    /// </summary>
    static Template Spaced(
        Template template,
        float reach,
        WorldGenObjectType type = WorldGenObjectType.Default,
        float edge = 0
    ) =>
        template.Variant(
            template.Name,
            made =>
                made.Add(
                    new WorldGenObject
                    {
                        size = reach,
                        size_group = reach,
                        type = type,
                        edge_dist = edge,
                    }
                )
        );

    /// <summary>A tree, whose crown also keeps clear of its zone's border so that none hangs over a lake or a cliff.</summary>
    static Template Tree(Template template, float crown) =>
        Spaced(template, crown, WorldGenObjectType.AvoidEdge, crown + TreeBorder);

    /// <summary>How much farther than its crown reaches a tree stands from its zone's border, in units.</summary>
    public const float TreeBorder = 0.5f;
}
