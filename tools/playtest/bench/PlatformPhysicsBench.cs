/*
 * Times a physics step among 5,000 still colliders and 100 walkers, then counts the bytes a frame
 * allocates. In a step each Rambler casts 7 rays, turns by how many hit, and steers its Body along
 * the new heading, so the time includes 700 rays.
 */
namespace Chatterpaws.Playtest;

/// <summary>A crowded world: a forest of still colliders, and walkers that feel their way through it with rays.</summary>
sealed class PlatformPhysicsBench : Bench
{
    const int Obstacles = 5000;
    const int Walkers = 100;
    const int RaysPerWalker = 7;
    const float HalfWidth = 150;

    public override IEnumerable<(string, double)> Measure()
    {
        // The seed is fixed, so trees, rocks and walkers start in the same places on each run.
        var rng = new Rng(1);
        Vector3 Anywhere() => new(rng.Range(-HalfWidth, HalfWidth), 0, rng.Range(-HalfWidth, HalfWidth));

        using var game = Headless.Start(scene =>
        {
            scene.Child("Ground").Box(new(4 * HalfWidth, 1, 4 * HalfWidth), Vector3.Down / 2);
            for (int i = 0; i < Obstacles / 2; i++)
            {
                scene.Child("Tree").At(Anywhere()).Capsule(0.4f, 4);
                scene.Child("Rock").At(Anywhere()).Turned(0, i, 0).Box(new(1.2f));
            }
            for (int i = 0; i < Walkers; i++)
            {
                var walker = scene.Child("Walker").At(Anywhere()).Turned(0, i * 37, 0).Capsule(0.4f, 1.6f);
                walker.Add(new Body());
                walker.Add(new Rambler());
            }
        });
        yield return ("physics_step_ms", Median(Time(2000, () => Engine.Step(Clock.PhysicsStep))));
        yield return ("physics_alloc_bytes", BytesPerFrame(game));
    }

    sealed class Rambler : Component, IContactListener
    {
        protected override void OnPhysicsStep()
        {
            var eye = Owner.Position + Vector3.Up / 2;
            float turn = 0.3f;
            // RaysPerWalker / 2 is 3 in whole numbers, so the rays fan from -60 to 60 degrees in
            // steps of 20. The turn grows from 0.3 with no hit to 3.8 with seven.
            for (int i = 0; i < RaysPerWalker; i++)
                if (
                    Physics.Raycast(
                        eye,
                        Quaternion.Euler(10, (i - RaysPerWalker / 2) * 20, 0) * Owner.Forward,
                        out _,
                        2
                    )
                )
                    turn += 0.5f;
            Owner.Rotate(0, turn, 0);
            // Comes after the turn, so that Forward is already the new heading.
            Owner.Require<Body>().Velocity = Owner.Forward * 4 + Vector3.Down;
        }
    }
}
