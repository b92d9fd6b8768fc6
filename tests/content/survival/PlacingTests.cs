/*
 * Runs one theory case for each item whose menu has a build or plant action, in a game started
 * afresh for the case. The item is gained and its action chosen from its inventory cell, which
 * starts build mode with a ghost. The pointer then hovers over spots round the fox until the ghost
 * can stand, and Space puts it down there. The ghost reference taken in build mode is kept to the
 * end, so the checks before and after the key concern the same object.
 */
using Thornvale;

namespace Chatterpaws.Content.Tests;

/// <summary>What an item puts down shows its ghost under a hovering pointer, and a key puts it down there.</summary>
public sealed class PlacingTests : IDisposable
{
    readonly Headless game = ValleyVisit.FromPet();

    public void Dispose() => game.Dispose();

    static PlayerCharacter Fox => PlayerCharacter.GetFirst()!;

    /// <summary>Every item whose menu puts something down, by its id.</summary>
    public static TheoryData<string> Placed =>
        [
            .. SurvivalDefinitions
                .Folders.Where(folder => folder.Path == DefinitionFolders.Items)
                .SelectMany(folder => folder.List())
                .Select(each => each.Load())
                .OfType<ItemData>()
                .Where(each => each.actions.Any(action => action is ActionBuild or ActionPlant))
                .Select(each => each.id)
                .Distinct(),
        ];

    static bool Shown(Buildable ghost) => ghost.Owner.AllInChildren<MeshRenderer>().Any(each => each.IsLive);

    [Theory]
    [MemberData(nameof(Placed))]
    public void What_an_item_puts_down_shows_under_the_hovering_pointer_and_a_key_puts_it_there(string id)
    {
        var item = ItemData.GetAll().Single(each => each.id == id);
        var place = item.actions.First(action => action is ActionBuild or ActionPlant);
        var pockets = InventoryData.Get(InventoryType.Inventory, 0);
        // Counted before the item is gained, so the closing check proves that putting it down used
        // up exactly the one added: 0 becomes 1, then 0 again.
        int had = pockets.CountItem(item.id);
        Fox.Inventory!.GainItem(item, 1);
        game.Run(0.3f);
        var cell = InventoryPanel.Get(0)!.slots.OfType<ItemSlot>().First(slot => slot.GetItem() == item);
        Rounds.ChooseOnItem(game, cell, place.title);
        var crafting = Fox.Crafting!;
        game.Until(() => crafting.IsBuildMode(), seconds: 2, what: $"the {item.title}'s ghost follows the pointer");
        var ghost = crafting.current_buildable!;

        // Aimed at clear ground round the fox with no button held, and left there a while.
        var spots =
            from far in (float[])[2.5f, 3.5f, 5]
            from turn in Enumerable.Range(0, 8)
            let spot = Fox.Owner.Position.XZ + new Vector2(MathF.Sin(turn * 0.785f), -MathF.Cos(turn * 0.785f)) * far
            select Valley.OnGround(spot);
        // Up to 24 spots are tried, the nearest ring first, at steps of about 45 degrees: turn 2
        // at 2.5 lies about (2.5, 0) from the fox.
        Vector3 aimed = default;
        bool stands = false;
        foreach (var spot in spots.Where(spot => Selectable.GetNearest(spot, 2f) == null))
        {
            game.Point(game.PixelOf(aimed = spot));
            game.Run(0.8f);
            // The assignment is deliberate: it keeps the answer for the assertion below, while
            // aimed keeps the spot that gave it.
            if (stands = ghost.CheckIfCanBuild())
                break;
        }
        Assert.True(stands, $"the {item.title} can stand nowhere round {Fox.Owner.Position}");
        Assert.True(Shown(ghost), $"the {item.title}'s ghost is not drawn under the hovering pointer");
        // Read before the key is pressed, as the reference for both the pointer and the final
        // position.
        var shown = ghost.Owner.Position;
        Assert.True(
            (shown - aimed).Flat.Length() < 0.75f,
            $"the {item.title}'s ghost stands at {shown}, not under the pointer at {aimed}"
        );

        game.Press(Key.Space);
        game.Until(
            () => !crafting.IsBuildMode() && !crafting.IsCrafting(),
            seconds: 10,
            what: $"the {item.title} is put down"
        );
        var put = ghost.Owner.Position;
        Assert.True(ghost.Exists() && !ghost.IsBuilding(), $"the {item.title}'s ghost was not made real");
        Assert.True(
            (put - shown).Flat.Length() < 0.1f,
            $"the {item.title}'s ghost stood at {shown}, it was put down at {put}"
        );
        Assert.True(Shown(ghost), $"the {item.title} put down is not drawn");
        Assert.Equal(had, pockets.CountItem(item.id));
    }
}
