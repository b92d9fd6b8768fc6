/*
 * Films each clip of the talking pet's graph in the running game, for three species, and writes
 * numbered sheets of seven clips, one clip to a row. One set, camera and film serve throughout. A
 * pet lives for one species and a player for one clip, and each is destroyed before the next is
 * made.
 */
using Chatterpaws.Content;

namespace Chatterpaws.Playtest;

/// <summary>Every clip of the talking pet as a strip, played in time so that ears and tail trail as they do in the game.</summary>
sealed class PetClipsExhibit : Exhibit
{
    const int Frames = 10;
    const int ClipsPerSheet = 7;

    public override void Write(Headless game, string folder)
    {
        using var film = new RenderTexture(240, 300) { Smooth = true };
        var set = new SceneObject("Set");
        var camera = set.MainCamera(new(0, 2, 7), new(0, 1.9f, 0), fieldOfView: 37);
        (camera.Background, camera.Target) = (Colour.Hex(0x9FDCF0), film);
        set.Sun(new(.45f, .62f, .66f));

        foreach (var species in (Species[])[Zoo.Fox, Zoo.Owl, Zoo.Moose])
        {
            var pet = set.Child("Pet");
            var figure = pet.Animal(species, AnimalDetail.Close, height: 3.1f);
            // The last page takes what is left: 16 states would make pages of 7, 7 and 2.
            foreach (var (page, states) in TalkingPetGraph.Graph.States.Chunk(ClipsPerSheet).Index())
            {
                var sheet = new ContactSheet(Frames, cellWidth: 190);
                foreach (var state in states)
                {
                    // Walking clips are turned to show the stride from the side. Each clip sets
                    // the turn anew, so none inherits it from the one before.
                    pet.Turned(0, state.Name.StartsWith("walk") ? 70 : 0, 0);
                    var player = pet.Child("Player");
                    player.Animate(figure, Alone(state.Motion));
                    for (int frame = 0; frame < Frames; frame++)
                    {
                        // The game runs before each picture, so a clip of 2 seconds is shown from
                        // 0.2 to 2.0 and not from 0.
                        game.Run(state.Motion.Seconds / Frames);
                        camera.Render();
                        sheet.Add(film.Read(), frame == 0 ? state.Name : "");
                    }
                    // The figure is kept for the next clip, so the old player must be gone before
                    // another animates it.
                    player.DestroyNow();
                }
                sheet.Compose().Save(Path.Combine(folder, $"{species.Name.ToLowerInvariant()}-{page + 1}.png"));
            }
            pet.DestroyNow();
        }
    }

    /// <summary>
    /// Gives the clip a graph of its own, with the two numbers it may read set here, as nothing in
    /// this exhibit changes them later.
    /// </summary>
    static AnimationGraph Alone(Motion motion) =>
        AnimalClips.Graph(graph => graph.Number("Loudness", .7f).Number("MoveSpeed", 1).State("clip", motion));
}
