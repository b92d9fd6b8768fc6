/*
 * Meshes an animal on a worker and, once that is done, adds its animated model and disables
 * itself. Prepare keeps a single task, so calling it early or repeatedly starts no second job.
 * Other code can read Enabled to tell whether the model has appeared, as the portrait of a walk's
 * friend does.
 */
namespace Chatterpaws.Content;

/// <summary>One of the family's animals. It is meshed on a worker when first shown, then springs up and waves.</summary>
sealed class FriendFigure(Species species, AnimalDetail detail) : Component
{
    static readonly AnimationGraph Waving = AnimalClips.Graph(graph =>
        graph.State(
            "Wave",
            AnimalClips.Loop(
                4.4f,
                (ref pose, at) =>
                {
                    // The wave ends at 2.3 and the cheer runs from 3 to 4.1, so the two don't mix
                    // and both are back at zero before the loop restarts at 4.4.
                    float greeting = at.Keys((0, 0), (.25f, 1), (1.9f, 1), (2.3f, 0));
                    float cheer = at.Keys((3, 0), (3.25f, 1), (3.7f, 1), (4.1f, 0));
                    pose.Blend(AnimalPoses.Greet, greeting);
                    pose.Blend(AnimalPoses.Cheer, cheer);
                    pose.Left.Arm.Fingers += Vector3.Right * .7f * greeting * at.Wave(10);
                    pose.Chest.Z += 3 * at.Wave(3);
                    // Take-off and landing match the keys between which cheer is at its full 1.
                    pose.Hop(at.Time, takeOff: 3.25f, landing: 3.7f, height: .3f);
                    pose.Breathe(at.Wave(2));
                    pose.Wag(at.Wave(5));
                }
            )
        )
    );

    Task? meshing;

    public Species Species => species;

    /// <summary>Starts the meshing ahead of being shown.</summary>
    public Task Prepare() => meshing ??= Workers.Start(this, () => AnimalModel.Of(species, detail));

    protected override void OnEnable() => AppearIfMeshed();

    protected override void OnFrame() => AppearIfMeshed();

    void AppearIfMeshed()
    {
        if (!Prepare().IsCompleted)
            return;
        Owner.Child("Model", model => model.PopsUp().Animate(model.Animal(species, detail), Waving));
        // Stops the polling in OnFrame, so the model is added once.
        Enabled = false;
    }
}
