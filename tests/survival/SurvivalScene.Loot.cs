using Chatterpaws.Content;

namespace Thornvale.Tests;

// What the clearing's objects drop, and the items that players carry in its tests.
public static partial class SurvivalScene
{
    public static readonly ResourceFolder Loot = Definitions.Folder(DefinitionFolders.Items, typeof(SurvivalScene));

    public static ItemData Log =>
        Definitions.Define(
            ref field,
            () =>
                new()
                {
                    id = "log",
                    title = "Log",
                    item_prefab = LogItem,
                }
        );

    public static readonly Template LogItem = new(
        "Log",
        log =>
        {
            log.Child("Model").Show(Items.Log);
            log.Box(new(0.8f, 0.35f, 0.35f), new(0, 0.18f, 0));
            log.Add(new UniqueID());
            log.Add(new Selectable { use_range = 1 });
            log.Add(new Item());
        }
    );

    /// <summary>The lying items of a definition, nearest the point first.</summary>
    public static List<Item> ItemsOf(ItemData data, Vector3 near) =>
        [.. Item.GetAllOf(data).OrderBy(item => Vector3.Distance(item.Owner.Position, near))];
}
