using Thornvale;

namespace Chatterpaws.Content.Tests;

public sealed class CavePropsTests : IDisposable
{
    readonly Headless game = ValleyVisit.FromPet(Caves.Name, () => PlayerData.NewGame("cave props"));

    public CavePropsTests() => game.Run(1.5f);

    public void Dispose() => game.Dispose();

    static PlayerCharacter Fox => PlayerCharacter.GetFirst()!;

    static SceneObject Lamp => Stage.FindAll<HideShowObject>(includeInactive: true).Single().Owner;

    [Fact]
    public void The_lantern_by_the_mouth_lights_when_the_fox_first_walks_in_and_is_still_lit_when_it_comes_back()
    {
        Assert.False(Lamp.ActiveSelf);
        game.Hold(Key.W);
        game.Until(() => Lamp.ActiveSelf, seconds: 5, what: "the lantern lights");
        game.Release(Key.W);

        Rounds.OutOfCavesAndBack(game);
        game.Step();
        Assert.True(Lamp.ActiveSelf);
    }

    /// <summary>How far, in units, the tips of what is drawn may reach over the fox's body, as a crystal's points do.</summary>
    const float Overhang = 0.2f;

    /// <summary>
    /// Each crystal cluster and stalagmite of the caves, tapped from a few steps off on its near side: the fox walks up
    /// to it and stops against it on that side, neither inside it nor through it nor round behind it, where the
    /// crystal is drawn over its legs.
    /// </summary>
    [Fact]
    public void A_tap_on_a_crystal_or_a_stalagmite_walks_the_fox_up_to_it_and_not_into_it()
    {
        var props = Stage
            .FindAll<MeshRenderer>()
            .Select(renderer => renderer.Owner)
            .Where(each => each.Name is "Crystals" or "Stalagmites" && each.Parent?.Name == "Dressing")
            .ToList();
        Assert.True(props.Count >= 10, $"{props.Count} crystals and stalagmites");
        var inside = new List<string>();
        int tapped = 0;
        foreach (var prop in props)
        {
            var at = prop.Position;
            var from = Enumerable
                .Range(0, 8)
                .Select(step =>
                    at.XZ + new Vector2(MathF.Sin(step * MathF.Tau / 8), -MathF.Cos(step * MathF.Tau / 8)) * 2.5f
                )
                .FirstOrDefault(spot => Cave.IsOpen(spot) && Selectable.GetNearest(Cave.OnGround(spot), 1.5f) == null);
            if (from == default)
                continue;
            Fox.StopMove();
            Fox.Owner.Position = Cave.OnGround(from);
            game.Run(1);
            var middle = at + new Vector3(0, 0.4f, 0);
            if (!Rounds.InView(middle))
                continue;
            tapped++;
            game.Tap(middle);
            // Deepest in it on the way, as a walk through it goes in and out again.
            float gap = float.MaxValue;
            for (float time = 0; time < 3; time += Headless.FrameTime)
            {
                game.Step();
                gap = MathF.Min(gap, Apart.Drawn(Fox.Owner, prop));
            }
            if (gap < -Overhang)
                inside.Add(
                    $"the {prop.Name} at {at}: the fox went {-gap:0.00} into it, and stands at {Fox.Owner.Position}"
                );
            if (Vector2.Dot(Fox.Owner.Position.XZ - at.XZ, from - at.XZ) <= 0)
                inside.Add(
                    $"the {prop.Name} at {at}: tapped from {from}, the fox went round behind it to {Fox.Owner.Position}"
                );
        }
        Assert.True(tapped >= 6, $"only {tapped} could be tapped");
        Assert.True(inside.Count == 0, string.Join("\n", inside));
    }

    /// <summary>Fills every need of the fox; always true.</summary>
    static bool KeptWell()
    {
        foreach (var need in PlayerNeeds.All)
            Fox.Attributes!.SetAttribute(need.type, need.max_value);
        return true;
    }

    [Fact]
    public void A_cobweb_brushed_away_leaves_a_little_fibre_and_is_strung_again_in_its_corner()
    {
        var web = Stage.FindAll<Destructible>().First(each => each.Owner.Name == "Cobweb");
        var (corner, facing) = (web.Owner.Position, web.Owner.Rotation);
        Fox.Owner.Position = web.Owner.Position + new Vector3(0, 0, -2);
        game.Run(0.5f);
        game.Tap(web.Owner.Position + new Vector3(0, 1.2f, 0));
        game.Until(() => web.IsDead(), seconds: 10, what: "the web is brushed away");
        game.Until(
            () =>
                Item.GetAllOf(Gathered.Fibre)
                    .Any(fibre => Vector3.Distance(fibre.Owner.Position, web.Owner.Position) < 3),
            seconds: 3,
            what: "fibre falls"
        );

        // Two days go by while the fox is kept fed, watered and warm, as the cold of the caves would see it off first.
        TheGame.Get().SetGameSpeedMultiplier(400);
        game.Until(
            () =>
                KeptWell()
                && Stage
                    .FindAll<Destructible>()
                    .Any(each =>
                        each.Owner.Name == "Cobweb"
                        && !each.IsDead()
                        && Vector3.Distance(each.Owner.Position.Flat, corner.Flat) < 0.3f
                    ),
            seconds: 30,
            what: "the web is strung again"
        );
        var again = Stage
            .FindAll<Destructible>()
            .First(each =>
                each.Owner.Name == "Cobweb" && Vector3.Distance(each.Owner.Position.Flat, corner.Flat) < 0.3f
            );
        Assert.True(Quaternion.Angle(again.Owner.Rotation, facing) < 1, "the web faces the way it did");
    }
}
