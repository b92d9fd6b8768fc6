using Thornvale;

namespace Chatterpaws.Content.Tests;

/// <summary>
/// While a note, a book or the map is read, the keys are for it alone: Enter and Escape put it away, and no other key
/// reaches the game behind it, then or after.
/// </summary>
public sealed class ReadingKeysTests : IDisposable
{
    readonly Headless game = ValleyVisit.FromPet();

    public void Dispose() => game.Dispose();

    static PlayerCharacter Fox => PlayerCharacter.GetFirst()!;

    public static TheoryData<string, Key> Keys =>
        new()
        {
            { "note", Key.Digit1 },
            { "note", Key.C },
            { "note", Key.W },
            { "handbook", Key.Digit1 },
            { "map", Key.C },
        };

    [Theory]
    [MemberData(nameof(Keys))]
    public void A_key_pressed_while_reading_reaches_nothing_behind_the_sheet(string what, Key key)
    {
        var bar = PlayerUI.Get(0)!;
        Read(what);
        var at = Fox.Owner.Position;
        game.Press(key, 0.3f);
        game.Run(0.2f);
        Assert.True(ReadPanel.IsAnyVisible(), $"the {what} was put away by {key}");
        game.Click("OK");
        game.Run(0.5f);
        Assert.True(
            bar.GetSelectedSlotIndex() < 0,
            $"{key} picked cell {bar.GetSelectedSlotIndex()} behind the {what}"
        );
        Assert.False(CraftPanel.Get(0)!.IsVisible(), $"{key} opened crafting behind the {what}");
        Assert.True((Fox.Owner.Position - at).Flat.Length() < 0.2f, $"the fox went from {at} to {Fox.Owner.Position}");

        // The next tap on the ground only walks there: nothing chosen behind the sheet is dropped.
        var pockets = InventoryData.Get(InventoryType.Inventory, 0);
        int carried = Carried(pockets);
        game.Tap(Valley.OnGround(at.XZ + new Vector2(1.5f, 1.5f)));
        game.Run(2);
        Assert.True(Carried(pockets) == carried, $"{carried - Carried(pockets)} things were dropped by the tap");
    }

    [Theory]
    [InlineData("note", Key.Enter)]
    [InlineData("note", Key.Escape)]
    [InlineData("map", Key.Enter)]
    public void Enter_or_Escape_puts_away_what_is_read_and_does_nothing_else(string what, Key key)
    {
        Read(what);
        game.Press(key);
        game.Run(0.5f);
        Assert.False(ReadPanel.IsAnyVisible(), $"{key} does not put the {what} away");
        Assert.False(TheGame.Get().IsPaused(), $"{key} also paused the game");
        Assert.False(CraftPanel.Get(0)!.IsVisible() || Fox.Crafting!.IsBuildMode(), $"{key} also began to craft");
    }

    [Fact]
    public void The_clock_runs_on_while_a_note_is_read_and_stops_only_while_the_game_is_paused()
    {
        var record = PlayerData.Get();
        Read("note");
        float hour = record.day_time;
        game.Run(3);
        Assert.True(ReadPanel.IsAnyVisible());
        // At the place's own pace, as if nothing were read.
        Assert.Equal(3 * GameData.Get().game_time_mult / 3600, record.day_time - hour, 0.002f);
        game.Click("OK");

        game.Click("Pause");
        game.Until(() => TheGame.Get().IsPaused(), seconds: 1, what: "the game is paused");
        hour = record.day_time;
        game.Run(3);
        Assert.Equal(hour, record.day_time);
    }

    static int Carried(InventoryData pockets) => pockets.items.Values.Sum(each => each.quantity);

    /// <summary>Puts the thing to read in the pockets, and reads it from its cell's menu.</summary>
    void Read(string what)
    {
        var item = what switch
        {
            "note" => Reading.WelcomeNote,
            "handbook" => Reading.SmithBook,
            _ => Finds.ValleyMap,
        };
        Fox.Inventory!.GainItem(item, 1);
        game.Run(0.3f);
        var cell = InventoryPanel.Get(0)!.slots.OfType<ItemSlot>().First(slot => slot.GetItem() == item);
        game.Click(cell.Owner, Key.MouseRight);
        game.Run(0.4f);
        game.Click(
            ActionSelectorUI
                .Get(0)!
                .slots.OfType<ActionSelectorButton>()
                .First(each => each.Owner.IsActive && each.action is ActionRead or ActionReadImage)
                .Owner
        );
        game.Until(() => ReadPanel.IsAnyVisible(), seconds: 2, what: $"the {what} is read");
        game.Run(0.3f);
    }
}
