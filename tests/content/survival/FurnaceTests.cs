/*
 * Builds a furnace turned by the camera's facing rotation, melts one ore in it and checks that the
 * bar lies nearer the camera's eye than the furnace does.
 */
using Thornvale;

namespace Chatterpaws.Content.Tests;

/// <summary>The furnace a player puts down at camp, facing the way the camera looks as every building does.</summary>
public sealed class FurnaceTests : IDisposable
{
    readonly Headless game = ValleyVisit.FromPet(beforeEntering: () => PlayerData.NewGame("furnace"));

    public void Dispose() => game.Dispose();

    [Fact]
    public void What_the_furnace_melts_comes_out_on_the_players_side_of_it()
    {
        game.Run(1.5f);
        var camera = TheCamera.Get()!;
        var furnace = Construction
            .Create(Structures.Furnace, Valley.OnGround(-4, -1), camera.GetFacingRotation())
            .Owner.Require<Furnace>();
        // The duration of 0.01 lets the melting end well within the five seconds waited below.
        furnace.PutItem(Gathered.IronOre, Crafted.IronBar, duration: 0.01f, quantity: 1);
        game.Until(() => !furnace.HasItem(), seconds: 5, what: "the ore is melted");

        // Single also fails the test if the furnace gave no bar or more than one.
        var bar = Item.GetAllOf(Crafted.IronBar).Single().Owner.Position;
        var eye = Platform.Camera.Main!.Owner.Position;
        Assert.True(
            Vector3.Distance(eye, bar) < Vector3.Distance(eye, furnace.Owner.Position),
            "the bar lies behind the furnace, out of sight"
        );
    }
}
