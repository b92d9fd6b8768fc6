namespace Chatterpaws.Content;

/// <summary>The plan of one block's scenery. Places run from z = 0 at its near end to the block's length.</summary>
sealed class Stretch(int seed)
{
    const float Length = RunnerScenery.BlockLength;

    public Rng Chance { get; } = new(seed);
    public List<Piece> Pieces { get; } = [];

    public IEnumerable<Func<Shape>> Shapes => Pieces.SelectMany(piece => piece.Prop.Shapes);

    public void Put(Prop prop, Vector3 place, float heading = 0, float scale = 1) =>
        Pieces.Add(new(prop, place, heading, scale, IsGround: false));

    /// <summary>Lays the ground from end to end, with a tile chosen by its number.</summary>
    public void Pave(Func<int, Prop> tile)
    {
        for (int i = 0; i < Length / Town.TileLength; i++)
            Pieces.Add(new(tile(i), new(0, 0, i * Town.TileLength), 0, 1, IsGround: true));
    }

    /// <summary>Repeats a prop evenly from end to end.</summary>
    public void Row(Prop prop, Vector3 first, float spacing, float heading = 0, float scale = 1)
    {
        for (var place = first; place.Z < Length; place.Z += spacing)
            Put(prop, place, heading, scale);
    }

    /// <summary>Strews props loosely along a band, at any heading and somewhat uneven in size.</summary>
    public void Strew(Prop[] props, (float From, float To) band, float spacing, float scale = 1, float y = 0)
    {
        for (float z = spacing / 2; z < Length; z += spacing)
        {
            var place = new Vector3(Chance.Range(band.From, band.To), y, z + spacing * Chance.Range(-.35f, .35f));
            Put(Chance.Pick(props), place, Chance.Range(0f, 360f), scale * Chance.Range(.82f, 1.18f));
        }
    }

    /// <summary>Makes room for a landmark by removing what stands near a place.</summary>
    public void Clear(Vector3 place, float radius) =>
        Pieces.RemoveAll(piece => !piece.IsGround && Vector2.Distance(piece.Place.XZ, place.XZ) < radius);

    public readonly record struct Piece(Prop Prop, Vector3 Place, float Heading, float Scale, bool IsGround);
}
