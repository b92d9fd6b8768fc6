namespace Chatterpaws.Platform;

/// <summary>Which shapes a <see cref="NavigationSurface"/> is built from.</summary>
public enum NavigationGeometry
{
    RenderMeshes,
    PhysicsColliders,
}

/// <summary>Works out where in the scene one can walk, and serves <see cref="Navigation"/> while it is live.</summary>
public sealed class NavigationSurface : Component
{
    // How many shapes a floor laid in the background takes each frame, so that no one frame takes a wide place's.
    const int TakenPerFrame = 1000;

    bool m_ignoreTriggers,
        m_staticOnly;
    WalkGrid? grid;

    // Laying a floor in the background: the shapes still to take, a share each frame, and those taken; then the
    // floor being laid on a worker; and whether the scene has changed again since its shapes were first looked for.
    List<Component>? toTake;
    int nextToTake;
    List<Func<NavigationSource>> taken = [];
    Task<WalkGrid?>? laying;
    bool isStale;
    IReadOnlyCollection<Component>? staleAsleep;

    public NavigationGeometry useGeometry { get; set; } = NavigationGeometry.PhysicsColliders;

    /// <summary>Leaves out colliders that are triggers.</summary>
    public bool ignoreTriggers
    {
        get => m_ignoreTriggers;
        set => m_ignoreTriggers = value;
    }

    /// <summary>Leaves out objects that are not <see cref="SceneObject.IsStatic"/>.</summary>
    public bool staticOnly
    {
        get => m_staticOnly;
        set => m_staticOnly = value;
    }

    public LayerMask Layers { get; set; } = LayerMask.All;
    public NavigationSettings Settings { get; set; } = new();

    /// <summary>For hand-built scenes: builds before the game's components start.</summary>
    public bool BuildsOnStart { get; set; }

    /// <summary>Whether a floor is being laid in the background; the last one serves meanwhile.</summary>
    public bool IsBuilding => toTake != null || laying != null;

    /// <summary>Builds from the scene as it stands, in place of any earlier build.</summary>
    public void BuildNavMesh() => Build(CollectSources());

    public void Build(IReadOnlyList<NavigationSource> sources)
    {
        (toTake, laying, isStale) = (null, null, false);
        Use(new(sources, Settings));
    }

    /// <summary>
    /// Builds from the scene as it stands without holding up a frame. The shapes are taken a share a frame, their
    /// triangles made and the floor laid on a worker, and the last floor serves until the new one is swapped in at the
    /// end of a later frame's handlers. Asked again meanwhile, it lays another from the shapes as they stand once
    /// this one is done. Where the host waits for workers, the new floor is in use by the time this returns.
    /// </summary>
    /// <param name="asleep">Shapes switched off that still stand in the way; see <see cref="CollectSources"/>.</param>
    public void BuildNavMeshInBackground(IReadOnlyCollection<Component>? asleep = null)
    {
        if (IsBuilding)
        {
            (isStale, staleAsleep) = (true, asleep);
            return;
        }
        (toTake, nextToTake, taken) = ([.. Candidates(), .. asleep ?? []], 0, []);
        TakeShare();
    }

    protected override void OnFrame()
    {
        if (toTake != null)
            TakeShare();
        else
            SwapWhenLaid();
    }

    void TakeShare()
    {
        var shapes = toTake!;
        int end = Engine.Host.WaitsForWorkers ? shapes.Count : Math.Min(shapes.Count, nextToTake + TakenPerFrame);
        // What has been switched off since it was looked for still stands: it was there when the floor was asked for.
        for (; nextToTake < end; nextToTake++)
            if (
                shapes[nextToTake] is var shape
                && shape.Exists()
                && shape.Enabled
                && (shape.IsLive || !shape.Owner.IsActive)
            )
                Take(shape, taken);
        if (nextToTake < shapes.Count)
            return;

        var (all, settings) = (taken, Settings);
        (toTake, taken) = (null, []);
        WalkGrid? built = null;
        var work = Workers.Start(ToString(), () => built = new(Made(all), settings));
        laying = work.ContinueWith(_ => built, TaskContinuationOptions.ExecuteSynchronously);
        if (Engine.Host.WaitsForWorkers)
            SwapWhenLaid();
    }

    void SwapWhenLaid()
    {
        if (laying is not { IsCompleted: true } done)
            return;
        laying = null;
        // A floor that failed to build was logged; the old one serves on.
        if (done.Result is { } laid)
        {
            bool isFirst = grid == null;
            Use(laid);
            // A wide place's first floor leaves tens of megabytes of building blocks behind it, and play goes on
            // making more: they are swept in the background now rather than piling up until a full collection.
            if (isFirst)
                GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        }
        if (isStale)
        {
            isStale = false;
            BuildNavMeshInBackground(staleAsleep);
        }
    }

    void Use(WalkGrid built)
    {
        Navigation.Remove(grid);
        grid = built;
        if (IsLive)
            Navigation.Add(grid);
    }

    /// <summary>
    /// The live shapes of the scene that pass the filters. Agents, character controllers and bodies that physics moves
    /// are never in the way.
    /// </summary>
    /// <param name="asleep">
    /// Colliders or renderers on objects switched off that count as standing all the same: those of the things a place
    /// puts to sleep while they are far from the camera.
    /// </param>
    public List<NavigationSource> CollectSources(IReadOnlyCollection<Component>? asleep = null) =>
        Made(TakeSources(asleep));

    /// <summary>
    /// What <see cref="CollectSources"/> finds, taken now: the triangles are made later, on any thread.
    /// </summary>
    List<Func<NavigationSource>> TakeSources(IReadOnlyCollection<Component>? asleep)
    {
        List<Func<NavigationSource>> taken = [];
        foreach (var component in Candidates())
            if (component.IsLive)
                Take(component, taken);
        foreach (var component in asleep ?? [])
            if (component.Exists() && component.Enabled && !component.Owner.IsActive)
                Take(component, taken);
        return taken;
    }

    /// <summary>The renderers or colliders of the active objects.</summary>
    List<Component> Candidates() =>
        useGeometry == NavigationGeometry.RenderMeshes
            ? Stage.FindAll<MeshRenderer>().ConvertAll(each => (Component)each)
            : Stage.FindAll<Collider>().ConvertAll(each => (Component)each);

    void Take(Component component, List<Func<NavigationSource>> taken)
    {
        var owner = component.Owner;
        if (!Layers.Contains(owner.Layer) || (staticOnly && !owner.IsStatic))
            return;
        var (area, isWalker) = AreaAndWalkerOf(owner);
        if (isWalker)
            return;
        foreach (var make in ShapesOf(component))
            taken.Add(() => make() with { Area = area });
    }

    static List<NavigationSource> Made(List<Func<NavigationSource>> taken)
    {
        List<NavigationSource> sources = [];
        foreach (var make in taken)
            if (make() is { Mesh.Indices.Length: > 0 } source)
                sources.Add(source);
        return sources;
    }

    /// <summary>
    /// The area of the nearest <see cref="NavigationArea"/> above, and whether it walks or is pushed about, which
    /// stands somewhere else by the time anyone follows a path past it. One look up the parents finds both.
    /// </summary>
    static (int Area, bool IsWalker) AreaAndWalkerOf(SceneObject owner)
    {
        int? area = null;
        bool hasBody = false;
        for (var each = owner; each != null; each = each.Parent)
            foreach (var component in each.Components)
                switch (component)
                {
                    case NavigationAgent:
                    case Body { IsKinematic: false } when !hasBody:
                        return (0, true);
                    case Body:
                        hasBody = true;
                        break;
                    case NavigationArea found when area == null:
                        area = found.Area;
                        break;
                }
        return (area ?? NavigationArea.Walkable, false);
    }

    protected override void OnStart()
    {
        if (BuildsOnStart)
            BuildNavMesh();
    }

    protected override void OnEnable()
    {
        if (grid != null)
            Navigation.Add(grid);
    }

    protected override void OnDisable() => Navigation.Remove(grid);

    IEnumerable<Func<NavigationSource>> ShapesOf(Component component) =>
        (useGeometry, component) switch
        {
            (NavigationGeometry.RenderMeshes, MeshRenderer renderer) => renderer
                .Meshes.Select(mesh => new NavigationSource(mesh, renderer.Owner.Matrix))
                .Select(source => (Func<NavigationSource>)(() => source))
                .ToList(),
            (NavigationGeometry.PhysicsColliders, Collider collider)
                when collider is not CharacterController
                    && !(ignoreTriggers && collider.IsTrigger)
                    && collider.TakeOutline() is { } outline => [outline],
            _ => [],
        };
}
