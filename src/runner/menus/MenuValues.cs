namespace Chatterpaws.Runner;

/// <summary>The two faces that menu buttons share.</summary>
public sealed class SameButtonTextures : Component
{
    public static SameButtonTextures Static = null!;

    public Texture? SameButtonDown,
        SameButtonUp;

    protected override void OnEnable() => Static = this;
}

/// <summary>Names the element that a menu begins with.</summary>
public sealed class onMenuChange : Component
{
    public SceneObject? firstObject;
}

/// <summary>Marks an element whose place a designer is watching.</summary>
public sealed class showRectPosition : Component;
