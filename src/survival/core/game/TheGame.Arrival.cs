namespace Thornvale;

// Where a player comes back to at a load or a way in: on clear ground, never in or on something solid.
public partial class TheGame
{
    /// <summary>The room that a player's body takes, in units from its middle, and how far off clear ground is looked for.</summary>
    const float PlayerRoom = 0.4f,
        PlayerFarthest = 4;

    /// <summary>
    /// A save or a way in that would put the player inside or on top of something solid, such as a burning fire, a
    /// chest or a rock, puts it on the nearest clear ground beside that instead. One in the water stays to swim on.
    /// </summary>
    void StepClear(PlayerCharacter player)
    {
        var pos = player.Owner.Position;
        var water = player.Owner.Get<PlayerCharacterSwim>()?.water_layer;
        // Its own body is no obstacle to it.
        var body = player.Owner.AllInChildren<Collider>().Where(each => each.Enabled).ToList();
        foreach (var each in body)
            each.Enabled = false;
        bool swims = water is { } wet && PhysicsTool.FindGroundPosition(pos, PlayerFarthest, wet, out _);
        var clear = swims ? null : PhysicsTool.FindClearSpot(pos, 0, PlayerFarthest, PlayerRoom, floor_layer);
        foreach (var each in body)
            each.Enabled = true;
        if (clear is not { } spot || Vector3.Distance(spot.Flat, pos.Flat) < PlayerRoom / 4)
            return;
        player.Owner.Position = spot;
        TheCamera.Get()?.MoveToTarget(spot);
    }
}
