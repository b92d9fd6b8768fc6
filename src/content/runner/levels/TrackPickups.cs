using Chatterpaws.Runner;

namespace Chatterpaws.Content;

/// <summary>Coins and power-ups, as every level has them.</summary>
static class TrackPickups
{
    /// <summary>Above the surface that they are collected from.</summary>
    const float ChestHeight = 0.95f;
    const float CoinSpacing = 2.3f;

    /// <summary>From where the track controller puts a group to the surface beneath it, on foot and in flight.</summary>
    const float GroundDrop = -1.5f,
        FlightDrop = -10;

    public static readonly Template[] PowerUps =
    [
        PowerUp("Magnet", RunnerProps.Magnet),
        PowerUp("Multiplier", RunnerProps.Multiplier),
        PowerUp("JumpMode", RunnerProps.Shoe),
        PowerUp("FlyMode", RunnerProps.Jetpack),
    ];

    public static readonly Template Refill = PowerUp("Projectile", RunnerProps.BallRefill);

    public static readonly Template[] GroundCoins = [.. Lanes.Places.Select(LooseCoins)];

    /// <summary>The last is never drawn.</summary>
    public static readonly Template[] FlightCoins =
    [
        SkyCoins(0, -1, 0),
        SkyCoins(0, 1, 0),
        SkyCoins(-1, 0, 1),
        SkyCoins(1, 0, -1),
        SkyCoins(0, 0, 0),
    ];

    public static IEnumerable<RunnerProp> Props =>
        [
            RunnerProps.Coin,
            RunnerProps.Magnet,
            RunnerProps.Multiplier,
            RunnerProps.Shoe,
            RunnerProps.Jetpack,
            RunnerProps.BallRefill,
        ];

    public static void CoinLine(SceneObject parent, Vector3 first, int count)
    {
        for (int i = 0; i < count; i++)
            Coin(parent, first + new Vector3(0, 0, i * CoinSpacing));
    }

    public static void LongOrShortLine(SceneObject piece)
    {
        SceneObject[] lines = [piece.Child("Long").Hidden(), piece.Child("Short").Hidden()];
        CoinLine(lines[0], new(0, 0, -4), count: 6);
        CoinLine(lines[1], new(0, 0, -4), count: 4);
        piece.Add(new RandomCoinActivation { coinsGroup = lines });
    }

    /// <summary>A row along a train's roof; now and then one more lies beyond its end.</summary>
    public static void RoofCoins(SceneObject train, float height)
    {
        var row = train.Child("Roof Coins");
        CoinLine(row, new(0, height, 1), count: 7);
        row.Add(new CoinRandomActivation { coins = [.. row.Children.Select(coin => coin.Hidden())] });
    }

    public static void CoinArc(SceneObject parent, float middle, float length, float height)
    {
        for (float along = -1; along <= 1; along += 0.5f)
            Coin(parent, new(0, height * (1 - 0.7f * along * along), middle + along * length / 2));
    }

    static void Coin(SceneObject parent, Vector3 surface)
    {
        var box = RunnerProps.Coin.Boxes[0];
        var coin = parent.Child("Coin").At(surface + ChestHeight * Vector3.Up).Box(box.Size, trigger: true);
        coin.Tag = "Coin";
        coin.Add(new coinControl());
        coin.Add(new ViewProbe(box));
        coin.Child("Face")
            .Turned(0, surface.Z * 9, 0)
            .ShowOnTrack(RunnerProps.Coin)
            .Add(new Drift { Turn = new(0, 170, 0) });
    }

    static Template PowerUp(string tag, RunnerProp prop) =>
        new(
            $"{tag} Pickup",
            pickup =>
            {
                pickup.Tag = tag;
                pickup.Box(prop.Boxes[0].Size, trigger: true).Add(new Hovering());
                pickup.Add(new groundDestroyer { canBeDestroyed = true });
                pickup.Child("Token").ShowOnTrack(prop).Add(new Drift { Turn = new(0, 90, 0), Reach = new(0, 0.15f) });
            }
        );

    static Template LooseCoins(float x) =>
        new(
            "Loose Coins",
            group =>
            {
                CoinLine(group, new(x, GroundDrop, 30), count: 6);
                group.Add(new groundDestroyer { canBeDestroyed = true });
                group.Add(new GivesWay());
                group.Add(new ViewProbe(new(new(x, 0, 30), Vector3.One)));
            }
        );

    // They begin well before the group's own place, or a short flight would end before it met any.
    static Template SkyCoins(params int[] lanes) =>
        new(
            "Sky Coins",
            group =>
            {
                for (int i = 0; i < lanes.Length; i++)
                    CoinLine(group, new(lanes[i] * Lanes.Spacing, FlightDrop, -58 + i * 26), count: 7);
            }
        );

    /// <summary>Floats within reach, however high or low it was made.</summary>
    sealed class Hovering : Component
    {
        const float Height = 1.25f;

        protected override void OnStart() => Owner.Position = Owner.Position with { Y = Height };
    }

    /// <summary>Loose coins are laid long before the obstacles; those that would lure the player into one are dropped.</summary>
    sealed class GivesWay : Component, IVisibilityListener
    {
        static readonly Vector3 Clearance = new(0.3f, 0.5f, 3);

        public void OnVisibilityChanged(bool visible)
        {
            if (!visible)
                return;
            foreach (var coin in Owner.Children)
                if (Physics.OverlapBox(coin.Position, Clearance).Exists(IsInTheWay))
                    coin.Destroy();
        }

        bool IsInTheWay(Collider other) =>
            !other.Owner.IsWithin(Owner) && !(coinControl.isONMagetPower && other.Owner.Tag == "Coin");
    }
}
