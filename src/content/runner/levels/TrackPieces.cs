/*
 * Defines the pieces that can fill a lane in one level and builds each from props, colliders and
 * movers. Table lists them as templates, and ObstacleGroups picks them by the position of a letter
 * in Letters. Solid gives a piece its look, tag and collider, and Couple strings wagons into
 * trains. Moving pieces wait for the player: cars start when a trigger line ahead of them is
 * crossed, carts and rockets when a probe far behind them comes into view.
 */
using Chatterpaws.Runner;
using static Chatterpaws.Content.RunnerProps;

namespace Chatterpaws.Content;

/// <summary>What stands in the lanes of one level. A piece begins at its origin; only a ramp reaches out before it.</summary>
/// <param name="Leaders">The first of a row of wagons, and whatever blocks a lane alone.</param>
sealed record TrackPieces(RunnerProp[] Leaders, RunnerProp[] Wagons, RunnerProp Hurdle, RunnerProp Gate)
{
    /// <summary>The letters by which layouts name the entries of <see cref="Table"/>.</summary>
    public const string Letters = ".cJjrTRBbpPMCX+D";

    const int WagonsInTrain = 3;

    /// <summary>The top of a wagon, which can be stood on, is this thick. All below it is an obstacle.</summary>
    const float RoofThickness = 0.45f;

    /// <summary>
    /// All pads share this graph, but each has its own Animator, so one pad's bounce does not move
    /// the others.
    /// </summary>
    static readonly AnimationGraph Bounce = AnimationGraph.Of(
        1f,
        graph =>
        {
            graph.Triggers("DoubleJumpTrigger");
            graph.State("Rest", Motion.Once<float>(1, (ref height, _) => height = 1));
            graph
                .State("Sprung", Motion.Once<float>(0.4f, (ref height, at) => height = Keyframes.Pop(at.Share, 5)))
                .FromAny("DoubleJumpTrigger", fade: 0);
        }
    );

    public IEnumerable<RunnerProp> Props =>
        [.. Leaders, .. Wagons, .. Cars, .. CarBodies, Wheel, Hurdle, Gate, Ramp, Cart, Rocket, JumpPad, Barrel, Pot];

    /// <summary>
    /// The order must match Letters one for one: T is at index 5 there, and entry 5 here is the
    /// train. Add a piece to both at the same place, or layouts will pick the wrong ones. Each read
    /// makes new templates, so keep the array instead of reading it repeatedly.
    /// </summary>
    public Template[] Table =>
        [
            new("Empty", _ => { }),
            new("Coin Line", TrackPickups.LongOrShortLine),
            new("Hurdle With Coins", HurdleWithCoins),
            new("Pf_Hurdle", hurdle => Solid(hurdle, Hurdle, "Obstacle")),
            new("Pf_Gate", gate => Solid(gate, Gate, "Obstacle")),
            new("Pf_Train_Blocker", train => Couple(train, Leaders, WagonsInTrain)),
            new("Pf_Train_Ramp", RampedTrain),
            new("Pf_Wagon_Blocker", wagon => Couple(wagon, Leaders, 1)),
            new("Barrel", barrel => Solid(barrel, Barrel, "Barrel", trigger: true)),
            new("Pot", pot => Solid(pot, Pot, "Pots", trigger: true)),
            new("Jump Pad", Pad),
            new("Pf_Car_Blocker", OncomingCar),
            new("Pf_Cart_Blocker", cart => Attacker(cart, Cart, new ObstacleMoving_Cart(), height: 0, lead: 48)),
            new("Pf_Rocket_Blocker", rocket => Attacker(rocket, Rocket, new RocketMoving(), height: 1, lead: 60)),
            TrackPickups.Refill,
            new("Pf_Car_Moving", DrivingCar),
        ];

    /// <summary>
    /// Only the prop's first box becomes the collider, so it must have at least one. With trigger
    /// set, the player passes through and is merely noticed, as with barrels and pots.
    /// </summary>
    static SceneObject Solid(SceneObject piece, RunnerProp prop, string tag, bool trigger = false)
    {
        piece.Tag = tag;
        return piece.ShowOnTrack(prop).Box(prop.Boxes[0].Size, prop.Boxes[0].Centre, trigger);
    }

    void HurdleWithCoins(SceneObject piece)
    {
        // The hurdle is a child of its own, so that its Obstacle tag and collider stay apart from
        // the coins.
        Solid(piece.Child("Pf_Hurdle"), Hurdle, "Obstacle");
        // Five coins run from 4.5 before the hurdle to 4.5 past it, at heights 0.48, 1.32, 1.6,
        // 1.32 and 0.48, which traces a jump over it.
        TrackPickups.CoinArc(piece, middle: 0, length: 9, height: 1.6f);
    }

    void Couple(SceneObject train, RunnerProp[] leaders, int count)
    {
        // Wagons are placed by their middles, at 0.5, 1.5 and 2.5 wagon lengths, so the train
        // starts exactly at the origin. The models are picked anew each time a piece is built.
        for (int i = 0; i < count; i++)
            train.Child("Wagon").At(0, 0, (i + 0.5f) * WagonLength).ShowOnTrack(Dice.Pick(i == 0 ? leaders : Wagons));

        // One width serves the whole train and comes from the first wagon, so the models in a
        // level need about the same width.
        var (width, length, side) = (Wagons[0].Boxes[0].Size.X, count * WagonLength, RoofHeight - RoofThickness);
        // One box spans all wagons, so there are no joints to catch on. Only the sides carry the
        // Obstacle tag; the roof above goes without it, because the player may land and run there.
        train.Child("Sides").Box(new(width, side, length), new(0, side / 2, length / 2)).Tag = "Obstacle";
        train.Child("Roof").Box(new(width, RoofThickness, length), new(0, side + RoofThickness / 2, length / 2));
    }

    void RampedTrain(SceneObject train)
    {
        // Wagons are passed as the leaders too, so that no engine stands where the ramp meets the
        // train.
        Couple(train, Wagons, WagonsInTrain);
        var ramp = train.Child("Ramp").At(0, 0, -RampLength).ShowOnTrack(Ramp);
        // The tilt is on a child of the ramp, so the collider slopes without turning the ramp's
        // model.
        ramp.Child("Deck").Turned(Ramp.Tilt, 0, 0).Box(Ramp.Boxes[0].Size, Ramp.Boxes[0].Centre);
        TrackPickups.RoofCoins(train, RoofHeight);
    }

    static void Pad(SceneObject piece)
    {
        var pad = piece.Child("Pad").Box(JumpPad.Boxes[0].Size, JumpPad.Boxes[0].Centre, trigger: true);
        var springs = pad.Child("Springs").ShowOnTrack(JumpPad);
        // Only the springs are scaled, so the trigger around them keeps its size. The floor of 0.1
        // keeps the bounce from flattening or inverting them.
        var animator = springs.Add(
            new Animator(Bounce).Drives((in float height) => springs.LocalScale = new(1, MathF.Max(height, 0.1f), 1))
        );
        pad.Add(new DoubleJumpMover { DoubleJumpTriggerAnim = animator });
        TrackPickups.CoinArc(piece, middle: 7, length: 11, height: 3.8f);
    }

    static void OncomingCar(SceneObject car)
    {
        const float Speed = 6,
            Lead = 36;
        var engine = Solid(car, Dice.Pick(Cars), "MoveCar").Add(new SteadyMover { Velocity = Speed * Vector3.Back });
        // The car stands still until its starting line, 36 nearer to the player, is touched and
        // MoveCar takes over.
        engine.Enabled = false;
        car.Child("Starting Line")
            .At(0, 3, -Lead)
            .Box(new(6 * Lanes.Spacing, 6, 1), trigger: true)
            .Add(new MoveCar { moveScript = engine });
    }

    /// <summary>A car that drives at the player, its wheels rolling, from when the player reaches its starting line;
    /// once it has passed out of sight behind, it is cleared away.</summary>
    static void DrivingCar(SceneObject car)
    {
        const float Lead = 36;
        Vector3 wheelBase = new(.8f, .42f, .95f);
        var engine = Solid(car, Dice.Pick(CarBodies), "MoveCar").Add(new ObstacleMoving());
        // Holds the engine and, later, the wheels, so that they stop and start as one. Each car
        // built has its own list, which its callback keeps hold of.
        List<Component> drive = [engine];
        foreach (var (side, end) in new[] { (1, 1), (1, -1), (-1, 1), (-1, -1) })
        {
            // The signs place the wheels at x ±0.8 and z ±0.95, and the turn of 90 or -90 makes
            // each face outwards.
            var wheel = car.Child("Wheel").At(wheelBase * new Vector3(side, 1, end)).Turned(0, 90 * side, 0);
            drive.Add(wheel.ShowOnTrack(Wheel).Add(new WheelsRotating()));
        }
        // Must follow the loop, or the wheels would already roll while the car waits. The
        // Destroyer is left out of the list and so stays enabled.
        drive.ForEach(part => part.Enabled = false);
        car.Add(new Destroyer());
        car.Child("Starting Line")
            .At(0, 3, -Lead)
            .Box(new(6 * Lanes.Spacing, 6, 1), trigger: true)
            .Add(
                new QelAction
                {
                    SelectionState = QelAction.ActionState.TriggerEnter,
                    SelectedObject = QelAction.OtherObject.SpecifiedTag,
                    otherObjectName = "Player",
                    SelectionActionType = QelAction.ActionType.Callbacks,
                    Callbacks = () => drive.ForEach(part => part.Enabled = true),
                }
            );
    }

    /// <param name="lead">How near the player is when it sets off, which it does on seeing a point far beyond it.</param>
    static void Attacker(SceneObject piece, RunnerProp prop, SteadyMover mover, float height, float lead)
    {
        // The tag and collider sit on a raised child, while the mover drives the whole piece.
        Solid(piece.Child("Body").At(0, height, 0), prop, "Attacker");
        piece.Add(mover);
        // The probe lies beyond the piece by the sight less the lead. For a cart that is 120 - 48
        // = 72, so the probe comes within the camera's range of 120 when the cart itself is about
        // 48 away.
        piece.Add(new ViewProbe(new(new(0, 0, Lanes.Sight - lead), Vector3.One)));
    }
}
