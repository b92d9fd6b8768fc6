/*
 * Checks that Voronoi splits the square from -size to size on X and Z into cells that each hold
 * the points nearest their site. Most tests seed Dice, call Voronoi.Generate and read the static
 * Voronoi.sites and Voronoi.cells, which the next Generate changes, so seeding comes first and
 * results are read before another run. The awkward layouts go straight to Voronoi.Partition
 * instead. Both routes end in AssertTiles, which compares the total area and then samples a grid
 * of points. Other tests pin the order of random draws, repeatability and shared corners.
 */
using Thornvale.WorldGen;

namespace Thornvale.Tests;

public sealed class VoronoiTests
{
    // Outline pieces shorter than this are dropped, so the tiling is only this exact.
    const float Slack = 0.1f;

    [Theory]
    [InlineData(1, 100, 200)]
    [InlineData(2, 100, 200)]
    [InlineData(3, 100, 200)]
    [InlineData(42, 100, 200)]
    [InlineData(77, 30, 50)]
    [InlineData(-9, 10, 200)]
    [InlineData(5, 1, 20)]
    [InlineData(123456, 250, 120)]
    public void Generated_zones_tile_the_square_by_nearest_site(int seed, float zones, float size)
    {
        Dice.Seed(seed);
        Voronoi.Generate(size, zones);

        AssertTiles(Voronoi.sites, Voronoi.cells, size);
    }

    // About one default map in fifty once had a site that the triangulation saw from inside, or a corner that two
    // cells worked out units apart, which left cells overlapping and holes in the map.
    [Fact]
    public void Default_maps_tile_the_square_over_many_seeds()
    {
        for (var i = 0; i < Seeds; i++)
        {
            // Spreads the seeds out without repeats: 13, 7932, 15851 and so on up to 10286794,
            // well within an int.
            var seed = i * 7919 + 13;
            Dice.Seed(seed);
            Voronoi.Generate(200, 100);

            // The failure is caught so that the message can name the seed. With 20 steps each map
            // is sampled at 21 × 21 = 441 points, not the 3721 of the default, which keeps 1300
            // maps affordable.
            var fault = Record.Exception(() => AssertTiles(Voronoi.sites, Voronoi.cells, 200, steps: 20));
            Assert.True(fault == null, $"seed {seed}: {fault?.Message}");
        }
    }

    const int Seeds = 1300;

    public static TheoryData<string, Vector3[]> Awkward =>
        new()
        {
            { "one site", [new(3, 0, -4)] },
            { "coincident sites", [new(5, 0, 5), new(5, 0, 5), new(-20, 0, 10), new(-20, 0, 10), new(12, 0, -30)] },
            { "a grid of sites", Grid() },
            {
                "sites on the border",
                [new(-40, 0, 0), new(40, 0, 12), new(7, 0, 40), new(-40, 0, -40), new(40, 0, 40)]
            },
        };

    [Theory]
    [MemberData(nameof(Awkward))]
    public void Awkward_sites_still_tile_the_square(string name, Vector3[] sites)
    {
        const float Size = 40;
        // The same four far sites that Generate appends, at three times the size. Partition is
        // given them here because this test bypasses Generate.
        Vector3[] all =
        [
            .. sites,
            new(0, 0, 3 * Size),
            new(0, 0, -3 * Size),
            new(3 * Size, 0, 0),
            new(-3 * Size, 0, 0),
        ];

        var cells = Voronoi.Partition(all, Size);

        // Coincident sites may not each get a cell. The five of that case lie at three places, so
        // with the far four at most seven cells may come back.
        Assert.True(cells.Count <= all.Distinct().Count(), name);
        AssertTiles(all, cells, Size);
    }

    // Sites on the line through two far sites still give overlapping triangles.
    [Theory]
    [InlineData("sites in a row", -30f, 0f, -10f, 0f, 10f, 0f, 30f, 0f)]
    [InlineData("sites in a column", 0f, -30f, 0f, -10f, 0f, 10f, 0f, 30f)]
    public void Sites_in_line_with_far_sites_tile_the_square(string name, params float[] xz)
    {
        // Attribute arguments cannot be vectors, so the sites come as a flat list of x, z pairs:
        // -30, 0, -10, 0 becomes (-30, 0, 0) and (-10, 0, 0).
        var sites = Enumerable.Range(0, xz.Length / 2).Select(i => new Vector3(xz[2 * i], 0, xz[2 * i + 1])).ToArray();
        Awkward_sites_still_tile_the_square(name, sites);
    }

    /// <summary>
    /// A fractional count rounds up, so 2.5 zones draw 3 sites, and 0 zones leave only the four far
    /// ones.
    /// </summary>
    [Theory]
    [InlineData(100, 100)]
    [InlineData(2.5f, 3)]
    [InlineData(0, 0)]
    public void Sites_are_drawn_x_then_z_then_the_cell_colours(float zones, int drawn)
    {
        Dice.Seed(11);
        // ToList makes the draws happen here, before the reseeding below. Left lazy, they would
        // run during the comparison, from a different state.
        var expected = Enumerable
            .Range(0, drawn)
            .Select(_ => (x: Dice.Range(-50f, 50f), z: Dice.Range(-50f, 50f)))
            .ToList();
        Dice.Seed(11);

        Voronoi.Generate(50, zones);

        Assert.Equal(drawn + 4, Voronoi.sites.Count);
        Assert.Equal(expected, Voronoi.sites.Take(drawn).Select(site => (site.X, site.Z)));
        Assert.Equal([new(0, 0, 150), new(0, 0, -150), new(150, 0, 0), new(-150, 0, 0)], Voronoi.sites.Skip(drawn));
        var after = Dice.State;
        Dice.Seed(11);
        // Replays two draws for each site and three for each cell's colour. Equal states at the
        // end show that Generate drew nothing more and nothing less.
        for (var i = 0; i < 2 * drawn + 3 * Voronoi.cells.Count; i++)
            _ = Dice.Value;
        Assert.Equal(Dice.State, after);
    }

    [Fact]
    public void One_seed_gives_one_partition()
    {
        Dice.Seed(2024);
        Voronoi.Generate(200, 100);
        // Copied out, borders too, before the second run, so that the comparison cannot be of one
        // result with itself.
        var first = Voronoi
            .cells.Select(cell => (cell.sitePos, cell.color, border: cell.borderCoordinates.ToArray()))
            .ToList();

        Dice.Seed(2024);
        Voronoi.Generate(200, 100);

        Assert.Equal(first.Count, Voronoi.cells.Count);
        for (var i = 0; i < first.Count; i++)
        {
            Assert.Equal(first[i].sitePos, Voronoi.cells[i].sitePos);
            Assert.Equal(first[i].color, Voronoi.cells[i].color);
            Assert.Equal(first[i].border, Voronoi.cells[i].borderCoordinates);
        }
    }

    [Fact]
    public void Far_sites_clip_away_and_neighbours_share_their_corners()
    {
        Dice.Seed(8);
        Voronoi.Generate(200, 100);

        // Relies on Generate listing its 100 drawn sites first and the far four last.
        var far = Voronoi.sites.Skip(100).ToHashSet();
        var zones = Voronoi.cells.Where(cell => !far.Contains(cell.sitePos)).ToList();
        Assert.Equal(100, zones.Count);
        Assert.All(
            Voronoi.cells.Where(cell => far.Contains(cell.sitePos)),
            cell => Assert.Empty(cell.borderCoordinates)
        );
        Assert.All(zones, zone => Assert.True(zone.borderCoordinates.Count >= 3));

        // An inner corner is a corner of at least two zones, at exactly the same coordinates.
        var corners = zones.SelectMany(zone => zone.borderCoordinates.Distinct()).ToList();
        // Corners within 0.1 of the map's edge are left out, since one zone alone may own those,
        // as at the four corners of the square. Distinct above stops a zone that repeats a corner
        // from counting as its own neighbour.
        var inner = corners.Where(corner => MathF.Max(MathF.Abs(corner.X), MathF.Abs(corner.Z)) < 199.9f);
        Assert.All(inner, corner => Assert.True(corners.Count(other => other == corner) >= 2, $"{corner}"));
    }

    /// <summary>
    /// 25 sites from -30 to 30 in steps of 15. Each square of four neighbours lies on one circle,
    /// so no triangulation of it is better than another.
    /// </summary>
    static Vector3[] Grid() =>
        [.. from i in Enumerable.Range(-2, 5) from j in Enumerable.Range(-2, 5) select new Vector3(15 * i, 0, 15 * j)];

    /// <summary>
    /// Area and sampling need each other: an overlap could make up for a hole in the area, but the
    /// samples look for holes, and area that is covered twice shows in the sum.
    /// </summary>
    static void AssertTiles(IReadOnlyList<Vector3> sites, List<VoronoiCell> cells, float size, int steps = 60)
    {
        var side = 2 * size;
        Assert.All(
            cells,
            cell => Assert.All(cell.borderCoordinates, p => Assert.True(Inside(p, size), $"{p} outside"))
        );
        var area = cells.Sum(cell => Area(cell.borderCoordinates));
        // The tolerance is a strip of width Slack along one side: for size 200 the sum must be
        // within 40 of 160000.
        Assert.InRange(area, side * side - Slack * side, side * side + Slack * side);

        for (var i = 0; i <= steps; i++)
        for (var j = 0; j <= steps; j++)
        {
            // Scaling by 0.999 draws the outermost samples in from the edge, for example from -200
            // to -199.8.
            var point = new Vector3(-size + side * i / steps, 0, -size + side * j / steps) * 0.999f;
            var distances = sites.Select(site => Vector2.Distance(new(site.X, site.Z), new(point.X, point.Z))).ToList();
            // A holder may lie up to Slack on the wrong side of a boundary. Moving a point by d
            // changes the gap between its distances to two sites by at most 2d, hence the 2 *
            // Slack below.
            var nearest = distances.Min();
            var holders = cells.Where(cell => Contains(cell.borderCoordinates, point, Slack)).ToList();
            Assert.True(holders.Count > 0, $"{point} is in no zone");
            // Near a boundary either side may hold the point.
            Assert.Contains(
                holders,
                cell =>
                    Vector2.Distance(new(cell.sitePos.X, cell.sitePos.Z), new(point.X, point.Z)) <= nearest + 2 * Slack
            );
        }
    }

    static bool Inside(Vector3 p, float size) => MathF.Abs(p.X) <= size + 1e-3f && MathF.Abs(p.Z) <= size + 1e-3f;

    /// <summary>
    /// Shoelace sum, with the last corner joined to the first. The absolute value makes the winding
    /// direction irrelevant, and an empty outline gives 0, so clipped cells add nothing. A 2 by 2
    /// square from the origin sums to 0 + 4 + 4 + 0 = 8, so its area is 4.
    /// </summary>
    static float Area(List<Vector3> polygon)
    {
        var twice = 0f;
        for (var i = 0; i < polygon.Count; i++)
        {
            var (a, b) = (polygon[i], polygon[(i + 1) % polygon.Count]);
            twice += a.X * b.Z - b.X * a.Z;
        }
        return MathF.Abs(twice) / 2;
    }

    // Inside the polygon, or within the slack of its outline.
    static bool Contains(List<Vector3> polygon, Vector3 p, float slack)
    {
        var inside = false;
        for (int i = 0, j = polygon.Count - 1; i < polygon.Count; j = i++)
        {
            Vector3 a = polygon[i],
                b = polygon[j];
            if (DistanceToSegment(p, a, b) <= slack)
                return true;
            // Even-odd rule: each edge crossed on the ray towards greater X flips the answer.
            // Comparing with > at both ends counts a shared corner once and skips level edges,
            // which would divide by zero.
            if ((a.Z > p.Z) != (b.Z > p.Z) && p.X < (b.X - a.X) * (p.Z - a.Z) / (b.Z - a.Z) + a.X)
                inside = !inside;
        }
        return inside;
    }

    static float DistanceToSegment(Vector3 p, Vector3 a, Vector3 b)
    {
        var ab = b - a;
        // Clamping keeps the closest point between the ends. Two equal corners make a segment of
        // no length, for which t is 0 and the distance is that to a.
        var t = ab.LengthSquared() > 0 ? Math.Clamp(Vector3.Dot(p - a, ab) / ab.LengthSquared(), 0, 1) : 0;
        return Vector3.Distance(p, a + ab * t);
    }
}
