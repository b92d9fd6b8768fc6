/*
 * Plays the talking-pet scene from its entrance through speech, touches, panels, skies, animals
 * and a walk, then pictures a second scene. Each step leaves the game as the next one needs it:
 * panels closed, weather sunny, keys released and the walk left. The base class numbers pictures
 * in the order they are taken, so adding or moving a stop renames the later files.
 */
using Chatterpaws.App;

namespace Chatterpaws.Playtest;

/// <summary>The talking pet: repeating, every reaction, every panel, every animal, the weathers and a walk.</summary>
sealed class TalkTour : Tour
{
    protected override Setup Setup => TalkingPet.WithMicrophone;
    protected override string FirstScene => "MainScene";

    protected override void Play()
    {
        // Comes before any wait, so that the entrance is caught as it plays: six pictures, a third
        // of a second apart.
        Strip("entrance", 6, 2);
        Game.Choose("Time", "Noon");
        Game.UntilPetIsFree();
        Stop("idle");
        Talk();
        React();
        OpenPanels();
        ChangeTheSky();
        MeetEveryAnimal();
        Walk();

        Game.Click("Scene");
        Game.UntilScene("MainScene2");
        Game.Choose("Time", "Noon");
        Game.UntilPetIsFree();
        Stop("second-scene");
    }

    void Talk()
    {
        // The pet hears one of its own touch sounds through the microphone; the waits below then
        // follow the repeater from listening to speaking.
        Game.Microphone.Say(Game.Pet.TouchActions[6]!);
        Game.UntilRepeater(RepeatStates.Listen);
        Game.Run(0.6f);
        Stop("listening");
        Game.UntilRepeater(RepeatStates.Speak);
        Game.Run(0.5f);
        Strip("talking", 6, 0.9f);
    }

    void React()
    {
        foreach (string part in (string[])["Head", "Belly", "Leg", "LeftFeet", "RightFeet"])
            Show($"poke-{part.ToLowerInvariant()}", () => Game.Poke(part));
        Show("swipe-left", () => Game.Swipe(-120, 0));
        Show("swipe-right", () => Game.Swipe(120, 0));
        Show("swipe-up", () => Game.Swipe(0, 120));

        Game.UntilPetIsFree();
        // Unlike Show, this doesn't wait for the pet between pokes: six land 0.3 seconds apart,
        // within about two seconds.
        for (int i = 0; i < 6; i++)
        {
            Game.Poke("Head");
            Game.Run(0.3f);
        }
        Strip("head-fall", 6, 3);

        void Show(string name, Action touch)
        {
            // Waiting first keeps the previous reaction out of this strip.
            Game.UntilPetIsFree();
            touch();
            Game.UntilRepeater(RepeatStates.PlayAction, seconds: 0.1f);
            Strip(name, 6, 1.2f);
        }
    }

    void OpenPanels()
    {
        Game.UntilPetIsFree();
        foreach (string page in (string[])["Voice", "Weather", "Time", "Animal", "Rate"])
        {
            Game.Click(page);
            Game.Run(0.4f);
            Stop($"{page.ToLowerInvariant()}-page");
            Game.Click("Close");
        }
    }

    void ChangeTheSky()
    {
        foreach (
            var (stop, time, weather) in new[]
            {
                ("dawn", "Morning", "Sunny"),
                ("night", "Night", "Sunny"),
                ("rain", "Noon", "Rainy"),
                ("snow", "Noon", "Snowy"),
            }
        )
        {
            Game.Choose("Time", time);
            Game.Choose("Weather", weather);
            Game.Run(5);
            Stop(stop);
        }
        // The last sky was already at noon, so only the weather needs putting back before the
        // animals are pictured.
        Game.Choose("Weather", "Sunny");
        Game.Run(3);
    }

    void MeetEveryAnimal()
    {
        foreach (string animal in (string[])["Frog", "Lemur", "Owl", "Monkey", "Moose", "Fox"])
        {
            Game.Choose("Animal", animal);
            Game.UntilPetIsFree();
            Stop(animal.ToLowerInvariant());
        }
    }

    void Walk()
    {
        Game.SwitchBy("Walk");
        // W stays down through the jump, so the strip shows a moving jump; it must be released
        // before going back.
        Game.Hold(Key.W);
        Game.Run(0.8f);
        Stop("walk");
        Game.Click("Jump");
        Strip("jump", 6, 0.9f);
        Game.Release(Key.W);
        Game.SwitchBy("Back");
        Stop("after-the-walk");
    }
}
