/*
 * Builds each item and plant through Define, which keeps it in the property's own field, so tests
 * can compare the very instances that the game has loaded. Items gathers this class's items as a
 * resource folder, and Start hands it to Headless.
 */
using static Thornvale.Definitions;

namespace Thornvale.Tests;

/// <summary>
/// A few definitions that name each other forwards and in cycles, with a recipe of fillers and food that spoils, which
/// nothing shipped has; and a game that has loaded them beside the shipped ones.
/// </summary>
public static class Pantry
{
    /// <summary>
    /// The groups stand above Items because static fields are set in order, and the definitions in
    /// that folder refer to them.
    /// </summary>
    public static readonly GroupData Food = new() { group_id = "food" };
    public static readonly GroupData Tools = new() { group_id = "tools" };

    public static ItemData Soup =>
        Define(
            ref field,
            () =>
                new()
                {
                    id = "soup",
                    groups = [Food],
                    craftable = true,
                    craft_items = [Seed, Bowl, Seed, Seed],
                    craft_fillers = [Food, Food],
                    durability_type = DurabilityType.Spoilage,
                    durability = 10,
                    container_data = Bowl,
                }
        );

    /// <summary>
    /// Belongs to no group, so it neither fills a recipe's place for food nor fits a merge target.
    /// </summary>
    public static ItemData Bowl => Define(ref field, () => new() { id = "bowl", durability = 7 });

    public static ItemData Seed =>
        Define(
            ref field,
            () =>
                new()
                {
                    id = "seed",
                    groups = [Food],
                    plant_data = Carrot,
                }
        );

    public static PlantData Carrot =>
        Define(
            ref field,
            () =>
                new()
                {
                    id = "pantry_carrot",
                    groups = [Food],
                    craftable = true,
                    craft_quantity = 0,
                    craft_items = [Seed],
                }
        );

    public static readonly ResourceFolder Items = Folder(DefinitionFolders.Items, typeof(Pantry));

    /// <summary>
    /// Replaces any BeforeFirstScene and Unshipped in the given setup and keeps the rest. The
    /// folders in more come after Items, so Items wins a repeated id.
    /// </summary>
    public static Headless Start(Setup? setup = null, params ResourceFolder[] more) =>
        Headless.Start(
            scene => scene.Child("Managers").Add(new TheData()),
            setup: (setup ?? new()) with
            {
                BeforeFirstScene = () => PlayerData.NewGame("test"),
                Unshipped = [Items, .. more],
            }
        );
}
