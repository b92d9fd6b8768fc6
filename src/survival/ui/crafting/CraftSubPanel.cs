/*
 * Lists the craftable recipes of one group in item cells and passes the chosen one to the player's
 * CraftInfoPanel. CraftPanel drives it through ShowCategory, which sets the group and calls Show,
 * and Show fills the cells through RefreshCraftPanel. Clicks go to OnClick, as does the focused
 * selection through RefreshPanel. Accepting crafts what the card shows, and cancelling hands the
 * focus back to CraftPanel.
 */
namespace Thornvale;

/// <summary>The recipes of one crafting category that the player may make, in their designed order.</summary>
public class CraftSubPanel : UISlotPanel
{
    static readonly Registry<CraftSubPanel> panel_list = [];

    /// <summary>Shows the category's title.</summary>
    public Label? title;

    /// <summary>Its flag "Visible" follows the panel.</summary>
    public Animator? animator;

    public PlayerUI? parent_ui;

    /// <summary>The recipe last opened by the keyboard selection.</summary>
    public UISlot? prev_slot;

    /// <summary>The shown category; none while hidden.</summary>
    public GroupData? current_category;

    protected override void OnCreate()
    {
        base.OnCreate();
        panel_list.Add(this);
        parent_ui = Owner.InParents<PlayerUI>();
        if (!Array.TrueForAll(slots, static slot => slot is ItemSlot))
            Log.Error("Every slot of a recipe list must be an item slot: " + Owner.Name);
        animator?.Set("Visible", visible);
    }

    protected override void OnStart()
    {
        base.OnStart();
        onClickSlot += OnClick;
        onPressAccept += OnAccept;
        onPressCancel += OnCancel;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        panel_list.Remove(this);
    }

    public override void RefreshPanel()
    {
        if (!focused)
            return;
        selection_index = Math.Clamp(selection_index, 0, Math.Max(0, CountActiveSlots() - 1));
        var card = GetInfoPanel();
        // OnClick closes the card when its recipe is chosen again, so it runs only for a new cell
        // or a hidden card. Crafting hides the card, and the next refresh with focus opens it
        // again for the same cell; the build mode test prevents that while something is being
        // placed.
        if (
            GetPlayer() is { } player
            && !player.Crafting!.IsBuildMode()
            && GetSelectSlot() is { } slot
            && (slot != prev_slot || card?.IsVisible() == false)
        )
        {
            OnClick(slot);
            prev_slot = slot;
        }
    }

    public void ShowCategory(GroupData group)
    {
        // Hide clears current_category, so it has to come before the assignment, and Show has to
        // come after it because RefreshCraftPanel reads the group.
        Hide(true);
        current_category = group;
        title?.Text = group.title;
        Show(false);
    }

    public override void Show(bool instant = false)
    {
        base.Show(instant);
        ShowAnim(true);
        RefreshCraftPanel();
    }

    public override void Hide(bool instant = false)
    {
        base.Hide(instant);
        current_category = null;
        GetInfoPanel()?.Hide(false);
        ShowAnim(false);
        if (instant)
            animator?.Reset();
    }

    public void ShowAnim(bool visible)
    {
        SetVisible(visible);
        animator?.Set("Visible", visible);
    }

    /// <summary>Lists the recipes again, as after one was learnt.</summary>
    public void RefreshCraftPanel()
    {
        // Cells are hidden before the early return, so without a category or a player the list
        // ends up empty rather than showing old recipes.
        foreach (var slot in slots)
            slot.Hide();
        if (current_category == null || !visible || GetPlayer() is not { } player)
            return;

        var recipes = CraftData.GetAllCraftableInGroup(player, current_category);
        // The lower craft_sort_order comes first and equal orders fall back to the title: Axe 2,
        // Bow 1, Arrow 2 become Bow, Arrow, Axe.
        recipes.Sort(
            static (a, b) =>
                a.craft_sort_order != b.craft_sort_order
                    ? a.craft_sort_order.CompareTo(b.craft_sort_order)
                    : string.Compare(a.title, b.title, StringComparison.CurrentCulture)
        );
        for (int i = 0; i < recipes.Count && i < slots.Length; i++)
        {
            var cell = (ItemSlot)slots[i];
            cell.SetSlot(recipes[i], 1, false);
            cell.AnimateGain();
        }
    }

    /// <summary>Choosing the shown recipe again closes its card.</summary>
    void OnClick(UISlot slot)
    {
        if (slot is not ItemSlot cell)
            return;
        foreach (var each in slots)
            ((ItemSlot)each).Unselect();
        if (GetInfoPanel() is not { } card)
            return;
        // An empty cell chosen while the card holds no recipe compares null with null and ends
        // here too.
        if (cell.GetCraftable() == card.GetData())
        {
            card.Hide(false);
            return;
        }
        parent_ui?.CancelSelection();
        ((ItemSlot)slots[slot.index]).Select();
        if (cell.GetCraftable() is { } recipe)
            card.ShowData(recipe);
    }

    /// <summary>
    /// OnClickCraft does nothing if the recipe cannot be made. If it entered build mode the focus
    /// is let go, and CraftPanel.RefreshPanel does not take it back until that mode ends.
    /// </summary>
    void OnAccept(UISlot slot)
    {
        GetInfoPanel()?.OnClickCraft();
        if (GetPlayer()?.Crafting?.IsBuildMode() == true)
            UnfocusAll();
    }

    void OnCancel(UISlot slot)
    {
        CancelSelection();
        GetInfoPanel()?.Hide(false);
        CraftPanel.Get(GetPlayerID())?.Focus();
    }

    /// <summary>
    /// Clears the marks and the card but keeps the category, so the list itself stays open.
    /// </summary>
    public void CancelSelection()
    {
        foreach (var slot in slots)
            if (slot is ItemSlot cell)
                cell.Unselect();
        GetInfoPanel()?.Hide(false);
    }

    public GroupData? GetCurrentCategory() => current_category;

    CraftInfoPanel? GetInfoPanel() => CraftInfoPanel.Get(GetPlayerID());

    public PlayerCharacter? GetPlayer() => parent_ui != null ? parent_ui.GetPlayer() : PlayerCharacter.GetFirst();

    public int GetPlayerID() => GetPlayer()?.player_id ?? 0;

    public static CraftSubPanel? Get(int player_id) =>
        panel_list.First(player_id, static (panel, id) => panel.GetPlayer()?.player_id == id);

    public static new Registry<CraftSubPanel> GetAll() => panel_list;
}
