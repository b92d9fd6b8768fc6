using Thornvale;

namespace Chatterpaws.Content.Tests;

/// <summary>
/// A tap wherever a creature is drawn picks that creature, and not the tree or bush behind it, as it stands, walks and
/// turns; a tap on one does what it offers.
/// </summary>
public sealed class CreatureTapTests : IDisposable
{
    readonly Headless game = ValleyVisit.FromPet();

    public void Dispose() => game.Dispose();

    static PlayerCharacter Fox => PlayerCharacter.GetFirst()!;

    // In the order the place made them, so that each run probes the same ones.
    static List<Selectable> Creatures() =>
        [
            .. Selectable
                .GetAll()
                .Where(each =>
                    each.IsLive
                    && each.GetCharacter() is { fall_speed: > 0 }
                    && each.Owner.Get<PlayerCharacter>() == null
                )
                .OrderBy(each => each.Owner.Id),
        ];

    [Fact]
    public void Every_creature_is_picked_by_a_tap_anywhere_on_its_drawn_body()
    {
        var creatures = Creatures();
        Assert.True(creatures.Count >= 3, $"the valley holds only {creatures.Count} creatures");
        var mouse = PlayerControlsMouse.Get()!;
        var missed = new List<string>();
        foreach (var creature in creatures.DistinctBy(each => each.GetCharacter()!.data))
            for (int probe = 0; probe < 15; probe++)
            {
                // A point of the body as it is posed in this frame, a little inside its outline; looked for again
                // when, by the time the pointer is there, the view has moved and something else stands before it.
                Selectable? picked = null;
                for (int again = 0; again < 4; again++)
                {
                    var pixel = SeenClear(creature, outline => outline[probe % outline.Count]);
                    game.Point(pixel);
                    mouse.MobileCheckRaycast();
                    picked = mouse.GetNearestRaycastList();
                    if (picked == creature || !Before(creature, pixel))
                        break;
                }
                if (picked != creature)
                    missed.Add(
                        $"the {creature.Owner.Name}, by its outline's point {probe}: "
                            + (picked == null ? "nothing" : $"the {picked.Owner.Name}")
                    );
            }
        Assert.True(missed.Count == 0, string.Join("\n", missed));
    }

    [Fact]
    public void A_tap_on_the_dog_s_head_befriends_it()
    {
        var dog = Creatures().First(each => each.actions.Any(action => action is ActionPetTame));
        game.Tap(
            SeenClear(dog, outline => outline.MaxBy(point => Vector3.Dot(point - dog.GetPosition(), dog.Owner.Forward)))
        );
        game.Until(
            () => dog.Owner.Get<Pet>()!.HasMaster(),
            seconds: 8,
            what: $"the dog is befriended, with the fox at {Fox.Owner.Position} and the dog at {dog.GetPosition()}"
        );
    }

    [Fact]
    public void A_tap_on_the_dog_standing_before_a_tree_is_for_the_dog()
    {
        var dog = Creatures().First(each => each.actions.Any(action => action is ActionPetTame));
        var mouse = PlayerControlsMouse.Get()!;
        // The tallest things about, each with the dog led just before it as the camera sees it.
        var trees = Selectable
            .GetAll()
            .Where(each => each.IsLive && each.StandsInTheWay && each.Colliders.Any(c => c.Bounds.Size.Y > 2.5f))
            .OrderBy(each => Vector3.Distance(each.GetPosition(), Fox.Owner.Position))
            .Take(3)
            .ToList();
        Assert.NotEmpty(trees);
        var missed = new List<string>();
        foreach (var tree in trees)
        {
            var toward = Vector3.Normalize(Camera.Main!.Owner.Forward with { Y = 0 });
            var before = Rounds.OnGround((tree.GetPosition() - toward * 1.3f).XZ);
            Rounds.WalkNear(game, before, near: 3);
            for (int probe = 0; probe < 6; probe++)
            {
                dog.Owner.Position = before;
                game.Step();
                var pixel = Camera.Main.WorldToScreen(DrawnOutline(dog)[probe]).XY;
                game.Point(pixel);
                mouse.MobileCheckRaycast();
                if (mouse.GetNearestRaycastList() is var picked && picked != dog)
                    missed.Add($"before the {tree.Owner.Name}, the {picked?.Owner.Name ?? "ground"}");
            }
        }
        Assert.True(missed.Count == 0, string.Join("\n", missed));
    }

    [Fact]
    public void A_tap_on_a_tree_s_trunk_with_the_dog_just_behind_it_is_for_the_tree()
    {
        var dog = Creatures().First(each => each.actions.Any(action => action is ActionPetTame));
        var mouse = PlayerControlsMouse.Get()!;
        var trees = Selectable
            .GetAll()
            .Where(each => each.IsLive && each.HasGroup(Kinds.Tree))
            .OrderBy(each => Vector3.Distance(each.GetPosition(), Fox.Owner.Position))
            .Take(3)
            .ToList();
        Assert.NotEmpty(trees);
        var missed = new List<string>();
        foreach (var tree in trees)
        {
            var toward = Vector3.Normalize(Camera.Main!.Owner.Forward with { Y = 0 });
            Rounds.WalkNear(game, Rounds.OnGround((tree.GetPosition() - toward * 3).XZ), near: 2);
            // The dog stands close behind the trunk as the camera sees it, and the trunk is tapped a little up.
            dog.Owner.Position = Rounds.OnGround((tree.GetPosition() + toward * 0.9f).XZ);
            game.Step();
            game.Point(game.PixelOf(tree.GetPosition() + new Vector3(0, 0.5f, 0)));
            mouse.MobileCheckRaycast();
            if (mouse.GetNearestRaycastList() is var picked && picked != tree)
                missed.Add($"the {tree.Owner.Name} at {tree.GetPosition()}: the {picked?.Owner.Name ?? "ground"}");
        }
        Assert.True(missed.Count == 0, string.Join("\n", missed));
    }

    /// <summary>
    /// Where on the screen a point of the creature's outline shows clear, once the fox has come near and the creature
    /// stands in view.
    /// </summary>
    Vector2 SeenClear(Selectable creature, Func<List<Vector3>, Vector3> point)
    {
        for (int tries = 0; tries < 6 && creature.Exists(); tries++)
        {
            Rounds.WalkNear(game, creature.GetPosition(), near: 3);
            // One that keeps to the fox's side towards the camera, at the screen's foot, is led a little way beyond it.
            if (tries > 0)
            {
                var toward = Vector3.Normalize(Camera.Main!.Owner.Forward with { Y = 0 });
                creature.Owner.Position = Rounds.OnGround((Fox.Owner.Position + toward * 2.5f).XZ);
                game.Step();
            }
            for (int frames = 0; frames < 120; frames++)
            {
                if (InSight(creature, point(DrawnOutline(creature)), out var pixel))
                    return pixel;
                game.Step();
            }
        }
        throw new PlayException($"the {creature.Owner.Name} never showed clear, at {creature.GetPosition()}");
    }

    /// <summary>
    /// The posed vertices furthest out along each way from the body's middle (ahead, behind, up, to each side and the
    /// slants between), drawn a tenth of the way in, in the world.
    /// </summary>
    static List<Vector3> DrawnOutline(Selectable creature)
    {
        var posed = new List<Vector3>();
        foreach (var skin in creature.Owner.AllInChildren<SkinnedMeshRenderer>().Where(each => each.IsLive))
        foreach (var mesh in skin.Meshes)
        {
            var bones = mesh.Extras.Length > 0 ? mesh.Extras[0] : [];
            for (int i = 0; i < mesh.Positions.Length; i += 3)
            {
                var local =
                    bones.Length > i
                        ? Vector3.Transform(mesh.Positions[i], skin.Bones[(int)bones[i].Z])
                        : mesh.Positions[i];
                posed.Add(Vector3.Transform(local, skin.Owner.Matrix));
            }
        }
        var middle = posed.Aggregate(Vector3.Zero, (sum, each) => sum + each) / posed.Count;
        var (ahead, up, side) = (creature.Owner.Forward, Vector3.UnitY, creature.Owner.Right);
        Vector3[] ways =
        [
            ahead,
            -ahead,
            up,
            side,
            -side,
            ahead + up,
            -ahead + up,
            side + up,
            -side + up,
            ahead + side,
            ahead - side,
            -ahead + side,
            -ahead - side,
            -up * 0.3f + ahead,
            -up * 0.3f - ahead,
        ];
        return
        [
            .. ways.Select(way => posed.MaxBy(each => Vector3.Dot(each - middle, Vector3.Normalize(way))))
                .Select(outer => Vector3.Lerp(outer, middle, 0.1f)),
        ];
    }

    /// <summary>The point shows on the screen clear of the panels, with nothing but the creature itself before it.</summary>
    // Whether, under the pixel, something solid that is not the creature is met before the creature's own body.
    static bool Before(Selectable creature, Vector2 pixel)
    {
        var hits = Physics.RaycastAll(Camera.Main!.ScreenToRay(pixel), 100).OrderBy(hit => hit.Distance).ToList();
        var own = hits.FirstOrDefault(hit => hit.Collider.Owner.IsWithin(creature.Owner));
        return hits.Any(hit =>
            !hit.Collider.IsTrigger
            && !hit.Collider.Owner.IsWithin(creature.Owner)
            && (own.Collider == null || hit.Distance < own.Distance)
        );
    }

    static bool InSight(Selectable creature, Vector3 point, out Vector2 pixel)
    {
        var seen = Camera.Main!.WorldToScreen(point);
        pixel = seen.XY;
        if (seen.Z <= 0 || seen.X < 120 || seen.X > Screen.Width - 120 || seen.Y < 160 || seen.Y > Screen.Height - 160)
            return false;
        var ray = Camera.Main.ScreenToRay(pixel);
        float far = Vector3.Distance(ray.Origin, point) - 0.05f;
        // Another thing's tap box there, before it or just behind, as a creature's or twigs', is a tap on two at once.
        return !Physics
                .RaycastAll(ray, far)
                .Any(hit => !hit.Collider.Owner.IsWithin(creature.Owner) && !hit.Collider.IsTrigger)
            && !Physics
                .RaycastAll(ray, far + 2)
                .Any(hit =>
                    hit.Collider.IsTrigger
                    && hit.Collider.Owner.InParents<Selectable>() is { } other
                    && other != creature
                );
    }
}
