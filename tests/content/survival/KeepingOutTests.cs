using Thornvale;

namespace Chatterpaws.Content.Tests;

/// <summary>
/// Every kind of creature, sent straight at the valley's campfire and then across its pond, stops short of both: no
/// creature walks into a fire, and none that cannot swim walks out over water.
/// </summary>
public sealed class KeepingOutTests
{
    [Fact]
    public void No_creature_walks_into_the_campfire_or_out_over_the_pond()
    {
        using var game = ValleyVisit.FromPet();
        var fire = Firepit.GetAll().MinBy(pit => pit.Owner.Position.Length())!.Owner;
        var ring = fire.Get<Collider>()!.Bounds;
        var pond = new Vector3(Valley.PondCentre.X, 0, Valley.PondCentre.Y);
        // Far from the fox, so that nothing stops to greet it or flee from it.
        PlayerCharacter.GetFirst()!.Owner.Position = Valley.OnGround(-12, -12);
        var walkers = CharacterData.GetAll().Where(kind => kind.character_prefab != null).ToList();
        Assert.True(walkers.Count >= 5, $"{walkers.Count} kinds of creature");
        foreach (var kind in walkers)
        foreach (
            var (goal, from) in new[]
            {
                (fire.Position, fire.Position + new Vector3(-4, 0, -3)),
                (pond, pond + new Vector3(-8, 0, 0)),
            }
        )
        {
            var creature = Character.Create(kind, Valley.OnGround(from.XZ));
            game.Run(0.3f);
            if (creature.Owner.Get<Bird>() is { } bird && bird.Exists())
                continue;
            creature.MoveTo(goal + (goal - from).Normalized * 3);
            for (int step = 0; step < 300; step++)
            {
                game.Step();
                var at = creature.Owner.Position;
                float into = Solids(creature.Owner).Max(part => Overlap(part, fire.Position, ring.Extents.X));
                Assert.True(into < 0.05f, $"the {kind.id} reaches {into} into the campfire from {at}");
                Assert.False(IsOverWater(creature), $"the {kind.id} walks out over the pond at {at}");
            }
            creature.Owner.Destroy();
            game.Run(0.1f);
        }
    }

    [Fact]
    public void No_creature_walks_out_over_a_lake_in_the_wilds()
    {
        using var game = ValleyVisit.IntoWilds(3);
        var lake = ValleyVisit.NearestLake();
        var middle = lake.FindZoneCenter();
        // Set off from the nearest side with open ground on the way to the water, so that no rock stands in the way.
        var inland = lake
            .points.Select((point, i) => (point.Position + lake.points[(i + 1) % lake.points.Length].Position) / 2)
            .OrderBy(side => side.Length())
            .Select(edge => edge + (edge - middle).Flat.Normalized * 4)
            .First(start => IsOpenWay(start, middle));
        PlayerCharacter.GetFirst()!.Owner.Position = inland + (inland - middle).Flat.Normalized * 12;
        int setOff = 0;
        foreach (var kind in CharacterData.GetAll().Where(kind => kind.character_prefab != null))
        {
            var creature = Character.Create(kind, inland);
            game.Run(0.3f);
            if (creature.Owner.Get<Bird>() is { } bird && bird.Exists())
                continue;
            creature.MoveTo(middle);
            for (int step = 0; step < 300; step++)
            {
                game.Step();
                Assert.False(
                    IsOverWater(creature),
                    $"the {kind.id} walks out over the lake at {creature.Owner.Position}"
                );
            }
            if (Vector3.Distance(creature.Owner.Position.Flat, inland.Flat) > 2)
                setOff++;
            creature.Owner.Destroy();
            game.Run(0.1f);
        }
        // A rabbit keeps to its own wandering; the rest go where they are sent, as far as the water.
        Assert.True(setOff >= 5, $"only {setOff} kinds set off for the lake");
    }

    [Fact]
    public void The_befriended_dog_follows_a_step_behind_the_fox_and_waits_at_the_water()
    {
        using var game = ValleyVisit.FromPet();
        var fox = PlayerCharacter.GetFirst()!;
        var dog = Selectable.GetAll().Single(each => each.actions.Any(action => action is ActionPetTame));
        Rounds.Choose(game, dog, dog.actions.OfType<ActionPetTame>().Single().title);
        var pond = new Vector3(Valley.PondCentre.X, 0, Valley.PondCentre.Y);
        float radius = fox.GetColliderRadius();
        // Walked, turned back on itself, stopped short and sent swimming, so the dog runs up behind and beside it.
        foreach (
            var (way, seconds) in new[]
            {
                (Vector3.Forward, 2f),
                (Vector3.Back, 1.5f),
                (Vector3.Right, 2f),
                (Vector3.Left, 0.5f),
                (Vector3.Zero, 4f),
            }
        )
        {
            // Last, from the pond's bank straight out into it.
            if (way == Vector3.Zero)
                fox.Owner.Position = Valley.OnGround(Valley.PondCentre + new Vector2(-7, 0));
            var key = WildsGroundTests.KeyTowards(way == Vector3.Zero ? pond - fox.Owner.Position : way);
            game.Hold(key);
            for (int step = 0; step < seconds * 60; step++)
            {
                game.Step();
                Check();
            }
            game.Release(key);
            for (int step = 0; step < 120; step++)
            {
                game.Step();
                Check();
            }
        }
        Assert.True(
            fox.Owner.Get<PlayerCharacterSwim>()!.is_swimming,
            $"the fox never swam out into the pond, at {fox.Owner.Position}"
        );
        Assert.True(
            Vector3.Distance(dog.Owner.Position.Flat, fox.Owner.Position.Flat) > 2,
            "the dog did not stay back at the water"
        );

        void Check()
        {
            var at = dog.Owner.Position;
            // The dog's muzzle as it is drawn standing, turned as it faces now, is not inside the fox's body.
            var (into, part) = dog
                .Owner.AllInChildren<MeshRenderer>()
                .Where(each => each.Enabled && each.Owner.IsActive)
                .SelectMany(each =>
                    each.Mesh.Positions.Where(point => point.Z > Muzzle)
                        .Select(point => (point, Vector3.Transform(point, each.Owner.Matrix)))
                )
                .Select(each => (radius - Vector3.Distance(each.Item2.Flat, fox.Owner.Position.Flat), each.point))
                .MaxBy(each => each.Item1);
            Assert.True(into < 0.05f, $"the dog at {at} is {into} inside the fox at {fox.Owner.Position}, by {part}");
            Assert.False(IsOverWater(dog.GetCharacter()!), $"the dog swims after the fox at {at}");
        }
    }

    [Fact]
    public void The_befriended_dog_keeps_out_of_the_campfire_as_the_fox_walks_round_and_past_it()
    {
        using var game = ValleyVisit.FromPet();
        var fox = PlayerCharacter.GetFirst()!;
        var dog = Selectable.GetAll().Single(each => each.actions.Any(action => action is ActionPetTame));
        Rounds.Choose(game, dog, dog.actions.OfType<ActionPetTame>().Single().title);
        var fire = Firepit.GetAll().MinBy(pit => pit.Owner.Position.Length())!.Owner;
        var ring = fire.Get<Collider>()!.Bounds;
        float deepest = 0;
        var where = Vector3.Zero;
        // Round the ring close by, then back and forth across the camp beside it, stopping now and then.
        for (int lap = 0; lap < 12; lap++)
        {
            float turn = lap * 60 * Maths.DegreesToRadians;
            var spot = fire.Position + new Vector3(MathF.Cos(turn), 0, MathF.Sin(turn)) * (lap % 3 == 2 ? 3.5f : 1.7f);
            // As a player would, waiting a moment for the dog to come out from under the pointer.
            var mouse = PlayerControlsMouse.Get()!;
            for (int wait = 0; wait < 60; wait++)
            {
                game.Point(game.PixelOf(Valley.OnGround(spot.XZ)));
                game.Step();
                mouse.MobileCheckRaycast();
                if (mouse.GetNearestRaycastList() == null)
                    break;
            }
            game.Tap(Valley.OnGround(spot.XZ));
            for (int step = 0; step < 150; step++)
            {
                game.Step();
                float into = Solids(dog.Owner).Max(part => Overlap(part, fire.Position, ring.Extents.X));
                if (into > deepest)
                    (deepest, where) = (into, dog.Owner.Position);
            }
        }
        Assert.True(deepest < 0.05f, $"the dog reaches {deepest:0.00} into the campfire at {where}");
    }

    [Fact]
    public void A_bird_that_lives_by_the_campfire_never_lands_in_its_ring()
    {
        using var game = ValleyVisit.FromPet();
        var fire = Firepit.GetAll().MinBy(pit => pit.Owner.Position.Length())!;
        var ring = fire.Owner.Get<Collider>()!.Bounds;
        var bird = Character
            .Create(Birds.Bluebird, Valley.OnGround(fire.Owner.Position.XZ + new Vector2(1.2f, 0)))
            .Owner.Require<Bird>();
        game.Step();
        // Its home so close by that many a spot it might choose lies in the ring.
        bird.wander_radius = 1.5f;
        var inside = new List<Vector3>();
        for (int landing = 0; landing < 100; landing++)
        {
            bird.StopFly();
            var spot = bird.GetTargetPos();
            if (
                bird.state == BirdState.FlyDown
                && Vector3.Distance(spot.Flat, ring.Centre.Flat) < ring.Extents.X + 0.2f
            )
                inside.Add(spot);
        }
        Assert.True(inside.Count == 0, $"it comes down in the fire at {string.Join(", ", inside)}");
    }

    [Fact]
    public void Every_creature_is_solid_as_far_ahead_as_its_muzzle_is_drawn()
    {
        using var game = ValleyVisit.FromPet();
        PlayerCharacter.GetFirst()!.Owner.Position = Valley.OnGround(-12, -12);
        foreach (var kind in CharacterData.GetAll().Where(kind => kind.character_prefab != null))
        {
            var creature = Character.Create(kind, Valley.OnGround(8, -10));
            creature.move_enabled = false;
            creature.Owner.Rotation = Quaternion.Identity;
            game.Step();
            // A bird is solid only where it sits, and flies off from a stranger.
            if (creature.Owner.Get<Bird>() is { } bird && bird.Exists())
                continue;
            var at = creature.Owner.Position;
            // The figure as modelled, standing, facing ahead; not the box round every pose it may take.
            float drawn = creature
                .Owner.AllInChildren<MeshRenderer>()
                .Where(each => each.Enabled && each.Owner.IsActive)
                .SelectMany(each => each.Mesh.Positions.Select(point => Vector3.Transform(point, each.Owner.Matrix)))
                .DefaultIfEmpty(new(float.NaN))
                .Max(point => point.Z - at.Z);
            Assert.False(float.IsNaN(drawn), $"the {kind.id} is not drawn");
            var solids = Solids(creature.Owner).ToList();
            Assert.True(solids.Count > 0, $"the {kind.id} has no solid body");
            float solid = solids.Max(part => part.Bounds.Max.Z - at.Z);
            Assert.True(solid > drawn - 0.1f, $"the {kind.id} is drawn {drawn} ahead but solid only {solid}");
            creature.Owner.DestroyNow();
            game.Step();
        }
    }

    /// <summary>A Wilds grown with a marsh, a rocky waste and forest near enough to its start.</summary>
    const int WildsSeed = 7;

    [Theory]
    [InlineData(Homestead.Name)]
    [InlineData(Caves.Name)]
    [InlineData(Wilds.Name)]
    public void Every_creature_keeps_its_body_out_of_every_rock_a_place_puts_down(string place)
    {
        using var game = place == Wilds.Name ? ValleyVisit.IntoWilds(WildsSeed) : ValleyVisit.FromPet(place);
        var fox = PlayerCharacter.GetFirst()!;
        // One of each kind of rock, hard all through to the edge of what is drawn, unlike leaves or reeds that a body
        // brushes into.
        var things = Stage
            .FindAll<Selectable>()
            .Where(each => each.IsLive && each.HasGroup(Kinds.Rock))
            .GroupBy(each => each.Owner.Name)
            .Select(kind => kind.MinBy(each => each.GetPosition().Length())!.Owner)
            .ToList();
        Assert.Contains(things, each => each.Name == "Boulder");
        var walkers = CharacterData
            .GetAll()
            .Where(kind => kind.character_prefab?.Sample is { } sample && sample.Get<Bird>() == null)
            .ToList();
        var into = new List<string>();
        foreach (var thing in things)
        {
            var middle = thing.Position;
            var drawn = Figure(thing).ToArray();
            var side = new Vector3(3.5f, 0, 0.3f);
            // Wandering past it, chasing the fox beyond it, and backing off from the fox with it behind.
            foreach (var kind in walkers)
            foreach (string way in (string[])["wanders", "chases", "backs off"])
            {
                fox.Owner.Position = Rounds.OnGround(
                    (
                        way switch
                        {
                            "chases" => middle + side,
                            "backs off" => middle - side * 1.6f,
                            _ => middle + new Vector3(12, 0, 12),
                        }
                    ).XZ
                );
                var from = Rounds.OnGround((middle - (way == "backs off" ? side * 0.6f : side)).XZ);
                var creature = Character.Create(kind, from, Quaternion.Look(side));
                // The motor alone, driven as its behaviour would drive it.
                foreach (var behaviour in (Component?[])[creature.Owner.Get<AnimalWild>(), creature.Owner.Get<Pet>()])
                    if (behaviour != null)
                        behaviour.Enabled = false;
                game.Step();
                switch (way)
                {
                    case "wanders":
                        creature.MoveTo(Rounds.OnGround((middle + side with { Z = -side.Z }).XZ));
                        break;
                    case "chases" when creature.attack_enabled:
                        creature.Attack(fox);
                        break;
                    case "chases":
                        creature.Follow(fox.Owner);
                        break;
                    default:
                        creature.Escape(fox.Owner);
                        break;
                }
                float deepest = 0;
                for (int step = 0; step < 180; step++)
                {
                    game.Step();
                    deepest = MathF.Max(deepest, Depth(creature.Owner, drawn, middle));
                }
                // A rock is round only roughly: its chipped faces stand a little out of the ball it is solid as.
                if (deepest > RoughFaces)
                    into.Add($"the {kind.id} that {way} reaches {deepest:0.00} into the {thing.Name} at {middle}");
                creature.Owner.DestroyNow();
                fox.Attributes!.AddAttribute(AttributeType.Health, 100);
                game.Step();
            }
        }
        Assert.True(into.Count == 0, string.Join("\n", into));
    }

    /// <summary>How far a rock's drawn faces may stand out of its solid body, in units.</summary>
    const float RoughFaces = 0.15f;

    /// <summary>A thing's figure as it is drawn, in the world.</summary>
    static IEnumerable<Vector3> Figure(SceneObject thing) =>
        thing
            .AllInChildren<MeshRenderer>()
            .Where(each => each.Enabled && each.Owner.IsActive)
            .SelectMany(each => each.Mesh.Positions.Select(point => Vector3.Transform(point, each.Owner.Matrix)));

    /// <summary>How deep the creature's solid body reaches into what is drawn of a thing, in units, towards the thing's middle.</summary>
    static float Depth(SceneObject creature, Vector3[] drawn, Vector3 middle)
    {
        float deepest = 0;
        foreach (var part in Solids(creature))
        {
            var box = part.Bounds;
            foreach (var point in drawn)
            {
                if (!box.Contains(point) || part.ClosestPoint(point) != point)
                    continue;
                // From the thing's drawn surface in towards its middle, as far as the body reaches.
                var inwards = (middle - point).Flat.Normalized;
                float depth = 0.02f;
                while (depth < 1.5f && part.ClosestPoint(point + inwards * depth) == point + inwards * depth)
                    depth += 0.02f;
                deepest = MathF.Max(deepest, depth);
            }
        }
        return deepest;
    }

    /// <summary>Ahead of this, in the dog's figure as modelled, is its muzzle.</summary>
    const float Muzzle = 0.5f;

    static IEnumerable<Collider> Solids(SceneObject thing) =>
        thing.AllInChildren<Collider>().Where(each => !each.IsTrigger && each.Enabled);

    // How far a round part reaches into an upright circle of this radius round a point, across the ground.
    static float Overlap(Collider part, Vector3 centre, float radius) =>
        radius
        + MathF.Max(part.Bounds.Extents.X, part.Bounds.Extents.Z)
        - Vector3.Distance(part.Bounds.Centre.Flat, centre.Flat);

    /// <summary>Nothing but floor and water lies within reach of the first few units from <paramref name="start"/>.</summary>
    static bool IsOpenWay(Vector3 start, Vector3 goal)
    {
        var way = (goal - start).Flat.Normalized;
        int[] open = [Layers.Floor, Layers.Water, Layers.WaterWall];
        return Enumerable
            .Range(0, 5)
            .All(step =>
                Physics
                    .OverlapSphere(start + way * step, 1.5f, triggers: false)
                    .All(collider => open.Contains(collider.Owner.Layer))
            );
    }

    // What is under a creature, itself left out, is water.
    static bool IsOverWater(Character creature) =>
        Physics
            .RaycastAll(new Ray(creature.Owner.Position + Vector3.Up * 3, Vector3.Down), 6, triggers: false)
            .FirstOrDefault(hit => !hit.Collider.Owner.IsWithin(creature.Owner))
            .Collider?.Owner.Layer == Layers.Water;
}
