namespace Thornvale.WorldGen;

// The floor is a closed slab under the zone's polygon: its top at the biome's height, its bottom well below, and
// a side along every border. Water adds two invisible slabs: one that keeps walkers out, one to drink from.
public partial class BiomeZone
{
    public const int FloorLayer = 9;
    public const int WaterLayer = 4;
    public const int WaterWallLayer = 14;

    /// <summary>The water's surface to drink from, under the floor.</summary>
    public const string DrinkName = "water-drink";

    // Heights in units: the floor's bottom, and the offsets of the water slabs from the floor's top.
    const float FloorBottom = -10;
    const float WaterWallTop = 5;
    const float WaterWallBottom = -10;
    const float DrinkTop = 1;
    const float DrinkBottom = -1;

    void BuildFloor()
    {
        var mesh = CreateFloorMesh(0, FloorBottom);
        floor = Owner.Child(
            "floor",
            made =>
            {
                made.IsStatic = true;
                made.Layer = FloorLayer;
                made.Add(new MeshRenderer(mesh, data?.floor_material));
                made.Add(new MeshCollider { Mesh = mesh, Convex = true });
            }
        );
    }

    /// <summary>Makes the floor water: a wall for walkers, and a surface that offers the generator's water action.</summary>
    public void GenerateWater()
    {
        if (!floor.Exists())
            return;
        floor.Layer = WaterLayer;
        var wall = CreateFloorMesh(WaterWallTop, WaterWallBottom, drawn: false);
        floor.Child(
            "water-collider",
            made =>
            {
                made.IsStatic = true;
                made.Layer = WaterWallLayer;
                made.Add(new MeshRenderer(wall) { Enabled = false });
                made.Add(new MeshCollider { Mesh = wall, Convex = true });
            }
        );
        var surface = CreateFloorMesh(DrinkTop, DrinkBottom, drawn: false);
        var generator = WorldGenerator.Get();
        floor.Child(
            DrinkName,
            made =>
            {
                made.Layer = WaterLayer;
                made.Add(new MeshRenderer(surface) { Enabled = false });
                made.Add(
                    new MeshCollider
                    {
                        Mesh = surface,
                        Convex = true,
                        IsTrigger = true,
                    }
                );
                var select = made.Add(new Selectable { type = SelectableType.InteractSurface });
                if (generator != null)
                {
                    select.actions = generator.water_action is { } action ? [action] : [];
                    select.groups = generator.water_group is { } group ? [group] : [];
                }
            }
        );
    }

    /// <summary>
    /// A slab under the polygon, relative to the zone: the top at the biome's height plus <paramref name="offset"/>,
    /// the bottom at <paramref name="bottom"/>. Top centre, top corners, bottom centre, bottom corners, then four
    /// corners per side. A slab that is never drawn keeps only its corners.
    /// </summary>
    public Mesh CreateFloorMesh(float offset, float bottom, bool drawn = true)
    {
        var slab = new SlabBuilder(
            FindZoneCenter() - Owner.Position,
            [.. points.Select(p => p.Position - Owner.Position)]
        );
        slab.AddMeshFace((data?.elevation ?? 0) + offset, Vector3.Up);
        slab.AddMeshFace(bottom, Vector3.Down);
        slab.AddMeshEdge();
        return slab.ToMesh(drawn);
    }

    sealed class SlabBuilder(Vector3 centre, Vector3[] corners)
    {
        readonly List<Vector3> positions = [];
        readonly List<Vector3> normals = [];
        readonly List<Vector2> uvs = [];
        readonly List<int> indices = [];

        public void AddMeshFace(float height, Vector3 normal)
        {
            var first = positions.Count;
            Add(centre with { Y = height }, normal, FindUV);
            foreach (var corner in corners)
                Add(corner with { Y = height }, normal, FindUV);
            for (var i = 0; i < corners.Length; i++)
            {
                int vi = first + i + 1,
                    vn = first + (i + 1) % corners.Length + 1;
                if (normal.Y > 0)
                    indices.AddRange([first, vi, vn]);
                else
                    indices.AddRange([first, vn, vi]);
            }
        }

        public void AddMeshEdge()
        {
            var h = positions.Count / 2;
            var n = corners.Length;
            for (var i = 0; i < n; i++)
            {
                Vector3 a = positions[i + 1],
                    b = positions[h + i + 1],
                    c = positions[i + 1 < n ? i + 2 : 1],
                    d = positions[i + 1 < n ? h + i + 2 : h + 1];
                var normal = ((a - centre).Normalized + (c - centre).Normalized).Normalized;
                var first = positions.Count;
                foreach (var corner in (ReadOnlySpan<Vector3>)[a, b, c, d])
                    Add(corner, normal, FindUVEdge);
                indices.AddRange([first, first + 1, first + 3, first, first + 3, first + 2]);
            }
        }

        public Mesh ToMesh(bool drawn) =>
            drawn
                ? new([.. positions], [.. indices]) { Normals = [.. normals], Uvs = [.. uvs] }
                : new([.. positions], [.. indices]);

        void Add(Vector3 position, Vector3 normal, Func<Vector3, Vector2> uv)
        {
            positions.Add(position);
            normals.Add(normal);
            uvs.Add(uv(position));
        }

        static Vector2 FindUV(Vector3 position) => new(position.X, position.Z);

        static Vector2 FindUVEdge(Vector3 position) => new(position.X + position.Z, position.Y);
    }
}
