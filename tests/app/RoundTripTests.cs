/*
 * Plays a whole trip through the games in a headless app and checks what is left behind
 * afterwards. One test makes three trips with the same census and compares the second with the
 * third. The other goes through the wilds once and looks for static fields of the Thornvale
 * namespace that still hold destroyed objects.
 */
namespace Chatterpaws.App.Tests;

public class RoundTripTests
{
    [Fact]
    public void ATripThroughEveryGameLeavesThePetAsTheTripBeforeDid()
    {
        using var game = Headless.Start(setup: TalkingPet.WithMicrophone);
        game.UntilScene("MainScene");
        game.UntilPetIsFree();
        string settings = Census.Settings();
        var census = new Census();
        var trip = new RoundTrip(game, census);

        // The first trip makes what is made once and kept: meshes, sounds, a record of the valley.
        trip.Make();
        census.Take();
        trip.Make();
        var second = census.Take();
        trip.Make();
        var third = census.Take();

        Assert.Equal(settings, Census.Settings());
        Assert.Equal(0, third.Retained);
        // HeapBytes is zeroed on both sides, so a heap of another size passes while a difference
        // in the rest of the record fails.
        Assert.Equal(second with { HeapBytes = 0 }, third with { HeapBytes = 0 });
    }

    [Fact]
    public void AfterTheSurvivalGameAndItsPlacesNoStaticHoldsWhatTheirScenesDestroyed()
    {
        using var game = Headless.Start(setup: TalkingPet.WithMicrophone);
        game.UntilScene("MainScene");
        game.UntilPetIsFree();

        new RoundTrip(game, new Census()) { ThroughTheWilds = true }.Make();
        Assert.DoesNotContain(
            Census.StaticsHoldingTheGone(),
            field => field.StartsWith("Thornvale.", StringComparison.Ordinal)
        );
    }
}
