using Thornvale;

namespace Chatterpaws.Content.Tests;

/// <summary>
/// The fox and the pets that follow it come into each place clear of everything solid there and of one another, from
/// the first frame that is drawn and for as long as they settle.
/// </summary>
public sealed class ArrivalTests
{
    /// <summary>Frames after a place first shows in which every body is looked at.</summary>
    const int Settling = 60;

    /// <summary>Frames after a place first shows in which a pet that came along is looked at against the fox.</summary>
    const int StandingBy = 150;

    /// <summary>Room between the fox's body and a pet's solid parts, in units, that reads as standing apart.</summary>
    const float Polite = 0.2f;

    /// <summary>How much of a body's width may press into what it touches, as a body resting against a wall does.</summary>
    const float Touching = 0.9f;

    [Fact]
    public void The_fox_and_its_pets_come_into_each_place_clear_of_what_is_solid_and_of_each_other()
    {
        var inside = new List<string>();
        var (place, frames) = ("", 0);
        using var game = ValleyVisit.FromPet(afterFrame: () =>
        {
            if (Scenes.HasJustChanged || Scenes.Active is not (Homestead.Name or Caves.Name or Wilds.Name))
            {
                place = "";
                return;
            }
            if (place != Scenes.Active)
                (place, frames) = (Scenes.Active, 0);
            if (PlayerCharacter.GetFirst() is not { } fox || frames++ >= StandingBy)
                return;
            if (frames <= Settling)
                inside.AddRange(Overlaps(fox).Select(each => $"{place}, frame {frames}: {each}"));
            // A pet that comes along stands apart from the fox, and does not hide it, as it comes in and after.
            foreach (var pet in Following(fox))
                if (Apart.Gap(fox.Owner, pet.Owner) < Polite || Apart.Drawn(fox.Owner, pet.Owner) < 0)
                    inside.Add(
                        $"{place}, frame {frames}: the {pet.Owner.Name} stands {Apart.Gap(fox.Owner, pet.Owner):0.00} off the fox"
                    );
        });
        var tamable = Selectable.GetAll().Where(each => each.actions.Any(action => action is ActionPetTame)).ToList();
        Assert.NotEmpty(tamable);
        foreach (var creature in tamable)
            Rounds.Choose(game, creature, creature.actions.First(action => action is ActionPetTame).title);
        int pets = tamable.Count;

        (string Way, Action Go)[] trips =
        [
            ("into the caves", () => Rounds.IntoCaves(game)),
            ("out of the caves", () => Rounds.OutOfCavesAndBack(game)),
            ("to the Wilds by the pet", () => Rounds.ToPetAndBack(game, Wilds.Name)),
        ];
        foreach (var (way, go) in trips)
        {
            inside.Clear();
            go();
            var fox = PlayerCharacter.GetFirst()!;
            Assert.True(Following(fox).Count() == pets, $"{way}: {Following(fox).Count()} of {pets} pets came along");
            Assert.True(inside.Count == 0, $"{way}: {string.Join("; ", inside.Distinct().Take(8))}");
        }
    }

    static IEnumerable<Pet> Following(PlayerCharacter fox) =>
        Stage.FindAll<Pet>().Where(pet => pet.GetMaster() == fox && pet.IsFollow());

    /// <summary>What is solid inside the fox's body or a following pet's, but the floor and water they stand in.</summary>
    static IEnumerable<string> Overlaps(PlayerCharacter fox)
    {
        var bodies = Following(fox).Select(pet => pet.Owner).Prepend(fox.Owner).ToList();
        var solid = LayerMask.All.Without(LayerMask.Of(Layers.Floor, Layers.Water));
        foreach (var body in bodies)
        {
            var capsule = body.Require<CapsuleCollider>();
            var middle = body.Position + capsule.Centre;
            float reach = capsule.Height / 2 - capsule.Radius;
            foreach (var end in (Vector3[])[middle + Vector3.Up * reach, middle - Vector3.Up * reach])
            foreach (var other in Physics.OverlapSphere(end, capsule.Radius * Touching, solid, triggers: false))
                if (!Within(other.Owner, body))
                    yield return $"the {body.Name} at {body.Position} is inside the {Named(other)}";
        }
    }

    static bool Within(SceneObject? part, SceneObject body)
    {
        for (; part != null; part = part.Parent)
            if (part == body)
                return true;
        return false;
    }

    static string Named(Collider collider) =>
        collider.Owner.InParents<Selectable>()?.Owner.Name
        ?? collider.Owner.InParents<Character>()?.Owner.Name
        ?? collider.Owner.Name;
}
