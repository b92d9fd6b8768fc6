using Chatterpaws.App;

namespace Chatterpaws.Content;

/// <summary>The animals that roam the talking scenes.</summary>
public static class Wanderers
{
    /// <summary>Beside the talking animals they would look like toys at their own size.</summary>
    const float Size = 1.4f;

    static readonly Material[] Coats =
    [
        Quadruped.PlainCoat,
        Dyed(Colour.Hex(0xFFF0DA)),
        Dyed(Colour.Hex(0xFFE6F0)),
        Dyed(Colour.Hex(0xEAEEFF)),
    ];

    static readonly AnimationGraph Graph = AnimationGraph.Of(
        new QuadrupedPose(),
        graph =>
        {
            var (strolls, trots) = (When.Above("MoveSpeed", 0.1f), When.Above("MoveSpeed", 0.6f));
            graph.Numbers("MoveSpeed").Triggers("Idle", "Hit", "Death");
            graph
                .State("Idle", QuadrupedMotions.Idle)
                .FromAny("Idle", 0.3f)
                .To("Trot", trots, 0.3f)
                .To("Walk", strolls, 0.4f);
            graph.State("Walk", QuadrupedMotions.Walk).To("Idle", When.Below("MoveSpeed", 0.1f));
            graph.State("Trot", QuadrupedMotions.Trot).To("Idle", When.Below("MoveSpeed", 0.1f));
            graph.State("Get_Hit", QuadrupedMotions.Flinch).FromAny("Hit", 0.08f, restarts: true).Then("Idle");
            graph.State("Death", QuadrupedMotions.Faint).FromAny("Death");
        }
    );

    /// <summary>Settles an animal at a home, around which it roams a square of some width.</summary>
    public static AnimalsAI Wanderer(this SceneObject parent, Quadruped kind, Vector3 place, float range)
    {
        var home = parent.Child($"{kind.Name}'s Home").At(place);
        float whim = Noise.Hash((int)(place.X * 7), (int)(place.Z * 7));
        var animal = home.Child(kind.Name).Turned(0, 360 * whim, 0).Scaled(Size);

        // Off the layer that its own search for land looks at.
        animal.Layer = Layers.IgnoreRaycast;
        animal.Capsule(kind.Trunk.Z + kind.Skull / 2, kind.Height).Add(new Body { IsKinematic = true });
        kind.Dress(animal, Graph);
        animal.Add(
            new NavigationAgent
            {
                TurnSpeed = 300,
                Acceleration = 5,
                StoppingDistance = 0.1f,
            }
        );
        var mind = animal.Add(
            new AnimalsAI
            {
                Parent = home,
                MoveAreaX = range,
                MoveAreaZ = range,
                MoveSpeed = QuadrupedMotions.TrotSpeed(kind) * Size,
                MaxIdleTime = 4 + 5 * whim,
                HitClip = kind.Cry,
                IsRandomSkin = kind == Quadrupeds.Sheep || kind == Quadrupeds.Rabbit,
                SkinList = Coats,
            }
        );

        // A little larger than the animal, so that it is back before any of it can be seen.
        var lookout = home.Child("Lookout");
        lookout.Add(new VisibleControl { AISet = mind });
        lookout.Add(new ViewProbe(new(Vector3.Up * 1.5f, new(5))));
        lookout.Add(new FollowTarget { TargetTrans = animal, Speed = 30 });
        return mind;
    }

    static Material Dyed(Colour dye)
    {
        var coat = Quadruped.PlainCoat.Copy();
        coat.Colour = dye;
        return coat;
    }
}
