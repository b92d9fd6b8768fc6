namespace Chatterpaws.Runner;

/// <summary>A kind of thing that missions ask for. Runs count it down, whatever the current mission.</summary>
/// <param name="StateKey">Holds 1 while a task of this kind is open, and 2 once its banner has been shown.</param>
public sealed record MissionGoal(string CounterKey, string StateKey, string Banner)
{
    public static readonly MissionGoal Coins = new("MissionCoinsCount", "CollectCoins", "Collect Coins Completed");
    public static readonly MissionGoal Magnets = new(
        "MissionMagnetPowerCount",
        "CollectMagnets",
        "Collect Magnet Power Completed"
    );
    public static readonly MissionGoal Jetpacks = new(
        "MissionFlyPowerCount",
        "FlyPower",
        "Collect JetPack Power Completed"
    );
    public static readonly MissionGoal Multipliers = new(
        "Mission2XPowerCount",
        "2XPower",
        "Collect Coin Multiplier Power Completed"
    );
    public static readonly MissionGoal Shoes = new(
        "MissionJumpPowerCount",
        "JumpPower",
        "Collect Extra Jump Power Completed"
    );
    public static readonly MissionGoal Rolls = new("MissionRoll/SlideCount", "Roll/Slide", "Slide and Roll Completed");
    public static readonly MissionGoal Barrels = new(
        "MissionDestroyBarrelCount",
        "Barrel",
        "Destroy Barrels Completed"
    );
    public static readonly MissionGoal Pots = new("MissionDestroyPotsCount", "Pots", "Destroy Pots Completed");
    public static readonly MissionGoal Jumps = new("MissionJumpCount", "JumpCount", "Jump Completed");

    /// <summary>In the order that their banners take turns.</summary>
    public static readonly MissionGoal[] All =
    [
        Coins,
        Magnets,
        Jetpacks,
        Multipliers,
        Shoes,
        Rolls,
        Barrels,
        Pots,
        Jumps,
    ];

    public bool AwaitsBanner => Store.GetInt(CounterKey) <= 0 && Store.GetInt(StateKey) == 1;

    public void CountOne() => RunnerKeys.Add(CounterKey, -1);

    public void MarkAnnounced() => Store.SetInt(StateKey, 2);
}
