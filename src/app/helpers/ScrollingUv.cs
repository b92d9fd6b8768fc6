namespace Chatterpaws.App;

/// <summary>Slides a texture over its object.</summary>
public sealed class ScrollingUv : Component
{
    public int materialIndex;

    /// <summary>Widths and heights of the texture each second.</summary>
    public Vector2 uvAnimationRate = new(1, 0);
    public string textureName = "_MainTex";
    public Vector2 uvOffset;

    protected override void OnLateFrame()
    {
        uvOffset += uvAnimationRate * Clock.Delta;
        if (Owner.Get<MeshRenderer>() is not { Enabled: true } renderer)
            return;
        var material = renderer.OwnMaterial(materialIndex);
        material.SetTextureArea(textureName, uvOffset, material.GetTextureArea(textureName).Scale);
    }
}
