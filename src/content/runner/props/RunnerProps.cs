using static Chatterpaws.Content.Shapes;

namespace Chatterpaws.Content;

/// <summary>
/// The runner's obstacles and pickups. Obstacles stand centred on the origin; pickups, balls and rockets float around it.
/// Arrays hold the liveries of one thing, which all collide alike.
/// </summary>
static class RunnerProps
{
    /// <summary>Carriages, buses and lorries all have a flat roof at this height, and ramps lead up to it.</summary>
    public const float RoofHeight = 3;

    /// <summary>Of everything with a flat roof, and of the engine, so that they couple up at this spacing.</summary>
    public const float WagonLength = 4.6f;

    /// <summary>A ramp's foot is at the origin and its top this far along +z.</summary>
    public const float RampLength = 8;

    public const float HurdleHeight = 1;
    public const float RollClearance = 1.25f;
    public const float GateHeight = 3.2f;

    const float Width = 1.8f;
    const float BarrierDepth = .3f;

    public static readonly RunnerProp[] Engines = Liveries(3, RunnerVehicles.Engine, Standing(RoofHeight, WagonLength));
    public static readonly RunnerProp[] Carriages = Liveries(
        4,
        RunnerVehicles.Carriage,
        Standing(RoofHeight, WagonLength)
    );
    public static readonly RunnerProp[] Buses = Liveries(4, RunnerVehicles.Bus, Standing(RoofHeight, WagonLength));
    public static readonly RunnerProp[] Lorries = Liveries(3, RunnerVehicles.Lorry, Standing(RoofHeight, WagonLength));
    public static readonly RunnerProp[] Cars = Liveries(4, RunnerVehicles.Car, Standing(1.7f, 3.2f));
    public static readonly RunnerProp[] CarBodies = Liveries(4, RunnerVehicles.CarBody, Standing(1.7f, 3.2f));
    public static readonly RunnerProp Wheel = new(() => RunnerVehicles.Wheel(Palette.Cream));
    public static readonly RunnerProp Cart = Facing(RunnerVehicles.Cart, Standing(1.6f, 2.2f));
    public static readonly RunnerProp Rocket = Facing(RunnerVehicles.Rocket, new Bounds(default, V(1, 1, 2.4f)));

    public static readonly RunnerProp Ramp = new(RunnerBarriers.Ramp, RampDeck())
    {
        Tilt = -MathF.Atan2(RoofHeight, RampLength) / Maths.DegreesToRadians,
    };

    public static readonly RunnerProp RailwayHurdle = Hurdle(RunnerBarriers.RailwayHurdle);
    public static readonly RunnerProp ForestHurdle = Hurdle(RunnerBarriers.ForestHurdle);
    public static readonly RunnerProp SeasideHurdle = Hurdle(RunnerBarriers.SeasideHurdle);
    public static readonly RunnerProp RailwayGate = Gate(RunnerBarriers.RailwayGate);
    public static readonly RunnerProp ForestGate = Gate(RunnerBarriers.ForestGate);
    public static readonly RunnerProp SeasideGate = Gate(RunnerBarriers.SeasideGate);

    public static readonly RunnerProp JumpPad = Facing(RunnerBarriers.JumpPad, Standing(.7f, 1.6f));
    public static readonly RunnerProp Barrel = Facing(RunnerBreakables.Barrel, Standing(1.4f, 1.1f, 1.1f));
    public static readonly RunnerProp Pot = Facing(RunnerBreakables.Pot, Standing(1.4f, 1.1f, 1.1f));

    /// <summary>Each piece is centred on its own origin, to tumble about it.</summary>
    public static readonly RunnerProp[] BarrelPieces =
    [
        new(RunnerBreakables.Stave),
        new(RunnerBreakables.Hoop),
        new(RunnerBreakables.Lid),
    ];
    public static readonly RunnerProp[] PotPieces =
    [
        new(RunnerBreakables.Shard),
        new(RunnerBreakables.Rim),
        new(RunnerBreakables.Bloom),
    ];

    public static readonly RunnerProp Coin = Floating(RunnerPickups.Coin, 1);
    public static readonly RunnerProp Magnet = Floating(RunnerPickups.Magnet, 1.6f);
    public static readonly RunnerProp Multiplier = Floating(RunnerPickups.Multiplier, 1.6f);
    public static readonly RunnerProp Shoe = Floating(RunnerPickups.Shoe, 1.6f);
    public static readonly RunnerProp Jetpack = Floating(RunnerPickups.Jetpack, 1.6f);
    public static readonly RunnerProp BallRefill = Floating(RunnerPickups.BallRefill, 1.6f);
    public static readonly RunnerProp Ball = Floating(RunnerPickups.ThrownBall, .6f);

    static RunnerProp Facing(Func<Shape> model, Bounds box) => new(() => model().Yaw(180), box);

    static RunnerProp[] Liveries(int count, Func<int, Shape> model, Bounds box) =>
        [.. Enumerable.Range(0, count).Select(livery => Facing(() => model(livery), box))];

    static RunnerProp Floating(Func<Shape> model, float size) => Facing(model, new Bounds(default, new Vector3(size)));

    static RunnerProp Hurdle(Func<Shape> model) => Facing(model, Standing(HurdleHeight, BarrierDepth));

    static RunnerProp Gate(Func<Shape> model) =>
        Facing(
            model,
            Bounds.Between(V(-Width / 2, RollClearance, -BarrierDepth / 2), V(Width / 2, GateHeight, BarrierDepth / 2))
        );

    static Bounds Standing(float height, float length, float width = Width) =>
        new(V(0, height / 2, 0), V(width, height, length));

    static Bounds RampDeck() =>
        Bounds.Between(V(-Width / 2, -.4f, 0), V(Width / 2, 0, float.Hypot(RoofHeight, RampLength)));
}
