/*
 * Sets up the cooking pot that the mixing tests use: two fruits, two recipes that overlap on
 * purpose, and a pot that tries them in order. Start spawns the pot into the scene, OpenPot taps
 * it and waits for its panel, and Contents gives the stored items under the pot's id. The tests
 * open the pot before they fill it or read its contents.
 */
using Chatterpaws.Content;
using static Thornvale.Definitions;

namespace Thornvale.Tests;

/// <summary>The clearing with the whole interface and a cooking pot beside the fox, which makes jam from fruit.</summary>
public static class Kitchen
{
    public static readonly Vector3 PotAt = new(1.2f, 0, 0);

    /// <summary>
    /// The jam's filler asks for this group and not for an item, so either fruit will do.
    /// </summary>
    public static readonly GroupData Fruit = new() { group_id = "kitchen_fruit", title = "Fruit" };

    public static ItemData Cherry => Define(ref field, () => Food("kitchen_cherry", "Cherry", Items.Berries, Fruit));

    public static ItemData Plum => Define(ref field, () => Food("kitchen_plum", "Plum", Items.Apple, Fruit));

    /// <summary>Two cherries and one more fruit of any kind.</summary>
    public static ItemData Jam =>
        Define(
            ref field,
            () =>
            {
                // Given no groups, so jam is no fruit. Three cherries are enough for it: two as
                // the named items and the third as the filler.
                var jam = Food("kitchen_jam", "Jam", Items.Honey);
                (jam.craft_items, jam.craft_fillers) = ([Cherry, Cherry], [Fruit]);
                return jam;
            }
        );

    /// <summary>Matches whatever matches the jam too.</summary>
    public static ItemData Compote =>
        Define(
            ref field,
            () =>
            {
                var compote = Food("kitchen_compote", "Compote", Items.Apple);
                // A single cherry is enough, so a cherry and a plum make compote, while two
                // cherries and a plum match both recipes.
                compote.craft_items = [Cherry];
                return compote;
            }
        );

    static ItemData Food(string id, string title, Func<Shape> model, params GroupData[] groups) =>
        new()
        {
            id = id,
            title = title,
            icon = ModelIcons.Of(model),
            groups = groups,
        };

    public static Template Pot(bool clear_on_mix = false) =>
        new(
            "Pot",
            pot =>
            {
                pot.Child("Model").Show(Chatterpaws.Content.Camp.Chest);
                pot.Box(new(0.6f, 0.5f, 0.6f), new(0, 0.25f, 0));
                // Contents finds the pot's storage by this id, so the two must stay the same.
                pot.Add(new UniqueID { unique_id = "pot" });
                pot.Add(new Selectable { use_range = 1.2f });
                // The order counts: the first match wins, and with the compote in front the jam
                // could never be made.
                pot.Add(new MixingPot { recipes = [Jam, Compote], clear_on_mix = clear_on_mix });
            }
        );

    public static Headless Start(bool clear_on_mix = false) =>
        Pack.Start(scene => Pot(clear_on_mix).Spawn(PotAt, Quaternion.Identity, scene), folders: typeof(Kitchen));

    /// <summary>
    /// Looked up at each use, so that after a load it gives the record now in force.
    /// </summary>
    public static InventoryData Contents => InventoryData.Get(InventoryType.Storage, "pot")!;

    public static MixingPanel Panel => MixingPanel.Get()!;

    public static void OpenPot(this Headless game)
    {
        // Aims at 0.3 above the ground, inside the pot's box, which is 0.5 high.
        game.Tap(PotAt + new Vector3(0, 0.3f, 0));
        game.Until(() => Panel.IsFullyVisible(), seconds: 4, what: "the pot opens");
        game.Run(0.2f);
    }
}
