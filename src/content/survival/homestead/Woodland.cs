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

    const int TreeHP = 60,
        BoulderHP = 80;

    public static readonly Template Fir = Tree("Fir", Nature.Fir, 0.5f, TreeHP, Kinds.Axe, Loot.FirLoot);
    public static readonly Template Birch = Tree("Birch", Nature.Birch, 0.35f, TreeHP, Kinds.Axe, Loot.TreeLoot);
    public static readonly Template AppleTree = Tree(
        "AppleTree",
        Nature.AppleTree,
        0.45f,
        TreeHP,
        Kinds.Axe,
        Loot.AppleLoot
    );
    public static readonly Template Sapling = Tree("Sapling", YoungTree, 0.3f, SaplingHP, null, Loot.SaplingLoot);

    public static readonly Template BerryBush = new(
        "BerryBush",
        bush =>
        {
            bush.Child("Model").Show(RedBerryBush);
            bush.Sphere(0.55f, new(0, 0.45f, 0));
            bush.Add(new UniqueID());
            bush.Add(new Selectable { use_range = 1.2f });
            bush.Breakable(
                new Destructible
                {
                    hp = BushHP,
                    xp = 1,
                    loots = Loot.BushLoot(),
                },
                Breakables.Leafy
            );
        }
    );

    public static readonly Template Boulder = new(
        "Boulder",
        rock =>
        {
            rock.Child("Model").Show(BigRock);
            rock.Sphere(0.95f, new(0, 0.6f, 0));
            rock.Add(new UniqueID());
            rock.Add(new Selectable { use_range = 1.4f, groups = [Kinds.Rock] });
            rock.Breakable(
                new Destructible
                {
                    hp = BoulderHP,
                    xp = 4,
                    required_item = Kinds.Pickaxe,
                    loots = Loot.BoulderLoot(),
                },
                Breakables.Stone
            );
        }
    );

    /// <summary>A stone half sunk in the grass, that a paw can prise loose.</summary>
    public static readonly Template Pebbles = new(
        "Pebbles",
        rock =>
        {
            rock.Child("Model").Show(SmallRock);
            rock.Sphere(0.45f, new(0, 0.25f, 0));
            rock.Add(new UniqueID());
            rock.Add(new Selectable { use_range = 1, groups = [Kinds.Rock] });
            rock.Breakable(
                new Destructible
                {
                    hp = PebbleHP,
                    xp = 1,
                    loots = Loot.PebbleLoot(),
                },
                Breakables.Stone
            );
        }
    );

    static Template Tree(string name, Func<Shape> model, float radius, int hp, GroupData? tool, Func<SData[]> loot) =>
        new(
            name,
            tree =>
            {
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
            }
        );

    static Shape YoungTree() => Nature.RoundTree(Leaf, Lime, seed: 4, leaves: 40).Scale(0.62f);

    static Shape RedBerryBush() => Nature.BerryBush(Red);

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

        public static SData[] BushLoot() => [Gathered.Berries, Gathered.Berries, Gathered.Twigs];

        public static SData[] BoulderLoot() => [Gathered.Stone, Gathered.Stone, Gathered.Stone];

        public static SData[] PebbleLoot() => [Gathered.Stone, Gathered.Stone];
    }
}
