namespace Thornvale;

public partial class PlayerControlsMouse
{
    const float SelectableReach = 99;
    const float FloorReach = 100;

    readonly List<RayHit> hits = [];

    /// <summary>The game camera's ray through the pointer, kept on the screen.</summary>
    public Ray GetMouseCameraRay() => TheCamera.GetCamera()?.ScreenToRay(GetClampMousePos()) ?? default;

    /// <summary>The point 10 units in front of the game camera under the pointer.</summary>
    public Vector3 GetMouseWorldPosition() =>
        TheCamera.GetCamera()?.ScreenToWorld(Input.MousePosition, 10) ?? Vector3.Zero;

    /// <summary>
    /// Of the clickable selectables under the pointer, the one it meets first, as drawn in front; one that the player
    /// can do something with comes before one that it can only walk to, such as a berry bush before the tree it stands
    /// under.
    /// </summary>
    public Selectable? GetNearestRaycastList()
    {
        if (raycast_list.Count == 0)
            return null;
        var player = PlayerCharacter.GetFirst();
        return Nearest(player, usable: true) ?? Nearest(player, usable: false);

        Selectable? Nearest(PlayerCharacter? player, bool usable) =>
            Selectable.NearestActive(
                SelectableReach,
                (raycast_list, player, usable),
                static (select, query) =>
                    query.raycast_list.TryGetValue(select, out float depth)
                    && select.CanBeClicked()
                    && (!query.usable || query.player?.CanActOn(select) == true)
                        ? depth
                        : null
            );
    }

    /// <summary>Finds what lies under the pointer: the selectables and the floor point.</summary>
    public void MobileCheckRaycast()
    {
        raycast_list.Clear();
        if (TheCamera.GetCamera() == null)
            return;
        var ray = GetMouseCameraRay();
        RaycastSelectables(ray);
        RaycastFloorPos(ray);
    }

    void Click()
    {
        if (IsMouseOverUI())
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
            onClickFloor?.Invoke(floor_pos);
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
        foreach (var hit in Physics.RaycastAll(ray, hits, SelectableReach, selectable_layer))
            if (hit.Collider.Owner.InParents<Selectable>() is { } select)
                raycast_list[select] = MathF.Min(hit.Distance, raycast_list.GetValueOrDefault(select, hit.Distance));
    }

    void RaycastFloorPos(Ray ray)
    {
        if (Physics.Raycast(ray, out var hit, FloorReach, floor_layer, triggers: false))
            floor_pos = hit.Point;
        else if (ray.HitsPlane(Vector3.Zero, Vector3.UnitY, out float distance))
            floor_pos = ray.At(distance);
    }
}
