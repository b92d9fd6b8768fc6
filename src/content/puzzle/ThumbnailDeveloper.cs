namespace Chatterpaws.Content;

/// <summary>Fills the menu's cards in as their pictures become ready, so that the menu itself opens at once.</summary>
sealed class ThumbnailDeveloper(List<(PuzzlePicture Picture, Image Frame)> waiting) : Component
{
    protected override void OnStart() => StartRoutine(Develop());

    IEnumerator<Wait> Develop()
    {
        while (waiting.Count > 0)
        {
            foreach (
                var (picture, frame) in waiting.FindAll(card =>
                    card.Picture.IsThumbnailReady || Engine.Host.WaitsForWorkers
                )
            )
            {
                bool isNew = !picture.HasThumbnail;
                waiting.Remove((picture, frame));
                frame.Sprite = PuzzleLook.Rounded(picture.Thumbnail);

                // A photograph takes a while, so no more than one is taken in a frame.
                if (isNew)
                    yield return Wait.Frame;
            }
            yield return Wait.Frame;
        }
    }
}
