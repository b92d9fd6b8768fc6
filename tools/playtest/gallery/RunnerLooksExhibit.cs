/*
 * Writes a sheet of three views for each runner level, and motions.png with the clips of the
 * runner's graph. Views builds a stretch of track and films a new player at each of three places,
 * and Strips films the fox in one clip after another. Both run the shared game to move the
 * animation on and then read the picture from a film, so the order of run, render and read
 * matters.
 */
using Chatterpaws.Content;

namespace Chatterpaws.Playtest;

/// <summary>Each runner level from several places along its track, and the runner's motions as strips.</summary>
sealed class RunnerLooksExhibit : Exhibit
{
    const int Frames = 8;
    const int Runners = 6;

    public override void Write(Headless game, string folder)
    {
        foreach (var (i, scenery) in RunnerScenery.All.Index())
            Views(game, scenery, i).Save(Path.Combine(folder, $"{scenery.Name}.png"));
        Strips(game).Save(Path.Combine(folder, "motions.png"));
    }

    static Picture Views(Headless game, RunnerScenery scenery, int level)
    {
        using var film = new RenderTexture(540, 900) { Smooth = true };
        var set = new SceneObject("Set");
        scenery.SetUp(set);
        // The bound is inclusive: the track has one block more than Variants, laid end to end, and
        // the last is dressed with the number Variants itself.
        for (int i = 0; i <= RunnerScenery.Variants; i++)
            scenery.Dress(set.Child("Block").At(0, 0, i * RunnerScenery.BlockLength), i);

        var sheet = new ContactSheet(columns: 3, cellWidth: 540);
        for (int i = 0; i < 3; i++)
        {
            // The views differ on purpose: the first is a plain run, the second adds the magnet
            // and a chaser, and the third flies with the jetpack.
            bool flies = i == 2;
            // The players stand at -25, 110 and 245 along the track.
            var player = set.Child("Player").At(0, flies ? 10 : 0, i * 135 - 25);
            var camera = player.MainCamera(
                new(0, 4.7f, -7.6f),
                player.Position + new Vector3(0, 0, 7.5f),
                fieldOfView: 62
            );
            camera.Target = film;
            // Spreads the first six species over the levels: level 0 shows 0, 1 and 2, level 1
            // shows 3, 4 and 5. Adding level / 2 shifts each later pair, so level 2 shows 1, 2 and
            // 3 instead of starting again at 0.
            var species = Zoo.All[(level * 3 + i + level / 2) % Runners];
            var body = RunnerBody.Build(player, species);
            body.Magnet.SetActive(i == 1);
            // One assignment switches the springs and the jetpack together, so both are on only in
            // flight.
            body.Jetpack.SetActive(body.Springs.Enabled = flies);
            body.Animator.Fire(flies ? "JetPackJump" : "Run");
            if (i == 1)
                ChaserBody.Build(player.Child("Chaser").At(1.6f, 0, -1.5f));
            // Gives the fired motion a second to play before the picture is taken.
            game.Run(1);
            camera.Render();
            sheet.Add(film.Read(), species.Name);
            // The camera belongs to the player and goes with it, so the next view starts with
            // neither in the set.
            player.DestroyNow();
        }
        // The levels are filmed in the same game, so this track must be gone before the next is
        // built.
        set.DestroyNow();
        return sheet.Compose();
    }

    static Picture Strips(Headless game)
    {
        using var film = new RenderTexture(200, 200) { Smooth = true };
        var set = new SceneObject("Set");
        var camera = set.MainCamera(new(6, 3, -5), new(0, 1.1f, -.3f), fieldOfView: 24);
        camera.Target = film;
        set.Sun(new(.4f, .8f, -.5f));
        set.Show(Shapes.Disc(1.6f, 24).Paint(Palette.Meadow).ToMesh());

        // Two strips share a row: five states make 40 cells, which fill two rows of 16 and half of
        // a third.
        var sheet = new ContactSheet(2 * Frames, cellWidth: 125);
        foreach (var state in RunnerGraph.Graph.States)
        {
            var player = set.Child("Player");
            var figure = player.Animal(Zoo.Fox, AnimalDetail.Middle, height: 1.9f);
            player.Animate(figure, AnimalClips.Graph(graph => graph.State("clip", state.Motion)));
            for (int frame = 0; frame < Frames; frame++)
            {
                // Each frame shows the end of its eighth of the clip, as the game runs before the
                // camera renders.
                game.Run(state.Motion.Seconds / Frames);
                camera.Render();
                sheet.Add(film.Read(), frame == 0 ? state.Name : "");
            }
            player.DestroyNow();
        }
        return sheet.Compose();
    }
}
