using Chatterpaws.Content;
using Thornvale;
using static Chatterpaws.Content.Palette;

namespace Chatterpaws.Playtest;

/// <summary>
/// The fox among the survival game's animals: a deer that bolts when struck, a wolf that bites, a dog befriended and
/// followed, a pony ridden, a bird that flies off, and a hen.
/// </summary>
sealed class CreaturesTour : Tour
{
    protected override string FirstScene => CreatureMeadow.Name;

    protected override Setup Setup => CreatureMeadow.Setup(CreatureMeadow.Build);

    protected override void Play()
    {
        Game.Run(3);
        Stop("meadow");

        var deer = Find<AnimalWild>("deer");
        Game.Tap(deer.Owner.Position + Vector3.UnitY * 0.8f);
        Game.Until(() => deer.state == AnimalState.Escape, seconds: 15);
        Strip("deer-bolts", 5, 1.5f);
        Game.Tap(Fox.Owner.Position + new Vector3(-1, 0, 1));
        Game.Run(1);

        var dog = Find<Pet>("dog");
        Approach(dog.Owner);
        Game.Tap(dog.Owner.Position + Vector3.UnitY * 0.5f);
        ChooseFirstAction(() => dog.HasMaster());
        Game.Until(() => dog.HasMaster(), seconds: 1);
        Strip("dog-petted", 4, 1.6f);

        // On the dog's far side from the fox, who would stand in its way otherwise.
        var away = (dog.Owner.Position - Fox.Owner.Position).Flat.Normalized;
        var mound = Mound.Spawn(dog.Owner.Position + away * 2.1f);
        Game.Until(() => dog.state == PetState.Dig, seconds: 4);
        Strip("dog-digs", 6, 3);
        Game.Until(() => !mound.Exists(), seconds: 6);
        // Its find dug up, it takes up following its friend again.
        Game.Until(() => dog.IsFollow(), seconds: 3);

        var wolf = Find<AnimalWild>("wolf");
        Game.Hold(Key.W);
        Game.Until(() => wolf.state == AnimalState.Attack, seconds: 8);
        Game.Release(Key.W);
        Strip("wolf-bites", 6, 3);
        // Beaten, it runs off and comes back to its home, where the dog finishes it.
        Game.Until(() => wolf.IsDead(), seconds: 60);
        Strip("wolf-puff", 4, 0.8f);

        var bird = Find<Bird>("bluebird");
        Game.Until(() => bird.state == BirdState.Sit, seconds: 40);
        // Near enough that the ground beside it is on the screen whichever side of the fox it sat down.
        Approach(bird.Owner, near: 4);
        if (bird.state == BirdState.Sit)
            Game.Tap(bird.Owner.Position + new Vector3(0.8f, 0, -0.8f));
        Game.Until(() => bird.state == BirdState.Fly, seconds: 10);
        Strip("bird-flies", 5, 1.5f);

        var pony = Find<AnimalRide>("pony");
        Approach(pony.Owner);
        Game.Tap(pony.Owner.Position + Vector3.UnitY);
        ChooseFirstAction(() => pony.GetRider() != null);
        Game.Until(() => pony.GetRider() != null, seconds: 1);
        Game.Hold(Key.D);
        Strip("pony-ride", 5, 2.5f);
        Game.Release(Key.D);
        Game.Press(Key.LeftControl);
        Game.Until(() => pony.GetRider() == null, seconds: 2);

        var hen = Find<AnimalWild>("hen");
        Approach(hen.Owner);
        Game.Tap(hen.Owner.Position + new Vector3(1.5f, 0, -1));
        Game.Run(3);
        Stop("hen");

        var bear = Find<AnimalWild>("bear");
        Approach(bear.Owner);
        // It sees only ahead of it, so step round into its view if it is looking away.
        for (int tries = 0; tries < 6 && bear.state != AnimalState.Attack; tries++)
        {
            Game.Tap(bear.Owner.Position + bear.Owner.Forward.Flat.Normalized * 2.5f);
            Game.Run(1.5f);
        }
        Game.Until(() => bear.state == AnimalState.Attack, seconds: 12);
        Strip("bear-charges", 5, 2.5f);
    }

    /// <summary>A heap of loose earth with something buried in it, for the dog to find.</summary>
    static readonly Template Mound = new(
        "Mound",
        mound =>
        {
            mound.Show(() => Shapes.Blob(0.4f, seed: 3).Scale(1.3f, 0.45f, 1.1f).Gradient(Soil, Dirt));
            mound.Sphere(0.35f, new(0, 0.1f, 0), trigger: true);
            mound.Add(new UniqueID { unique_id = "mound" });
            mound.Add(new Selectable());
            mound.Breakable(
                new Destructible { hp = 1 },
                new BreakLook("Soil", [Soil, Dirt, Bark], Sand, BreakSounds.Rustle, BreakSounds.Poof)
            );
            mound.Add(new DigSpot());
        }
    );

    /// <summary>
    /// Walks by taps on the floor, a few steps at a time, until the animal is near enough to tap; a tap that lands on
    /// another animal on the way, such as the dog following at the fox's side, is tried again a little to one side.
    /// </summary>
    void Approach(SceneObject animal, float near = 3.5f)
    {
        float aside = 0;
        for (int tries = 0; tries < 12 && (animal.Position - Fox.Owner.Position).Flat.Length() > near; tries++)
        {
            var way = Quaternion.Around(Vector3.Up, aside) * (animal.Position - Fox.Owner.Position).Flat;
            Game.Tap(Fox.Owner.Position + way.Normalized * MathF.Min(way.Length() - 2, 3));
            Game.Run(1);
            var menu = ActionSelector.Get(0);
            bool other = menu != null && menu.IsVisible() && menu.GetSelectable()?.Owner != animal;
            if (other)
                menu!.Hide();
            aside = other ? (aside <= 0 ? 40 - aside : -aside) : 0;
        }
    }

    /// <summary>
    /// Waits for the tapped animal's one thing to be done, or for its menu, and then takes its first action after a
    /// look.
    /// </summary>
    void ChooseFirstAction(Func<bool> done)
    {
        Game.Until(() => done() || ActionSelector.Get(0)?.IsVisible() == true, seconds: 8);
        if (done())
            return;
        Game.Run(0.4f);
        Stop("menu");
        Game.Click(ActionSelector.Get(0)!.Owner.Find("Action 0")!);
    }

    static PlayerCharacter Fox => PlayerCharacter.GetFirst()!;

    static T Find<T>(string uid)
        where T : Component =>
        Selectable.GetByUID(uid)?.Owner.Get<T>() ?? throw new PlayException($"There is no {uid} in the meadow.");
}
