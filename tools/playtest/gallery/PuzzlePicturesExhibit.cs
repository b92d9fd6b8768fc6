/*
 * Puts the pictures of the puzzle's picture folder on one sheet without captions; the folder must
 * hold at least one, as an empty sheet cannot be composed.
 */
using Chatterpaws.Puzzle;

namespace Chatterpaws.Playtest;

sealed class PuzzlePicturesExhibit : Exhibit
{
    public override void Write(Headless game, string folder)
    {
        var sheet = new ContactSheet(columns: 3, cellWidth: 540);
        foreach (var picture in Resources.LoadAll<Picture>(PuzzleKeys.PictureFolder))
            sheet.Add(picture);
        sheet.Compose().Save(Path.Combine(folder, "pictures.png"));
    }
}
