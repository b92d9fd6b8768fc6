/*
 * Measures the close-up fox alone on a stage with a camera and a sun, drawn by the offscreen
 * renderer.
 */
using Chatterpaws.Content;

namespace Chatterpaws.Playtest;

/// <summary>What the fox costs when it fills a portrait screen, shadow and motion included.</summary>
sealed class AnimalsBench : Bench
{
    public override IEnumerable<(string, double)> Measure()
    {
        using var game = Headless.Start(
            scene =>
            {
                scene.MainCamera(new(0, 2, 4.5f), new(0, 1.75f, 0), fieldOfView: 50);
                scene.Sun(new(.45f, .62f, .66f));
            },
            setup: new Setup().WithGraphics()
        );
        // Must be timed before the fox exists: hero_ms is the frame with it less this one, so the
        // cost of the bare scene drops out. The allocation figure has no such subtraction.
        double empty = FrameTime(game);

        var pet = new SceneObject("Pet");
        var figure = pet.Animal(Zoo.Fox, AnimalDetail.Close);
        pet.Animate(figure, TalkingPetGraph.Graph);
        yield return ("hero_triangles", figure.Skin.Meshes.Sum(mesh => mesh.Indices.Length / 3));
        yield return ("hero_ms", FrameTime(game) - empty);
        yield return ("hero_alloc_bytes", BytesPerFrame(game));
    }
}
