namespace Thornvale;

/// <summary>
/// An object that the player can point at and use: it carries the object's actions and groups, runs the use decision
/// when the player reaches it, and tells the object's other components through its events.
/// </summary>
public partial class Selectable : Component
{
    // The extra distance at which a surface to tap on loses to an object of its own, in units.
    const float SurfacePenaltyAuto = 2;
    const float SurfacePenaltyGroup = 1;

    // How far from the player the menu of a surface is asked, at most, in units.
    const float MenuBeside = 0.8f;

    static readonly Registry<Selectable> selectable_list = [];
    static readonly HashSet<Selectable> active_list = [];
    static SceneObject? fx_parent;

    // The merge mark sleeps while this object is switched off by its distance, so that far objects cost no frame.
    ItemMergeFX? merge_mark;

    public SelectableType type = SelectableType.Interact;

    /// <summary>How near the player's goal must come to its interaction point to use it, in units.</summary>
    public float use_range = 2;

    /// <summary>In menu order.</summary>
    public SAction[] actions = [];

    /// <summary>The groups it belongs to from the start.</summary>
    public GroupData[] groups = [];

    /// <summary>How near the camera it must be to keep running, in units, before the game's distance multiplier.</summary>
    public float active_range = 40;

    /// <summary>When far from the camera, keep the object and its other components running.</summary>
    public bool always_run_scripts;

    /// <summary>Shown while the pointer is over the object.</summary>
    public SceneObject? outline;

    /// <summary>Build the outline at start from the object's meshes, in <see cref="outline_material"/>.</summary>
    public bool generate_outline;
    public Material? outline_material;

    /// <summary>Never switched off by distance.</summary>
    public bool dont_optimize;

    public Action? onSelect;
    public Action<PlayerCharacter>? onUse;

    /// <summary>Raised as soon as the destruction is asked for, whatever its delay.</summary>
    public Action? onDestroy;

    Collider[] colliders = [];
    Destructible? destruct;
    Character? character;
    bool is_item;
    UniqueID? unique_id;
    SceneObject transf = null!;
    bool is_hovered;
    bool is_active = true;
    Component[] scripts = [];
    readonly List<GroupData> active_groups = [];

    protected override void OnCreate()
    {
        transf = Owner;
        destruct = Owner.Get<Destructible>();
        character = Owner.Get<Character>();
        is_item = Owner.Get<Item>() != null;
        unique_id = Owner.Get<UniqueID>();
        colliders = [.. Owner.AllInChildren<Collider>()];

        selectable_list.Add(this);
        active_list.Add(this);
        is_active = true;

        scripts = [.. Owner.Components.Where(IsScript)];
        active_groups.AddRange(groups);
    }

    protected override void OnStart()
    {
        GenerateOutline();
        if (groups.Length > 0 && TheData.Get()?.assets.item_merge_fx is { } merge_fx)
        {
            if (!fx_parent.Exists())
                fx_parent = new SceneObject("FX");
            var fx = merge_fx.Place(fx_parent, made => made.Position = transf.Position);
            merge_mark = fx.Get<ItemMergeFX>();
            merge_mark?.target = this;
            merge_mark?.Enabled = is_active;
        }
    }

    protected override void OnFrame()
    {
        if (outline.Exists() && outline.ActiveSelf != is_hovered)
            outline.SetActive(is_hovered);
        is_hovered = PlayerControlsMouse.Get()?.IsInRaycast(this) == true;
    }

    protected override void OnDestroy()
    {
        selectable_list.Remove(this);
        active_list.Remove(this);
        // The marks' holder goes with the scene, whose last selectable this may be.
        if (selectable_list.Count == 0)
            fx_parent = null;
        // A sleeping mark would never see that its object is gone.
        if (merge_mark.Exists())
            merge_mark.Owner.Destroy();
    }

    /// <summary>
    /// The player has reached <paramref name="pos"/>: a merge of the held item, else an automatic action, else the one
    /// thing that can be done there, else the menu of what can; with <paramref name="firstAction"/> the first action
    /// that can be done instead of the menu. A merge is all the tap does; the object's own use (taking from it, opening
    /// it, climbing it) waits for a tap with nothing held.
    /// </summary>
    public void Use(PlayerCharacter character, Vector3 pos, bool firstAction = false)
    {
        if (!Enabled)
            return;

        var ui = PlayerUI.Get(character.player_id);
        var slot = ui?.GetSelectedSlot();
        var merge = slot?.GetItem()?.FindMergeAction(this);
        var auto = FindAutoAction(character);

        if (merge != null && merge.CanDoAction(character, slot!, this))
        {
            merge.DoAction(character, slot!, this);
            ui?.CancelSelection();
            return;
        }
        if (auto != null && auto.CanDoAction(character, this))
            auto.DoAction(character, this);
        else if ((firstAction ? FirstDoable(character) : OnlyDoable(character)) is { } first)
        {
            // The walk that brought the player here ends standing, as a menu's choice would find it: a bed is not left
            // in the same step by the last of the walk's speed.
            character.StopMove();
            first.DoAction(character, this);
        }
        else if (actions.Length > 0 || (onUse == null && ToolLacked(character) != null))
            ActionSelector.Get(character.player_id)?.Show(character, this, MenuPlace(character, pos));

        onUse?.Invoke(character);
    }

    /// <summary>
    /// Where the menu of what can be done at <paramref name="pos"/> is asked: there, but for a wide surface such as a
    /// pond, whose menu is asked beside the player at its edge rather than out where the tap fell.
    /// </summary>
    Vector3 MenuPlace(PlayerCharacter character, Vector3 pos)
    {
        if (type != SelectableType.InteractSurface)
            return pos;
        var at = character.GetPosition();
        var way = (pos - at).Flat;
        float far = way.Length();
        return far > MenuBeside ? at + way / far * MenuBeside : at + way;
    }

    public void Select() => onSelect?.Invoke();

    /// <summary>
    /// What a tap does at once on reaching the object, without a menu: the one action that can be done there, as
    /// drinking at a pond with no rod in hand or climbing on a pony. Null when there are several to choose from, none,
    /// or one that waits to be chosen.
    /// </summary>
    public SAction? OnlyDoable(PlayerCharacter character)
    {
        SAction? only = null;
        foreach (var action in actions)
        {
            if (action.IsAuto() || !action.CanDoAction(character, this))
                continue;
            if (only != null)
                return null;
            only = action;
        }
        return only != null && only.IsDoneByTap(this) ? only : null;
    }

    // By the action key: the first thing that can be done there, unless that waits to be chosen, as an order to one's
    // own pet does; then its menu offers it, so that the key is seen to do something.
    SAction? FirstDoable(PlayerCharacter character) =>
        Array.Find(actions, each => each.CanDoAction(character, this)) is { } first && first.IsDoneByTap(this)
            ? first
            : null;

    /// <summary>Ends the object after <paramref name="delay"/> seconds, and says so at once.</summary>
    public void Destroy(float delay)
    {
        Owner.Destroy(delay);
        onDestroy?.Invoke();
    }

    /// <summary>Switches the object on or off by its distance from the camera.</summary>
    public void SetActive(bool visible, bool turn_off_object)
    {
        if (visible == is_active || (dont_optimize && !visible))
            return;

        if (turn_off_object && !always_run_scripts)
            Owner.SetActive(visible);
        Enabled = visible;
        is_hovered = false;
        is_active = visible;
        if (!turn_off_object && !always_run_scripts)
            foreach (var script in scripts)
                script.Enabled = visible;

        if (visible)
            active_list.Add(this);
        else
            active_list.Remove(this);
        if (merge_mark.Exists())
            merge_mark.Enabled = visible;
    }

    public AAction? FindAutoAction(PlayerCharacter character)
    {
        foreach (var action in actions)
            if (action is AAction auto && auto.CanDoAction(character, this))
                return auto;
        return null;
    }

    public bool CanBeClicked() => IsActive() && type != SelectableType.CantSelect;

    public bool CanBeInteracted() => CanBeClicked() && type != SelectableType.CantInteract;

    public bool CanAutoInteract() => CanBeInteracted() && (onUse != null || actions.Length > 0);

    /// <summary>
    /// Whether the player can do something with it now: it answers a use of its own (taking, opening, climbing), or
    /// one of its actions can be done.
    /// </summary>
    public bool CanBeUsedBy(PlayerCharacter character) =>
        CanAutoInteract() && (onUse != null || Array.Exists(actions, each => each.CanDoAction(character, this)));

    public bool IsActive() => is_active && Enabled;

    /// <summary>The kind of tool that breaking it wants and that the player has nothing of in hand; null for none.</summary>
    public GroupData? ToolLacked(PlayerCharacter character) =>
        destruct is { required_item: { } tool }
        && !destruct.IsDead()
        && character.EquipData?.HasItemInGroup(tool, 1) != true
            ? tool
            : null;

    /// <summary>
    /// The kind of tool that the player lacks in hand for the one thing it could do with the object: nothing it offers
    /// can be done now, and its first action that wants a tool, else breaking it, wants that kind; null otherwise.
    /// </summary>
    public GroupData? ToolWanted(PlayerCharacter character) =>
        Array.Exists(actions, each => each.CanDoAction(character, this))
            ? null
            : actions.Select(action => action.Lacks(character, this)).FirstOrDefault(tool => tool != null)
                ?? ToolLacked(character);

    /// <summary>Whether it is switched off by its distance from the camera.</summary>
    public bool IsSwitchedOff => !is_active;

    /// <summary>
    /// Whether it stands in the way where it is, as a tree, a rock or a building does: an item lies in the way of
    /// nothing, and a creature walks off.
    /// </summary>
    public bool StandsInTheWay => character == null && !is_item;

    /// <summary>Its colliders and those beneath it, as they were when it was made.</summary>
    public IReadOnlyList<Collider> Colliders => colliders;

    public bool AreScriptsActive() => is_active || always_run_scripts;

    public bool IsHovered() => is_hovered;

    public void AddGroup(GroupData group)
    {
        if (!active_groups.Contains(group))
            active_groups.Add(group);
    }

    public void RemoveGroup(GroupData group) => active_groups.Remove(group);

    public bool HasGroup(GroupData? group) => group != null && active_groups.Contains(group);

    public bool HasGroup(GroupData[] groups)
    {
        foreach (var group in groups)
            if (HasGroup(group))
                return true;
        return false;
    }

    public bool IsInUseRange(Vector3 pos) => Vector3.Distance(pos, GetClosestInteractPoint(pos)) <= use_range;

    /// <summary>
    /// Whether a player there is within the use range of the object's nearest point, stretched by <paramref name="slack"/>:
    /// near enough to use what it walked up to, and to keep what it opened open.
    /// </summary>
    public bool IsInReach(Vector3 pos, float slack = 1) =>
        Vector3.Distance(pos, GetClosestPoint(pos)) <= use_range * slack;

    public Vector3 GetClosestInteractPoint(Vector3 pos) =>
        type is SelectableType.InteractBound or SelectableType.InteractSurface ? GetClosestPoint(pos) : transf.Position;

    public Vector3 GetClosestInteractPoint(Vector3 pos, Vector3 click_pos) =>
        type switch
        {
            SelectableType.InteractSurface => click_pos,
            SelectableType.InteractBound => GetClosestPoint(pos),
            _ => transf.Position,
        };

    /// <summary>
    /// The nearest of the object's position and its colliders' bounds; of a wide surface, its colliders' shapes: the
    /// shore of a lake, not the corner of the box round it, which may lie on dry land.
    /// </summary>
    public Vector3 GetClosestPoint(Vector3 pos)
    {
        var closest = transf.Position;
        float best = Vector3.Distance(closest, pos);
        bool shaped = type == SelectableType.InteractSurface;
        foreach (var collider in colliders)
        {
            var point = shaped ? collider.ClosestPoint(pos) : collider.Bounds.ClosestPoint(pos);
            if (Vector3.Distance(point, pos) < best)
                (closest, best) = (point, Vector3.Distance(point, pos));
        }
        return closest;
    }

    /// <summary>
    /// The nearest point of the object's own shapes, round or slanted as they are, rather than of the boxes round them;
    /// its position when it has none.
    /// </summary>
    public Vector3 GetClosestShapePoint(Vector3 pos)
    {
        var closest = transf.Position;
        float best = Vector3.Distance(closest, pos);
        foreach (var collider in colliders)
        {
            if (!collider.Exists())
                continue;
            var point = collider.ClosestPoint(pos);
            if (Vector3.Distance(point, pos) < best)
                (closest, best) = (point, Vector3.Distance(point, pos));
        }
        return closest;
    }

    public bool IsNearCamera(float distance) =>
        Vector3.Distance(transf.Position, TheCamera.Get().GetTargetPos()) < distance;

    public SceneObject GetTransform() => transf;

    public Vector3 GetPosition() => transf.Position;

    public Destructible? GetDestructible() => destruct;

    public Character? GetCharacter() => character;

    public string GetUID() => unique_id?.unique_id ?? "";

    public static Registry<Selectable> GetAll() => selectable_list;

    /// <summary>The active ones, in no particular order. Not to be changed by callers.</summary>
    public static HashSet<Selectable> GetAllActive() => active_list;

    public static Selectable? GetByUID(string? uid) =>
        Registry<Selectable>.ByUIDAmong(active_list.GetEnumerator(), uid, static select => select.GetUID());

    public static Selectable? GetNearest(Vector3 pos, float range) =>
        NearestActive(range, pos, static (select, pos) => Vector3.Distance(select.GetPosition(), pos));

    public static Selectable? GetNearestHover(Vector3 pos, float range) =>
        NearestActive(
            range,
            pos,
            static (select, pos) => select.is_hovered ? Vector3.Distance(select.GetPosition(), pos) : null
        );

    public static Selectable? GetNearestAutoInteract(Vector3 pos, float range) =>
        NearestActive(
            range,
            pos,
            static (select, pos) => select.CanAutoInteract() ? select.InteractDistance(pos, SurfacePenaltyAuto) : null
        );

    /// <summary>The nearest that the player can do something with now, measured as <see cref="GetNearestAutoInteract"/>.</summary>
    public static Selectable? GetNearestUsable(PlayerCharacter character, float range) =>
        NearestActive(
            range,
            (character, pos: character.Owner.Position),
            static (select, query) =>
                select.CanBeUsedBy(query.character) ? select.InteractDistance(query.pos, SurfacePenaltyAuto) : null
        );

    /// <summary>
    /// The nearest surface within <paramref name="range"/> that offers what the player is in want of, measured to its
    /// shape without a surface's penalty: for a player in the water, the water round it.
    /// </summary>
    public static Selectable? GetNearestWantedSurface(PlayerCharacter character, float range) =>
        NearestActive(
            range,
            (character, pos: character.Owner.Position),
            static (select, query) =>
                select.type == SelectableType.InteractSurface
                && select.CanBeInteracted()
                && Array.Exists(
                    select.actions,
                    each => each.CanDoAction(query.character, select) && each.IsWantedBy(query.character)
                )
                    ? select.InteractDistance(query.pos, 0)
                    : null
        );

    public static Selectable? GetNearestGroup(GroupData? group, Vector3 pos, float range) =>
        NearestActive(
            range,
            (group, pos),
            static (select, query) =>
                select.HasGroup(query.group) ? select.InteractDistance(query.pos, SurfacePenaltyGroup) : null
        );

    public static Selectable? GetNearestGroup(GroupData[] groups, Vector3 pos, float range) =>
        NearestActive(
            range,
            (groups, pos),
            static (select, query) =>
                select.HasGroup(query.groups) ? select.InteractDistance(query.pos, SurfacePenaltyGroup) : null
        );

    float InteractDistance(Vector3 pos, float surface_penalty) =>
        Vector3.Distance(GetClosestInteractPoint(pos), pos)
        + (type == SelectableType.InteractSurface ? surface_penalty : 0);

    /// <summary>The live active selectable of the smallest measure below <paramref name="range"/>; a tie keeps the first met.</summary>
    internal static Selectable? NearestActive<TQuery>(
        float range,
        TQuery query,
        Func<Selectable, TQuery, float?> measure
    ) =>
        Registry<Selectable>.NearestAmong(
            active_list.GetEnumerator(),
            range,
            (query, measure),
            static (select, asked) => select.IsLive ? asked.measure(select, asked.query) : null
        );

    // The game's own behaviours, as against the platform's renderers, colliders, bodies and animators.
    static bool IsScript(Component component) => component.GetType().Assembly != typeof(Component).Assembly;
}
