using Thornvale;

namespace Chatterpaws.Content.Tests;

/// <summary>The attack key sends the fox after the nearest quarry, and a chase that gets nowhere is given up.</summary>
public sealed class ChaseTests : IDisposable
{
    readonly Headless game = ValleyVisit.FromPet();

    public void Dispose() => game.Dispose();

    static PlayerCharacter Fox => PlayerCharacter.GetFirst()!;

    [Fact]
    public void A_quarry_that_runs_from_the_attack_key_is_let_go_within_seconds_not_chased_across_the_valley()
    {
        // By the deer of the eastern meadow: some way off first, long enough for the camera to follow and the
        // creatures near it now to wake, then close.
        var deer = Selectable
            .GetAll()
            .Where(each => each.IsLive && each.GetCharacter()?.data == WildAnimals.Deer)
            .OrderBy(each => each.Owner.Id)
            .First();
        var toward = Vector2.Normalize(-deer.GetPosition().XZ);
        Fox.Owner.Position = Valley.OnGround(deer.GetPosition().XZ + toward * 8);
        game.Run(2);
        // Just out of reach of whatever quarry is nearest there, the deer or a rabbit that wandered up: a chase begun
        // from farther off closes in on its way to the first swipe, and is rightly given its time again for that.
        var near = Destructible.GetNearestAutoAttack(Fox, Valley.OnGround(deer.GetPosition().XZ + toward * 3), 6)!;
        float reach = Fox.Combat!.GetTargetAttackRange(near) + 0.15f;
        Fox.Owner.Position = Valley.OnGround(near.Owner.Position.XZ + toward * reach);
        game.Step();
        var from = Fox.Owner.Position;

        game.Press(Key.LeftShift);
        game.Until(() => Fox.GetAutoAttackTarget() != null, seconds: 1, what: "the fox goes for the nearest quarry");
        var quarry = Fox.GetAutoAttackTarget()!;
        Assert.Same(near, quarry);
        // It has seen the fox and bounds off across the valley, straight away from it.
        var away = quarry.Owner.Position.XZ + Vector2.Normalize(quarry.Owner.Position.XZ - from.XZ) * 30;
        var bound = new Vector2(Valley.Fence - 3);
        quarry.Owner.Require<AnimalWild>().MoveToTarget(Valley.OnGround(Vector2.Clamp(away, -bound, bound)), run: true);
        int hp = quarry.hp;
        game.Until(
            () => Fox.GetAutoAttackTarget() == null || quarry.hp < hp,
            seconds: 9,
            what: $"the chase ends, with the fox at {Fox.Owner.Position} and the {quarry.Owner.Name} at {quarry.Owner.Position}"
        );
        if (quarry.hp < hp)
            return; // Caught and struck: the chase got somewhere.
        Assert.False(Fox.IsAutoMove(), "the fox walks on after giving up");
        float run = Vector3.Distance(from, Fox.Owner.Position);
        Assert.True(run < 25, $"the fox ran {run} after the {quarry.Owner.Name}");
    }
}
