/*
 * Points at, clicks and drags stacks in a headless game and reads which cells show a live title.
 * Cells picks out a panel's active item cells and Named reads the title of one, with null for no
 * name. Each test puts its own items in the pockets first, then moves the pointer and runs the
 * game briefly before reading, as the titles are brought up to date while the game runs.
 */
using Thornvale;

namespace Chatterpaws.Content.Tests;

/// <summary>
/// The pointer resting on a stack names it, in every panel of the fox's things alike: the pockets, the worn cells, the
/// worn backpack and the chest; and only the stack under the pointer is named, not the chosen one beside it as well.
/// </summary>
public sealed class CellNameTests : IDisposable
{
    readonly Headless game = ValleyVisit.FromPet();

    public void Dispose() => game.Dispose();

    static PlayerCharacter Fox => PlayerCharacter.GetFirst()!;

    [Fact]
    public void A_stack_is_named_while_the_pointer_rests_on_its_cell_in_every_panel_of_the_fox_s_things()
    {
        var pockets = Fox.Inventory!.InventoryData;
        pockets.AddItem(Wearables.Backpack.id, 1, Wearables.Backpack.durability, UniqueID.GenerateUniqueID());
        pockets.AddItem(Gathered.Berries.id, 3, Gathered.Berries.durability, UniqueID.GenerateUniqueID());
        pockets.AddItem(Gathered.Stone.id, 2, Gathered.Stone.durability, UniqueID.GenerateUniqueID());
        game.Run(0.3f);
        // Wearing the backpack fills a worn cell and brings up the backpack's own cells; the
        // berries and stone stay behind, so the pockets still hold something to name.
        Rounds.ChooseOnItem(
            game,
            Cells(InventoryPanel.Get(0)!).First(cell => cell.GetItem() == Wearables.Backpack),
            "Equip"
        );
        // The twigs go in only once the backpack is on and its panel is up, since BagData is taken
        // to be there on the next line.
        game.Until(() => BagPanel.Get(0)!.IsFullyVisible(), seconds: 2, what: "the backpack's cells show");
        Fox.Inventory.BagData!.AddItem(Gathered.Twigs.id, 2, Gathered.Twigs.durability, UniqueID.GenerateUniqueID());
        Rounds.OpenCampChest(game);
        game.Run(0.3f);

        // Faults are gathered and reported together, so one run shows each cell that failed and
        // not just the first.
        var unnamed = new List<string>();
        foreach (
            ItemSlotPanel panel in (ItemSlotPanel[])
                [InventoryPanel.Get(0)!, EquipPanel.Get(0)!, BagPanel.Get(0)!, StoragePanel.Get(0)!]
        )
        {
            var stacks = Cells(panel).Where(cell => cell.GetItem() != null).ToList();
            // An empty panel counts as a fault, because the loop over its stacks would otherwise
            // pass without checking anything.
            if (stacks.Count == 0)
                unnamed.Add($"the {panel.Owner.Name} holds nothing");
            foreach (var cell in stacks)
            {
                game.Point(cell.Owner.Require<UiRect>().OnScreen.Centre);
                game.Run(0.2f);
                if (Named(cell) != cell.GetItem()!.title)
                    unnamed.Add($"the {cell.GetItem()!.title} in the {panel.Owner.Name} is named \"{Named(cell)}\"");
            }
        }
        // Off the panels, no stack is named.
        game.Point(game.PixelOf(Fox.Owner.Position + new Vector3(1, 0, 1)));
        // Time for the last name to go before the pockets are read again.
        game.Run(0.2f);
        foreach (var cell in Cells(InventoryPanel.Get(0)!).Where(cell => Named(cell) != null))
            unnamed.Add($"the {cell.GetItem()!.title} in the pockets stays named with the pointer away");
        Assert.True(unnamed.Count == 0, string.Join("\n", unnamed));
    }

    [Fact]
    public void The_pointer_on_a_stack_beside_the_chosen_one_names_only_the_stack_under_it()
    {
        var pockets = Fox.Inventory!.InventoryData;
        // The slots are given outright, berries in 0 and stone in 1, so that cells[0] and cells[1]
        // below are known to be neighbours.
        pockets.AddItemAt(Gathered.Berries.id, 0, 3, Gathered.Berries.durability, UniqueID.GenerateUniqueID());
        pockets.AddItemAt(Gathered.Stone.id, 1, 2, Gathered.Stone.durability, UniqueID.GenerateUniqueID());
        game.Run(0.3f);
        var cells = Cells(InventoryPanel.Get(0)!);
        game.Click(cells[0].Owner);
        game.Run(0.3f);
        Assert.Equal(Gathered.Berries.title, Named(cells[0]));

        // The pointer moves without a click, so the berries remain the chosen stack while the
        // stone is the one pointed at. That tells naming by pointer apart from naming by choice.
        game.Point(cells[1].Owner.Require<UiRect>().OnScreen.Centre);
        game.Run(0.2f);
        Assert.Equal(Gathered.Stone.title, Named(cells[1]));
        Assert.Null(Named(cells[0]));

        // Back on the chosen stack, it is named again.
        game.Point(cells[0].Owner.Require<UiRect>().OnScreen.Centre);
        game.Run(0.2f);
        Assert.Equal(Gathered.Berries.title, Named(cells[0]));
        Assert.Null(Named(cells[1]));
    }

    /// <summary>
    /// Each text is both the case's name in the test report and the switch for its branch; anything
    /// but the first takes the dragging branch.
    /// </summary>
    public static TheoryData<string> Moves => ["chosen by a click", "dragged into the chest"];

    /// <summary>Once the stack has gone from under the pointer, by the pointer leaving or the stack moving, nothing is named.</summary>
    [Theory]
    [MemberData(nameof(Moves))]
    public void A_stack_s_name_goes_once_the_pointer_leaves_it_or_it_moves(string move)
    {
        var pockets = Fox.Inventory!.InventoryData;
        pockets.AddItemAt(Gathered.Fibre.id, 0, 2, Gathered.Fibre.durability, UniqueID.GenerateUniqueID());
        game.Run(0.3f);
        var cell = Cells(InventoryPanel.Get(0)!)[0];
        var pointed = cell.Owner.Require<UiRect>().OnScreen.Centre;
        if (move == "chosen by a click")
            game.Click(cell.Owner);
        else
        {
            var storage = Rounds.OpenCampChest(game);
            // An empty cell is the target, so the fibre is not dropped on another stack. First
            // throws if the chest has no room.
            pointed = Cells(storage).First(each => each.GetItem() == null).Owner.Require<UiRect>().OnScreen.Centre;
            game.Drag(cell.Owner.Require<UiRect>().OnScreen.Centre, pointed);
            game.Run(0.3f);
            // Without this a drag that failed would leave the stack in the pockets, and the test
            // would pass without a move having been tried.
            Assert.True(Cells(storage).Any(each => each.GetItem() == Gathered.Fibre), "the fibre was not dragged in");
        }
        game.Run(0.3f);
        // The pointer goes off the panels, onto the ground by the fox.
        game.Point(game.PixelOf(Fox.Owner.Position + new Vector3(1, 0, 1)));
        game.Run(0.5f);
        // Looks through the cells of all the panels, since after a drag the name could linger in
        // the pockets or in the chest. A cell emptied by the move is still read, hence the null
        // checks in the message.
        var named = ItemSlotPanel
            .GetAll()
            .SelectMany(Cells)
            .Where(each => Named(each) != null)
            .Select(each => $"{each.GetItem()?.title} in the {each.parent?.Owner.Name}");
        Assert.Empty(named);
    }

    /// <summary>
    /// Slots of other kinds and inactive cells are left out, so an index into the list matches the
    /// slot number only while the cells before it are active item cells.
    /// </summary>
    static List<ItemSlot> Cells(ItemSlotPanel panel) =>
        [.. panel.slots.OfType<ItemSlot>().Where(cell => cell.Owner.IsActive)];

    /// <summary>
    /// Null means no live title. A live title with empty text gives "", which the checks against
    /// null count as named.
    /// </summary>
    static string? Named(ItemSlot cell) => cell.title is { IsLive: true } title ? title.Text : null;
}
