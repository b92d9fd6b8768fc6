using Thornvale;

namespace Chatterpaws.Content.Tests;

public sealed class FirstNoteTests
{
    /// <summary>
    /// The note in the camp's chest names the very actions that a tap on the dog and on the pony does, and the one that
    /// cooks.
    /// </summary>
    [Fact]
    public void The_note_in_the_camp_chest_tells_how_to_befriend_the_dog_ride_the_pony_and_cook()
    {
        using var game = ValleyVisit.FromPet();
        var note = Stage
            .FindAll<Storage>()
            .SelectMany(chest => chest.starting_items)
            .OfType<ItemData>()
            .Single(item => item.actions.Any(action => action is ActionRead));
        string Offered<T>() =>
            Selectable.GetAll().SelectMany(each => each.actions).OfType<T>().Cast<SAction>().First().title;

        foreach (string action in (string[])[Offered<ActionPetTame>(), Offered<ActionRide>()])
            Assert.Contains($"to {action.ToLowerInvariant()} it", note.desc);
        // And how to cook, by the name the raw food's menu gives it.
        string cook = ItemData.GetAll().SelectMany(item => item.actions).OfType<ActionCook>().First().title;
        Assert.Contains($"choose {cook} in its menu", note.desc);
    }

    /// <summary>
    /// One tap on the note in the open chest offers to read it, and a tap on that reads it; a second tap on the note
    /// instead lets it go and takes the offer away.
    /// </summary>
    [Theory]
    [InlineData("Read")]
    [InlineData("the note again")]
    public void A_tap_on_the_note_in_the_chest_offers_to_read_it(string then)
    {
        using var game = ValleyVisit.FromPet();
        var chest = Stage.FindAll<Storage>().Single(each => each.Owner.Name == "Chest");
        var fox = PlayerCharacter.GetFirst()!;
        fox.Owner.Position = Valley.OnGround(chest.Owner.Position.XZ + new Vector2(0, -1.6f));
        game.Run(1.5f);
        game.Tap(chest.Owner.Position + new Vector3(0, 0.4f, 0));
        var storage = StoragePanel.Get(0)!;
        game.Until(() => storage.IsFullyVisible(), seconds: 5, what: "the chest opens");
        var note = storage.slots.OfType<ItemSlot>().First(cell => cell.GetItem() == Reading.WelcomeNote);

        game.Click(note.Owner);
        var menu = ActionSelectorUI.Get(0)!;
        game.Until(() => menu.IsFullyVisible(), seconds: 2, what: "the note's menu opens at the first tap");
        var read = menu
            .slots.OfType<ActionSelectorButton>()
            .Single(button => button.Owner.ActiveSelf && button.action is ActionRead);
        Assert.Equal("Read", read.title!.Text);
        Assert.Equal(note, storage.GetSelectedSlot());

        if (then == "Read")
        {
            game.Click(read.Owner);
            game.Until(() => ReadPanel.IsAnyVisible(), seconds: 2, what: "the note is read");
            return;
        }
        // A while after the first, as a second press soon after it is a double click, which opens the menu.
        game.Run(0.5f);
        game.Click(note.Owner);
        game.Run(0.5f);
        Assert.False(menu.IsVisible(), "the note's menu stays open");
        Assert.Null(storage.GetSelectedSlot());
        Assert.False(ReadPanel.IsAnyVisible(), "the note is read");
    }
}
