/*
 * Lists the ten missions in the order they are climbed, each with a reward and three tasks. A task
 * ties a MissionGoal, whose stored counter goes down as the player plays, to a starting amount and
 * to the two texts its row can show. The tables themselves stay fixed: Missions writes Amount to
 * the counter when a mission begins, and Left reads it back.
 */
using static Chatterpaws.Runner.MissionGoal;

namespace Chatterpaws.Runner;

/// <param name="Amount">What the counter starts at; the label's own figure may differ.</param>
/// <param name="Absent">What the counter reads as if it was never stored.</param>
sealed record MissionTask(MissionGoal Goal, int Amount, string Progress, string Done, int Absent = 0)
{
    /// <summary>
    /// Read from Store at each call, so it follows the counter without a refresh. Nothing stops it
    /// at zero, so callers must take 0 or less as done. Absent matters only while the key is
    /// missing: a task with Absent 30 then reads as 30 left, where the default of 0 would read as
    /// done.
    /// </summary>
    public int Left => Store.GetInt(Goal.CounterKey, Absent);
}

/// <summary>
/// Tasks needs at least three entries, since Missions reads indexes 0, 1 and 2 for its rows.
/// </summary>
sealed record Mission(int Reward, params MissionTask[] Tasks);

static class MissionLadder
{
    /// <summary>
    /// The stored mission number less 1 is the index here: number 1 pays 100 and number 10 pays
    /// 5000. Moving or inserting an entry therefore changes which mission a saved number means. A
    /// new Amount takes effect only when its mission next begins, as the counter is written then.
    /// The tasks of one mission need different goals, because two with the same goal would share a
    /// counter and the later Amount would overwrite the earlier.
    /// </summary>
    public static readonly Mission[] All =
    [
        new(
            100,
            new(Coins, 3000, "Collect 3000 coins, Left ", "Collect 3000 coins"),
            new(Magnets, 20, "Collect  20 Magnet, Left ", "Collect 20 Magnet"),
            new(Jumps, 100, "Jump 200 times, Left ", "Jump 200 times")
        ),
        new(
            500,
            new(Jetpacks, 20, "Collect 20 Jet Pack, Left ", "Collect 20 Jet Pack"),
            new(Magnets, 30, "Collect 30 Magnet ", "Collect 30 Magnet", Absent: 30),
            new(Coins, 5000, "Collect 5000 coins, Left ", "Collect 5000 coins")
        ),
        new(
            1000,
            new(Coins, 7000, "Collect 7000 coins, Left ", "Collect 7000 coins"),
            new(Jetpacks, 30, "Collect 30 Jet Pack, Left ", "Collect 30 Jet Pack "),
            new(Jumps, 300, "Jump 300 times, Left ", "Jump 300 times")
        ),
        new(
            1500,
            new(Magnets, 20, "Collect 20 Magnet , Left ", "Collect 20 Magnet"),
            new(Barrels, 20, "Destroy 20 Barrels, Left ", "Destroy 20 Barrels"),
            new(Coins, 9000, "Collect 9000 coins, Left ", "Collect 9000 coins")
        ),
        new(
            2000,
            new(Magnets, 40, "Collect 40 Magnet, Left ", "Collect 40 Magnet "),
            new(Shoes, 20, "Collect 20 Jump Powers, Left ", "Collect 20 Jump Powers"),
            new(Multipliers, 60, "Collect 60 2X Powers, Left ", "Collect 60 2X Powers")
        ),
        new(
            2500,
            new(Coins, 12000, "Collect 12000 coins, Left ", "Collect 12000 coins"),
            new(Rolls, 20, "Roll/Slide 20 times, Left ", "Roll/Slide 20 times"),
            new(Shoes, 40, "Collect 40 Jump,Left ", "Collect 40 Jump ")
        ),
        new(
            3000,
            new(Magnets, 40, "Collect  20 Magnet, Left ", "Collect  20 Magnet"),
            new(Jetpacks, 60, "Collect 60 Jet Pack, Left ", "Collect 60 Jet Pack"),
            new(Multipliers, 80, "Collect 80 2X Powers,Left ", "Collect 80 2X Powers")
        ),
        new(
            3500,
            new(Rolls, 60, "Roll/Slide 60 times, Left ", "Roll/Slide 60 times"),
            new(Barrels, 80, "Destroy 80 Barrels, Left ", "Destroy 80 Barrels"),
            new(Pots, 100, "Destroy 80 Pots, Left ", "Destroy 80 Pots")
        ),
        new(
            4000,
            new(Jetpacks, 40, "Collect 20 Jet Pack Powers, Left ", "Collect 20 Jet Pack Powers"),
            new(Magnets, 50, "Collect 30 MagnetPowers ", "Collect 30 MagnetPowers", Absent: 30),
            new(Pots, 200, "Destroy 200 Pots, Left ", "Destroy 200 Pots")
        ),
        new(
            5000,
            new(Coins, 20000, "Collect 20000 coins, Left ", "Collect 20000 coins"),
            new(Barrels, 120, "Destroy  120 Barrels, Left ", "Destroy  120 Barrels"),
            new(Pots, 400, "Destroy 400 Pots, Left ", "Destroy 400 Pots")
        ),
    ];
}
