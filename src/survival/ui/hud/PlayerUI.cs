using System.Globalization;

namespace Thornvale;

/// <summary>
/// One player's layer of the interface, always shown: gold, the build-mode notice, the aiming cursor and the damage
/// and cold overlays. It binds the player's item panels each frame, opens the bag panel on the equipped bag, toggles
/// the crafting bar on the craft key, and is where every selection of that player is cancelled.
/// </summary>
public partial class PlayerUI : UIPanel
{
    /// <summary>Seconds between two flashes while health drains without a hit.</summary>
    const float FlashInterval = 3;

    /// <summary>Seconds a flash stays before it fades.</summary>
    const float FlashLength = 1;

    static readonly Registry<PlayerUI> ui_list = [];

    public int player_id;

    public Label? gold_value;
    public UIPanel? damage_fx;
    public UIPanel? cold_fx;
    public Label? build_mode_text;
    public Image? tps_cursor;

    public Action? onCancelSelection;

    /// <summary>Every item panel below the display.</summary>
    public ItemSlotPanel[] item_slot_panels = [];

    /// <summary>Seconds since the last flash started, less the interval; a drain flashes only above 0.</summary>
    public float damage_fx_timer;

    PlayerCharacterCombat? bound_combat;
    Routine? flash;
    Action<Vector3>? on_world_right_click;

    protected override void OnCreate()
    {
        base.OnCreate();
        ui_list.Add(this);
        item_slot_panels = [.. Owner.AllInChildren<ItemSlotPanel>(includeInactive: true)];
        build_mode_text?.Enabled = false;
        Show(true);
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (GetPlayer()?.Combat is { } combat)
        {
            bound_combat = combat;
            combat.onDamaged += DoDamageFX;
        }
        if (PlayerControlsMouse.Get() is { } mouse)
        {
            on_world_right_click = _ => CancelSelection();
            mouse.onRightClick += on_world_right_click;
        }
    }

    protected override void OnDestroy()
    {
        ui_list.Remove(this);
        if (bound_combat.Exists())
            bound_combat.onDamaged -= DoDamageFX;
        if (on_world_right_click != null && PlayerControlsMouse.Get() is { } mouse)
            mouse.onRightClick -= on_world_right_click;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        var player = GetPlayer();
        gold_value?.Text = (player?.Data.gold ?? 0).ToString(CultureInfo.InvariantCulture);

        foreach (var panel in item_slot_panels)
            if (panel.Exists())
                panel.InitPanel();

        damage_fx_timer += Clock.UnscaledDelta;
        build_mode_text?.Enabled = IsBuildMode();
        tps_cursor?.Enabled = TheCamera.Get().Exists() && TheCamera.Get().IsLocked();

        if (player != null && !player.IsDead())
        {
            if (player.Attributes?.IsDepletingHP() == true)
                DoDamageFXInterval();
            if (PlayerCharacterHeat.Get(player_id) is { } heat)
            {
                cold_fx?.SetVisible(heat.IsCold());
                if (damage_fx != null && heat.IsColdDamage())
                    DoDamageFXInterval();
            }
        }

        if (PlayerControls.Get(player_id)?.IsPressCraft() == true)
        {
            CraftPanel.Get(player_id)?.Toggle(false);
            ActionSelectorUI.Get(player_id)?.Hide(false);
            ActionSelector.Get(player_id)?.Hide(false);
        }

        if (player?.Inventory is { } pockets && BagPanel.Get(player_id) is { } bag_panel)
        {
            var bag = pockets.GetBestEquippedBag();
            if (bag?.GetItem() is { } definition)
                bag_panel.ShowBag(player, bag.uid, definition.bag_size);
            else
                bag_panel.HideBag();
        }
    }

    public static PlayerUI? Get(int player_id) => ui_list.ByPlayer(player_id, static each => each.player_id);

    /// <summary>The display of the first player character, or none.</summary>
    public static PlayerUI? GetFirst() => PlayerCharacter.GetFirst() is { } first ? Get(first.player_id) : null;

    public static Registry<PlayerUI> GetAll() => ui_list;

    public PlayerCharacter? GetPlayer() => PlayerCharacter.Get(player_id);

    /// <summary>Clears the player's item selections and closes its action menus.</summary>
    public void CancelSelection()
    {
        ItemSlotPanel.CancelSelectionAll();
        CraftPanel.Get(player_id)?.CancelSelection();
        CraftSubPanel.Get(player_id)?.CancelSelection();
        ActionSelectorUI.Get(player_id)?.Hide(false);
        ActionSelector.Get(player_id)?.Hide(false);
        onCancelSelection?.Invoke();
    }

    /// <summary>The craft button's handler.</summary>
    public void OnClickCraft()
    {
        CancelSelection();
        CraftPanel.Get(player_id)?.Toggle(false);
    }

    /// <summary>The selected slot of the first of this player's item panels that has one.</summary>
    public ItemSlot? GetSelectedSlot()
    {
        foreach (var panel in ItemSlotPanel.GetAll())
            if (panel.GetPlayer()?.player_id == player_id && panel.GetSelectedSlot() is { } slot)
                return slot;
        return null;
    }

    public ItemSlot? GetDragSlot()
    {
        foreach (var panel in ItemSlotPanel.GetAll())
            if (panel.GetPlayer()?.player_id == player_id && panel.GetDragSlot() is { } slot)
                return slot;
        return null;
    }

    /// <summary>The index of the selected slot of any item panel, or -1.</summary>
    public int GetSelectedSlotIndex() => ItemSlotPanel.GetSelectedSlotInAllPanels()?.index ?? -1;

    public InventoryData? GetSelectedSlotInventory() => ItemSlotPanel.GetSelectedSlotInAllPanels()?.GetInventory();

    public bool IsBuildMode() => GetPlayer()?.Crafting?.IsBuildMode() == true;

    /// <summary>A hit always flashes.</summary>
    public void DoDamageFX()
    {
        if (damage_fx != null)
            Flash();
    }

    /// <summary>Health that drains without a hit flashes at most once in a while.</summary>
    public void DoDamageFXInterval()
    {
        if (damage_fx != null && damage_fx_timer > 0)
            Flash();
    }

    // A new flash takes over from one still showing, so that the overlay stays up for a second after the last hit.
    void Flash()
    {
        flash?.Stop();
        flash = StartRoutine(DamageFlash());
    }

    IEnumerator<Wait> DamageFlash()
    {
        damage_fx_timer = -FlashInterval;
        damage_fx!.Show(false);
        yield return Wait.RealSeconds(FlashLength);
        damage_fx.Hide(false);
    }

    public static void ShowUI()
    {
        foreach (var display in ui_list)
            display.Show(false);
    }

    public static void HideUI()
    {
        foreach (var display in ui_list)
            display.Hide(false);
    }

    public static bool IsUIVisible() => ui_list.First()?.visible ?? false;
}
