using Thornvale;

namespace Chatterpaws.Content.Tests;

/// <summary>
/// A rock of every kind is struck by a fox that stands at its drawn edge, big or small, from whichever side.
/// </summary>
public sealed class RockReachTests
{
    static PlayerCharacter Fox => PlayerCharacter.GetFirst()!;

    /// <summary>How far the fox's middle may be from a rock's nearest face as it strikes: its own half-width, and a little.</summary>
    const float AtTheEdge = 0.75f;

    [Fact]
    public void Every_kind_of_rock_is_struck_from_its_edge()
    {
        using var game = ValleyVisit.FromPet();
        var rocks = SpawnData
            .GetAll()
            .Where(kind => kind.prefab?.Sample.Get<Selectable>()?.groups.Contains(Kinds.Rock) == true)
            .ToHashSet();
        Assert.True(rocks.Count >= 3, $"only {rocks.Count} kinds of rock");
        Rounds.Wear(game, Tools.StonePickaxe);

        var met = new HashSet<SpawnData>();
        var missed = new List<string>();
        foreach (string place in (string[])[Homestead.Name, Caves.Name])
        {
            if (place == Caves.Name)
                Rounds.IntoCaves(game);
            foreach (var kind in rocks.Except(met).ToList())
            {
                var placed = Stage
                    .FindAll<Spawnable>()
                    .Where(each => each.data == kind && each.Owner.Get<Destructible>() is { hp: > 0 })
                    .MinBy(each => Vector3.Distance(each.Owner.Position, Fox.Owner.Position));
                if (placed == null)
                    continue;
                met.Add(kind);
                var rock = placed.Owner.Get<Selectable>()!;
                var middle = rock.GetPosition();
                // From the side away from the stones that lean on it, where its own face is all there is to reach.
                var stone = placed.Owner.Find("Stone")?.Get<Collider>()?.Bounds.Centre;
                var away = stone is { } leaning ? (middle - leaning).Flat.Normalized : new Vector3(0, 0, -1);
                if (Strike(game, rock, middle + away * 3) is { } fault)
                    missed.Add($"the {kind.id} at {middle}: {fault}");
            }
        }
        Assert.Empty(rocks.Except(met).Select(kind => kind.id));
        Assert.True(missed.Count == 0, string.Join("\n", missed));
    }

    /// <summary>Taps the rock from a side, and says how far from its edge the first blow came.</summary>
    static string? Strike(Headless game, Selectable rock, Vector3 from)
    {
        var destruct = rock.GetDestructible()!;
        int hp = destruct.hp;
        Rounds.WalkNear(game, Rounds.OnGround(from.XZ), near: 1);
        if (!Rounds.TapOn(game, rock))
            return "never came clear under the pointer";
        for (int frames = 0; frames < 900 && destruct.hp == hp; frames++)
            game.Step();
        if (destruct.hp == hp)
            return "a tap never struck it";
        var fox = Fox.Owner.Position;
        float far = (rock.GetClosestPoint(fox) - fox).Flat.Length();
        game.Run(0.5f);
        Fox.StopMove();
        return far <= AtTheEdge ? null : $"struck from {far:0.00} units off its edge";
    }
}
