using Chatterpaws.Content;

namespace Chatterpaws.Playtest;

/// <summary>What a frame of a walk costs on the shore, with the lake and its reflection in view.</summary>
sealed class AppWalkBench : Bench
{
    public override IEnumerable<(string, double)> Measure()
    {
        using var game = Headless.Start("MainScene", setup: TalkingPet.WithMicrophone.WithGraphics());
        var land = Setting.Meadow.Land;
        game.Choose("Time", "Noon");
        game.SwitchBy("Walk");
        game.WalkTo(land.OnGround(1, 9));
        game.Face(land.OnGround(land.Lake.Centre));
        game.Run(1);
        yield return ("walk_frame_ms", FrameTime(game));
        yield return ("walk_triangles", Offscreen.Graphics.Load.Triangles);
    }
}
