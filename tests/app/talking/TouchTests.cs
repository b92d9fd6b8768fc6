/*
 * Checks which touches the pet feels and how it answers them. The constructor listens to TouchCall
 * and gathers the type of each touch in felt, in order, so a test can tell a touch of the wrong
 * type from one that was not felt. Each test has its own game and list.
 */
namespace Chatterpaws.App.Tests;

public sealed class TouchTests : IDisposable
{
    readonly Headless game = Headless.Start("MainScene", setup: TalkingPet.WithMicrophone).UntilPetIsFree();
    readonly List<int> felt = [];

    public TouchTests() => game.Pet.TouchCall += (_, type) => felt.Add(type);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("Fox")]
    [InlineData("Frog")]
    [InlineData("Lemur")]
    [InlineData("Owl")]
    [InlineData("Monkey")]
    [InlineData("Moose")]
    public void Each_part_of_each_animal_has_its_own_motion_and_cry(string animal)
    {
        game.Choose("Animal", animal);
        foreach (var (part, type) in new[] { ("Head", 1), ("Belly", 2), ("LeftFeet", 3), ("RightFeet", 4), ("Leg", 8) })
        {
            game.UntilPetIsFree().Poke(part);
            // The types count from 1 and the clips from 0, so the Leg, type 8, cries with clip 7.
            // The clip is set at once, while the motion may take up to a second to show.
            Assert.Same(game.Pet.TouchActions[type - 1], game.Pet.AudioSet.Clip);
            game.Until(() => game.Pet.GetCurrentPartsType() == type, seconds: 1, $"{part} is felt");
        }
    }

    [Theory]
    [InlineData(-100, 0, 0.05f, 5)]
    [InlineData(90, -200, 0.4f, 6)]
    [InlineData(0, 100, 0.1f, 7)]
    [InlineData(20, -100, 0.1f, 7)]
    [InlineData(60, 0, 0.5f, 0)] // Too slow for a tap and too short for a swipe.
    public void Swipes_are_told_apart(float x, float y, float seconds, int type)
    {
        game.Swipe(x, y, seconds);
        // An empty list reads as 0, the type for no touch, and more than one entry throws, so this
        // also checks that a swipe is felt only once.
        Assert.Equal(type, felt.SingleOrDefault());
        if (type == TouchTypes.SwipeVertical)
            Assert.Same(game.Pet.TouchActions[^1], game.Pet.AudioSet.Clip);
    }

    [Fact]
    public void Touches_that_belong_to_the_interface_are_not_felt()
    {
        var button = game.Find("Rate").Require<UiRect>().OnScreen.Centre;
        // A drag belongs to the interface if either end is on a button, so both directions are
        // tried.
        game.Drag(button, Screen.Size / 2);
        game.Drag(Screen.Size / 2, button);
        game.Choose("Voice", "Robot");
        game.Poke("Head");
        Assert.Empty(felt);

        // The same poke is felt half a second later, so it was the panel that kept the first one
        // away.
        game.Run(0.5f);
        game.Poke("Head");
        Assert.Single(felt);
    }

    /// <summary>
    /// It takes both six taps and short gaps: five are too few, and 2.1 seconds between taps breaks
    /// the row.
    /// </summary>
    [Theory]
    [InlineData(5, 0.3f, false)]
    [InlineData(6, 0.3f, true)]
    [InlineData(6, 2.1f, false)]
    public void Six_quick_taps_on_the_head_bring_stars(int taps, float gap, bool falls)
    {
        for (int i = 0; i < taps; i++)
        {
            game.Run(gap);
            game.Poke("Head");
        }
        game.Run(1);
        Assert.Equal(falls, game.Pet.ClickHeadEffect!.IsActive);

        // One more tap rouses a pet that is down, only to fell it again.
        if (falls)
        {
            game.Poke("Head");
            game.Until(() => game.PetState == "touchHead_1", seconds: 0.4f);
            game.Until(() => game.PetState == "headFall", seconds: 0.5f);
        }
        game.UntilPetIsFree();
    }

    [Fact]
    public void Nothing_reaches_a_pet_in_mid_leap()
    {
        game.Swipe(0, 100);
        game.Run(0.3f);
        game.Swipe(100, 0);
        // Only the first swipe is listed; the second came 0.3 seconds into the leap and left no
        // trace.
        Assert.Equal([TouchTypes.SwipeVertical], felt);
        game.UntilPetIsFree();
    }
}
