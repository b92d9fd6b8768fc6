/*
 * Checks that a microphone which refuses to open is not asked again at each poke of the pet, and
 * that recording resumes once it is willing and the wait is over.
 */
namespace Chatterpaws.App.Tests;

public sealed class BusyMicrophoneTests : IDisposable
{
    readonly Headless game = Headless.Start("MainScene", setup: TalkingPet.WithMicrophone);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_microphone_that_will_not_open_is_asked_again_only_every_few_seconds_however_often_the_pet_is_poked()
    {
        game.Microphone.Refuses = true;
        game.UntilPetIsFree();
        // Read once the pet is free, so attempts made during start-up are not counted.
        int before = game.Microphone.Attempts;
        for (int i = 0; i < 4; i++)
            game.UntilPetIsFree().Poke("Belly");
        Assert.InRange(game.Microphone.Attempts - before, 0, 1);

        game.Microphone.Refuses = false;
        game.Run(Microphone.RetrySeconds);
        game.UntilPetIsFree().Poke("Belly");
        game.UntilPetIsFree();
        Assert.True(Microphone.IsRecording);
    }
}
