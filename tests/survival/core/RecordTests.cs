/*
 * Checks what the save record keeps, limits and declines to keep. Data and Player fetch the
 * current record at each use, from the new save that Pantry.Start made; tests change it through
 * its methods and then read it back.
 */
namespace Thornvale.Tests;

public sealed class RecordTests : IDisposable
{
    readonly Headless game = Pantry.Start();

    static PlayerData Data => PlayerData.Get();
    static PlayerCharacterData Player => PlayerCharacterData.Get(0);

    public void Dispose() => game.Dispose();

    [Fact]
    public void An_object_without_an_id_keeps_no_state()
    {
        // Described before and after, so that an entry left behind by the calls below shows as a
        // difference.
        string before = SampleSave.Describe(Data);

        Data.SetCustomInt("", 5);
        Data.SetCustomString("", "text");
        Data.RemoveObject("");
        Data.HideObject("");
        Data.SetCharacterPosition("", Camp.Glade, Vector3.One, Quaternion.Identity);

        Assert.Null(Data.GetInventory(InventoryType.Storage, ""));
        Assert.Equal("", Data.GetCustomString(""));
        Assert.Equal(before, SampleSave.Describe(Data));
    }

    [Fact]
    public void Only_what_was_hidden_is_recorded_as_shown()
    {
        Data.HideObject("gate");
        Data.ShowObject("gate");
        // The wall was never hidden, so showing it leaves no entry, while the gate keeps one that
        // says it is shown.
        Data.ShowObject("wall");

        Assert.Equal(
            (false, true, false),
            (Data.IsObjectHidden("gate"), Data.HasHiddenState("gate"), Data.HasHiddenState("wall"))
        );
    }

    [Fact]
    public void A_creature_has_one_record_wherever_it_goes()
    {
        // The dog gets a record of its own, the deer one in scene_objects. Moving both to the cave
        // must update those two, so scene_objects still holds the deer alone.
        var dog = Data.AddCharacter("dog", Camp.Glade, Vector3.Zero, Quaternion.Identity);
        Data.SetCharacterPosition("deer", Camp.Glade, Vector3.Zero, Quaternion.Identity);

        foreach (string uid in (string[])[dog.uid, "deer"])
            Data.SetCharacterPosition(uid, Camp.Cave, Vector3.One, Quaternion.Identity);

        var deer = Assert.Single(Data.scene_objects.Values);
        Assert.Equal((Camp.Cave, Vector3.One), (dog.scene, (Vector3)dog.pos));
        Assert.Equal((Camp.Cave, Vector3.One), (deer.scene, (Vector3)deer.pos));
    }

    [Fact]
    public void Attributes_and_counts_stay_within_their_limits()
    {
        // 90 + 30 stops at 100, and -50 stops at 0. A craft count that comes back to 0 loses its
        // entry.
        Player.AddAttributeValue(AttributeType.Health, 90, 100);
        Player.AddAttributeValue(AttributeType.Health, 30, 100);
        Player.AddAttributeValue(AttributeType.Hunger, -50, 100);
        Player.AddCraftCount("axe", 1);
        Player.AddCraftCount("axe", -1);

        Assert.Equal([100f, 0f], Player.attributes.Values);
        Assert.Empty(Player.crafted_count);
    }

    /// <summary>
    /// The new bonus replaces the old one, and is not added to it, only if it lasts longer: 6 hours
    /// beat 5, but an equal 5 do not. With no hours on either side the total is 0.
    /// </summary>
    [Theory]
    [InlineData(5, 2, 1)]
    [InlineData(5, 5, 1)]
    [InlineData(5, 6, 9)]
    [InlineData(0, 0, 0)]
    public void The_longer_lasting_bonus_wins(float hoursLeft, float newHours, float value)
    {
        Player.AddTimedBonus(BonusType.SpeedBoost, 1, hoursLeft);
        Player.AddTimedBonus(BonusType.SpeedBoost, 9, newHours);

        Assert.Equal(value, Player.GetTotalTimedBonus(BonusType.SpeedBoost));
    }
}
