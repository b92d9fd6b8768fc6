/*
 * Checks the rules for wearing items and for the meshes that show them. The first class puts
 * stacks straight into Main and Equip, calls one Inventory operation and reads the slots back,
 * often as the text made by Slots. The second steps the game so that meshes follow the records,
 * then looks at where they hang and when they go. Item data such as Hat and Axe is changed in
 * place by some tests, which restore it at the end.
 */
using static Thornvale.Tests.Satchel;

namespace Thornvale.Tests;

public sealed class EquipmentTests : IDisposable
{
    readonly Headless game = Satchel.Start();

    public void Dispose() => game.Dispose();

    static InventoryData Main => Inventory.InventoryData;

    static InventoryData Equip => Inventory.EquipData;

    [Fact]
    public void A_second_axe_exchanges_places_with_the_first_and_a_stack_of_hats_only_fills_a_free_head()
    {
        Equip.EquipItem(EquipSlot.Hand, "axe", 1, "old");
        Main.AddItemAt("axe", 3, 1, 3, "new");

        Inventory.EquipItem(3);
        // The displaced axe lands in the very slot the new one came from.
        Assert.Equal(("new", "old"), (Equip.GetEquippedItem(EquipSlot.Hand)!.uid, Main.GetItem(3)!.uid));

        Main.AddItemAt("hat", 5, 2, 5, "hats");
        Equip.EquipItem(EquipSlot.Head, "hat", 2, "worn");
        Inventory.EquipItem(5);
        // Exchanging would need a slot for the worn hat while the rest of the stack still fills
        // slot 5, so the order is refused and both hats stay.
        Assert.Equal(("worn", 2), (Equip.GetEquippedItem(EquipSlot.Head)!.uid, Main.GetItem(5)!.quantity));

        Equip.UnequipItem(EquipSlot.Head);
        Inventory.EquipItem(5);
        var worn = Equip.GetEquippedItem(EquipSlot.Head)!;
        Assert.Equal((1, "hats"), (Main.GetItem(5)!.quantity, Main.GetItem(5)!.uid));
        // The stack keeps its uid, and the single hat taken from it gets a new one.
        Assert.NotEqual("hats", worn.uid);
        Assert.False(string.IsNullOrEmpty(worn.uid));
    }

    [Fact]
    public void One_hat_from_a_stack_keeps_an_identity_of_its_own_when_both_are_dropped()
    {
        Main.AddItemAt("hat", 0, 2, 5, "hats");
        Inventory.EquipItem(0);
        Inventory.UnequipItemTo(EquipSlot.Head, 1);

        Inventory.DropItem(0);
        Inventory.DropItem(1);

        // Dropped items are recorded by uid. If both hats shared one, the second record would
        // replace the first and the sum would be 1.
        Assert.Equal(2, PlayerData.Get().dropped_items.Values.Sum(each => each.quantity));
        Assert.Equal(2, Item.GetAllOf(Hat).Sum(each => each.quantity));
    }

    /// <summary>
    /// With a limit of 5 the worn hat joins the stack, 1 + 1 = 2, and the head is bare. With a
    /// limit of 1 the stack is already full, so the hat stays worn; 20 is the Head slot's number in
    /// the text from Slots.
    /// </summary>
    [Theory]
    [InlineData(5, "0:hat×2", "")]
    [InlineData(1, "0:hat×1", "20:hat×1")]
    public void Unequipping_onto_a_like_stack_below_its_limit_adds_the_worn_unit(int limit, string main, string equip)
    {
        Hat.inventory_max = limit;
        Main.AddItemAt("hat", 0, 1, 5, "stack");
        Equip.EquipItem(EquipSlot.Head, "hat", 4, "worn");

        Inventory.UnequipItemTo(EquipSlot.Head, 0);

        Assert.Equal(main, Slots(Main));
        Assert.Equal(equip, Slots(Equip));
        // The limit belongs to the item data and not to this test's inventories, so it is put
        // back.
        Hat.inventory_max = 5;
    }

    [Fact]
    public void A_bag_stays_worn_when_nothing_but_itself_has_room()
    {
        Main.size = 1;
        Main.AddItem("stick", 20, 0, "full");
        Equip.EquipItem(EquipSlot.Backpack, "pouch", 0, "pouch");
        Inventory.BagData!.size = 4;

        // The pockets' only slot is full and the only free slots are inside the pouch, where it
        // cannot go, so the order must leave it worn.
        Inventory.UnequipItem(EquipSlot.Backpack);

        Assert.True(Equip.HasEquippedItem(EquipSlot.Backpack));
        Assert.Empty(Inventory.BagData!.items);
    }

    [Fact]
    public void A_bag_is_never_exchanged_into_itself()
    {
        Equip.EquipItem(EquipSlot.Backpack, "pouch", 0, "pouch");
        var pouch = Inventory.BagData!;
        pouch.AddItemAt("pack", 2, 1, 0, "pack");

        // Exchanging with the pack would put the pouch into its own slot 2, and the next call aims
        // it at its own slot 3. Either would leave the bag and its contents out of reach.
        Inventory.EquipItemTo(pouch, 2, EquipSlot.Backpack);
        Inventory.UnequipItemTo(pouch, EquipSlot.Backpack, 3);

        Assert.Equal("pouch", Equip.GetEquippedItem(EquipSlot.Backpack)!.uid);
        Assert.Equal("2:pack×1", Slots(pouch));

        Main.AddItemAt("pack", 0, 1, 0, "pack2");
        // The same exchange is allowed once the other bag lies in the pockets, outside the worn
        // one.
        Inventory.EquipItem(0);
        Assert.Equal(("pack2", "pouch"), (Equip.GetEquippedItem(EquipSlot.Backpack)!.uid, Main.GetItem(0)!.uid));
    }

    /// <summary>
    /// The pack beats the pouch from either slot, so size decides first. Pack and trunk tie, and
    /// the one in the Backpack slot wins over the one in the Accessory slot.
    /// </summary>
    [Theory]
    [InlineData("pouch", "pack", "pack")]
    [InlineData("pack", "trunk", "pack")]
    [InlineData("pack", "pouch", "pack")]
    public void The_bag_in_use_is_the_largest_and_of_equals_the_first(string first, string second, string used)
    {
        Equip.EquipItem(EquipSlot.Backpack, first, 0, first);
        Equip.EquipItem(EquipSlot.Accessory, second, 0, second);

        Assert.Equal(used, Inventory.GetBestEquippedBag()!.uid);
        Assert.Equal(used, Inventory.BagData!.uid);
        Assert.Equal(2, Inventory.GetAllEquippedBags().Count);
    }

    [Fact]
    public void An_axe_wears_out_by_its_strikes_and_a_hat_by_the_hits_taken()
    {
        Equip.EquipItem(EquipSlot.Hand, "axe", 3, "axe");
        Equip.EquipItem(EquipSlot.Head, "hat", 5, "hat");

        for (int strike = 0; strike < 3; strike++)
            Inventory.UpdateAllEquippedItemsDurability(true, -1);
        // True stands for a strike made and false for a hit taken. Three strikes bring the axe
        // from 3 to 0 and it is gone after the step; the hat loses only the one point, 5 to 4.
        Inventory.UpdateAllEquippedItemsDurability(false, -1);
        game.Step();

        Assert.Equal("20:hat×1", Slots(Equip));
        Assert.Equal(4, Equip.GetEquippedItem(EquipSlot.Head)!.durability);
    }

    [Fact]
    public void Removing_a_worn_item_leaves_its_container_worn()
    {
        Axe.container_data = Pickaxe;
        Equip.EquipItem(EquipSlot.Hand, "axe", 3, "axe");

        Inventory.RemoveEquipItem(EquipSlot.Hand);

        // The container takes the emptied slot, so removing the item does not leave the hand bare.
        Assert.Equal("pickaxe", Equip.GetEquippedItem(EquipSlot.Hand)!.item_id);
        Axe.container_data = null;
    }
}

public sealed class EquippedMeshTests : IDisposable
{
    readonly Headless game = Satchel.Start();

    public void Dispose() => game.Dispose();

    static InventoryData Equip => Inventory.EquipData;

    [Fact]
    public void Worn_items_show_at_their_attachment_points_one_mesh_for_each_item()
    {
        Equip.EquipItem(EquipSlot.Hand, "axe", 3, "a");
        Equip.EquipItem(EquipSlot.Head, "hat", 5, "h1");
        Equip.EquipItem(EquipSlot.Accessory, "hat", 5, "h2");
        game.Step(2);

        var axe = Inventory.GetEquippedWeaponMesh()!;
        Assert.Equal(EquipSlot.Hand, axe.target!.slot);
        Assert.True(Vector3.Distance(axe.target.Owner.Position, axe.Owner.Position) < 0.001f);
        var hat = Inventory.GetEquippedItemMesh(EquipSlot.Accessory)!;
        // Meshes are kept by item id, not by uid, so the two hats share one, and it hangs at the
        // head.
        Assert.Same(hat, Inventory.GetEquippedItemMesh(EquipSlot.Head));
        Assert.Equal(EquipSlot.Head, hat.target!.slot);

        Equip.UnequipItem(EquipSlot.Head);
        game.Step();
        // The accessory hat still needs the shared mesh, so it goes only when the last hat is
        // taken off.
        Assert.True(hat.Exists());
        Equip.UnequipItem(EquipSlot.Accessory);
        game.Step(2);
        Assert.False(hat.Exists());
        Assert.Equal(["axe"], Inventory.equipped_items.Keys);
    }

    /// <summary>
    /// Sides match when they are equal or when either is Default: a Default request finds the right
    /// hand, and a Right request finds the head's single point. Left finds nothing, as the hand has
    /// only a right point.
    /// </summary>
    [Theory]
    [InlineData(EquipSlot.Hand, EquipSide.Right, "EquipHandRight")]
    [InlineData(EquipSlot.Hand, EquipSide.Default, "EquipHandRight")]
    [InlineData(EquipSlot.Hand, EquipSide.Left, null)]
    [InlineData(EquipSlot.Head, EquipSide.Right, "EquipHeadDefault")]
    [InlineData(EquipSlot.Feet, EquipSide.Right, "EquipFeetRight")]
    [InlineData(EquipSlot.None, EquipSide.Default, null)]
    public void An_attachment_of_the_default_side_takes_either_side(EquipSlot slot, EquipSide side, string? found) =>
        Assert.Equal(found, Inventory.GetEquipAttachment(slot, side)?.Owner.Name);

    [Fact]
    public void A_mesh_whose_point_is_gone_goes_too_and_an_item_without_a_mesh_shows_nothing()
    {
        Equip.EquipItem(EquipSlot.Backpack, "pouch", 0, "p");
        Equip.EquipItem(EquipSlot.Body, "stick", 0, "s");
        game.Step();
        var pack = Inventory.GetEquippedItemMesh(EquipSlot.Backpack)!;
        Assert.Null(Inventory.GetEquippedItemMesh(EquipSlot.Body));
        // An item without a mesh still has its entry by id, so a key here does not promise a mesh
        // to look up.
        Assert.True(Inventory.equipped_items.ContainsKey("stick"));

        pack.target!.Owner.Destroy();
        game.Step(2);
        Assert.False(pack.Exists());
        // The pouch was never taken off: losing the attachment point alone removes its mesh.
        Assert.Null(Inventory.GetEquippedItemMesh(EquipSlot.Backpack));
    }
}
