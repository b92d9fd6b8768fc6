/*
 * Checks what the puzzle menu hands to the game scene through the store: the chosen picture and
 * the two volumes. Each test starts its own headless game, and the picture is compared by
 * reference with the loaded resource.
 */
namespace Chatterpaws.Puzzle.Tests;

public class PuzzleMenuTests
{
    [Fact]
    public void TheChosenPictureAndVolumesReachTheGame()
    {
        using var game = Headless.Start("PuzzleMenu");
        game.Step();
        // The menu has written its default volumes by the first frame, before any slider moves.
        Assert.Equal((0.5f, 1f), (Store.GetFloat("PuzzleMusicVolume"), Store.GetFloat("PuzzleSoundVolume")));

        game.Slide("Music volume", 0.8f);
        game.Slide("Sound volume", 0);
        game.Click("Puzzle_5");
        game.UntilScene("PuzzleGame");
        game.Step();

        var audio = game.Find<Zorvi.AudioManager>();
        Assert.Equal(0.8f, audio._musicPlaybackSource.Volume, 2);
        Assert.Equal((0f, true), (audio._sfxPlaybackSource.Volume, audio._musicPlaybackSource.IsPlaying));
        Assert.Same(
            Resources.Load<Texture>("PuzzleTexture/Puzzle_5"),
            game.Find<ZorvPuzzleController>().PeekImage!.Texture
        );
    }

    [Theory]
    [InlineData(0.01f, 1)]
    [InlineData(0.02f, 0)]
    public void TheSignIsCrossedOutOnlyForSilence(float volume, int sign)
    {
        using var game = Headless.Start("PuzzleMenu");
        game.Step();
        var menu = game.Find<UIDragMenu>();
        menu.MusicSlider.Value = volume;

        Assert.Same(menu.MusicSprites[sign], menu.MusicButton.Sprite);
    }

    [Fact]
    public void AnUnknownPictureFallsBackToTheFirst()
    {
        using var game = Headless.Start(
            "PuzzleGame",
            setup: new() { BeforeFirstScene = () => Store.SetString("PuzzleTextureName", "Gone") }
        );

        Assert.Same(Resources.Load<Texture>("PuzzleTexture/Puzzle_1"), game.Find<ZorvPuzzleController>().PuzzleImage);
    }
}
