using Thornvale;

namespace Chatterpaws.Content.Tests;

/// <summary>
/// A tap on a fir's trunk with an axe in the paw fells the fir though a log lies at its foot, hidden behind the trunk;
/// a log lying before the trunk, in sight, is taken by a tap on it.
/// </summary>
public sealed class TrunkTapTests
{
    static PlayerCharacter Fox => PlayerCharacter.GetFirst()!;

    /// <summary>Where the log lies, along the camera's look from the fir's middle, and whether the fir is tapped.</summary>
    public static TheoryData<string, float, bool> Cases =>
        new()
        {
            { "a log behind the trunk, the trunk tapped", 0.4f, true },
            { "a log before the trunk, the log tapped", -1f, false },
        };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_tap_takes_what_it_meets_first(string what, float behind, bool tapFir)
    {
        using var game = ValleyVisit.FromPet();
        ToolUseTests.Hold(game, Tools.IronAxe);
        var fir = Stage
            .FindAll<Destructible>()
            .Where(each => each.Owner.Name == "Fir" && !each.IsDead())
            .MinBy(each => each.Owner.Position.Length())!;
        var front = (TheCamera.Get().GetFacingFront() with { Y = 0 }).Normalized;
        Fox.Owner.Position = Valley.OnGround((fir.Owner.Position - front * 2.5f).XZ);
        game.Run(2);
        var log = Item.Create(Gathered.Log, Valley.OnGround((fir.Owner.Position + front * behind).XZ), 1);
        game.Run(0.5f);
        int logs = Fox.Inventory!.CountItem(Gathered.Log);

        game.Tap(tapFir ? fir.Owner.Position + new Vector3(0, 0.8f, 0) : log.Owner.Position + new Vector3(0, 0.2f, 0));
        if (tapFir)
        {
            game.Until(() => fir.hp < fir.GetMaxHP(), seconds: 6, what: $"{what}: the fir is struck");
            Assert.True(log.Exists() && Fox.Inventory.CountItem(Gathered.Log) == logs, $"{what}: the log was taken");
        }
        else
        {
            game.Until(
                () => Fox.Inventory.CountItem(Gathered.Log) > logs,
                seconds: 6,
                what: $"{what}: the log is taken"
            );
            Assert.True(fir.hp == fir.GetMaxHP(), $"{what}: the fir was struck");
        }
    }
}
