namespace Chatterpaws.Content;

/// <summary>The plan of one block's scenery. Places run from z = 0 at its near end to the block's length.</summary>
sealed class Stretch(int seed)
{
    const float Length = RunnerScenery.BlockLength;

    public Rng Chance { get; } = new(seed);
    public List<Piece> Pieces { get; } = [];

    /// <summary>Props that may or may not stand on a block, each drawn by its own object so that it can be left out.</summary>
    public List<Stretch> Strays { get; } = [];

    /// <summary>How many draws of <see cref="Strays"/> each block makes; one may come up twice.</summary>
    public int StraysShown { get; set; }

    public IEnumerable<Func<Shape>> Shapes =>
        Pieces.SelectMany(piece => piece.Prop.Shapes).Concat(Strays.SelectMany(stray => stray.Shapes));

    public void Put(Prop prop, Vector3 place, float heading = 0, float scale = 1) =>
        Pieces.Add(new(prop, place, heading, scale, IsGround: false));

    public void Stray(Prop prop, Vector3 place, float heading = 0, float scale = 1)
    {
        var stray = new Stretch(seed: 0);
        stray.Put(prop, place, heading, scale);
        Strays.Add(stray);
    }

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
