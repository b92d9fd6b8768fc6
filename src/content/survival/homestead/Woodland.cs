using Thornvale;
using static Chatterpaws.Content.Palette;

namespace Chatterpaws.Content;

/// <summary>
/// The valley's living things that give what they are made of: trees to fell, rocks to break, bushes to pick. Young
/// trees and bushes yield to bare paws; the grown trees want an axe and the boulders a pickaxe.
/// </summary>
public static class Woodland
{
    /// <summary>Strikes of a bare paw.</summary>
    const int SaplingHP = 12,
        BushHP = 8,
        PebbleHP = 6;

    static readonly SAction Picking = new ActionHarvest { title = "Pick" };

    const int TreeHP = 60,
        BoulderHP = 80;

    public static readonly Template Fir = Tree(
        "Fir",
        Nature.Fir,
        0.5f,
        TreeHP,
        Kinds.Axe,
        Loot.FirLoot,
        () => WildKinds.Fir
    );
    public static readonly Template Birch = Tree(
        "Birch",
        Nature.Birch,
        0.35f,
        TreeHP,
        Kinds.Axe,
        Loot.TreeLoot,
        () => WildKinds.Birch
    );
    public static readonly Template AppleTree = Tree(
        "AppleTree",
        Nature.BareAppleTree,
        0.45f,
        TreeHP,
        Kinds.Axe,
        Loot.AppleLoot,
        () => WildKinds.AppleTree
    );
    public static readonly Template Sapling = Tree(
        "Sapling",
        YoungTree,
        0.3f,
        SaplingHP,
        null,
        Loot.SaplingLoot,
        () => WildKinds.Sapling
    );

    public static readonly Template BerryBush = new(
        "BerryBush",
        bush =>
        {
            // Its branches spread wider than the heart it is tapped by, and stand in the way as wide as they are drawn.
            bush.Child("Model").Show(Nature.Bush).InTheWayAsDrawn(Nature.Bush);
            bush.Sphere(0.55f, new(0, 0.45f, 0));
            bush.Add(new UniqueID());
            // Picked while it bears; picked bare, it is broken up for its fibre.
            bush.Add(new Selectable { use_range = 1.2f, actions = [Picking, new ActionStrike { title = "Break" }] });
            bush.Breakable(
                new Destructible
                {
                    hp = BushHP,
                    xp = 1,
                    loots = Loot.BushLoot(),
                },
                Breakables.Leafy
            );
            // Its kind first, as what it is counted and saved by; what it bears after.
            Regrows(bush, () => WildKinds.Bush, range: 6, max: 2);
            Bears(bush, Gathered.Berries, RedBerries, BerryHours);
        }
    );

    /// <summary>Game hours for a wild bush's berries to come again once picked.</summary>
    const float BerryHours = 16;

    /// <summary>
    /// Ripe from the start, with its fruit drawn on it only while there is fruit to pick; picked, the fruit comes again
    /// after <paramref name="hours"/> game hours.
    /// </summary>
    static void Bears(SceneObject owner, ItemData fruit, Func<Shape> fruitModel, float hours)
    {
        owner.Add(
            new Plant
            {
                fruit = fruit,
                fruit_grow_time = hours,
                has_fruit = true,
                fruit_model = owner.Child("Fruit").Show(fruitModel),
                gather_audio = ItemSounds.PickUp,
            }
        );
        var select = owner.Require<Selectable>();
        if (!Array.Exists(select.actions, action => action is ActionHarvest))
            select.actions = [Picking, .. select.actions];
    }

    public static readonly Template Boulder = new(
        "Boulder",
        rock =>
        {
            rock.Child("Model").Show(BigRock).InTheWayAsDrawn(BigRock);
            BoulderBody(rock, 1, 0.95f, 0.6f);
            rock.Add(new UniqueID());
            rock.Add(new Selectable { use_range = 1.4f, groups = [Kinds.Rock] });
            rock.Breakable(
                new Destructible
                {
                    hp = BoulderHP,
                    xp = 4,
                    required_item = Kinds.Pickaxe,
                    loots = Loot.BoulderLoot(),
                    struck_at_edge = true,
                    hit_range = AtTheEdge,
                },
                Breakables.Stone
            );
            Regrows(rock, () => WildKinds.Boulder, range: 8, max: 2);
        }
    );

    /// <summary>A rock shot through with rusty ore, that only a pickaxe breaks open.</summary>
    public static readonly Template IronVein = new(
        "IronVein",
        rock =>
        {
            rock.Child("Model").Show(OreRock);
            BoulderBody(rock, OreRockSize, 0.85f, 0.5f);
            rock.Add(new UniqueID());
            rock.Add(new Selectable { use_range = 1.3f, groups = [Kinds.Rock] });
            rock.Breakable(
                new Destructible
                {
                    hp = BoulderHP,
                    xp = 6,
                    required_item = Kinds.Pickaxe,
                    loots = Loot.VeinLoot(),
                    struck_at_edge = true,
                    hit_range = AtTheEdge,
                },
                Breakables.Stone
            );
            Regrows(rock, () => WildKinds.IronVein, range: 6, max: 2);
        }
    );

    /// <summary>A stone half sunk in the grass, that a paw can prise loose.</summary>
    public static readonly Template Pebbles = new(
        "Pebbles",
        rock =>
        {
            rock.Child("Model").Show(SmallRock).InTheWayAsDrawn(SmallRock);
            rock.Sphere(0.45f, new(0, 0.25f, 0));
            rock.Add(new UniqueID());
            rock.Add(new Selectable { use_range = 1, groups = [Kinds.Rock] });
            rock.Breakable(
                new Destructible
                {
                    hp = PebbleHP,
                    xp = 1,
                    loots = Loot.PebbleLoot(),
                    struck_at_edge = true,
                    hit_range = AtTheEdge,
                },
                Breakables.Stone
            );
            Regrows(rock, () => WildKinds.Pebbles, range: 8, max: 2);
        }
    );

    /// <summary>
    /// What a blow on a rock reaches past the paw's or the tool's own reach, from the rock's nearest face: less than
    /// nothing, so that the fox strikes with its body at the rock's drawn edge, whatever the size of the rock.
    /// </summary>
    const float AtTheEdge = -0.5f;

    /// <summary>Soft, turned earth where seeds lie hidden; a spade digs them up.</summary>
    public static readonly Template DigMound = new(
        "DigMound",
        mound =>
        {
            mound.Child("Model").Show(Mound);
            mound.Sphere(0.45f, new(0, 0.15f, 0));
            mound.Add(new UniqueID());
            mound.Add(
                new Selectable
                {
                    use_range = 1,
                    actions = [new ActionDigAuto { title = "Dig", required_item = Kinds.Digging }],
                }
            );
            mound.Add(
                new Destructible
                {
                    hp = 1,
                    required_item = Kinds.Digging,
                    loots = Loot.MoundLoot(),
                }
            );
            mound.Add(new DigSpot());
            Regrows(mound, () => WildKinds.DigMound, range: 10, max: 1);
        }
    );

    /// <summary>The pond as something to use: drink from it, fill a can at it, and fish in it.</summary>
    public static readonly Template PondShore = new(
        "Pond",
        pond =>
        {
            pond.Add(new UniqueID());
            pond.Add(
                new Selectable
                {
                    type = SelectableType.InteractSurface,
                    use_range = 1.5f,
                    groups = [Kinds.Water],
                    actions =
                    [
                        new ActionDrinkPond { title = "Drink", drink_thirst = 30 },
                        new ActionFish { title = "Fish", fishing_rod = Kinds.FishingRod },
                    ],
                }
            );
            pond.Add(
                new ItemProvider
                {
                    items = [Gathered.Fish],
                    item_max = 3,
                    item_spawn_time = 4,
                    auto_take = false,
                }
            );
        }
    );

    /// <summary>Game hours before a felled or broken thing comes back, somewhere near where it stood.</summary>
    const float RegrowHours = 60;

    /// <summary>Comes back near where it was, unless that patch already holds a few of its kind.</summary>
    static void Regrows(SceneObject owner, Func<SpawnData> kind, float range = 6, int max = 3)
    {
        owner.Add(new Spawnable { data = kind() });
        owner.Add(
            new Regrowth
            {
                spawn_data = kind(),
                range = range,
                max = max,
                duration = RegrowHours,
                probability = 1,
                random_rotation = true,
                random_scale = true,
            }
        );
    }

    static Template Tree(
        string name,
        Func<Shape> model,
        float radius,
        int hp,
        GroupData? tool,
        Func<SData[]> loot,
        Func<SpawnData> kind
    ) =>
        new(
            name,
            tree =>
            {
                Regrows(tree, kind);
                tree.Child("Model").Show(model);
                tree.Capsule(radius, 3.5f);
                tree.Add(new UniqueID());
                tree.Add(new Selectable { use_range = 1.4f, groups = [Kinds.Tree] });
                tree.Breakable(
                    new Destructible
                    {
                        hp = hp,
                        xp = tool == null ? 2 : 5,
                        required_item = tool,
                        loots = loot(),
                    },
                    Breakables.Wood
                );
                // A crown would hide the fox walking behind it.
                tree.Add(new TransparentBehindFX { distance = 4, opacity = 0.3f });
            }
        );

    /// <summary>
    /// Jobs for <see cref="Scene.Preparations"/> that make the models of the young trees, fruit trees, bushes, rocks and
    /// mounds ahead of their first placing, and the solids of those that stand in the way as drawn.
    /// </summary>
    public static IEnumerable<Action> Preparations() =>
        [
            .. Models.Warm(YoungTree, Nature.BareAppleTree, Nature.AppleTreeApples, RedBerries, Mound),
            .. Models.WarmSolid(Nature.Bush, BigRock, SmallRock),
        ];

    static Shape YoungTree() => Nature.RoundTree(Leaf, Lime, seed: 4, leaves: 40).Scale(0.62f);

    static Shape RedBerries() => Nature.Berries(Red);

    static Shape Mound() =>
        CropModels.Mound().Scale(1.1f, 1.3f, 1.1f)
        + Shapes.Many(
            4,
            i => Nature.Pebble().Scale(0.5f).At(0.35f * MathF.Sin(i * 1.7f), 0.05f, 0.35f * MathF.Cos(i * 1.7f))
        );

    const float OreRockSize = 0.85f;

    static Shape OreRock() =>
        Nature.Boulder(11).Scale(OreRockSize) + ItemModels.IronOre().Scale(0.9f).At(0.3f, 0.55f, -0.35f);

    /// <summary>
    /// A boulder's solid body at a scale: a ball for the great rock, and one for each of the two stones that lean on
    /// it, so that the whole of it blocks as it is drawn.
    /// </summary>
    static void BoulderBody(SceneObject rock, float scale, float radius, float height)
    {
        rock.Sphere(radius, new(0, height, 0));
        // The stones stand in the way without taking a tap meant for what is behind them.
        foreach (var (stone, at) in Nature.BoulderStones)
        {
            float size = stone * StoneBody * scale;
            var centre = at * scale + new Vector3(0, stone * 0.42f * scale, 0);
            rock.Child("Stone").Sphere(size, centre).Layer = Layers.Obstacle;
        }
    }

    /// <summary>How much of a stone's size its solid ball takes, the chipped faces of the stone left out.</summary>
    const float StoneBody = 0.9f;

    static Shape BigRock() => Nature.Boulder(3);

    static Shape SmallRock() =>
        Nature.Rock(0.5f, 8, 2).Scale(1, 0.6f, 1).Paint(v => Shapes.Mix(Stone, StoneLight, 0.3f + 0.4f * v.Normal.Y));

    /// <summary>What each thing leaves behind, asked for at build time so that the definitions are all made.</summary>
    static class Loot
    {
        public static SData[] FirLoot() => [Gathered.Log, Gathered.Log, Gathered.Log, Gathered.Twigs];

        public static SData[] TreeLoot() => [Gathered.Log, Gathered.Log, Gathered.Twigs];

        public static SData[] AppleLoot() => [Gathered.Log, Gathered.Log, Gathered.Apple, Gathered.Apple];

        public static SData[] SaplingLoot() => [Gathered.Log, Gathered.Twigs];

        public static SData[] BushLoot() =>
            [Gathered.Fibre, Gathered.Fibre, Gathered.Fibre, Gathered.Berries, Gathered.Twigs];

        public static SData[] BoulderLoot() => [Gathered.Stone, Gathered.Stone, Gathered.Stone, Gathered.Stone];

        public static SData[] VeinLoot() => [Gathered.IronOre, Gathered.IronOre, Gathered.IronOre, Gathered.Stone];

        public static SData[] PebbleLoot() => [Gathered.Stone, Gathered.Stone];

        public static SData[] MoundLoot() =>
            [Gardens.CarrotSeeds, Gardens.PumpkinSeeds, Gardens.SunflowerSeeds, Gardens.WheatSeeds];
    }
}
