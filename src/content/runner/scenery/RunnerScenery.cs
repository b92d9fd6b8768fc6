namespace Chatterpaws.Content;

/// <summary>How a level looks: its air, what lies on its horizon, and its stretches of track. Nothing here is solid.</summary>
public sealed partial record RunnerScenery
{
    /// <summary>Long enough that a new block is laid out of sight, and an old one is removed out of sight.</summary>
    public const float BlockLength = 96;

    public const int Variants = 4;

    /// <summary>How far the world drops for each squared unit ahead.</summary>
    internal const float Fall = .0021f;

    const float HorizonDip = .2f;

    static readonly Shader Gradient = Shader.Embedded(typeof(RunnerScenery).Assembly, "SkyGradient.glsl");

    readonly Lazy<Stretch>[] stretches;

    RunnerScenery(string name, Action<Stretch, int> layOut)
    {
        Name = name;
        stretches =
        [
            .. Enumerable
                .Range(0, Variants)
                .Select(variant => new Lazy<Stretch>(() =>
                {
                    var stretch = new Stretch(seed: variant + 1);
                    layOut(stretch, variant);
                    return stretch;
                })),
        ];
    }

    public static IReadOnlyList<RunnerScenery> All => [ToyTown, Forest, Seafront];

    /// <summary>The meshes of the levels' scenery and props, which only a run draws, kept while the runner is played.</summary>
    internal static readonly SceneModels Meshes = new();

    public string Name { get; }

    Colour Zenith { get; init; } = Colour.Hex(0x2F9DEB);
    Colour Haze { get; init; } = Colour.Hex(0xD8F3FA);
    Colour SkyLight { get; init; } = new(.62f, .66f, .86f);
    Colour Sunlight { get; init; } = new(.48f, .41f, .17f);
    Vector3 ToSun { get; init; } = new(-.4f, .8f, -.5f);
    Func<Shape> Horizon { get; init; } = Skylines.Downs;

    public IEnumerable<Action> Preparations() =>
        Meshes.Warm(stretches.SelectMany(stretch => stretch.Value.Shapes).Distinct().Append(Horizon));

    /// <summary>Sets the scene's atmosphere, and adds the sun and the horizon, which keeps up with any camera.</summary>
    public void SetUp(SceneObject root)
    {
        var air = Atmosphere.Current;
        (air.SkyLight, air.BounceLight, air.RimLight) = (SkyLight, new(.94f, .84f, .8f), new(.1f, .1f, .1f));
        (air.FogColour, air.FogStart, air.FogDensity, air.FogLimit) = (Haze, 28, .016f, .5f);
        (air.Bend, air.BendStart, air.ShadowRange, air.Vignette) = (new(0, -Fall), 10, (3, 26), .08f);
        air.Sky = new(Gradient);
        air.Sky.Set("_Zenith", Zenith);
        air.Sky.Set("_Dip", HorizonDip);

        root.Sun(ToSun, Sunlight);
        root.Child("Horizon").Add(new HorizonRenderer(Meshes.Of(Horizon)) { Bends = false, CastsShadow = false });
        var winding = root.Child("Winding");
        winding.Add(new TrackWinding(winding.Add(new Runner.curverSetter())));
    }

    /// <summary>Draws a stretch centred on the block, and a few of its strays. It runs the same way however the block is
    /// turned.</summary>
    public void Dress(SceneObject block, int variant)
    {
        var stretch = stretches[variant % Variants].Value;
        block.Add(new StretchRenderer(stretch));
        if (stretch.Strays.Count == 0)
            return;
        var strays = block.Child("Strays");
        strays.Add(
            new Runner.RandomObjectEnabler
            {
                objects =
                [
                    .. stretch.Strays.Select(stray => strays.Child("Stray").Add(new StretchRenderer(stray)).Owner),
                ],
                NumOfEnableObjs = stretch.StraysShown,
            }
        );
    }
}
