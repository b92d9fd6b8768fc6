namespace Thornvale;

public partial class PlayerControlsMouse
{
    const float SelectableReach = 99;
    const float FloorReach = 100;

    // How far past the floor along the pointer's ray a thing still counts as on it, in units.
    const float UnderFloorSlack = 0.05f;

    // A creature that has moved less than this since it was drawn is looked for only where it is, in units.
    const float StillDrawn = 0.01f;

    readonly List<RayHit> hits = [];

    /// <summary>
    /// Where each creature in play stood at the end of each of the last two frames: in the pictures the pointer was
    /// over when it pressed, the older one for a press that waited a frame for the pointer to come to rest. By the time
    /// the press is heard the creature has walked on, half a unit in a slow window.
    /// </summary>
    Dictionary<Selectable, Vector3> drawn_at = [],
        drawn_before = [];

    /// <summary>
    /// Where each creature in play stood at moments over the last <see cref="RecallFor"/> seconds, one note every
    /// <see cref="RecallEvery"/>: a finger that aims at a creature as it walks comes down a moment after the picture
    /// it aimed by, and a tap where the creature was then is for the creature.
    /// </summary>
    readonly Dictionary<Selectable, Vector3>[] seen_ago =
    [
        .. Enumerable.Range(0, Recalled).Select(_ => new Dictionary<Selectable, Vector3>()),
    ];

    const float RecallFor = 0.8f,
        RecallEvery = 0.1f;
    const int Recalled = (int)(RecallFor / RecallEvery);
    int seen_next;
    float seen_timer;

    // How far along the pointer's ray the body of the nearest creature under it is met; nothing behind it is for a tap.
    float creature_body = float.MaxValue;

    /// <summary>The game camera's ray through the pointer, kept on the screen.</summary>
    public Ray GetMouseCameraRay() => TheCamera.GetCamera()?.ScreenToRay(GetClampMousePos()) ?? default;

    /// <summary>The point 10 units in front of the game camera under the pointer.</summary>
    public Vector3 GetMouseWorldPosition() =>
        TheCamera.GetCamera()?.ScreenToWorld(Input.MousePosition, 10) ?? Vector3.Zero;

    /// <summary>
    /// Of the clickable selectables under the pointer, the one nearest the floor point beneath it; one that the held
    /// item can be used on comes first, then one that the player can use, then one that it can only strike, and last
    /// one it can only walk to, so that a tap with ore held on a furnace feeds it though a bar lies before its door, a
    /// tap on a berry bush under a tree picks the berries and a tap on a hen before a rock takes the hen. What can be
    /// used counts only if the pointer meets it before what can be struck, so that a tap on a fir's trunk fells the fir
    /// rather than takes a log lying at its foot behind the trunk; and nothing behind a creature counts, so that a tap on
    /// the dog's body is for the dog and not for the twigs or the mound that the ground behind it holds.
    /// </summary>
    public Selectable? GetNearestRaycastList()
    {
        if (raycast_list.Count == 0)
            return null;
        var player = PlayerCharacter.GetFirst();
        float strikable = float.MaxValue,
            creature = creature_body;
        foreach (var (select, depth) in raycast_list)
            if (depth < strikable && select.IsLive && select.CanBeClicked() && Offers(select, player, Choice.Strike))
                strikable = depth;
        return Nearest(player, Choice.Merge, float.MaxValue)
            ?? Nearest(player, Choice.Use, MathF.Min(strikable, creature))
            ?? Nearest(player, Choice.Strike, creature)
            ?? Nearest(player, Choice.Walk, creature);

        Selectable? Nearest(PlayerCharacter? player, Choice choice, float before) =>
            Selectable.NearestActive(
                SelectableReach,
                (raycast_list, floor_pos, player, choice, before),
                static (select, query) =>
                    query.raycast_list.TryGetValue(select, out float depth)
                    && depth <= query.before
                    && select.CanBeClicked()
                    && Offers(select, query.player, query.choice)
                        ? Vector3.Distance(select.Owner.Position, query.floor_pos)
                        : null
            );
    }

    enum Choice
    {
        Merge,
        Use,
        Strike,
        Walk,
    }

    static bool Offers(Selectable select, PlayerCharacter? player, Choice choice) =>
        choice switch
        {
            Choice.Merge => player != null
                && PlayerUI.Get(player.player_id)?.GetSelectedSlot()?.GetItem()?.FindMergeAction(select) != null,
            Choice.Use => select.CanAutoInteract(),
            Choice.Strike => player?.Combat?.CanAutoAttack(select.GetDestructible()) == true,
            _ => true,
        };

    /// <summary>The floor point under the pointer now, wherever it has moved since its last press; over the interface, the last one found.</summary>
    public Vector3 GetFloorUnderPointer()
    {
        if (TheCamera.GetCamera() != null && !IsMouseOverUI())
            RaycastFloorPos(GetMouseCameraRay());
        return floor_pos;
    }

    /// <summary>Finds what lies under the pointer: the selectables and the floor point.</summary>
    public void MobileCheckRaycast()
    {
        raycast_list.Clear();
        creature_body = float.MaxValue;
        if (TheCamera.GetCamera() == null)
            return;
        var ray = GetMouseCameraRay();
        RaycastSelectables(ray);
        RaycastFloorPos(ray);
    }

    void Click()
    {
        if (IsMouseOverUI() || CloseMenus())
            return;
        MobileCheckRaycast();
        if (GetNearestRaycastList() is { } nearest)
        {
            onClick?.Invoke(nearest.Owner.Position);
            onClickObject?.Invoke(nearest, floor_pos);
        }
        else
        {
            onClick?.Invoke(floor_pos);
            onClickFloor?.Invoke(walk_pos);
        }
    }

    /// <summary>A press in the world while a menu of actions is open only closes the menu.</summary>
    static bool CloseMenus()
    {
        bool closed = false;
        foreach (var menu in ActionSelector.GetAll())
            closed |= Close(menu);
        foreach (var menu in ActionSelectorUI.GetAll())
            closed |= Close(menu);
        return closed;

        static bool Close(UIPanel menu)
        {
            if (!menu.IsVisible())
                return false;
            menu.Hide();
            return true;
        }
    }

    /// <summary>Raises an event of the pointer at the floor point under it, unless it is over the interface.</summary>
    void Raise(Action<Vector3>? pointerEvent)
    {
        if (IsMouseOverUI())
            return;
        MobileCheckRaycast();
        pointerEvent?.Invoke(floor_pos);
    }

    void RaycastSelectables(Ray ray)
    {
        if (TheUI.Get()?.IsBlockingPanelOpened() == true || PlayerUI.GetFirst()?.IsBuildMode() == true)
            return;
        var found = Physics.RaycastAll(ray, hits, SelectableReach, selectable_layer);
        AddAsDrawn(ray, found, drawn_at);
        AddAsDrawn(ray, found, drawn_before);
        // What lies under the floor the pointer rests on is hidden by it: a lake's water is not tapped through its
        // beach.
        float floor = Physics.Raycast(ray, out var ground, FloorReach, floor_layer, triggers: false)
            ? ground.Distance + UnderFloorSlack
            : float.PositiveInfinity;
        Collect(found, floor);
        // A tap that finds nothing in the picture it came down on may have aimed at a creature that has walked on
        // since; what is there now always comes first.
        foreach (var select in raycast_list.Keys)
            if (select.IsLive && select.CanBeClicked())
                return;
        found.Clear();
        foreach (var seen in seen_ago)
            AddAsDrawn(ray, found, seen);
        Collect(found, floor);
    }

    void Collect(List<RayHit> found, float floor)
    {
        // The box a tap finds a creature by, a trigger round a solid body, is wider than what is drawn: it counts
        // only where nothing solid that can be tapped stands before it, so that a tap on a tree is not taken by the
        // dog behind it. A thing that is only a trigger, such as an item lying in the grass, is found as it is.
        float solid = float.PositiveInfinity;
        foreach (var hit in found)
            if (!hit.Collider.IsTrigger && hit.Collider.Owner.InParents<Selectable>() is { } body)
            {
                solid = MathF.Min(solid, hit.Distance);
                if (IsCreature(body))
                    creature_body = MathF.Min(creature_body, hit.Distance);
            }
        foreach (var hit in found)
            if (
                hit.Distance <= floor
                && hit.Collider.Owner.InParents<Selectable>() is { } select
                && (!hit.Collider.IsTrigger || hit.Distance <= solid || !HasBody(select))
            )
                raycast_list[select] = MathF.Min(hit.Distance, raycast_list.GetValueOrDefault(select, hit.Distance));
    }

    /// <summary>
    /// Adds the hits of a ray on each creature where it was drawn, or seen a moment ago: the ray moved on with it is
    /// cast at it where it is.
    /// </summary>
    void AddAsDrawn(Ray ray, List<RayHit> found, Dictionary<Selectable, Vector3> drawn)
    {
        foreach (var (select, at) in drawn)
        {
            if (!select.Exists() || !IsCreature(select))
                continue;
            var moved = select.Owner.Position - at;
            if (moved.Length() <= StillDrawn)
                continue;
            var shifted = new Ray(ray.Origin + moved, ray.Direction);
            foreach (var collider in select.Colliders)
                if (
                    collider.Exists()
                    && collider.Enabled
                    && selectable_layer.Contains(collider.Owner.Layer)
                    && collider.Raycast(shifted, out var hit, SelectableReach)
                )
                    found.Add(hit with { Point = hit.Point - moved });
        }
    }

    /// <summary>Notes where the creatures in play stand as the frame ends, for the next frame's press.</summary>
    protected override void OnLateFrame()
    {
        (drawn_before, drawn_at) = (drawn_at, drawn_before);
        NoteCreatures(drawn_at);
        if ((seen_timer += Clock.Delta) < RecallEvery)
            return;
        seen_timer %= RecallEvery;
        seen_next = (seen_next + 1) % Recalled;
        NoteCreatures(seen_ago[seen_next]);
    }

    static void NoteCreatures(Dictionary<Selectable, Vector3> drawn)
    {
        drawn.Clear();
        foreach (var creature in Character.GetAll())
            if (creature.GetSelectable() is { } select && IsCreature(select))
                drawn[select] = select.Owner.Position;
    }

    static bool IsCreature(Selectable select) =>
        select.IsLive
        && select.CanBeClicked()
        && select.GetCharacter() != null
        && select.Owner.Get<PlayerCharacter>() == null;

    static bool HasBody(Selectable select)
    {
        foreach (var collider in select.Colliders)
            if (!collider.IsTrigger)
                return true;
        return false;
    }

    void RaycastFloorPos(Ray ray)
    {
        if (Physics.Raycast(ray, out var hit, FloorReach, floor_layer, triggers: false))
        {
            floor_pos = walk_pos = hit.Point;
            // Floor that what stands before it covers, or leaves no room on, is walked to from the near side.
            if (
                blocking_layer.Bits != 0
                && Physics.Raycast(ray, out var before, hit.Distance, blocking_layer, triggers: false)
                && Physics
                    .OverlapSphere(hit.Point + Vector3.Up * 0.45f, 0.4f, blocking_layer, triggers: false)
                    .Contains(before.Collider)
            )
                walk_pos = before.Point with { Y = hit.Point.Y };
        }
        else if (ray.HitsPlane(Vector3.Zero, Vector3.UnitY, out float distance))
            floor_pos = walk_pos = ray.At(distance);
    }
}
