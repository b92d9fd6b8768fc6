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

    /// <summary>Where the camp's fire burns, in the middle of the trodden ground.</summary>
    public static readonly Vector2 FireAt = new(0.5f, 1.6f);

    /// <summary>Where the stray dog waits by the camp, and keeps near.</summary>
    public static readonly Vector2 DogHome = new(-3.6f, -3.4f);

    /// <summary>Where the rabbits dig their burrows, in the meadow south of the eastern path.</summary>
    public static readonly Vector2 Warren = new(18.5f, -6.5f);

    public static void Build(SceneObject wilds)
    {
        BuildCamp(wilds.Child("Camp"));
        BuildCampSurrounds(wilds.Child("Surrounds"));
        BuildWoods(wilds.Child("Woods"));
        BuildLoose(wilds.Child("Loose"));
        BuildShore(wilds.Child("Shore"));
        BuildAnimals(wilds.Child("Animals"));
    }

    /// <summary>
    /// The bodies of the animals that the valley places and the models of what it puts down, made on workers behind the
    /// loading bar.
    /// </summary>
    public static IEnumerable<Action> Preparations() =>
        [
            .. new[] { Quadrupeds.Rabbit, Quadrupeds.Deer, Quadrupeds.Boar, Quadrupeds.Dog, Quadrupeds.Pony }.Select(
                kind => (Action)(() => _ = kind.Mesh)
            ),
            .. new[] { Fowls.Hen, Fowls.Bluebird }.Select(kind => (Action)(() => _ = kind.Mesh)),
            .. Woodland.Preparations(),
            .. Models.Warm(
                StructureModels.FireRing,
                StructureModels.FireLogs,
                StructureModels.FireFlame,
                StationModels.ChestBody,
                StationModels.ChestLid,
                Items.Twigs,
                ItemModels.Stone,
                Shore.ReedBed,
                Traps.SnareArmed,
                Traps.SnareSprung
            ),
        ];

    // Out in the eastern meadow graze the shy and the stubborn; a stray dog and a pony wait near camp to be
    // befriended, hens scratch by the tent, and bluebirds sit at the wood's edge.
    static void BuildAnimals(SceneObject animals)
    {
        (Template Animal, float X, float Z)[] placed =
        [
            (WildAnimals.RabbitTemplate, 16, -3),
            (WildAnimals.RabbitTemplate, 19.5f, 2.5f),
            (WildAnimals.RabbitTemplate, Warren.X - 1.5f, Warren.Y + 1),
            (WildAnimals.RabbitTemplate, Warren.X + 1.8f, Warren.Y - 0.5f),
            (WildAnimals.DeerTemplate, 22, -9),
            (WildAnimals.DeerTemplate, 25, -4),
            (WildAnimals.BoarTemplate, 27, 6),
            (Companions.DogTemplate, DogHome.X, DogHome.Y),
            (Companions.PonyTemplate, 13, -10),
            (Birds.HenTemplate, -7.5f, 6.5f),
            (Birds.HenTemplate, -8.8f, 4.6f),
            (Birds.BluebirdTemplate, -12, -9),
            (Birds.BluebirdTemplate, 8, -15),
        ];
        foreach (var (animal, x, z) in placed)
            Put(animals, animal, x, z, adjust: animal == Companions.DogTemplate ? KeepDogName : null);

        BuildHaunts(animals.Child("Haunts"));

        // Someone set a snare at the edge of the warren long ago, and it still works.
        Put(animals, Traps.SnarePrefab, Warren.X + 0.5f, Warren.Y + 2.6f, turn: 20);
    }

    // The stray waits in sight of the fox's first steps, beside the fire; it keeps the name it had when it lay farther
    // south, out of the view, so that the saves that know it still do.
    static void KeepDogName(SceneObject dog) =>
        dog.Require<UniqueID>().unique_id = IdOf(Companions.DogTemplate, -4.5f, -6.5f);

    /// <summary>
    /// The meadow's game, the camp's hens and the wood's bluebirds come back once hunted: while fewer of a kind stay
    /// round its haunt than lived there at first, another comes out of the woods there every so many game hours, the
    /// rabbits twice a day and the rest once.
    /// </summary>
    static void BuildHaunts(SceneObject haunts)
    {
        (CharacterData Kind, Vector2 At, int Most, float Roams, float Hours)[] kept =
        [
            (WildAnimals.Rabbit, Warren, 4, 14, 12),
            (WildAnimals.Deer, new(23.5f, -6.5f), 2, 12, 24),
            (WildAnimals.Boar, new(27, 6), 1, 12, 24),
            (Birds.Hen, new(-8, 5.5f), 2, 8, 24),
            // Between the two bluebirds' trees, and far enough to count them while they are up and away.
            (Birds.Bluebird, new(-2, -12), 2, 30, 24),
        ];
        foreach (var (kind, at, most, roams, hours) in kept)
        {
            var haunt = haunts.Child($"{kind.title} haunt").At(Valley.OnGround(at));
            haunt.Add(new UniqueID { unique_id = IdOf($"{kind.id}_haunt", at.X, at.Y) });
            haunt.Add(
                new Spawner
                {
                    spawn_data = [kind],
                    spawn_interval = hours,
                    spawn_radius = 1.5f,
                    spawn_max = most,
                    spawn_max_radius = roams,
                }
            );
        }
    }

    // What a newcomer finds at camp: a fire burning, a tent to sleep in, and a chest with a note in it.
    static void BuildCamp(SceneObject camp)
    {
        Put(camp, Structures.CampfirePrefab, FireAt.X, FireAt.Y, turn: 0);
        Put(camp, Structures.TentPrefab, -3.6f, 4.4f, turn: 28);
        Put(
            camp,
            Structures.ChestPrefab,
            1.9f,
            5.1f,
            turn: 165,
            adjust: chest =>
                chest.Require<Storage>().starting_items = [
                    Reading.WelcomeNote,
                    Finds.ValleyMap,
                    Finds.SeedPouch,
                    Gathered.Apple,
                    Gathered.Apple,
                ]
        );
        Put(camp, CliffLadder(), Valley.LadderSpot.X, Valley.LadderSpot.Y, turn: 0);
    }

    /// <summary>
    /// The cliff's face slopes back from its foot for a couple of units, so the climber steps off the top as far as
    /// the flat of the ledge, and a unit past it.
    /// </summary>
    static Template CliffLadder()
    {
        float flat = Valley.CliffTop - Valley.CliffWobble(Valley.LadderSpot.X);
        return Ladders.Of("Ladder", Valley.LedgeHeight + 0.5f, stepOff: flat - Valley.LadderSpot.Y + 1);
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
        Put(camp, Woodland.DigMound, 10.5f, -4.2f);
        Put(camp, Woodland.DigMound, -11.5f, 6.5f);
        Put(camp, Woodland.DigMound, 18.5f, -9.5f);
        Put(camp, Woodland.DigMound, -3.5f, 30.5f);
        // The grown bushes and the tree of the camp bear from the first morning.
        Put(camp, Gardens.BerryBush.growth_stage_prefabs[^1], 8.8f, -0.4f, adjust: Ripe);
        Put(camp, Gardens.BerryBush.growth_stage_prefabs[^1], -10.2f, -4.5f, adjust: Ripe);
        Put(camp, Gardens.BerryBush.growth_stage_prefabs[^1], 21.5f, -3.5f, adjust: Ripe);
        Put(camp, Gardens.BerryBush.growth_stage_prefabs[^1], 24f, 4.5f, adjust: Ripe);
        Put(camp, Gardens.AppleTree.growth_stage_prefabs[^1], 26.5f, -7.5f, adjust: Ripe);
    }

    /// <summary>
    /// Firs to the west and south, birches to the north-east, apple trees and bushes in the eastern meadow. Every tree
    /// fades while the fox is behind it, wherever in the wood it has gone.
    /// </summary>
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
            if (Math.Abs(z - Valley.CliffFoot) < 3.5f || Vector2.Distance(place, Warren) < 4)
                continue;
            if (ValleyProps.MushroomLogs.Any(log => Vector2.Distance(place, log) < 2.5f))
                continue;
            if (Vector2.Distance(place, ValleyProps.SpringAt) < 3.5f)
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

    // Reed beds along the pond's northern and eastern shore, away from the jetty and the path.
    static void BuildShore(SceneObject shore)
    {
        foreach (float angle in new[] { 15f, 75f, 120f, 165f })
        {
            float radians = angle * Maths.DegreesToRadians;
            var at =
                Valley.PondCentre + new Vector2(MathF.Sin(radians), MathF.Cos(radians)) * (Valley.PondRadius + 0.9f);
            Put(shore, Shore.TallReeds, at.X, at.Y, adjust: reeds => reeds.Require<Plant>().data = Shore.Reeds);
        }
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
            (Gathered.Stone, Gathered.Stone.item_prefab!, -0.8f, -5.2f),
            (Gathered.Stone, Gathered.Stone.item_prefab!, 6.2f, 3.2f),
            (Gathered.Mushroom, Gathered.Mushroom.item_prefab!, -15.5f, -6.5f),
            (Gathered.Mushroom, Gathered.Mushroom.item_prefab!, -19.2f, 9.1f),
            (Gathered.Mushroom, Gathered.Mushroom.item_prefab!, -9.5f, -17.2f),
            (Gathered.Mushroom, Gathered.Mushroom.item_prefab!, 12.4f, -19.8f),
            (Reading.CookBook, Reading.CookBook.item_prefab!, 4.6f, 8.6f),
            (Reading.SmithBook, Reading.SmithBook.item_prefab!, -5.2f, 26.4f),
        ];
        foreach (var (item, look, x, z) in lying)
            Put(
                loose,
                look,
                x,
                z,
                adjust: placed =>
                {
                    placed.Require<Item>().data = item;
                    placed.Require<UniqueID>().unique_id = IdOf(item.id, x, z);
                }
            );
    }

    /// <summary>Places one thing on the ground under an id made from its kind and its place.</summary>
    static void Ripe(SceneObject plant) => plant.Require<Plant>().has_fruit = true;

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
                placed.Position = Valley.OnGround(x, z);
                float heading = turn ?? Noise.Hash((int)(x * 10), (int)(z * 10), 55) * 360;
                placed.Rotation = Quaternion.Euler(0, heading, 0);
                placed.Require<UniqueID>().unique_id = IdOf(template, x, z);
                adjust?.Invoke(placed);
            }
        );

    public static string IdOf(Template template, float x, float z) => IdOf(template.Name.ToLowerInvariant(), x, z);

    public static string IdOf(string kind, float x, float z) =>
        FormattableString.Invariant($"{kind}_{MathF.Round(x * 10):0}_{MathF.Round(z * 10):0}");
}
