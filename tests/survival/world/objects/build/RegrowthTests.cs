/*
 * Checks how a dying crop leaves an entry in PlayerData.world_regrowth and how due entries become
 * plants again. Each test has its own garden with no bed in it, so the plants counted are those
 * the test made or regrew. Regrowing attaches the Regrowth component by hand; scheduling then
 * comes from Kill or a direct CreateRegrowth call, and growing back from stepping the game.
 */
namespace Thornvale.Tests;

public sealed class RegrowthTests : IDisposable
{
    static readonly Vector3 BedAt = new(-2, 0, -3);

    readonly Headless game = Garden.Start();

    public RegrowthTests() => game.Step();

    public void Dispose() => game.Dispose();

    static PlayerData Record => PlayerData.Get();

    /// <summary>
    /// Time and probability are left at the component's defaults, which is where the 48 and 0.5
    /// expected of a scheduled entry come from.
    /// </summary>
    static Regrowth Regrowing(Plant plant, int max = 5, bool turn = false)
    {
        var regrowth = plant.Owner.Add(
            new Regrowth
            {
                max = max,
                range = 4,
                random_rotation = turn,
            }
        );
        return regrowth;
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    public void A_crop_that_dies_schedules_another_unless_the_bed_is_full(int max, int scheduled)
    {
        // The dying crop no longer counts; its neighbour does.
        Plant.Create(Garden.Carrots, BedAt + new Vector3(1, 0, 0), 0);
        var carrot = Plant.Create(Garden.Carrots, BedAt, 0);
        Regrowing(carrot, max);
        carrot.Kill();

        Assert.Equal(scheduled, Record.world_regrowth.Count);
        if (scheduled == 0)
            return;
        var due = Record.GetWorldRegrowth(carrot.GetUID())!;
        Assert.Equal(
            (Garden.Carrots.id, Headless.Fixture, 48f, 0.5f),
            (due.data_id, due.scene, due.time, due.probability)
        );
        Assert.InRange(Vector3.Distance(due.pos, BedAt), 0, 4);
        Assert.Equal(0, due.pos.y, 0.01f);
    }

    [Fact]
    public void One_id_schedules_one_regrowth_and_an_object_with_no_id_none()
    {
        var carrot = Plant.Create(Garden.Carrots, BedAt, 0);
        var regrowth = Regrowing(carrot);
        regrowth.CreateRegrowth();
        // The 5 is a marker: if the second call wrote a new entry, the time would go back to its
        // default.
        Record.GetWorldRegrowth(carrot.GetUID())!.time = 5;
        regrowth.CreateRegrowth();
        Assert.Equal(5, Record.GetWorldRegrowth(carrot.GetUID())!.time);

        // The earlier entry has to go first, or the final check for an empty record would fail
        // because of it.
        Record.world_regrowth.Clear();
        carrot.Owner.Get<UniqueID>()!.unique_id = "";
        regrowth.CreateRegrowth();
        Assert.Empty(Record.world_regrowth);
    }

    [Fact]
    public void A_turned_regrowth_keeps_the_tilt_and_gets_a_heading_of_its_own_and_no_roll()
    {
        var carrot = Plant.Create(Garden.Carrots, BedAt, Quaternion.Euler(10, 0, 0), 0);
        Regrowing(carrot, turn: true).CreateRegrowth();

        var angles = ((Quaternion)Record.GetWorldRegrowth(carrot.GetUID())!.rot).Angles;
        Assert.Equal(10, angles.X, 0.1f);
        // The remainder makes a full turn of 360 count as no roll. The heading about Y is random
        // and is not compared.
        Assert.InRange(angles.Z % 360, -0.1f, 0.1f);
    }

    [Fact]
    public void About_half_of_the_due_regrowth_grows_back_and_all_of_it_is_cleared()
    {
        // Forty entries stand on a grid of 8 by 5, one unit apart, each with a chance of 0.5.
        // About 20 should grow, and 12 to 28 leaves some 2.5 standard deviations either way.
        for (int i = 0; i < 40; i++)
            Regrowth.CreateRegrowthData(
                $"bed{i}",
                Garden.Carrots.id,
                Headless.Fixture,
                BedAt + new Vector3(i % 8, 0, i / 8),
                Quaternion.Identity,
                1,
                1,
                0.5f
            );
        Regrowth.CreateRegrowthData("far", Garden.Carrots.id, "Elsewhere", BedAt, Quaternion.Identity, 1, 1, 1);
        // A game hour a frame.
        TheGame.Get().SetGameSpeedMultiplier(3600 / 24 / Headless.FrameTime);

        // Two frames are two game hours, past the time of 1 given to each entry. The entry for the
        // other scene also counts down below zero, but stays until its own scene can use it.
        game.Step(2);

        Assert.InRange(Plant.GetAll().Count, 12, 28);
        Assert.All(Plant.GetAll(), each => Assert.Equal(0, each.growth_stage));
        Assert.Equal(["far"], Record.world_regrowth.Keys);
        Assert.True(Record.GetWorldRegrowth("far")!.time < 0);
    }
}
