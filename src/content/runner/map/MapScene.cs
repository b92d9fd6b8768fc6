/*
 * Builds the map scene: light, music, sea, sky, islands with their gifts, drifting life, camera
 * and avatar, and then the menus that work on them. Everything scenic hangs under one turned
 * object, so the code below it can use the x and z of Islands. Build runs in a fixed order,
 * because the avatar is handed to the camera and MapMenus.Build needs the camera, avatar and gifts
 * ready made. Preparations warms models and music for the scene.
 */
using Chatterpaws.Runner;
using static Chatterpaws.Content.Palette;

namespace Chatterpaws.Content;

/// <summary>The level map: three islands that the camera travels along, with the chosen animal on the one in view.</summary>
static class MapScene
{
    /// <summary>
    /// Taller than MapAnimals.Height, so the animal's spot is scaled by 3.3 / 3 = 1.1.
    /// </summary>
    const float AnimalHeight = 3.3f;

    /// <summary>
    /// In the world's own coordinates, aimed at the first island; ToWorld converts them for the
    /// camera.
    /// </summary>
    static readonly Vector3 Eye = new(0, 11.5f, -26),
        Focus = new(0, 0.9f, 0);

    /// <summary>
    /// Shapes warmed along with the islands. The podium is listed for the carousel's showroom,
    /// since each island already has one inside Land.
    /// </summary>
    static readonly Func<Shape>[] Scenery =
    [
        Islands.Sea,
        Islands.Bridge,
        Islands.ToyTrain,
        Islands.Podium,
        RunnerIcons.Present,
    ];

    public static readonly Scene Scene = new(RunnerKeys.MapScene, Build)
    {
        Preparations = () =>
            [
                .. Models.Warm([.. Chapter.All.Select(chapter => chapter.Island), .. Scenery]),
                .. MapAnimals.Preparations(),
                RunnerMusic.Map.Prepare,
            ],
    };

    static void Build(SceneObject scene)
    {
        LightUp(scene);
        RunnerSpeakers.Add(scene, RunnerMusic.Map);

        // The rules travel along z; seen from +x, that is from left to right.
        var world = scene.Child("Map").Turned(0, -90, 0);
        world.Child("Sea").Show(Islands.Sea, castsShadow: false);
        world.Child("Sky").Show(Islands.Sky, castsShadow: false);
        // Kept in chapter order, so a gift's index is also its island's.
        var gifts = Chapter.All.Select((chapter, i) => AddIsland(world, chapter, i)).ToArray();
        AddLife(world);

        var camera = scene.MainCamera(world.ToWorld(Eye), world.ToWorld(Focus), fieldOfView: 47);
        // Placed under the world first, so that AnimalPlace is read in map coordinates, and turned
        // to face the camera.
        var avatar = world.Child("Avatar").At(Islands.AnimalPlace).Turned(0, 180, 0);
        avatar.Tag = "Player";
        avatar.Capsule(1.2f, AnimalHeight).Add(new PopUp());
        // An empty holder for the animal; the scale lies here, so the capsule above keeps its own
        // size.
        var spot = avatar.Child("Animal").Scaled(AnimalHeight / MapAnimals.Height);
        // From here on the avatar rides with the camera, and so stands on whichever island is in
        // view.
        avatar.SetParent(camera.Owner);

        MapMenus.Build(scene, camera, avatar, spot, gifts);
    }

    static void LightUp(SceneObject scene)
    {
        // The camera stands about 28 from its focus, which falls inside the shadow range of 19 to
        // 37.
        var (air, light) = (Atmosphere.Current, PictureLight.Noon);
        (air.SkyLight, air.BounceLight, air.ShadowRange) = (light.Ambient, light.Bounce, (19, 37));
        scene.Sun(towards: new(0.55f, 0.8f, -0.5f), light.Sun);
    }

    /// <summary>Returns the island's gift.</summary>
    static SceneObject AddIsland(SceneObject world, Chapter chapter, int index)
    {
        var island = world.Child(chapter.Title).At(index * Islands.Spacing, 0, 0).Show(chapter.Island);
        // The last island has no neighbour to its right. The bridge is the island's child, so its
        // own x of 5 to 12 spans the gap to the next one.
        if (index + 1 < Chapter.All.Length)
            island.Child("Bridge").Show(Islands.Bridge);

        var gift = island.Child("Gift").At(Islands.GiftPlace).Sphere(1.2f, Vector3.Up);
        gift.Tag = "VideoGift";
        // The drift is on the box and not on the gift, so the sphere that takes the touch stays
        // still while the box turns and bobs.
        gift.Child("Box")
            .At(0, 0.45f, 0)
            .Scaled(1.5f)
            .Show(RunnerIcons.Present)
            .Add(new Drift { Turn = new(0, 50, 0), Reach = new(0, 0.25f) });
        gift.Child("Glow").At(0, 0.9f, 0).Scaled(1.6f).Add(StockParticles.Glow(Butter));
        // Hidden at first; the caller passes it on to the menus.
        return gift.Hidden();
    }

    static void AddLife(SceneObject world)
    {
        // The train's shape is a ring about its own origin, so it must sit exactly at RailCentre
        // for the turning to keep it on the rails.
        world.Child("Train").At(Islands.RailCentre).Show(Islands.ToyTrain).Add(new Drift { Turn = new(0, 24, 0) });
        // The remainders spread the clouds over three heights and two depths: the first is at x
        // -13, height 1.5, and the last at x 47, height 6.7.
        for (int i = 0; i < 9; i++)
            Afloat(
                "Cloud",
                Town.Cloud,
                new(i * 7.5f - 13, 1.5f + i % 3 * 2.6f, 34 + i % 2 * 4),
                1.1f + i % 2 * 0.3f,
                4
            );
        for (int i = 0; i < Chapter.All.Length; i++)
        {
            // Gives -1, 1, -1, which puts balloon and boat on opposite sides and swaps them from
            // island to island: x 5.6 and -3.7 at the first.
            float side = i % 2 * 2 - 1;
            Afloat("Balloon", Town.Balloon, new(i * Islands.Spacing - side * 5.6f, 5, 11), 0.55f, 1.5f);
            Afloat(
                "Boat",
                Seaside.Sailboat,
                new(i * Islands.Spacing + side * 3.7f, Islands.SeaLevel - 0.05f, -9.4f),
                0.7f,
                0.4f
            );
        }

        // The rise and fall is 0.12 of the sideways reach, so a cloud moves 4 across and 0.48 up.
        void Afloat(string name, Func<Shape> model, Vector3 place, float scale, float reach) =>
            world
                .Child(name)
                .At(place)
                .Scaled(scale)
                .Show(model, castsShadow: false)
                .Add(new Drift { Reach = new(reach, reach * 0.12f) });
    }
}
