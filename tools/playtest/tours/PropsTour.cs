using Chatterpaws.Content;
using Thornvale;

namespace Chatterpaws.Playtest;

/// <summary>
/// The valley's small things, each seen where it stands: the rabbits' warren with its snare and a bait bowl set down
/// by it, the pond's edge, the woods where mushrooms come up, the camp's eaves, what each seed comes up as, and the
/// mouth of the caves with its lantern, the wolf of its hall and the cold; by day and by night.
/// </summary>
sealed class PropsTour : Tour
{
    static PlayerCharacter Fox => PlayerCharacter.GetFirst()!;

    protected override string? FirstScene => Homestead.Name;

    protected override Setup Setup => new() { BeforeFirstScene = () => PlayerData.NewGame("props") };

    protected override void Play()
    {
        Game.Window.Size = (1280, 720);
        Game.Run(2);
        Stand(new(0.5f, -1.5f));
        Stop("camp");

        Stand(ValleyWilds.Warren + new Vector2(-1, -3));
        Game.Run(1);
        Stop("warren");
        Construction.Create(Traps.BaitBowl, Valley.OnGround(ValleyWilds.Warren + new Vector2(1.5f, 1.5f)));
        Game.Run(25);
        Stop("warren-baited");

        Stand(new(-3.4f, 6.9f));
        Stop("behind-the-tent");

        // Whatever a seed grows into, just sown in the grass by the path south of the camp.
        Stand(new(0.5f, -8));
        var sown = PlantData.GetAll();
        for (int i = 0; i < sown.Count; i++)
            Plant.Create(sown[i], Valley.OnGround(2.8f + i * 1.1f, -9.2f), 0);
        Game.Run(1.5f);
        Stop("just-sown");
        Stand(ValleyProps.MushroomLogs[0] + new Vector2(0, -2.5f));
        Stop("woods");

        Stand(Valley.PondCentre + new Vector2(-7.5f, -3));
        Game.Run(0.5f);
        Stop("pond");
        Game.Press(Key.D, 1.2f);
        Game.Run(0.3f);
        Stop("pond-edge");

        Stand(ValleyProps.SpringAt + new Vector2(0.5f, -2.8f));
        Stop("spring");
        Stand(Valley.PondCentre + new Vector2(1.5f, Valley.PondRadius + 2.2f));
        Stop("reeds");

        var map = Finds.ValleyMap;
        ReadPanel.Get(1)!.ShowPanel(map.title, map.actions.OfType<ActionReadImage>().Single().image);
        Game.Run(1);
        Stop("map");
        ReadPanel.Get(1)!.Hide();
        Game.Run(0.5f);
        foreach (var note in new[] { Reading.WelcomeNote, Reading.CookBook })
        {
            ReadPanel.Get(0)!.ShowPanel(note.title, note.desc);
            Game.Run(1);
            Stop($"reading-{note.id}");
            ReadPanel.Get(0)!.Hide();
            Game.Run(0.5f);
        }

        // One tap on the ladder takes the fox up it and off onto the ledge.
        Stand(Valley.LadderSpot + new Vector2(1, -2.5f));
        Game.Tap(Stage.Find("Ladder")!.Position + new Vector3(0, 0.6f, 0));
        Game.Until(() => Fox.IsClimbing() && Fox.Owner.Position.Y > 1.5f, seconds: 6, what: "the fox climbs");
        Stop("ladder-climbing");
        Game.Until(() => !Fox.IsClimbing(), seconds: 6, what: "the fox steps off the top");
        Game.Run(1);
        Stop("ladder-ledge");

        PlayerData.Get().day_time = 22;
        Stand(new(0.5f, -1.5f));
        Game.Run(3);
        Stop("camp-night");

        TheGame.GoToScene(Caves.Name, Caves.MouthIndex);
        Game.UntilScene(Caves.Name, seconds: 30);
        Game.Run(2);
        Stop("cave-mouth");
        Game.Press(Key.W, 1.2f);
        Game.Run(1);
        Game.Press(Key.S, 1.4f);
        Game.Run(1);
        Stop("cave-lantern");
        Fox.Owner.Position = Cave.OnGround(-6, 1.5f);
        Game.Run(1.5f);
        Stop("cobweb");
        // Walked up to a crystal by a tap on it, which stops the fox at its foot.
        Fox.Owner.Position = Cave.OnGround(6.8f, -2);
        Game.Run(1.5f);
        Game.Tap(Cave.OnGround(6.8f, 0.5f) + new Vector3(0, 0.4f, 0));
        Game.Run(3);
        Stop("crystal");

        // The hall's wolf as it comes at a fox that stands still in the dark, and the bar of a fox grown cold.
        Fox.Owner.Position = Cave.OnGround(-1, -1.5f);
        // It may have growled already, as the fox went by; then it is on its way.
        Game.Until(
            () => Stage.FindAll<AnimalWild>().Any(each => each.IsWarning() || each.state == AnimalState.Attack),
            seconds: 20,
            what: "a growl or a wolf coming on"
        );
        Game.Run(0.8f);
        Stop("cave-wolf");
        Fox.Attributes!.SetAttribute(AttributeType.Heat, 6);
        Game.Run(1);
        Stop("cave-cold");

        // The way back out as it shows from deeper in: from the far wall of the hall, and from its south end.
        Fox.Attributes!.SetAttribute(AttributeType.Heat, 50);
        foreach (
            var (place, name) in new[]
            {
                (new Vector2(-2.5f, 2.5f), "cave-way-out-far"),
                (new(-2.5f, -7), "cave-way-out-near"),
            }
        )
        {
            Fox.Owner.Position = Cave.OnGround(place);
            Game.Run(1.5f);
            Stop(name);
        }
    }

    void Stand(Vector2 place)
    {
        Fox.Owner.Position = Valley.OnGround(place);
        Game.Run(1.5f);
    }
}
