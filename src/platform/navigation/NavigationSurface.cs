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

    /// <summary>Builds from the scene as it stands, in place of any earlier build.</summary>
    public void BuildNavMesh() => Build(CollectSources());

    public void Build(IReadOnlyList<NavigationSource> sources)
    {
        Navigation.Remove(grid);
        grid = new(sources, Settings);
        if (IsLive)
            Navigation.Add(grid);
    }

    /// <summary>
    /// The live shapes of the scene that pass the filters. Agents, character controllers and bodies that physics moves
    /// are never in the way.
    /// </summary>
    public List<NavigationSource> CollectSources()
    {
        List<NavigationSource> sources = [];
        foreach (var component in Stage.FindAll<Component>())
        {
            var owner = component.Owner;
            if (!component.IsLive || !Layers.Contains(owner.Layer) || (staticOnly && !owner.IsStatic))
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
