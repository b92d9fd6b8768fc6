/*
 * Gathers the sprites held in the public fields of three picture classes onto one sheet, captioned
 * with the fields' names.
 */
using Chatterpaws.Content;

namespace Chatterpaws.Playtest;

/// <summary>The pictures on the talking scene's buttons and pages.</summary>
sealed class TalkingPicturesExhibit : Exhibit
{
    const int Pixels = 160;

    public override void Write(Headless game, string folder)
    {
        var sheet = new ContactSheet(columns: 9, cellWidth: Pixels);
        Type[] albums = [typeof(ButtonPictures), typeof(VoicePictures), typeof(SkyPictures)];
        // Fields of other types, or holding null, are passed over. Those fields must be static,
        // since they are read without an instance.
        foreach (var field in albums.SelectMany(album => album.GetFields()))
            if (field.GetValue(null) is Sprite sprite)
                sheet.Add(sprite.ToPicture(Pixels, Pixels), field.Name);
        sheet.Compose().Save(Path.Combine(folder, "talking-pictures.png"));
    }
}
