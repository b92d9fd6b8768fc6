namespace Chatterpaws.Content;

/// <summary>Repeats the wallpaper sideways on a backdrop of any shape, so that its prints are never stretched.</summary>
sealed class WallpaperTiling : Component
{
    /// <summary>Left out at the top and bottom, where filtering would bring in the opposite edge.</summary>
    const float Trim = 0.002f;

    float widths;

    protected override void OnLateFrame()
    {
        var paper = PuzzleLook.Wallpaper;
        float needed = Owner.LocalScale.X / Owner.LocalScale.Y * paper.Height / paper.Width;
        if (needed == widths)
            return;
        widths = needed;
        Owner
            .Require<MeshRenderer>()
            .Material.SetTextureArea("_MainTex", offset: new((1 - widths) / 2, Trim), scale: new(widths, 1 - 2 * Trim));
    }
}
