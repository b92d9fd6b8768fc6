using Chatterpaws.Content;
using Chatterpaws.Puzzle;
using Chatterpaws.Runner;
using Thornvale;

namespace Chatterpaws.Testing;

/// <summary>
/// From the pet into every game and back: a walk, a photo, a puzzle, a run, and the valley with its caves. Each stop
/// shows its objects to a census before it is left.
/// </summary>
public sealed class RoundTrip(Headless game, Census census)
{
    /// <summary>Runs in the loading scene on the way back from the valley.</summary>
    public Action? OnTheWayHome { get; init; }

    /// <summary>Whether the trip also goes into the world generated from a seed, whose making takes a while.</summary>
    public bool ThroughTheWilds { get; init; }

    /// <summary>Where the fox stands to walk into the cave mouth, a few steps in front of it.</summary>
    static readonly Vector2 BeforeTheMouth = Valley.CaveMouth - new Vector2(0, 2.5f);

    /// <summary>Starts at the pet, when it is free, and ends there.</summary>
    public void Make()
    {
        // Each walk brings out the next friends in turn; the same ones every time keep the trips alike.
        Store.Delete("NewFriend");
        Walk();
        Photograph();
        Puzzle();
        Run();
        Homestead();
        if (ThroughTheWilds)
            Wilds();
    }

    void Walk()
    {
        game.SwitchBy("Walk");
        game.Press(Key.W, seconds: 0.6f);
        census.Look();
        game.SwitchBy("Back");
        game.UntilPetIsFree();
    }

    void Photograph()
    {
        game.Click("Photo");
        game.Run(0.5f);
        census.Look();
        game.Click("Save");
        game.Run(0.3f);
        game.Click("Photo");
        game.Run(0.5f);
        game.Click("Close");
        game.UntilPetIsFree();
    }

    void Puzzle()
    {
        game.OpenFirstPuzzle();
        game.Drag(game.Cell(0, 0), game.Cell(1, 2));
        game.Click("Pause");
        game.Run(0.3f);
        census.Look();
        game.Click("More pictures");
        game.UntilScenePastAds(PuzzleKeys.MenuScene);
        game.Click("Back");
        BackAtThePet();
    }

    void Run()
    {
        LaneRunner.RunFromPet(game);
        new LaneRunner(game).Play(seconds: 4);
        game.Click("Pause");
        game.Run(0.3f);
        census.Look();
        game.Click("Home");
        game.UntilScenePastAds(RunnerKeys.MapScene);
        game.Run(0.5f);
        game.Click("Back");
        BackAtThePet();
    }

    void Homestead()
    {
        game.Click("Homestead");
        game.UntilScene(Content.Homestead.Name, seconds: 30);
        game.Run(1.5f);
        var fox = PlayerCharacter.GetFirst()!;
        fox.Owner.Position = Valley.OnGround(BeforeTheMouth);
        census.Look();
        game.Hold(Key.W);
        game.UntilScene(Caves.Name, seconds: 30);
        game.Release(Key.W);
        game.Run(1.5f);
        census.Look();
        game.Hold(Key.S);
        game.UntilScene(Content.Homestead.Name, seconds: 30);
        game.Release(Key.S);
        game.Run(1.5f);
        game.Press(Key.Escape);
        game.Run(0.5f);
        game.Click("Exit");
        game.UntilScene("LoadingSceneBack");
        OnTheWayHome?.Invoke();
        BackAtThePet();
    }

    void Wilds()
    {
        game.Click(Content.Wilds.Name);
        game.UntilScene(Content.Wilds.Name, seconds: 60);
        game.Run(2);
        census.Look();
        LeaveTheSurvivalGame();
    }

    void LeaveTheSurvivalGame()
    {
        game.Press(Key.Escape);
        game.Run(0.5f);
        game.Click("Exit");
        BackAtThePet();
    }

    void BackAtThePet()
    {
        game.UntilScenePastAds("MainScene", seconds: 30);
        game.UntilPetIsFree();
    }
}
