using System.Collections.Concurrent;
using SkiaSharp;

namespace Chatterpaws.Content;

/// <summary>Animals posed among scenery on the <see cref="Diorama"/>, photographed once in a run.</summary>
sealed class PuzzlePicture(string title, PictureLight light, Func<Shape> scenery)
{
    public const int Width = 900,
        Height = 1080;

    const int ThumbnailWidth = 300;

    /// <summary>How far down the picture the sky has faded to its horizon colour.</summary>
    const float HorizonShare = 0.42f;

    public string Title => title;

    public Picture Photo => PhotoOfWidth(Width);

    /// <summary>Taken on its own, because nine whole photographs would keep the menu waiting.</summary>
    public Picture Thumbnail => PhotoOfWidth(ThumbnailWidth);

    /// <summary>The meshing that the thumbnail will need, if it is still to be taken.</summary>
    public IEnumerable<Action> Preparations
    {
        get
        {
            var album = Album;
            if (Engine.Host.Graphics == null || album.Photos.ContainsKey((this, ThumbnailWidth)))
                return [];
            return [() => album.Scenery[this] = MeshScenery()];
        }
    }

    static PhotoAlbum Album => PerRun<PhotoAlbum>.Value;

    Mesh MeshScenery() => scenery().ToMesh(title, exactShadow: true);

    Picture PhotoOfWidth(int width) => Album.Photos.GetOrAdd((this, width), _ => Take(width, width * Height / Width));

    Picture Take(int width, int height)
    {
        using var figures = Studio.Photograph(width, height, Arrange).ToImage();
        return Picture.Paint(
            width,
            height,
            canvas =>
            {
                canvas.Clear(light.Horizon.ToSkia());
                canvas.Round(0, 0, width, height * HorizonShare, 0, light.Zenith, light.Horizon);
                canvas.DrawImage(figures, 0, 0, SKSamplingOptions.Default);
            },
            mipmaps: true
        );
    }

    void Arrange(SceneObject set)
    {
        set.MainCamera(Diorama.Eye, Diorama.Focus, Diorama.FieldOfView).Background = Colour.Clear;
        light.ShineOn(set);
        set.Child("Scenery").Show(Album.Scenery.TryRemove(this, out var prepared) ? prepared : MeshScenery());
    }

    sealed class PhotoAlbum
    {
        public readonly ConcurrentDictionary<(PuzzlePicture, int Width), Picture> Photos = [];

        /// <summary>Large, so kept only from its preparation until it is photographed.</summary>
        public readonly ConcurrentDictionary<PuzzlePicture, Mesh> Scenery = [];
    }
}
