using Thornvale.WorldGen;

namespace Chatterpaws.Content;

/// <summary>
/// An orchard grove in the eastern meadow, south of the path, that grows afresh from the save's world seed: apple
/// trees, berry bushes and young trees, the same ones with the same ids on every load of a save. It stands clear of
/// what the valley places by hand, since a spot under another thing's collider finds no ground.
/// </summary>
public static class ValleyGrove
{
    /// <summary>The grove's own part of the draws, so that it grows differently from other areas of the same seed.</summary>
    const int Seed = 4104;

    static readonly Vector2 Centre = new(26, -12);
    static readonly Vector2 Size = new(16, 10);

    public static BiomeData Orchard =>
        field ??= new()
        {
            id = "orchard",
            spawns =
            [
                new()
                {
                    name = "Orchard",
                    // About one thing for every thirteen square units, three units apart.
                    density = 34.6f,
                    variance = 46,
                    random_rotation = true,
                    random_scale = 0.1f,
                    spawns =
                    [
                        new() { prefab = Woodland.AppleTree, probability = 2 },
                        new() { prefab = Woodland.BerryBush, probability = 3 },
                        new() { prefab = Woodland.Sapling, probability = 2 },
                    ],
                },
            ],
        };

    public static void Build(SceneObject grove)
    {
        var area = grove.Child("Area").At(Centre.X, 2, Centre.Y);
        var box = area.Box(new(Size.X, 8, Size.Y), trigger: true).Get<BoxCollider>();
        grove.Add(
            new BiomeGenerator
            {
                data = Orchard,
                zone = box,
                seed = Seed,
                iterations = 400,
                floor_layer = LayerMask.Of(Layers.Floor),
            }
        );
        grove.Add(new RebuildsNavigation());
    }

    /// <summary>The valley's paths were laid before the grove grew; they are laid again round it on a worker.</summary>
    sealed class RebuildsNavigation : Component
    {
        protected override void OnStart() => Owner.InParents<NavigationSurface>()?.BuildNavMeshInBackground();
    }
}
