using Thornvale;

namespace Chatterpaws.Content.Tests;

/// <summary>
/// The valley's haunts keep their kinds at what lived there at first however long the game: what a haunt brings back
/// to stand for one that was hunted keeps to the haunt through the loads and the trips, so that it is not left
/// uncounted and made again.
/// </summary>
public sealed class HauntTests
{
    const int Days = 6;

    // Seconds awake each time the valley is entered, long enough for a bird to sit, fly off and come down again.
    const float Awake = 45;

    static PlayerCharacter Fox => PlayerCharacter.GetFirst()!;

    [Fact]
    public void No_haunt_keeps_more_than_its_most_over_game_days_of_saves_loads_and_trips()
    {
        using var game = ValleyVisit.FromPet(beforeEntering: () => PlayerData.NewGame("haunts kept"));
        var haunts = Haunts();
        Assert.NotEmpty(haunts);
        var most = haunts
            .SelectMany(haunt => haunt.spawn_data.Select(kind => (Kind: (CharacterData)kind, haunt.spawn_max)))
            .GroupBy(each => each.Kind)
            .ToDictionary(same => same.Key, same => same.Sum(each => each.spawn_max));
        var first = new HashSet<string>();
        var brought = new HashSet<CharacterData>();
        Check("at first");

        // One of each kind falls where it stands, so that each haunt brings one back, which the days then carry on.
        foreach (var kind in most.Keys)
            Stage
                .FindAll<Character>()
                .First(each => each.data == kind && !each.IsDead())
                .Owner.Require<Destructible>()
                .Kill();
        game.Run(1);
        first = Character.GetAll().Select(each => each.GetUID()).ToHashSet();
        brought.Clear();

        (string Name, Action<Headless> Go)[] rounds =
        [
            ("a save and a load", Rounds.SaveAndLoad),
            ("a walk into the caves and out", Rounds.ToCavesAndBack),
            ("a visit to the pet", game => Rounds.ToPetAndBack(game)),
        ];
        var record = PlayerData.Get();
        for (int day = 1; day <= Days; day++)
        {
            float morning = record.GetTotalTime();
            GivesAgainTests.SleepUntil(game, () => record.GetTotalTime() - morning >= 24);
            foreach (var (name, go) in rounds)
            {
                FedAndWatered();
                game.Run(Awake);
                go(game);
                Check($"on day {day}, after {name}");
            }
        }
        // A snare by the warren may have caught one since, so each haunt is asked only to have made one anew.
        var short_of = most.Keys.Where(kind => !brought.Contains(kind)).Select(kind => kind.id);
        Assert.True(
            !short_of.Any(),
            $"in {Days} days the haunts have not brought back the {string.Join(", ", short_of)}"
        );

        void Check(string when)
        {
            brought.UnionWith(
                Character
                    .GetAll()
                    .Where(each => each.data != null && !first.Contains(each.GetUID()))
                    .Select(each => each.data!)
            );
            foreach (var (kind, keeps) in most)
            {
                int alive = Craftable.CountSceneObjects(kind);
                Assert.True(alive <= keeps, $"{when}: {alive} {kind.id} in the valley, its haunts keep {keeps}");
            }
            foreach (var haunt in Haunts())
                Assert.True(
                    haunt.CountObjectsInRange() <= haunt.spawn_max,
                    $"{when}: the {haunt.Owner.Name} counts {haunt.CountObjectsInRange()}, it keeps {haunt.spawn_max}"
                );
            KeptToHaunts(when);
        }
    }

    /// <summary>
    /// Each creature a haunt made keeps the home it was made at, by the haunt, and stays within the haunt's count on
    /// the ground plane: one whose home moved to wherever it stood at each load would wander off uncounted.
    /// </summary>
    static void KeptToHaunts(string when)
    {
        var haunts = Haunts();
        foreach (var made in Character.GetAll().Where(each => !each.IsDead() && each.SaveData != null))
        {
            var home =
                made.Owner.Get<AnimalWild>()?.GetStartPos()
                ?? made.Owner.Get<Bird>()?.GetHome()
                ?? throw new InvalidOperationException($"the {made.Owner.Name} made by a haunt has no home");
            var haunt = haunts
                .Where(each => each.spawn_data.Contains(made.data))
                .MinBy(each => Flat(each.Owner.Position - home));
            Assert.True(haunt != null, $"{when}: the {made.Owner.Name} at {made.Owner.Position} has no haunt");
            string name = $"{when}: the {made.Owner.Name} {made.GetUID()}";
            float fromHome = Flat(haunt.Owner.Position - home);
            Assert.True(
                fromHome <= haunt.spawn_radius + 0.01f,
                $"{name} has its home {fromHome:0.0} units from its haunt, which makes its kind within {haunt.spawn_radius}"
            );
            float away = Flat(haunt.Owner.Position - made.Owner.Position);
            Assert.True(
                away <= haunt.spawn_max_radius,
                $"{name} stands {away:0.0} units from its haunt, which counts its kind within {haunt.spawn_max_radius}"
            );
        }
    }

    static float Flat(Vector3 offset) => offset.Flat.Length();

    static List<Spawner> Haunts() =>
        [.. Stage.FindAll<Spawner>().Where(each => each.spawn_data.All(kind => kind is CharacterData))];

    static void FedAndWatered()
    {
        foreach (var need in new[] { AttributeType.Hunger, AttributeType.Thirst })
            Fox.Attributes!.SetAttribute(need, Fox.Attributes.GetAttributeMax(need));
    }
}
