using Thornvale;

namespace Chatterpaws.Testing;

/// <summary>
/// Everything a survival game holds, counted: items by units in every inventory record (pockets, equipment, bags and
/// storages), lying in the active place and recorded as dropped in the others, and ripe on the plants; creatures, constructions and sown plants
/// standing in the active place and recorded in the others. It also lists where the world and its save record
/// disagree, such as an item on the ground that no record keeps, or a record that comes back twice. What designers
/// placed in a place is known only while it is the active one: compare two counts taken in the same place, or give
/// each count what the other places held when they were last seen (<see cref="PlacedHere"/>).
/// </summary>
public sealed class SurvivalCount
{
    SurvivalCount(Dictionary<string, int> things, List<string> faults) => (Things, Faults) = (things, faults);

    /// <summary>Units or pieces by kind: <c>item:</c>, <c>creature:</c>, <c>construction:</c> or <c>plant:</c> and the definition's id.</summary>
    public IReadOnlyDictionary<string, int> Things { get; }

    /// <summary>Where the world and the record disagree; empty when they agree.</summary>
    public IReadOnlyList<string> Faults { get; }

    public int this[string kind] => Things.GetValueOrDefault(kind);

    public static string Of(CraftData data) =>
        data switch
        {
            ItemData => "item:",
            CharacterData => "creature:",
            ConstructionData => "construction:",
            PlantData => "plant:",
            _ => $"{data.GetType().Name}:",
        } + data.id;

    /// <summary>
    /// Counts the game as it is now; with <paramref name="elsewhere"/>, also what the designers placed in each other
    /// place, as it stood when that place was last seen.
    /// </summary>
    public static SurvivalCount Take(IReadOnlyDictionary<string, Dictionary<string, int>>? elsewhere = null)
    {
        var record = PlayerData.Get();
        string scene = Scenes.Active;
        var things = new Dictionary<string, int>();
        var faults = new List<string>();
        void Add(string kind, int count) => things[kind] = things.GetValueOrDefault(kind) + count;

        foreach (var inventory in record.inventories.Values)
        foreach (var (slot, stack) in inventory.items)
        {
            if (stack.quantity <= 0 || stack.GetItem() == null)
                faults.Add($"slot {slot} of {inventory.uid} holds {stack.quantity} of '{stack.item_id}'");
            Add($"item:{stack.item_id}", stack.quantity);
        }

        // What stands in this place, each once; what the record keeps for the others.
        var items = Thornvale.Item.GetAll().Where(Standing).ToList();
        foreach (var item in items)
            Add($"item:{item.data?.id}", item.quantity);
        foreach (var dropped in record.dropped_items.Values.Where(each => each.scene != scene))
            Add($"item:{dropped.item_id}", dropped.quantity);
        Agree(
            faults,
            "dropped item",
            items.Where(each => each.was_spawned).Select(each => (each.GetUID(), $"{each.data?.id} x{each.quantity}")),
            record
                .dropped_items.Values.Where(each => each.scene == scene)
                .Select(each => (each.uid, $"{each.item_id} x{each.quantity}"))
        );

        var creatures = Character.GetAll().Where(each => Standing(each) && !each.IsDead()).ToList();
        foreach (var creature in creatures.Where(each => each.data != null))
            Add($"creature:{creature.data!.id}", 1);
        foreach (var trained in record.trained_characters.Values.Where(each => each.scene != scene))
            Add($"creature:{trained.character_id}", 1);
        Agree(
            faults,
            "trained creature",
            creatures.Where(each => each.was_spawned).Select(each => (each.GetUID(), each.data?.id ?? "")),
            record
                .trained_characters.Values.Where(each => each.scene == scene)
                .Select(each => (each.uid, each.character_id))
        );

        var built = Thornvale
            .Construction.GetAll()
            .Where(each => Standing(each) && each.IsBuilt() && each.data != null)
            .ToList();
        foreach (var construction in built)
            Add($"construction:{construction.data!.id}", 1);
        foreach (var other in record.built_constructions.Values.Where(each => each.scene != scene))
            Add($"construction:{other.construction_id}", 1);
        Agree(
            faults,
            "construction",
            built.Where(each => each.was_spawned).Select(each => (each.GetUID(), each.data!.id)),
            record
                .built_constructions.Values.Where(each => each.scene == scene)
                .Select(each => (each.uid, each.construction_id))
        );

        var plants = Thornvale.Plant.GetAll().Where(each => Standing(each) && each.data != null).ToList();
        foreach (var plant in plants)
            Add($"plant:{plant.data!.id}", 1);
        // What hangs ripe on any plant, sown or placed, is the fruit's own item until it is picked.
        foreach (var plant in Thornvale.Plant.GetAll().Where(Standing))
            if (Hanging(plant) is { } fruit)
                Add($"item:{fruit.id}", 1);
        foreach (var other in record.sowed_plants.Values.Where(each => each.scene != scene))
        {
            Add($"plant:{other.plant_id}", 1);
            var stage = Thornvale.PlantData.Get(other.plant_id)?.GetStagePrefab(other.growth_stage);
            if (
                stage?.Sample.Get<Thornvale.Plant>()?.fruit is { } fruit
                && record.GetCustomInt($"{other.uid}_fruit") > 0
            )
                Add($"item:{fruit.id}", 1);
        }
        Agree(
            faults,
            "sown plant",
            plants.Where(each => each.was_spawned).Select(each => (each.GetUID(), each.data!.id)),
            record.sowed_plants.Values.Where(each => each.scene == scene).Select(each => (each.uid, each.plant_id))
        );

        foreach (var (place, placed) in elsewhere ?? new Dictionary<string, Dictionary<string, int>>())
            if (place != scene)
                foreach (var (kind, count) in placed)
                    Add(kind, count);
        return new(things, faults);
    }

    /// <summary>What the designers placed in the active place and still stands there, to count it once it is left.</summary>
    public static Dictionary<string, int> PlacedHere()
    {
        var placed = new Dictionary<string, int>();
        void Add(string kind, int count) => placed[kind] = placed.GetValueOrDefault(kind) + count;
        foreach (var item in Thornvale.Item.GetAll().Where(each => Standing(each) && !each.was_spawned))
            Add($"item:{item.data?.id}", item.quantity);
        foreach (var creature in Character.GetAll().Where(each => Standing(each) && !each.was_spawned))
            if (!creature.IsDead() && creature.data != null)
                Add($"creature:{creature.data.id}", 1);
        foreach (var built in Thornvale.Construction.GetAll().Where(each => Standing(each) && !each.was_spawned))
            if (built.IsBuilt() && built.data != null)
                Add($"construction:{built.data.id}", 1);
        foreach (var plant in Thornvale.Plant.GetAll().Where(each => Standing(each) && !each.was_spawned))
        {
            if (plant.data != null)
                Add($"plant:{plant.data.id}", 1);
            if (Hanging(plant) is { } fruit)
                Add($"item:{fruit.id}", 1);
        }
        return placed;
    }

    // The ripe fruit that a plant bears, which a tap would take.
    static ItemData? Hanging(Thornvale.Plant plant) => plant.has_fruit ? plant.fruit : null;

    /// <summary>This count with more things in it: a place first seen since it was taken, as it was then.</summary>
    public SurvivalCount Adding(IReadOnlyDictionary<string, int> more)
    {
        var things = new Dictionary<string, int>(Things);
        foreach (var (kind, count) in more)
            things[kind] = things.GetValueOrDefault(kind) + count;
        return new(things, [.. Faults]);
    }

    /// <summary>Each kind whose count differs from <paramref name="before"/>, by how much.</summary>
    public Dictionary<string, int> Changes(SurvivalCount before) =>
        Things
            .Keys.Union(before.Things.Keys)
            .Select(kind => (kind, change: this[kind] - before[kind]))
            .Where(each => each.change != 0)
            .ToDictionary(each => each.kind, each => each.change);

    /// <summary>
    /// What changed from <paramref name="before"/> beyond the changes expected, one line for each kind, and the faults
    /// of this count; empty when all is conserved.
    /// </summary>
    public string Since(SurvivalCount before, params (string Kind, int Change)[] expected)
    {
        var changes = expected
            .GroupBy(each => each.Kind)
            .ToDictionary(group => group.Key, group => group.Sum(e => e.Change));
        var lines = Things
            .Keys.Union(before.Things.Keys)
            .Order()
            .Select(kind => (kind, change: this[kind] - before[kind] - changes.GetValueOrDefault(kind)))
            .Where(each => each.change != 0)
            .Select(each => $"{each.kind} {each.change:+0;-0} ({before[each.kind]} then {this[each.kind]})")
            .Concat(Faults);
        return string.Join("; ", lines);
    }

    // In the world, though perhaps switched off by its distance, and not a ghost of build mode.
    static bool Standing(Component component) =>
        component.Exists() && component.Owner.Get<Buildable>()?.IsBuilding() != true;

    // Each record of this place stands once, and each made thing that stands has its record.
    static void Agree(
        List<string> faults,
        string what,
        IEnumerable<(string Uid, string Kind)> standing,
        IEnumerable<(string Uid, string Kind)> recorded
    )
    {
        var stands = standing.ToList();
        var records = recorded.ToDictionary(each => each.Uid, each => each.Kind);
        foreach (var twice in stands.GroupBy(each => each.Uid).Where(group => group.Count() > 1))
            faults.Add($"the {what} {twice.First().Kind} {twice.Key} stands {twice.Count()} times");
        foreach (var (uid, kind) in stands)
            if (!records.TryGetValue(uid, out var known))
                faults.Add($"the {what} {kind} {uid} stands with no record");
            else if (known != kind)
                faults.Add($"the {what} {uid} stands as {kind} but is recorded as {known}");
        foreach (var (uid, kind) in records)
            if (!stands.Exists(each => each.Uid == uid))
                faults.Add($"the {what} {kind} {uid} is recorded here but is not here");
    }
}
