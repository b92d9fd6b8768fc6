namespace Chatterpaws.Content;

/// <summary>
/// The outdoors of a talking scene. The pet stands at the origin facing +z, so the talking camera sees what lies
/// towards -z, and the lake is the first thing seen on a walk. Places are given as (x, z).
/// </summary>
public sealed partial class Setting
{
    public const string LandTag = "Land";

    readonly Lazy<List<PlacedProp>> props;
    readonly Lazy<Picture> groundMap;
    readonly Lazy<List<GroundPatch>> ground;
    readonly Lazy<Mesh> lakeSurface;

    Setting()
    {
        props = new(() => new Planting(this).Plant());
        groundMap = new(() => new GroundMap(this).Paint(props.Value));
        ground = new(() => GroundPatch.Cover(this));
        lakeSurface = new(() => LakeWater.Surface(Land!));
    }

    public required Landform Land { get; init; }

    /// <summary>Evenly spaced points on the ground round a closed loop, which is kept clear for the trolley.</summary>
    public IReadOnlyList<Vector3> Track => field ??= [.. Curves.Loop(Land.TrackAt, spacing: 1).Select(Land.OnGround)];

    /// <summary>The middles of clearings about ten units across, on dry land.</summary>
    public IReadOnlyList<Vector3> WandererHomes => field ??= [.. Clearings.Select(Land.OnGround)];

    /// <summary>Free places beside the paths, a short walk from the start.</summary>
    public IReadOnlyList<Vector3> FriendSpots => field ??= [.. Waysides.Select(Land.OnGround)];

    /// <summary>On the lake's far shore, as seen from the start.</summary>
    public Vector3 FireworksSpot => Land.OnGround(Land.Lake.Centre + new Vector2(0, Land.Lake.Radius + 3));

    public required Vector2[] Clearings { get; init; }
    public required Vector2[] Waysides { get; init; }

    /// <summary>Each path winds through its points.</summary>
    public required Vector2[][] Paths { get; init; }

    public required GroundColours Colours { get; init; }

    /// <summary>Places the landmarks and scatters everything else.</summary>
    public required Action<Planting> Furnish { get; init; }

    /// <summary>Adds whatever moves.</summary>
    public required Action<SceneObject, Landform> Enliven { get; init; }

    /// <summary>Jobs for <see cref="Scene.Preparations"/>.</summary>
    public IEnumerable<Action> Preparations() =>
        [
            () => _ = groundMap.Value,
            () => ground.Value.FindAll(patch => patch.IsWalkable).ForEach(patch => MeshCollider.Prepare(patch.Mesh)),
            () => _ = lakeSurface.Value,
            () => _ = Caustics.Frames,
            .. SkyBuilder.Preparations(),
            .. Models.Warm(props.Value.SelectMany(placed => placed.Prop.Shapes).Distinct().Append(Footbridge.Model)),
        ];

    /// <summary>Adds the ground, the scenery, the lake, the sky and its sun. The scene brings its own main camera.</summary>
    public void Build(SceneObject scene) =>
        scene.Child(
            "Setting",
            setting =>
            {
                var sun = SkyBuilder.Build(setting);
                BuildGround(setting.Child("Ground"));
                BuildBoundary(setting.Child("Boundary"));
                Footbridge.Build(setting, Land);
                LakeWater.Build(setting, lakeSurface.Value, Colours, sun);
                var scenery = setting.Child("Scenery");
                foreach (var placed in props.Value)
                    placed.Build(scenery);
                Critters.AddFish(setting, Land);
                Enliven(setting, Land);
            }
        );

    void BuildGround(SceneObject parent)
    {
        var material = GroundMap.MaterialFor(groundMap.Value, this);
        foreach (var (mesh, isWalkable) in ground.Value)
        {
            var patch = parent.Child("Land").Show(mesh, material, castsShadow: false);
            (patch.Tag, patch.IsStatic) = (LandTag, true);
            if (isWalkable)
                patch.MeshShape(mesh);
        }
        parent.Add(new PetShade(material));
        parent.Add(new CameraFloor(Land));
    }

    // Unseen walls in the line of the fence, too high to jump and too thick to slip through.
    void BuildBoundary(SceneObject parent)
    {
        const int Walls = 36;
        const float Thickness = 3;
        for (int i = 0; i < Walls; i++)
        {
            float degrees = i * 360f / Walls;
            var place = Land.FromCentre(degrees, Landform.FenceRadius - 0.3f + Thickness / 2);
            var wall = parent.Child("Wall").At(place.X, 0, place.Y).Turned(0, degrees, 0);
            (wall.Layer, wall.IsStatic) = (Layers.IgnoreRaycast, true);
            wall.Box(new(1.2f * MathF.Tau * Landform.FenceRadius / Walls, 60, Thickness));
        }
    }
}
