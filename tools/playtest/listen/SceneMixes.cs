/*
 * Plays one headless game along a fixed route and measures the sound of each place on the way.
 * Measure moves between places, while its local Listen records only as long as a place's own
 * action runs: Talk, Roam, Shuffle or Run, each filling about Seconds of game time. The order
 * matters, since every stretch starts from the scene and state in which the one before ended. The
 * figures are returned together once the whole route is done.
 */
using Chatterpaws.App;
using Chatterpaws.Content;
using Chatterpaws.Puzzle;
using Chatterpaws.Runner;
using Thornvale;

namespace Chatterpaws.Playtest;

/// <summary>
/// How loud each place plays: the whole output after the limiter over half a minute of play, from the pet to the walk,
/// the puzzle, the runner, the valley, its caves and the Wilds.
/// </summary>
static class SceneMixes
{
    const float Seconds = 30;

    public static IEnumerable<(string Name, double Value)> Measure(string folder)
    {
        using var game = Headless.Start();
        game.ReachPet();
        game.UntilPetIsFree();
        string phrase = Path.Combine(folder, "mix-phrase.wav");
        Outside.Speak("Hello little fox, how are you today", phrase, game.Repeater._Mic_Rec_Freq, -6);
        var clip = Outside.Clip(phrase, game.Repeater._Mic_Rec_Freq);

        var figures = new List<(string, double)>();
        // The play action must itself advance the game, as nothing else does while recording. The
        // place names both the file and the figures: pet gives mix-pet.wav, pet_lufs and
        // pet_peak_dbfs.
        void Listen(string place, Action play)
        {
            game.Speaker.Listen();
            play();
            var heard = game.Speaker.HeardStereo;
            WaveFile.Write(Path.Combine(folder, $"mix-{place}.wav"), heard, channels: 2);
            figures.Add(($"{place}_lufs", Lufs.Integrated(heard, channels: 2)));
            figures.Add(($"{place}_peak_dbfs", Lufs.Peak(heard)));
            game.Speaker.Unplug();
        }

        Listen("pet", () => Talk(game, clip));
        // The time may run out in the middle of a reply, so the pet has to finish before Walk is
        // pressed.
        game.UntilPetIsFree();

        game.SwitchBy("Walk");
        Listen("walk", () => Roam(game));
        game.SwitchBy("Back");
        game.UntilPetIsFree();

        game.OpenFirstPuzzle();
        Listen("puzzle", () => Shuffle(game));
        game.Click("Pause");
        game.Run(0.3f);
        game.Click("More pictures");
        game.UntilScenePastAds(PuzzleKeys.MenuScene);
        game.Click("Back");
        BackAtThePet(game);

        LaneRunner.RunFromPet(game);
        Listen("runner", () => Run(game));
        // Loads the scene directly, whether the last run is still going or has ended in a crash.
        Scenes.Load("MainScene");
        BackAtThePet(game);

        game.Click(Homestead.Name);
        game.UntilScene(Homestead.Name, seconds: 30);
        game.Run(1.5f);
        Listen("valley", () => Roam(game));
        // The caves are entered on foot: the player is set down 2.5 short of the mouth and W is
        // held until the scene changes. W must be released before Roam, which presses it anew.
        PlayerCharacter.GetFirst()!.Owner.Position = Valley.OnGround(Valley.CaveMouth - new Vector2(0, 2.5f));
        game.Hold(Key.W);
        game.UntilScene(Caves.Name, seconds: 30);
        game.Release(Key.W);
        game.Run(1.5f);
        Listen("caves", () => Roam(game));
        LeaveTheSurvivalGame(game);

        game.Click(Wilds.Name);
        game.UntilScene(Wilds.Name, seconds: 60);
        game.Run(2);
        Listen("wilds", () => Roam(game));
        LeaveTheSurvivalGame(game);
        return figures;
    }

    /// <summary>Says a phrase whenever the pet would hear one.</summary>
    static void Talk(Headless game, AudioClip phrase)
    {
        for (float time = 0; time < Seconds; time += Headless.FrameTime)
        {
            // Without the check on the microphone, the phrase could be started again while it is
            // still being said.
            if (game.Repeater.currentState == RepeatStates.Idle && game.Pet.IsCanSpeak() && !game.Microphone.IsSounding)
                game.Microphone.Say(phrase);
            game.Step();
        }
    }

    /// <summary>Walks ahead and turns now and then, as a player looking about.</summary>
    static void Roam(Headless game)
    {
        // A leg lasts 2.4 + 0.6 = 3 seconds, so ten legs fill the 30. Turns alternate left and
        // right, which keeps the player from circling.
        for (int leg = 0; leg < Seconds / 3; leg++)
        {
            game.Press(Key.W, seconds: 2.4f);
            game.Press(leg % 2 == 0 ? Key.A : Key.D, seconds: 0.6f);
        }
    }

    /// <summary>Swaps a piece every two seconds.</summary>
    static void Shuffle(Headless game)
    {
        for (int move = 0; move < Seconds / 2; move++)
        {
            // The cells cycle every three moves: (0, 0) to (1, 2), (1, 0) to (2, 2), (2, 0) to (0,
            // 2).
            game.Drag(game.Cell(move % 3, 0), game.Cell((move + 1) % 3, 2));
            game.Run(1.75f);
        }
    }

    /// <summary>Runs for the whole time, running again after a crash.</summary>
    static void Run(Headless game)
    {
        float left = Seconds;
        while (left > 0)
        {
            float start = Clock.RealTime;
            // A crash after 12 of 30 seconds waits 3 and leaves 15 for the next run; one after 28
            // waits only the 2 that remain, so the wait does not overrun the recording.
            if (!new LaneRunner(game).Play(left))
                game.Run(MathF.Min(3, left - (Clock.RealTime - start)));
            left -= Clock.RealTime - start;
        }
    }

    static void LeaveTheSurvivalGame(Headless game)
    {
        game.Press(Key.Escape);
        game.Run(0.5f);
        game.Click("Exit");
        BackAtThePet(game);
    }

    /// <summary>
    /// Waits for the pet as well as the scene, so that the caller's next click finds it free.
    /// </summary>
    static void BackAtThePet(Headless game)
    {
        game.UntilScenePastAds("MainScene", seconds: 30);
        game.UntilPetIsFree();
    }
}
