using Chatterpaws.Content;
using static Thornvale.Definitions;

namespace Thornvale.Tests;

/// <summary>
/// The clearing with the whole interface over it in landscape, the world's action menu, a chest beside the fox, and
/// the things the fox carries in these tests, each with the icon of its own model.
/// </summary>
public static class Pack
{
    public static readonly Vector3 ChestAt = new(1.5f, 0, 1.5f);

    /// <summary>What twigs belong to, which strikes spark on.</summary>
    public static GroupData Kindling => Kinds.Fuel;

    /// <summary>Strikes sparks on kindling and on trees; its test gives it the actions, which nothing shipped has.</summary>
    public static ItemData Flint =>
        Define(ref field, () => Item("pack_flint", "Flint", Items.Star, ItemTemplates.Flower));

    /// <summary>Spoils, which nothing shipped does yet; its tests give it the actions they try.</summary>
    public static ItemData Berries =>
        Define(
            ref field,
            () =>
                Item(
                    "pack_berries",
                    "Berries",
                    Items.Berries,
                    ItemTemplates.Berries,
                    berries => (berries.durability_type, berries.durability) = (DurabilityType.Spoilage, 100)
                )
        );

    // The shipped things that the fox carries in these tests.
    public static ItemData Twigs => Gathered.Twigs;
    public static ItemData Log => Gathered.Log;
    public static ItemData Axe => Tools.StoneAxe;
    public static ItemData Hat => Wearables.StrawHat;
    public static ItemData Backpack => Wearables.Backpack;

    static ItemData Item(string id, string title, Func<Shape> model, Template lying, Action<ItemData>? more = null)
    {
        var item = new ItemData
        {
            id = id,
            title = title,
            icon = ModelIcons.Of(model),
            item_prefab = lying,
        };
        more?.Invoke(item);
        return item;
    }

    public static readonly Template Chest = new(
        "Chest",
        chest =>
        {
            chest.Child("Model").Show(Chatterpaws.Content.Camp.Chest);
            chest.Box(new(0.9f, 0.7f, 0.6f), new(0, 0.35f, 0));
            chest.Add(new UniqueID { unique_id = "chest" });
            chest.Add(new Selectable { use_range = 1.2f, actions = [new ActionStorage()] });
            chest.Add(new Storage { storage_size = 8 });
        }
    );

    /// <summary>The game in the clearing, at 1280×720 unless told otherwise, once the inventory bar has come up.</summary>
    public static Headless Start(
        Action<SceneObject>? more = null,
        (int Width, int Height)? screen = null,
        params Type[] folders
    )
    {
        var game = SurvivalScene.Start(
            scene =>
            {
                var assets = scene.Find("Managers")!.Require<TheData>().assets;
                assets.ui_canvas_mobile = SurvivalInterface.Root;
                assets.action_selector = ActionMenus.World;
                Chest.Spawn(ChestAt, Quaternion.Euler(0, 200, 0), scene);
                more?.Invoke(scene);
            },
            record: () => Screen.Resize(screen?.Width ?? 1280, screen?.Height ?? 720),
            unshipped: Folder(DefinitionFolders.Items, [typeof(Pack), .. folders])
        );
        game.Until(() => InventoryPanel.Get(0)?.CountActiveSlots() > 0, what: "the inventory bar shows its cells");
        // Cells that have just come on start listening to the pointer on the frames after.
        game.Run(0.2f);
        return game;
    }

    public static InventoryData Pockets => InventoryData.Get(InventoryType.Inventory, 0);

    public static InventoryData Worn => InventoryData.GetEquip(InventoryType.Equipment, 0);

    public static InventoryPanel Bar => InventoryPanel.Get(0)!;

    public static EquipPanel Clothes => EquipPanel.Get(0)!;

    public static ItemSlot Cell(this ItemSlotPanel panel, int index) => panel.GetSlotByIndex(index)!;

    /// <summary>Puts a stack in a slot of a record, and waits for the panels to show it.</summary>
    public static void Put(
        this Headless game,
        InventoryData inventory,
        int slot,
        ItemData item,
        int quantity = 1,
        float? durability = null
    )
    {
        inventory.AddItemAt(item.id, slot, quantity, durability ?? item.durability, UniqueID.GenerateUniqueID());
        game.Run(0.15f);
    }
}
