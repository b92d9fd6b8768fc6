using Thornvale;

namespace Chatterpaws.Content.Tests;

public sealed class CavePropsTests : IDisposable
{
    readonly Headless game = Headless.Start(
        Caves.Name,
        setup: new()
        {
            BeforeFirstScene = () =>
            {
                Screen.Resize(1280, 720);
                PlayerData.NewGame("cave props");
            },
        }
    );

    public CavePropsTests() => game.Run(1.5f);

    public void Dispose() => game.Dispose();

    static PlayerCharacter Fox => PlayerCharacter.GetFirst()!;

    static SceneObject Lamp => Stage.FindAll<HideShowObject>(includeInactive: true).Single().Owner;

    [Fact]
    public void The_lantern_by_the_mouth_lights_when_the_fox_first_walks_in_and_is_still_lit_when_it_comes_back()
    {
        Assert.False(Lamp.ActiveSelf);
        game.Hold(Key.W);
        game.Until(() => Lamp.ActiveSelf, seconds: 5, what: "the lantern lights");
        game.Release(Key.W);

        TheGame.GoToScene(Homestead.Name, Homestead.CaveMouthIndex);
        game.UntilScene(Homestead.Name, seconds: 30);
        TheGame.GoToScene(Caves.Name, Caves.MouthIndex);
        game.UntilScene(Caves.Name, seconds: 30);
        game.Step();
        Assert.True(Lamp.ActiveSelf);
    }

    [Fact]
    public void A_cobweb_brushed_away_leaves_a_little_fibre()
    {
        var web = Stage.FindAll<Destructible>().First(each => each.Owner.Name == "Cobweb");
        Fox.Owner.Position = web.Owner.Position + new Vector3(0, 0, -2);
        game.Run(0.5f);
        game.Tap(web.Owner.Position + new Vector3(0, 1.2f, 0));
        game.Until(() => web.IsDead(), seconds: 10, what: "the web is brushed away");
        game.Until(
            () =>
                Item.GetAllOf(Gathered.Fibre)
                    .Any(fibre => Vector3.Distance(fibre.Owner.Position, web.Owner.Position) < 3),
            seconds: 3,
            what: "fibre falls"
        );
    }
}
