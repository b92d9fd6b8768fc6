using System.Collections;
using System.Reflection;
using Thornvale;

namespace Chatterpaws.Content.Tests;

/// <summary>
/// Every world component and every action of the survival rules is used by something a player of the valley or the
/// caves can reach: an object placed in either place, a template such an object names (what it drops, regrows, spawns,
/// builds, holds or wears), or a definition those name, down to the recipes of the crafting bar.
/// </summary>
public sealed class ReachTests : IDisposable
{
    /// <summary>Components that nothing in a played place is meant to carry, and why.</summary>
    static readonly Dictionary<Type, string> Unplaced = new()
    {
        [typeof(FrameRate)] = "a developer's overlay",
        [typeof(WorldRegrowth)] = "an empty attachment point",
        [typeof(StoryWrap)] = "an empty attachment point",
        [typeof(ChartWrap)] = "an empty attachment point",
        [typeof(KeyControlsUI)] = "the gamepad's panel navigation, which stays off",
        [typeof(PadlinkWrap)] = "the gamepad's binding, which stays off",
    };

    readonly Headless game = ValleyVisit.FromPet(beforeEntering: () => PlayerData.NewGame("reach"));

    readonly Walk walk = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_world_component_and_every_action_is_used_in_the_valley_or_the_caves()
    {
        game.Step();
        walk.Place();
        Rounds.IntoCaves(game);
        game.Step();
        walk.Place();

        var survival = typeof(TheGame)
            .Assembly.GetTypes()
            .Where(type => type.Namespace == "Thornvale" && !type.IsAbstract);
        var components = survival.Where(type => type.IsSubclassOf(typeof(Component)) && !Unplaced.ContainsKey(type));
        var actions = survival.Where(type =>
            type.IsSubclassOf(typeof(SAction)) && type != typeof(AAction) && type != typeof(MAction)
        );
        Assert.Equal(35, actions.Count());
        Assert.True(Missing(components, walk.Components) == "", Missing(components, walk.Components));
        Assert.True(Missing(actions, walk.Actions) == "", Missing(actions, walk.Actions));
    }

    [Fact]
    public void Every_definition_is_listed_once_so_that_the_crafting_bar_shows_each_recipe_once()
    {
        game.Step();
        var repeated = CraftData
            .GetAll()
            .GroupBy(each => each, ReferenceEqualityComparer.Instance)
            .Where(group => group.Count() > 1);
        Assert.Empty(repeated.Select(group => ((CraftData)group.Key!).id));
    }

    static string Missing(IEnumerable<Type> all, HashSet<Type> used) =>
        string.Join(", ", all.Where(type => !used.Contains(type)).Select(type => type.Name).Order());

    /// <summary>Follows every reference from the objects of a place to the templates and definitions they name.</summary>
    sealed class Walk
    {
        readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
        public readonly HashSet<Type> Components = [];
        public readonly HashSet<Type> Actions = [];

        public void Place()
        {
            foreach (var root in Stage.Roots)
                Visit(root);
            // The crafting bar offers every recipe of the player's categories and of the stations' categories.
            var groups = Stage
                .FindAll<PlayerCharacterCraft>()
                .SelectMany(craft => craft.craft_groups)
                .Concat(Seen<CraftStation>().SelectMany(station => station.craft_groups))
                .ToHashSet();
            foreach (var group in groups)
            foreach (var recipe in CraftData.GetAllInGroup(group).Where(each => each.craftable))
                Visit(recipe);
        }

        IEnumerable<T> Seen<T>() => seen.OfType<T>().ToList();

        void Visit(object? thing)
        {
            if (thing == null || thing is string || thing.GetType().IsValueType || !seen.Add(thing))
                return;
            switch (thing)
            {
                case SceneObject scene_object:
                    foreach (var component in scene_object.Components)
                        Visit(component);
                    foreach (var child in scene_object.Children)
                        Visit(child);
                    return;
                case Template template:
                    Visit(template.Sample);
                    return;
                case Component component:
                    Visit(component.Owner);
                    // A kind counts as used through any kind built on it, as the slot panels are through theirs.
                    for (var type = thing.GetType(); type != null && IsSurvival(type); type = type.BaseType)
                        Components.Add(type);
                    break;
                case SAction action:
                    Actions.Add(action.GetType());
                    break;
                case IEnumerable many:
                    foreach (var each in many)
                        Visit(each);
                    return;
            }
            // The game's own objects are followed, content's small components among them; the platform's are not.
            if (IsSurvival(thing) || thing.GetType().Assembly == typeof(ChatterpawsGame).Assembly)
                foreach (var field in FieldsOf(thing.GetType()))
                    Visit(field.GetValue(thing));
        }

        static bool IsSurvival(object thing) => IsSurvival(thing.GetType());

        static bool IsSurvival(Type type) => type.Assembly == typeof(TheGame).Assembly;

        static IEnumerable<FieldInfo> FieldsOf(Type? type)
        {
            for (; type != null && type != typeof(object); type = type.BaseType)
                foreach (
                    var field in type.GetFields(
                        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly
                    )
                )
                    if (!typeof(Delegate).IsAssignableFrom(field.FieldType))
                        yield return field;
        }
    }
}
