using Thornvale;

namespace Chatterpaws.Content.Tests;

/// <summary>
/// Whatever a place, a template, a loot table, a recipe or an action names is a definition that the shipped game loads,
/// so that saves, loads and lookups by id find it again.
/// </summary>
public sealed class ReferencesTests
{
    [Fact]
    public void Everything_the_places_and_the_content_name_is_loaded_found_by_its_id_and_of_a_group_that_exists_once()
    {
        var graph = new ContentGraph();
        using var game = Headless.Start(setup: new() { BeforeFirstScene = () => Screen.Resize(1280, 720) });
        foreach (var place in Tour(game))
        {
            graph.AddStage();
            foreach (var definition in ContentGraph.Registered())
                graph.Add(definition, $"{definition.GetType().Name} {definition.id}");
            foreach (var (name, value) in ContentGraph.Declared())
                graph.Add(value, name);
            None(
                graph
                    .Definitions.Where(found => !IsLoaded(found.Key))
                    .Select(found => $"{place}: {found.Key.GetType().Name} \"{found.Key.id}\" at {found.Value}")
            );
        }

        Assert.Contains(Gathered.Log, graph.Definitions.Keys);
        Assert.Contains(Companions.Dog, graph.Definitions.Keys);
        Assert.Contains(graph.Templates.Keys, template => template.Name == "Dog");
        // Groups are told apart by identity, so two of one id would look alike and never match.
        None(
            graph
                .GroupsAskedFor.Keys.Concat(graph.GroupsHeld)
                .Distinct()
                .GroupBy(group => group.group_id)
                .Where(same => same.Count() > 1)
                .Select(same => $"{same.Count()} groups have the id \"{same.Key}\"")
        );
        None(
            graph
                .GroupsAskedFor.Where(asked => !graph.GroupsHeld.Contains(asked.Key))
                .Select(asked => $"group \"{asked.Key.group_id}\", which nothing belongs to, at {asked.Value}")
        );
    }

    [Fact]
    public void Every_loaded_definition_has_an_id_of_its_own_among_its_kind()
    {
        using var game = Headless.Start(setup: new() { BeforeFirstScene = () => Screen.Resize(1280, 720) });
        _ = Tour(game).First();
        IEnumerable<IdData>[] registries =
        [
            ItemData.GetAll(),
            ConstructionData.GetAll(),
            PlantData.GetAll(),
            CharacterData.GetAll(),
            SpawnData.GetAll(),
        ];
        Assert.All(registries, Assert.NotEmpty);
        None(
            registries
                .SelectMany(registry => registry.GroupBy(each => each.id))
                .Where(same => same.Key.Length == 0 || same.Count() > 1)
                .Select(same => $"{same.First().GetType().Name} \"{same.Key}\" {same.Count()} times")
        );
    }

    /// <summary>Each fault on a line of its own, as a list of them is cut short.</summary>
    static void None(IEnumerable<string> faults)
    {
        var all = faults.ToList();
        Assert.True(all.Count == 0, string.Join("\n", all));
    }

    static bool IsLoaded(IdData definition) =>
        definition switch
        {
            ItemData item => ItemData.GetAll().Contains(item) && ItemData.Get(item.id) == item,
            ConstructionData construction => ConstructionData.GetAll().Contains(construction)
                && ConstructionData.Get(construction.id) == construction,
            PlantData plant => PlantData.GetAll().Contains(plant) && PlantData.Get(plant.id) == plant,
            CharacterData character => CharacterData.GetAll().Contains(character)
                && CharacterData.Get(character.id) == character,
            SpawnData spawn => SpawnData.GetAll().Contains(spawn) && SpawnData.Get(spawn.id) == spawn,
            _ => false,
        };

    /// <summary>
    /// Goes from the pet into the valley by its button, on into the caves by walking in at their mouth, back to the pet
    /// by the pause menu and into the Wilds by their button, and settles in each.
    /// </summary>
    static IEnumerable<string> Tour(Headless game)
    {
        game.ReachPet();
        game.Run(1);
        game.Click("Homestead");
        game.UntilScene(Homestead.Name, seconds: 30);
        game.Run(1.5f);
        yield return Homestead.Name;

        // A few steps short of the cliff, the fox walks in at the caves' mouth.
        PlayerCharacter.GetFirst()!.Owner.Position = Valley.OnGround(Valley.CaveMouth + new Vector2(0, -3.5f));
        game.Run(0.3f);
        game.Hold(Key.W);
        game.UntilScene(Caves.Name, seconds: 30);
        game.Release(Key.W);
        game.Run(1.5f);
        yield return Caves.Name;

        Rounds.ToPetAndBack(game, Wilds.Name);
        yield return Wilds.Name;
    }
}
