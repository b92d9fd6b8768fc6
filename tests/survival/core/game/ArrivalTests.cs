/*
 * Sends the player through a scene change to a numbered exit zone and checks the place, the facing
 * and the camera's target on arrival.
 */
namespace Thornvale.Tests;

public sealed class ArrivalTests
{
    static readonly Vector3 Gate = new(6, 0, 6);

    /// <summary>
    /// The offset (2, 0, 0) turns the player to the right. In (0.05, 1, 0) the level part is only
    /// 0.05, too short to give a direction, so the old facing stays.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 0, true)]
    [InlineData(0.05f, 1, 0, false)]
    public void Players_arrive_at_the_zone_offset_and_face_away_unless_it_points_nearly_straight_up(
        float x,
        float y,
        float z,
        bool turns
    )
    {
        var offset = new Vector3(x, y, z);
        using var game = Camp.Start(scene =>
            scene.Child("Gate").At(Gate.X, Gate.Y, Gate.Z).Add(new ExitZone { entry_index = 1, entry_offset = offset })
        );
        game.Step();
        var forward = Camp.Player.Owner.Forward;

        TheGame.GoToScene(Camp.Cave, 1);
        Camp.Enter(game, Camp.Cave);
        game.Step();

        var fox = Camp.Player;
        Assert.Equal(Gate + offset, fox.Owner.Position, new VectorClose(0.1f));
        Assert.Equal(turns ? Vector3.Right : forward, fox.Owner.Forward, new VectorClose(0.01f));
        Assert.Equal(Gate + offset, TheCamera.Get().GetTargetPos(), new VectorClose(0.1f));
    }
}
