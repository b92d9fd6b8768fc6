using Thornvale;

namespace Chatterpaws.Content.Tests;

public sealed class FirstNoteTests
{
    /// <summary>The note in the camp's chest names the very actions that the dog's and the pony's menus offer.</summary>
    [Fact]
    public void The_note_in_the_camp_chest_tells_how_to_befriend_the_dog_and_ride_the_pony()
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
            Assert.Contains($"choose {action}", note.desc);
    }
}
