/*
 * Checks a sheet of water: its mirror camera and reflection texture, the change of light and fog
 * when the camera dives, and the splashes of a wading player. The constructor starts a game whose
 * scene Build fills, then steps it once so that the water has made its reflection before a test
 * looks. Tests move the camera or a wader, step the game and read the results from the water, the
 * atmosphere, the sun and the list of effects.
 */
using Chatterpaws.Content;

namespace Chatterpaws.App.Tests;

public sealed class WaterTests : IDisposable
{
    const float Level = 1;

    static readonly Colour Haze = new(1, 0.5f, 0.5f);
    static readonly Texture[] Cookies = [new Picture(1, 1), new Picture(1, 1)];

    readonly Headless game;
    readonly List<(string Name, Vector3 Place)> effects = [];
    /// <summary>
    /// Build assigns this and the next two fields while the constructor starts the game, so they
    /// are set before a test body runs.
    /// </summary>
    Camera camera = null!;
    Light sun = null!;
    VrelWater water = null!;

    public WaterTests()
    {
        game = Headless.Start(Build);
        game.Step();
    }

    Material Material => water.WaterMaterial!;
    /// <summary>
    /// The one camera that is not the main one, or null if there is none. A second extra camera
    /// would make SingleOrDefault throw, so leaked mirrors fail the tests too.
    /// </summary>
    Camera? Mirror => Stage.FindAll<Camera>().SingleOrDefault(each => each != camera);

    public void Dispose() => game.Dispose();

    [Fact]
    public void ThingsAreDrawnWhereTheirMirrorImagesAreSeenAndNothingUnderWaterIs()
    {
        var mirror = Mirror!;
        Vector4 Clip(Vector3 point) => Vector4.Transform(point, mirror.View * mirror.Projection);
        float plane = Level + water.ClipPlaneOffset;

        var above = Clip(new(1, plane + 2, 6));
        // The point 2 below the plane is the mirror image of the one 2 above. Dividing pixels by
        // the screen size, doubling and taking away 1 turns 0 to full width into -1 to 1, the
        // range of the clip position after its division by W.
        var seenAt = camera.WorldToScreen(new(1, plane - 2, 6)).XY / camera.PixelSize * 2 - Vector2.One;
        Assert.InRange(Vector2.Distance(seenAt, new Vector2(above.X, above.Y) / above.W), 0, 1e-4f);
        Assert.InRange(above.Z / above.W, -1, 1);
        // A depth below -W lies before the near plane and is clipped, so the mirror's near plane
        // has to run along the water, even for a point just 0.05 under it.
        Assert.True(Clip(new(1, plane - 0.05f, 6)) is var below && below.Z < -below.W);
        // If the mirror drew the water layer, the reflection would contain the water it is meant
        // for.
        Assert.False(mirror.Enabled || mirror.Layers.Contains(Layers.Water));
    }

    [Fact]
    public void TheReflectionFollowsItsSettingsWhileInViewAndGoesWithTheWater()
    {
        var (first, mirror) = (Material.Get<Texture>("_ReflectionTex"), Mirror);
        game.Step();
        Assert.Same(first, Material.Get<Texture>("_ReflectionTex"));

        (water.ReflectionSize, water.WaterQuality, water.EdgeBlend) = (64, WaterQuality.Low, false);
        game.Step();
        Assert.Equal(64, Material.Get<Texture>("_ReflectionTex")!.Width);
        Assert.Equal(
            ("WATER_EDGEBLEND_OFF WATER_VERTEX_DISPLACEMENT_ON", 201),
            (Material.Keywords, Material.Shader.MaximumDetail)
        );
        // A new size replaces the texture but must keep the camera.
        Assert.Same(mirror, Mirror);

        // From here the camera faces away from the water, so the new size of 32 must not be taken
        // up and the texture stays at 64.
        camera.Owner.At(0, 4, -30).Turned(0, 180, 0);
        water.ReflectionSize = 32;
        game.Step();
        Assert.Equal(64, Material.Get<Texture>("_ReflectionTex")!.Width);

        water.Enabled = false;
        game.Step();
        Assert.Null(Mirror);
    }

    /// <summary>
    /// Level with the surface the line is at 0.5, and with a level view a unit of height moves it
    /// by about 2.886: 5 up gives 0.5 - 14.43 = -13.93, and 0.02 down gives 0.558. At 50 down that
    /// would be about 145, but the expected value stops at 16. Looking straight down gives -16
    /// above the water and 16 below it.
    /// </summary>
    [Theory]
    [InlineData(5, 0, -13.93f, false)]
    [InlineData(0, 0, 0.5f, false)]
    [InlineData(-0.02f, 0, 0.558f, true)]
    [InlineData(-50, 0, 16, true)]
    [InlineData(5, 90, -16, false)]
    [InlineData(-1, 90, 16, true)]
    public void TheWaterLineOnTheScreenDecidesWhetherTheCameraIsUnder(
        float height,
        float pitch,
        float line,
        bool isUnder
    )
    {
        // At a height of 0 the two edges of the screen are exactly as far from the surface.
        water.Owner.At(0, 0, 0);
        camera.Owner.At(0, height, 0).Turned(pitch, 0, 0);
        game.Step();
        Assert.Equal(line, water.screenWaterY, 0.01);
        Assert.Equal(isUnder, water.Underwater!.IsPlaying);
    }

    [Fact]
    public void DivingChangesTheWorldAndSurfacingPutsItBack()
    {
        // The direction is kept as it was, while the atmosphere and the flare are live objects
        // that show later changes.
        var (daylight, air, flare) = (sun.Owner.Forward, Atmosphere.Current, camera.Owner.Require<SunFlare>());
        // This is far below the water's trigger box, whose bottom is at -3, so the dive has to be
        // noticed by height and not by touching the box.
        camera.Owner.At(0, -20, 0);
        game.Step();
        // The fog takes the material's _BaseColor and the UnderwaterDensity set in Build.
        Assert.Equal((new(0, 0, 1), 0.25f), (air.FogColour, air.FogDensity));
        Assert.Equal((Backdrop.Colour, air.FogColour, false), (camera.Backdrop, camera.Background, flare.Enabled));
        Assert.Equal(-1, sun.Owner.Forward.Y, 1e-4);
        var cookie = sun.Cookie;
        // The two cookies are separate pictures, so a different reference shows that the animation
        // has moved on.
        game.Until(() => sun.Cookie != cookie, seconds: 0.1f);

        camera.Owner.At(0, 4, 0);
        game.Step();
        Assert.Equal((Haze, 0.01f), (air.FogColour, air.FogDensity));
        Assert.Equal(
            (Backdrop.Sky, null, true, false),
            (camera.Backdrop, sun.Cookie, flare.Enabled, water.Underwater!.IsPlaying)
        );
        Assert.InRange(Vector3.Angle(daylight, sun.Owner.Forward), 0, 0.1f);
    }

    /// <summary>
    /// The player spends 0.1 + 1.15 = 1.25 s in the water. Ripples half a second apart fit in
    /// twice, with a quarter of a second to spare before a third; the splashes mark the way in and
    /// out.
    /// </summary>
    [Theory]
    [InlineData("Player", "Splash Ripples Ripples Splash")]
    [InlineData("Untagged", "")]
    public void OnlyThePlayerSplashesInRipplesTwiceASecondAndSplashesOut(string tag, string expected)
    {
        var wader = new SceneObject("Wader") { Tag = tag }
            .At(2, 5, 3)
            .Controller(0.5f, 2);
        wader.At(2, 0, 3);
        game.Run(0.1f);
        Assert.Equal(expected != "", AudioManager.Instance!.AudioSet.IsPlaying);
        game.Run(1.15f);
        wader.At(2, 5, 3);
        game.Run(1);

        Assert.Equal(expected, string.Join(' ', effects.Select(effect => effect.Name)));
        // Effects belong just above the surface over the wader, whatever the wader's own height.
        // For the untagged wader the list is empty and this holds trivially.
        Assert.All(effects, effect => Assert.Equal(new(2, Level + 0.01f, 3), effect.Place));
        game.Run(2.1f);
        Assert.DoesNotContain(game.Find("EffectPool").Children, effect => effect.IsActive);
    }

    void Build(SceneObject scene)
    {
        camera = scene.MainCamera(new(0, 4, -8), new(0, Level, 0));
        camera.Owner.Add(new SunFlare());
        sun = scene.Sun(new(1, 2, 1));
        scene.Child("EffectPool").Add(new ObjectPool());
        var audio = scene.Child("Audio");
        audio.Add(
            new AudioManager
            {
                AudioSet = audio.Add(new SoundSource()),
                MixerSound = AppMixers.Sound,
                MixerMusic = AppMixers.Music,
            }
        );

        var material = new Material(new("Water", ""));
        material.Set("_ReflectionColor", new Colour(0, 1, 0));
        material.Set("_BaseColor", new Colour(0, 0, 1));
        // A single triangle is enough to be seen and reflected.
        var sheet = new Mesh([new(-10, 0, -10), new(0, 0, 10), new(10, 0, -10)], [0, 1, 2]);
        // The box is 4 high and centred 2 below the surface, so it reaches from -3 up to 1,
        // exactly the water level. As a trigger it notices a wader without holding it up.
        var lake = scene
            .Child("Water")
            .At(0, Level, 0)
            .Show(sheet, material)
            .Box(new(20, 4, 20), new(0, -2, 0), trigger: true);
        water = lake.Add(
            new VrelWater
            {
                WaterMaterial = material,
                DirectionalLight = sun,
                Underwater = lake.Add(new SoundSource { Clip = new("Deep", Audio.Rate), Loop = true }),
                LightCookie = Cookies,
                defaultFogColor = Haze,
                defaultFogDensity = 0.01f,
                UnderwaterDensity = 0.25f,
                splash = Recorded("Splash"),
                ripples = Recorded("Ripples"),
                Largesplash = new("Splash", Audio.Rate),
            }
        );
    }

    Template Recorded(string name) => new(name, effect => effect.Add(new Witness(effects)));

    /// <summary>
    /// Notes the name and place of its object at the moment of enabling, so an effect that a pool
    /// uses again is counted again.
    /// </summary>
    sealed class Witness(List<(string, Vector3)> effects) : Component
    {
        protected override void OnEnable() => effects.Add((Owner.Name, Owner.Position));
    }
}
