using Thornvale;

namespace Chatterpaws.Content.Tests;

/// <summary>A fox that goes off while mining stops mining: neither the rock nor the pickaxe wears on behind it.</summary>
public sealed class WalkAwayTests : IDisposable
{
    readonly Headless game = ValleyVisit.FromPet(Caves.Name);

    public void Dispose() => game.Dispose();

    static PlayerCharacter Fox => PlayerCharacter.GetFirst()!;

    [Theory]
    [InlineData("by the attack key, then off by S")]
    [InlineData("by a tap, then off by a tap on the floor")]
    public void A_boulder_keeps_its_hit_points_and_the_pickaxe_its_wear_once_the_fox_goes_off(string how)
    {
        bool by_keys = how.StartsWith("by the attack key");
        ToolUseTests.Hold(game, Tools.StonePickaxe);
        // One with open floor behind it as the camera looks, for the fox to go off over.
        var front = (TheCamera.Get().GetFacingFront() with { Y = 0 }).Normalized;
        var boulder = Stage
            .FindAll<Destructible>()
            .Where(each => each.required_item == Kinds.Pickaxe && !each.IsDead())
            .Where(each =>
                Enumerable.Range(1, 8).All(step => Cave.IsOpen((each.Owner.Position - front * step).XZ))
                && Selectable.GetNearest(each.Owner.Position - front * 4, 2.5f) == null
            )
            .MinBy(each => Vector3.Distance(each.Owner.Position, Fox.Owner.Position))!;
        Fox.Owner.Position = Rounds.OnGround((boulder.Owner.Position - front * 1.5f).XZ);
        game.Run(2);

        int hp = boulder.hp;
        if (by_keys)
            game.Press(Key.LeftShift);
        else
            game.Tap(boulder.Owner.Position + new Vector3(0, 0.8f, 0));
        game.Until(() => boulder.hp < hp, seconds: 5, what: $"the fox strikes the {boulder.Owner.Name} {how}");
        // The next swing is under way when the fox is sent off; that one may still land.
        game.Until(() => Fox.Combat!.IsAttacking(), seconds: 3, what: "the next swing begins");
        if (by_keys)
            game.Hold(Key.S);
        else
            game.Tap(Rounds.ClearStep(game, Fox.Owner.Position, boulder.Owner.Position - front * 8, 5));
        game.Until(() => !Fox.Combat!.IsAttacking(), seconds: 3, what: "that swing ends");
        (hp, float wear) = (boulder.hp, Fox.EquipData!.GetEquippedWeapon()!.durability);
        game.Run(3.5f);
        if (by_keys)
            game.Release(Key.S);
        game.Run(2);

        float off = Vector3.Distance(Fox.Owner.Position, boulder.Owner.Position);
        Assert.True(off > 3, $"the fox stands {off} from the {boulder.Owner.Name}");
        Assert.Equal(hp, boulder.hp);
        Assert.Equal(wear, Fox.EquipData!.GetEquippedWeapon()!.durability);
        Assert.Null(Fox.GetAutoAttackTarget());
    }
}
