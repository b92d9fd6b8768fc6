namespace Thornvale;

/// <summary>
/// The card of one recipe: what it makes, what it costs (each cost tinted red while the player lacks it) and the
/// button that makes it. It re-reads the inventory while open, so the tints and the button follow the pockets.
/// </summary>
public class CraftInfoPanel : UIPanel
{
    /// <summary>Seconds between two readings of the inventory while open.</summary>
    const float RefreshInterval = 0.5f;

    const int Lacking = 2;

    static readonly Registry<CraftInfoPanel> panel_list = [];

    /// <summary>Shows what the recipe makes.</summary>
    public ItemSlot? slot;

    public Label? title;
    public Label? desc;

    /// <summary>Interactable only while the recipe can be made.</summary>
    public Button? craft_btn;

    /// <summary>One per ingredient, filler group, earlier craft and nearby station, in that order.</summary>
    public ItemSlot[] craft_slots = [];

    public PlayerUI? parent_ui;

    /// <summary>The shown recipe; none while hidden.</summary>
    public CraftData? data;

    public float update_timer;

    protected override void OnCreate()
    {
        base.OnCreate();
        panel_list.Add(this);
        parent_ui = Owner.InParents<PlayerUI>();
        if (parent_ui == null)
            Log.Error("Warning: Missing PlayerUI script as parent of " + Owner.Name);
    }

    protected override void OnStart()
    {
        base.OnStart();
        craft_btn?.Clicked += OnClickCraft;
    }

    protected override void OnDestroy() => panel_list.Remove(this);

    protected override void OnFrame()
    {
        base.OnFrame();
        update_timer += Clock.UnscaledDelta;
        if (visible && data != null && update_timer > RefreshInterval)
        {
            update_timer = 0;
            RefreshPanel();
        }
    }

    public void ShowData(CraftData item)
    {
        data = item;
        RefreshPanel();
        slot?.AnimateGain();
        Show(false);
    }

    public void RefreshPanel()
    {
        if (data == null)
            return;
        var player = GetPlayer();
        slot?.SetSlot(data, data.craft_quantity, true);
        title?.Text = data.title;
        desc?.Text = data.desc;

        foreach (var cell in craft_slots)
            cell.Hide();
        var cost = data.GetCraftCost();
        var inventory = player?.Inventory;
        var crafting = player?.Crafting;
        int k = 0;
        foreach (var (item, quantity) in cost.craft_items)
            Show(k++, cell => cell.SetSlot(item, quantity, false), inventory?.HasItem(item, quantity) == true);
        foreach (var (group, quantity) in cost.craft_fillers)
            Show(
                k++,
                cell => cell.SetSlotCustom(group.icon, group.title, quantity, false),
                inventory?.HasItemInGroup(group, quantity) == true
            );
        foreach (var (recipe, quantity) in cost.craft_requirements)
            Show(
                k++,
                cell => cell.SetSlot(recipe, quantity, false),
                crafting != null && crafting.CountRequirements(recipe) >= quantity
            );
        if (cost.craft_near is { } near)
            Show(
                k,
                cell => cell.SetSlotCustom(near.icon, near.title, 1, false),
                player != null && (player.IsNearGroup(near) || inventory?.EquipData.CountItemInGroup(near) > 0)
            );

        craft_btn?.Interactable = crafting?.CanCraft(data, false) == true;
    }

    // Cells past the last are skipped, but every cost entry still counts.
    void Show(int k, Action<ItemSlot> fill, bool owned)
    {
        if (k >= craft_slots.Length)
            return;
        var cell = craft_slots[k];
        fill(cell);
        cell.SetFilter(owned ? 0 : Lacking);
        cell.ShowTitle();
    }

    /// <summary>The craft button: makes the recipe, or enters build mode for what is placed.</summary>
    public void OnClickCraft()
    {
        if (GetPlayer()?.Crafting is not { } crafting || !crafting.CanCraft(data, false))
            return;
        crafting.StartCraftingOrBuilding(data!);
        craft_btn?.Interactable = false;
        Hide(false);
    }

    public override void Hide(bool instant = false)
    {
        base.Hide(instant);
        data = null;
    }

    public CraftData? GetData() => data;

    public PlayerUI? GetParentUI() => parent_ui;

    public PlayerCharacter? GetPlayer() => parent_ui != null ? parent_ui.GetPlayer() : PlayerCharacter.GetFirst();

    public int GetPlayerID() => GetPlayer()?.player_id ?? 0;

    public static CraftInfoPanel? Get(int player_id) =>
        panel_list.First(player_id, static (panel, id) => panel.GetPlayer()?.player_id == id);

    public static Registry<CraftInfoPanel> GetAll() => panel_list;
}
