using System.Runtime.InteropServices;
using SkiaSharp;

namespace Chatterpaws.Content;

/// <summary>
/// Animals posed among scenery on the <see cref="Diorama"/>, photographed when the puzzle first asks for them and kept
/// while the player stays with the puzzle; once the game has moved on, they are let go and taken again on the next
/// visit.
/// </summary>
sealed class PuzzlePicture(string title, PictureLight light, Func<Shape> scenery, params Sitter[] cast)
{
    public const int Width = 900,
        Height = 1080;

    const int ThumbnailWidth = 300;

    /// <summary>How far down the picture the sky has faded to its horizon colour.</summary>
    const float HorizonShare = 0.42f;

    public string Title => title;

    public Picture Photo => Prints.Photo ??= Take(Width, AnimalDetail.Middle, MeshInBackground(AnimalDetail.Middle));

    /// <summary>Whether <see cref="Thumbnail"/> can be had without waiting for meshes. The first asking starts them.</summary>
    public bool IsThumbnailReady => HasThumbnail || ThumbnailMeshing.IsCompleted;

    public bool HasThumbnail => Prints.Thumbnail != null;

    public Picture Thumbnail
    {
        get
        {
            Prints.Thumbnail ??= Take(ThumbnailWidth, AnimalDetail.Far, ThumbnailMeshing);

            // The scenery is large, and quick enough to make again for the one picture that is chosen.
            Prints.ThumbnailMeshing = null;
            return Prints.Thumbnail;
        }
    }

    Task<Mesh> ThumbnailMeshing => Prints.ThumbnailMeshing ??= MeshInBackground(AnimalDetail.Far);

    PrintSet Prints =>
        CollectionsMarshal.GetValueRefOrAddDefault(PerRun<Shelf>.Value.Prints.Value, this, out _) ??= new();

    /// <summary>Meshes the animals and gives the scenery; without graphics there is nothing to do.</summary>
    async Task<Mesh> MeshInBackground(AnimalDetail detail)
    {
        if (Engine.Host.Graphics == null)
            return Mesh.Empty;
        var meshing = Task.Run(() => scenery().ToMesh(title, exactShadow: true));
        var animals = AnimalModel
            .Preparations(detail, cast.Select(sitter => sitter.Species))
            .Select(job => Task.Run(job));
        await Task.WhenAll([meshing, .. animals]).ConfigureAwait(false);
        return meshing.Result;
    }

    Picture Take(int width, AnimalDetail detail, Task<Mesh> meshing)
    {
        void Arrange(SceneObject set)
        {
            set.MainCamera(Diorama.Eye, Diorama.Focus, Diorama.FieldOfView).Background = Colour.Clear;
            light.ShineOn(set);
            set.Child("Scenery").Show(meshing.Result);
            foreach (var sitter in cast)
                sitter.TakePlace(set, detail);
        }

        int height = width * Height / Width;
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

    /// <summary>The prints of this run's game, shared by the puzzle's scenes.</summary>
    sealed class Shelf
    {
        public readonly SceneShared<Dictionary<PuzzlePicture, PrintSet>> Prints = new(() => []);
    }

    sealed class PrintSet
    {
        public Picture? Photo,
            Thumbnail;
        public Task<Mesh>? ThumbnailMeshing;
    }
}
