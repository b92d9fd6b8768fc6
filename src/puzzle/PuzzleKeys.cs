namespace Chatterpaws.Puzzle;

/// <summary>The names by which the puzzle's two scenes find each other and what they store.</summary>
public static class PuzzleKeys
{
    public const string MenuScene = "PuzzleMenu";
    public const string GameScene = "PuzzleGame";

    public const string PictureFolder = "PuzzleTexture";
    public const string FirstPicture = "Puzzle_1";

    public const string Picture = "PuzzleTextureName";
    public const string MusicVolume = "PuzzleMusicVolume";
    public const string SoundVolume = "PuzzleSoundVolume";
}
