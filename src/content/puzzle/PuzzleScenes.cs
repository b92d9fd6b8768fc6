using Chatterpaws.Puzzle;

namespace Chatterpaws.Content;

/// <summary>The picture puzzle's scenes, and the pictures that they load by name.</summary>
static class PuzzleScenes
{
    public static readonly Scene[] All =
    [
        new(PuzzleKeys.MenuScene, PuzzleMenuScene.Build) { Preparations = () => [PuzzleSounds.MenuMusic.Prepare] },
        new(PuzzleKeys.GameScene, PuzzleGameScene.Build)
        {
            Preparations = () => PuzzleSounds.InGame.Select(clip => (Action)clip.Prepare),
        },
    ];

    public static readonly ResourceFolder Pictures = new(
        PuzzleKeys.PictureFolder,
        () => PuzzlePictures.All.Select((picture, index) => new Resource(PictureName(index), () => picture.Photo))
    );

    public static string PictureName(int index) => $"Puzzle_{index + 1}";

    /// <summary>A canvas whose buttons click at the puzzle's own sound volume.</summary>
    public static SceneObject PuzzleCanvas(this SceneObject root, SoundSource effects) =>
        root.Canvas("Canvas").Add(new ClickLevel(effects)).Owner;
}
