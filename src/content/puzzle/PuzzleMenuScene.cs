/*
 * Builds the screen on which a player picks a picture and sets the music and sound levels. Build
 * makes the two sound sources first, then the canvas, the volume rows and the UIDragMenu that is
 * handed all of them, because the sliders' handlers and the picture buttons call back into that
 * menu. The picture cards start with an empty well, and a ThumbnailDeveloper fills them in over
 * the following frames.
 */
using Chatterpaws.Puzzle;
using static Chatterpaws.Content.Palette;

namespace Chatterpaws.Content;

/// <summary>A wall of pictures to choose from, over the two volumes; the bottom is left free for the banner.</summary>
static class PuzzleMenuScene
{
    const int Columns = 3;

    /// <summary>
    /// The step is 16 more than the card each way, which is the gap between cards.
    /// </summary>
    static readonly Vector2 CardSize = new(152, 180),
        CardStep = new(168, 196);

    public static void Build(SceneObject root)
    {
        var camera = root.MainCamera(Vector3.Back, Vector3.Zero);
        camera.Background = PuzzleLook.WallBottom;

        // Starts playing at once but at volume 0, so it stays silent until its volume is raised.
        var music = root.Child("Music")
            .Add(
                new SoundSource
                {
                    Clip = PuzzleSounds.MenuMusic,
                    Loop = true,
                    PlayOnCreate = true,
                    Volume = 0,
                }
            );
        var effects = root.Child("Sound").Add(new SoundSource());
        var canvas = root.PuzzleCanvas(effects);
        canvas.Image("Wall", Spot.Fill(), PuzzleLook.Wall);
        canvas.Headline("Title", Spot.Centre(24, 400, 400, 60), "Pick a picture!", 42);

        var volumes = canvas.Card("Volumes", Spot.Centre(0, -294, 488, 116));
        var (musicSign, musicSlider) = VolumeRow(volumes, "Music", 26, Rose);
        var (soundSign, soundSlider) = VolumeRow(volumes, "Sound", -26, Teal);
        var menu = canvas.Add(
            new UIDragMenu
            {
                MusicSlider = musicSlider,
                SoundSlider = soundSlider,
                MusicAudio = music,
                SoundAudio = effects,
                ClickClip = InterfaceSounds.Pop,
                MusicButton = musicSign,
                SoundButton = soundSign,
                MusicSprites = PuzzleLook.MusicSigns,
                SoundSprites = PuzzleLook.SoundSigns,
            }
        );
        // Attached only now because the handlers need the menu, which itself needs the finished
        // sliders.
        musicSlider.Changed += () => menu.OnMusicValueChanged(musicSlider.Value);
        soundSlider.Changed += () => menu.OnSoundValueChanged(soundSlider.Value);
        soundSlider.Up += _ => effects.PlayOnce(PuzzleSounds.Slide);

        canvas.IconButton("Back", Spot.Centre(-214, 400, 60, 60), Glyphs.Back, Coral, menu.ExitGame);
        var cards = PuzzlePictures.All.Select(
            (picture, index) => (picture, PictureButton(canvas, index, picture, menu))
        );
        // The query above is lazy, so spreading it here is what creates the buttons. Going through
        // it a second time would create them all again.
        canvas.Add(new ThumbnailDeveloper([.. cards]));
    }

    static Image PictureButton(SceneObject canvas, int index, PuzzlePicture picture, UIDragMenu menu)
    {
        string name = PuzzleScenes.PictureName(index);
        // Index 5 gives row 1, column 2, so its card is centred at x 168, y 66. Nine pictures fill
        // three rows and end at y −220, just above the volume card's top at −236; a fourth row
        // would run into it.
        var (row, column) = Math.DivRem(index, Columns);
        var card = canvas.Card(
            name,
            Spot.Centre((column - 1) * CardStep.X, 262 - row * CardStep.Y, CardSize.X, CardSize.Y)
        );
        var frame = card.Image("Picture", Spot.Fill(6), Skin.Well);
        card.Headline("Caption", Spot.Bottom(0, 20, CardSize.X - 12, 28), picture.Title, 19);
        // The card's name is also the picture's resource name, Puzzle_1 for index 0, so both have
        // to come from PictureName.
        card.PopsUp().MakeButton(() => menu.EnterGame(name));
        return frame;
    }

    static (Image Sign, Slider Slider) VolumeRow(SceneObject card, string name, float y, Vector3 colour)
    {
        var sign = card.Image($"{name} badge", Spot.Left(42, y, 46, 46), Skin.Sweet(colour))
            .Owner.Image($"{name} sign", Spot.Fill(4, 6, 4, 2), null);
        card.Text("Name", Spot.Left(112, y, 84, 40), name);
        return (sign, card.Slider($"{name} volume", Spot.Right(-172, y, 310, 46), colour));
    }
}
