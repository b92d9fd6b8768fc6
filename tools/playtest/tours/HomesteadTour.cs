using Chatterpaws.Content;
using Thornvale;

namespace Chatterpaws.Playtest;

/// <summary>From the pet into the valley: a walk, a young tree felled and its log taken, and the way home.</summary>
sealed class HomesteadTour : Tour
{
    static PlayerCharacter Fox => PlayerCharacter.GetFirst()!;

    protected override void Play()
    {
        Game.Window.Size = (1280, 720);
        Game.ReachPet();
        Game.Run(1);
        Game.Click("Homestead");
        Game.UntilScene(Homestead.Name, seconds: 30);
        // The panels take the pointer once the fade from black is over.
        Game.Run(1.5f);
        Stop("arrive");

        Game.Press(Key.D, 0.8f);
        Game.Press(Key.S, 0.6f);
        Game.Run(0.5f);
        Stop("walk");

        Fell();
        TakeLog();
        GoHome();
    }

    void GoHome()
    {
        Game.Press(Key.Escape);
        Game.Run(0.5f);
        Stop("pause");
        Game.Click("Exit");
        Game.UntilScenePastAds("MainScene", seconds: 30);
        Game.Run(1);
        Stop("back");
    }

    void Fell()
    {
        var sapling = Nearest("Sapling");
        Game.Tap(sapling.Position + new Vector3(0, 1.2f, 0));
        Game.Run(1.2f);
        Stop("chop");
        Game.Until(() => !sapling.Exists() || !sapling.IsActive, seconds: 30, what: "the sapling falls");
        Game.Run(0.6f);
        Stop("felled");
    }

    void TakeLog()
    {
        var log = Item.GetAllOf(Gathered.Log).MinBy(each => Vector3.Distance(each.Owner.Position, Fox.Owner.Position))!;
        Game.Tap(log.Owner.Position + new Vector3(0, 0.3f, 0));
        Game.Until(() => Fox.Inventory!.HasItem(Gathered.Log), seconds: 10, what: "the log is in the bag");
        Game.Run(0.8f);
        Stop("log");
    }

    SceneObject Nearest(string name) =>
        Stage
            .FindAll<Destructible>()
            .Select(each => each.Owner)
            .Where(each => each.Name == name)
            .MinBy(each => Vector3.Distance(each.Position, Fox.Owner.Position))
        ?? throw new PlayException($"No {name} in the valley.");
}
