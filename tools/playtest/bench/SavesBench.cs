/*
 * Fills one player record with 20,000 dropped items and 50,000 custom values, then reports the
 * median of nine timed writes and of nine timed reads. The reads load the file that the writes
 * left under the same name, so the order of the two measurements matters.
 */
using Thornvale;

namespace Chatterpaws.Playtest;

/// <summary>Writing and reading a far larger save than play produces, disk included.</summary>
sealed class SavesBench : Bench
{
    const string Name = "crowded";
    const int DroppedItems = 20_000;
    const int CustomValues = 50_000;
    const int Runs = 9;

    public override IEnumerable<(string, double)> Measure()
    {
        using var game = Headless.Start(_ => { });
        var data = Crowded();
        yield return ("save_write_ms", Median(Time(Runs, () => Require(SaveSystem.SaveFile(Name, data)))));
        yield return ("save_read_ms", Median(Time(Runs, () => Require(SaveSystem.LoadFile<PlayerData>(Name) != null))));
    }

    static PlayerData Crowded()
    {
        var data = new PlayerData(Name);
        // One item to each cell of a grid 200 by 100: item 19,999 lies at (199, 0, 99).
        for (int i = 0; i < DroppedItems; i++)
            data.AddDroppedItem($"item{i % 100}", "Homestead", new(i % 200, 0, i / 200), 1 + i % 20, Dice.Value);
        for (int i = 0; i < CustomValues; i++)
        {
            string uid = UniqueID.GenerateUniqueID();
            if (i % 3 == 0)
                data.SetCustomInt(uid + "_hp", i);
            else if (i % 3 == 1)
                data.SetCustomFloat(uid + "_timer", Dice.Value);
            else
                data.SetCustomString(uid + "_item", $"item{i % 100}");
        }
        return data;
    }

    /// <summary>
    /// Throws inside the timed action, so a failed write or an empty read ends the bench instead of
    /// counting as a fast run.
    /// </summary>
    static void Require(bool succeeded)
    {
        if (!succeeded)
            throw new PlayException("The save could not be written and read back.");
    }
}
