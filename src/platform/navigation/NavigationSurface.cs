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
    bool m_ignoreTriggers,
        m_staticOnly;
    WalkGrid? grid;

    // The floor being laid on a worker, and whether the scene has changed again since its shapes were taken.
    Task<WalkGrid?>? laying;
    bool isStale;
    IReadOnlyList<SceneObject>? staleAsleep;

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

    /// <summary>Whether a floor is being laid on a worker; the last one serves meanwhile.</summary>
    public bool IsBuilding => laying != null;

    /// <summary>Builds from the scene as it stands, in place of any earlier build.</summary>
    public void BuildNavMesh() => Build(CollectSources());

    public void Build(IReadOnlyList<NavigationSource> sources)
    {
        (laying, isStale) = (null, false);
        Use(new(sources, Settings));
    }

    /// <summary>
    /// Builds from the scene as it stands without holding up the frame: the shapes are taken now, the floor is laid on
    /// a worker, and the last one serves until it is swapped in at the end of a later frame's handlers. Asked again
    /// meanwhile, it lays another from the shapes as they stand once this one is done. Where the host waits for
    /// workers, the new floor is in use by the time this returns.
    /// </summary>
    /// <param name="asleep">Objects switched off that still stand in the way; see <see cref="CollectSources"/>.</param>
    public void BuildNavMeshInBackground(IReadOnlyList<SceneObject>? asleep = null)
    {
        if (laying != null)
        {
            (isStale, staleAsleep) = (true, asleep);
            return;
        }
        var (sources, settings, name) = (CollectSources(asleep), Settings, ToString());
        WalkGrid? built = null;
        var work = Workers.Start(name, () => built = new(sources, settings));
        laying = work.ContinueWith(_ => built, TaskContinuationOptions.ExecuteSynchronously);
        if (Engine.Host.WaitsForWorkers)
            SwapWhenLaid();
    }

    protected override void OnFrame() => SwapWhenLaid();

    void SwapWhenLaid()
    {
        if (laying is not { IsCompleted: true } done)
            return;
        laying = null;
        // A floor that failed to build was logged; the old one serves on.
        if (done.Result is { } laid)
            Use(laid);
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
    /// Objects switched off that count as standing all the same, with what beneath them would be awake if they were:
    /// those a place puts to sleep while they are far from the camera.
    /// </param>
    public List<NavigationSource> CollectSources(IReadOnlyList<SceneObject>? asleep = null)
    {
        List<NavigationSource> sources = [];
        var components = Stage.FindAll<Component>();
        foreach (var sleeper in asleep ?? [])
            if (sleeper.Exists() && !sleeper.IsActive)
                components.AddRange(sleeper.AllInChildren<Component>());
        foreach (var component in components)
        {
            var owner = component.Owner;
            bool stands = component.IsLive || (!owner.IsActive && component.Enabled);
            if (!stands || !Layers.Contains(owner.Layer) || (staticOnly && !owner.IsStatic))
                continue;
            foreach (var shape in ShapesOf(component))
                if (shape.Mesh.Indices.Length > 0 && !IsWalker(owner))
                    sources.Add(
                        shape with
                        {
                            Area = owner.InParents<NavigationArea>()?.Area ?? NavigationArea.Walkable,
                        }
                    );
        }
        return sources;
    }

    // Whatever walks or is pushed about stands somewhere else by the time anyone follows a path past it.
    static bool IsWalker(SceneObject owner) =>
        owner.InParents<NavigationAgent>() != null || owner.InParents<Body>() is { IsKinematic: false };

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

    IEnumerable<NavigationSource> ShapesOf(Component component) =>
        (useGeometry, component) switch
        {
            (NavigationGeometry.RenderMeshes, MeshRenderer renderer) => renderer.Meshes.Select(
                mesh => new NavigationSource(mesh, renderer.Owner.Matrix)
            ),
            (NavigationGeometry.PhysicsColliders, Collider collider)
                when collider is not CharacterController && !(ignoreTriggers && collider.IsTrigger) =>
            [
                NavigationSource.Of(collider),
            ],
            _ => [],
        };
}
