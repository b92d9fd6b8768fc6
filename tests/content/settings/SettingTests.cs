/*
 * Checks the outdoor settings as places to move about in: fence, lake, bridge, free spots, camera,
 * storm sound and fog. Start builds the setting named in a headless game, and Walk sends a
 * pet-sized controller in a straight line over its land and returns where it stopped. The walks
 * run without stepping the game, so only collisions shape them.
 */
namespace Chatterpaws.Content.Tests;

public sealed class SettingTests
{
    public static TheoryData<string> Names => [nameof(Setting.Meadow), nameof(Setting.Cove)];

    [Theory, MemberData(nameof(Names))]
    public void NoWalkOrJumpLeavesTheValley(string name)
    {
        using var game = Start(name, out var setting);
        var land = setting.Land;
        // Tries 72 directions, aiming well past the fence. Multiples of 10 degrees hop along the
        // way and the others walk.
        for (int degrees = 0; degrees < 360; degrees += 5)
        {
            var end = Walk(
                land,
                land.FromCentre(degrees, 37),
                land.FromCentre(degrees, 60),
                hop: degrees % 10 == 0 ? 3 : 0
            );
            Assert.InRange(Vector2.Distance(end.XZ, land.Centre), 0, Landform.FenceRadius);
            Assert.True(end.Y > land.HeightAt(end.XZ) - 0.2f, $"fell through at {end}");
        }
    }

    [Theory, MemberData(nameof(Names))]
    public void TheLakeClosesOverTheCameraAndCanBeLeftInEveryDirection(string name)
    {
        using var game = Start(name, out var setting);
        var (land, (middle, radius)) = (setting.Land, setting.Land.Lake);
        // Even 2.5 above the lake bed a camera is more than 1 under water, so the middle is over
        // 3.5 deep.
        Assert.True(land.HeightAt(middle) + 2.5f < Landform.WaterLevel - 1);
        for (int degrees = 0; degrees < 360; degrees += 10)
        {
            var heading = land.FromCentre(degrees, 1) - land.Centre;
            // Leaves out headings within about 26 degrees of the stream, where the cosine reaches
            // 0.9, since the way out there follows the water.
            if (Vector2.Dot(heading, land.StreamDirection) < 0.9f)
                Assert.True(Walk(land, middle, middle + heading * (radius + 2)).Y > Landform.WaterLevel, $"{degrees}°");
        }
    }

    [Theory, MemberData(nameof(Names))]
    public void TheBridgeIsCrossedDryBothWays(string name)
    {
        using var game = Start(name, out var setting);
        var land = setting.Land;
        foreach (int side in (int[])[-1, 1])
        {
            // Swapping the components and negating one turns the stream's direction by a right
            // angle, and the sign of side picks the bank to start from.
            var across = new Vector2(-land.StreamDirection.Y, land.StreamDirection.X) * 7 * side;
            // Walk tells only where it ends, so the height in the middle of the bridge needs a
            // walk of its own that stops there.
            Assert.True(Walk(land, land.Crossing - across, land.Crossing).Y > Landform.WaterLevel + 1);
            Assert.InRange(
                Vector2.Distance(Walk(land, land.Crossing - across, land.Crossing + across).XZ, land.Crossing + across),
                0,
                0.5f
            );
        }
    }

    [Theory, MemberData(nameof(Names))]
    public void ThePlacesOfferedToOthersAreDryLandWithNothingOnIt(string name)
    {
        using var game = Start(name, out var setting);
        foreach (
            var place in (Vector3[])[Vector3.Zero, .. setting.Track, .. setting.WandererHomes, .. setting.FriendSpots]
        )
        {
            // The ray starts 10 above the place, so a roof or branch in between would be hit first
            // and fail the check of the tag.
            Assert.True(Physics.Raycast(new(place + Vector3.Up * 10, Vector3.Down), out var hit, 50), $"{place}");
            Assert.Equal(Setting.LandTag, hit.Collider.Owner.Tag);
            Assert.Equal(place.Y, hit.Point.Y, 0.1);
            // The sphere reaches from 0.4 to 2.8 above the place, which keeps level ground out of
            // it and leaves room for an animal.
            Assert.Empty(Physics.OverlapSphere(place + Vector3.Up * 1.6f, 1.2f));
        }
    }

    [Fact]
    public void TheCameraIsLiftedOutOfABank()
    {
        using var game = Start(nameof(Setting.Meadow), out var setting);
        var (camera, ground) = (Camera.Main!.Owner, setting.WandererHomes[0]);
        camera.Position = ground + Vector3.Down;
        game.Step();
        // Being above the ground is not enough: within the near distance the view could still cut
        // into the bank.
        Assert.True(camera.Position.Y > ground.Y + Camera.Main.Near);
    }

    [Fact]
    public void AStormIsHeardOnlyWhileTheSkyIsUnmuted()
    {
        using var game = Start(nameof(Setting.Meadow), out _);
        var sky = Sky.Current!;
        float PeakOver(float seconds)
        {
            game.Speaker.Listen();
            game.Run(seconds);
            return game.Speaker.Heard.ToArray().Max(MathF.Abs);
        }

        sky.ChangeWeather(7);
        // Nothing has raised the volumes yet, so the storm must be exactly silent.
        Assert.Equal(0, PeakOver(6));
        (sky.AmbientVolume, sky.WeatherVolume) = (0.5f, 1);
        Assert.True(PeakOver(8) > 0.02f);
        (sky.AmbientVolume, sky.WeatherVolume) = (0, 0);
        // Muting may take up to half a second; after that not one sample may differ from 0.
        game.Run(0.5f);
        Assert.Equal(0, PeakOver(3));
    }

    [Fact]
    public void TheFogFollowsTheSkyAlthoughTheWaterRewritesIt()
    {
        using var game = Start(nameof(Setting.Meadow), out _);
        var (colour, density) = (Atmosphere.Current.FogColour, Atmosphere.Current.FogDensity);
        Sky.Current!.ChangeWeather(5);
        Sky.Current.TimeOfDay = 23;
        game.Run(3);
        Assert.True(Atmosphere.Current.FogDensity > 4 * density);
        Assert.True(Atmosphere.Current.FogColour.R < colour.R / 2);
    }

    static Headless Start(string name, out Setting setting)
    {
        // A lambda can't capture an out parameter, so the scene builder uses this local copy.
        var chosen = setting = name == nameof(Setting.Meadow) ? Setting.Meadow : Setting.Cove;
        var game = Headless.Start(scene =>
        {
            scene.MainCamera(new(0, 2, 4.5f), new(0, 1.75f, 0));
            chosen.Build(scene);
        });
        game.Step(2);
        return game;
    }

    /// <summary>Where something the size of a pet ends up when it heads straight from one place to another.</summary>
    static Vector3 Walk(Landform land, Vector2 from, Vector2 to, float hop = 0)
    {
        const float Stride = 0.1f;
        var walker = new SceneObject("Walker").At(land.OnGround(from) + Vector3.Up * 0.2f).Controller(0.55f, 2.4f);
        var controller = walker.Require<CharacterController>();
        // Allows half as many moves again as a free path needs, 345 instead of 230 for a distance
        // of 23, to make up for slopes and obstacles.
        for (int i = 0; i < 1.5f * Vector2.Distance(from, to) / Stride; i++)
        {
            // The clamp shortens the last step, so the walker stops at its goal instead of
            // swinging about it.
            var step = (to - walker.Position.XZ).ClampLength(Stride);
            // A hop lifts the walker by its full height in one move, and only from the ground.
            // Otherwise it is pressed down by 0.1 a move, so a hop of 3 takes about 30 moves to
            // come down on level ground.
            controller.Move(new(step.X, hop > 0 && controller.IsGrounded ? hop : -Stride, step.Y));
        }
        var end = walker.Position;
        // Removed at once, since without a step of the game in between it could stand in the way
        // of the next walk.
        walker.DestroyNow();
        return end;
    }
}
