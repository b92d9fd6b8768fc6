using Thornvale;

namespace Chatterpaws.Content.Tests;

/// <summary>
/// What grows back in the valley never comes up inside the fox, a creature or a building, nor hard against them: it
/// comes up clear beside them, or waits for room.
/// </summary>
public sealed class RegrowthRoomTests : IDisposable
{
    const string Uid = "regrowth-room";

    readonly Headless game = ValleyVisit.FromPet();

    public void Dispose() => game.Dispose();

    public static TheoryData<string, string> Spots =>
        new()
        {
            { "the fox", "wild_sapling" },
            { "the fox", "wild_boulder" },
            { "a creature", "wild_bush" },
            { "a building", "wild_sapling" },
        };

    [Theory, MemberData(nameof(Spots))]
    public void Nothing_grows_back_into_what_stands_on_its_spot(string who, string kind)
    {
        var fox = PlayerCharacter.GetFirst()!.Owner;
        var stander = who switch
        {
            "the fox" => fox,
            "a creature" => Stage
                .FindAll<Character>()
                .Where(each => each.Owner.IsActive)
                .MinBy(each => Vector3.Distance(each.Owner.Position, fox.Position))!
                .Owner,
            _ => Stage
                .FindAll<Construction>()
                .MinBy(each => Vector3.Distance(each.Owner.Position, fox.Position))!
                .Owner,
        };
        var data = SpawnData.Get(kind)!;
        var before = Spawnable.GetAllOf(data).ToHashSet();
        var spot = stander.Position;
        // As a felled or broken thing leaves it, come due now.
        Regrowth.CreateRegrowthData(Uid, kind, Scenes.Active, spot, Quaternion.Identity, 1, 0.01f, 1);
        game.Run(0.5f);

        var grown = Spawnable.GetAllOf(data).Where(each => !before.Contains(each)).ToList();
        Assert.True(
            grown.Count == 1 || PlayerData.Get().HasWorldRegrowth(Uid),
            $"the {kind} due on {who} neither grew nor waits"
        );
        foreach (var thing in grown)
        {
            // A creature may have walked a little meanwhile; what grew keeps clear of where it was and where it is.
            float apart = MathF.Min(
                Vector2.Distance(thing.Owner.Position.XZ, spot.XZ),
                Vector2.Distance(thing.Owner.Position.XZ, stander.Position.XZ)
            );
            Assert.True(apart >= 1, $"the {kind} grew {apart:0.00} from {who}");
        }
    }
}
