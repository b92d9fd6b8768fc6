namespace Thornvale;

/// <summary>A mark over a world object on which the selected item can be used now, with the action's name.</summary>
public class ItemMergeFX : Component
{
    static ItemMergeFX? _instance;

    public SceneObject? icon_group;
    public SpriteRenderer? icon;
    public Label? title;

    /// <summary>The object it marks.</summary>
    public Selectable? target;

    public static ItemMergeFX? Get() => SceneSingleton.Live(_instance);

    protected override void OnCreate() => _instance = this;

    // The last mark made must not keep the object it marked, and the world around that, once its scene has gone.
    protected override void OnDestroy() => SceneSingleton.LetGo(ref _instance, this);

    // Its object switches it off while it is far away; a mark that stops looking must not stay up.
    protected override void OnDisable() => icon_group?.SetActive(false);

    protected override void OnFrame()
    {
        if (!target.Exists())
        {
            Owner.Destroy();
            return;
        }
        icon_group?.SetActive(false);
        if (!target.IsActive())
            return;
        Owner.Position = target.Owner.Position;
        FacesCamera.Face(Owner);

        if (ItemSlotPanel.GetSelectedSlotInAllPanels() is not { } slot || slot.GetItem() is not { } item)
            return;
        var action = item.FindMergeAction(target);
        if (action == null)
            return;
        foreach (var player in PlayerCharacter.GetAll())
            if (action.CanDoAction(player, slot, target))
            {
                icon?.Sprite = item.icon;
                title?.Text = action.title;
                icon_group?.SetActive(true);
            }
    }
}
