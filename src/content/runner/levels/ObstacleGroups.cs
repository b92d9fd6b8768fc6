using Chatterpaws.Runner;

namespace Chatterpaws.Content;

/// <summary>The stretches of obstacles that every level draws from, each filled with the level's own pieces.</summary>
static class ObstacleGroups
{
    /// <summary>Room to land from a jump and start the next at full speed.</summary>
    const float RowSpacing = 22;

    /// <summary>Three rows, and a breather in which the power-ups lie.</summary>
    public const float Length = 74;

    // Rows from near to far, in the letters of TrackPieces. What drives at the player needs its lane empty up to it,
    // and whoever drops off a roof or flies off a pad needs the next row of that lane empty.
    static readonly string[] Layouts =
    [
        "cJT .cr bB.",
        "TRc B.c cjr",
        "cB. Tcj bcp",
        "jJj c.c rrr",
        "cBT c.c Mjc",
        "Bpc .Tc BcJ",
        ".r. c.B CcJ",
        "bPp BcB +.c",
        "TjR c.. rBc",
        "c.B b.c cXj",
        "pbc JBr c.T",
        "RTc ..J pr+",
        "c.c jcj BDc",
    ];

    public static readonly ResourceFolder Folder = new(
        "EndTest",
        () => Layouts.SelectMany(layout => new[] { Group(layout, mirrored: false), Group(layout, mirrored: true) })
    );

    static Resource Group(string layout, bool mirrored)
    {
        string name = $"Group {layout}{(mirrored ? " mirrored" : "")}";
        string[] rows = layout.Split(' ');
        return new(name, () => new Template(name, Build));

        void Build(SceneObject group) =>
            group.Add(
                new ObjectGroupCreator
                {
                    isRandomized = false,
                    Objects = [.. rows.Select(row => new Vector4(Entry(row, 0), Entry(row, 1), Entry(row, 2), 0))],
                    offSetZ = [.. rows.Select((_, index) => new Vector3(index * RowSpacing))],
                    End = group.Child("End"),
                }
            );

        int Entry(string row, int lane) => TrackPieces.Letters.IndexOf(row[mirrored ? 2 - lane : lane]);
    }
}
