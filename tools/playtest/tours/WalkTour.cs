/*
 * Walks the meadow from the talking-pet scene, meeting a sheep, the lake, a pony and a trolley in
 * turn, then shows night and snow and returns to the pet to hear it repeat a hum. The steps share
 * one walker, so each begins where the last ended and must leave it on foot with no key held.
 */
using Chatterpaws.App;
using Chatterpaws.Content;

namespace Chatterpaws.Playtest;

/// <summary>A walk through the meadow: the animals, the lake, both rides, night and snow, and back to talking.</summary>
sealed class WalkTour : Tour
{
    /// <summary>
    /// Must stay above Lake and Shore: static fields are set in the order they are written, and
    /// both read it.
    /// </summary>
    static readonly Setting Meadow = Setting.Meadow;
    static readonly Vector3 Lake = Meadow.Land.OnGround(Meadow.Land.Lake.Centre);
    static readonly Vector3 Shore = Meadow.Land.OnGround(0.5f, 10.5f);

    protected override Setup Setup => TalkingPet.WithMicrophone;
    protected override string FirstScene => "MainScene";

    protected override void Play()
    {
        Game.Choose("Time", "Noon");
        Game.SwitchBy("Walk");
        Stop("start");
        Game.Click("Jump");
        Strip("jump", 6, 0.9f);

        BumpASheep();
        Swim();
        RideThePony();
        RideTheTrolley();

        Game.WalkTo(Shore);
        Game.Face(Lake);
        ChangeTheSky("Time", "Night");
        Strip("fireworks", 4, 2);
        Stop("night");
        ChangeTheSky("Time", "Noon");
        ChangeTheSky("Weather", "Snowy");
        // With the second that Settle adds, the snow has 21 seconds before its picture.
        Game.Run(20);
        Game.Face(Meadow.WandererHomes[0]);
        Settle("snow");

        Game.SwitchBy("Back");
        Game.UntilPetIsFree();
        Game.Microphone.Hum(1);
        Game.UntilRepeater(RepeatStates.Speak);
        Stop("repeats-again");
    }

    void BumpASheep()
    {
        var sheep = Stage.FindAll<AnimalsAI>(includeInactive: true)[0];
        Game.WalkTo(sheep.Parent.Position, until: () => IsWithin(8, sheep.Parent));
        Settle("sheep");
        // The chase ends as the sheep enters its Hit state, so the strip opens on the bump while S
        // and A move the walker off.
        Game.Chase(sheep.Owner, until: () => sheep.CurrentState == AnimalsAI.AIState.Hit);
        Game.Hold(Key.S);
        Game.Hold(Key.A);
        Strip("bump", 6, 1);
        Game.Release(Key.S);
        Game.Release(Key.A);
    }

    void Swim()
    {
        Game.WalkTo(Shore);
        Game.Face(Lake + Vector3.Right * 6);
        Settle("reflection");
        // Stops partway, once the walker is more than 0.6 below the water level, for a picture
        // before going on to the middle.
        Game.WalkTo(Lake, until: () => Game.Walker.Position.Y < Landform.WaterLevel - 0.6f);
        Stop("wading");
        Game.WalkTo(Lake);
        Game.Until(() => Game.Find<VrelWater>().Underwater!.IsPlaying);
        Settle("under-water");
        Game.WalkTo(Shore);
    }

    void RideThePony()
    {
        var pony = Game.Find("Circus Pony");
        Game.WalkTo(pony.Position, until: () => Game.CanClick("Ride"));
        Settle("pony");
        Game.Click("Ride");
        Game.Hold(Key.W);
        Game.Press(Key.D, seconds: 0.4f);
        Strip("pony-ride", 5, 1);
        Game.Release(Key.W);
        Game.Drag(new(100, 600), new(500, 640));
        Settle("pony-from-the-side");
        Game.Click("Hop off");
    }

    void RideTheTrolley()
    {
        var trolley = Game.Find<TrolleyDrive>();
        // Aims 50 farther along the track than the trolley is now; the point is worked out once
        // and doesn't follow it.
        Game.WalkTo(trolley.Track(trolley.Distance + 50), until: () => Game.CanClick("Hop on"));
        // The walk may end before the trolley comes, so this waits up to 120 seconds for it.
        Game.Until(() => Game.CanClick("Hop on"), seconds: 120);
        Game.Face(trolley.Owner.Position);
        Settle("trolley");
        Game.Click("Hop on");
        Game.Run(3);
        Stop("trolley-ride");
        // Six pictures over 30 seconds, one every five.
        Strip("round-the-loop", 6, 30);
        Game.Click("Hop off");
        Game.Run(1);
    }

    void ChangeTheSky(string page, string choice)
    {
        // Leaves the walk to reach the panels and then resumes it, so call this only while
        // walking.
        Game.SwitchBy("Back");
        Game.Choose(page, choice);
        Game.SwitchBy("Walk");
    }

    bool IsWithin(float distance, SceneObject other) =>
        Vector3.Distance(Game.Walker.Position, other.Position) < distance;

    void Settle(string stop)
    {
        Game.Run(1);
        Stop(stop);
    }
}
