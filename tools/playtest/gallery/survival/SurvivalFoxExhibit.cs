/*
 * Renders the fox's animation states off screen as strips of ten pictures, six strips to a sheet,
 * saved as fox-1.png and onwards. Write lists the motions of FoxGraph with a slow walk put first,
 * and plays each through a one-state graph made by Alone. One figure is shared by the clips, so
 * each clip's player is destroyed before the next begins.
 */
using Chatterpaws.Content;

namespace Chatterpaws.Playtest;

/// <summary>Every motion of the survival fox as a strip, walks and runs from the side and the rest from the front.</summary>
sealed class SurvivalFoxExhibit : Exhibit
{
    const int Frames = 10;
    const int ClipsPerSheet = 6;

    public override void Write(Headless game, string folder)
    {
        using var film = new RenderTexture(240, 300) { Smooth = true };
        var set = new SceneObject("Set");
        var camera = set.MainCamera(new(0, 2.6f, 7), new(0, 1.5f, 0), fieldOfView: 37);
        (camera.Background, camera.Target) = (Colour.Hex(0x9FDCF0), film);
        set.Sun(new(.45f, .62f, .66f));

        var fox = set.Child("Fox");
        var figure = fox.Animal(Zoo.Fox, AnimalDetail.Close, height: 3.1f);
        var clips = FoxGraph
            .Graph.States.Select(state => (state.Name, state.Motion, Speed: 1f))
            .Prepend(("Walk", FoxGraph.Graph.Find("Move")!.Motion, .35f))
            .ToList();
        foreach (var (page, states) in clips.Chunk(ClipsPerSheet).Index())
        {
            var sheet = new ContactSheet(Frames, cellWidth: 190);
            foreach (var (name, motion, speed) in states)
            {
                fox.Turned(0, name is "Move" or "Walk" or "Climb" or "Swim" ? 70 : 20, 0);
                var player = fox.Child("Player");
                player.Animate(figure, Alone(motion, speed));
                for (int frame = 0; frame < Frames; frame++)
                {
                    // Time passes before each picture, so a 2-second motion is sampled at 0.2, 0.4
                    // and so on up to 2.0, and its very start is not shown.
                    game.Run(motion.Seconds / Frames);
                    camera.Render();
                    sheet.Add(film.Read(), frame == 0 ? name : "");
                }
                player.DestroyNow();
            }
            sheet.Compose().Save(Path.Combine(folder, $"fox-{page + 1}.png"));
        }
    }

    /// <summary>
    /// The parameters are fixed at constant values and there is a single state, so nothing can move
    /// the player on to another motion while it is filmed.
    /// </summary>
    static AnimationGraph Alone(Motion motion, float speed) =>
        AnimalClips.Graph(graph =>
            graph
                .Number("MoveZ", speed)
                .Number("MoveX", 0)
                .Number("Move", 1)
                .Number("AttackSpeed", 1)
                .State("clip", motion)
        );
}
