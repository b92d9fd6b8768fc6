namespace Chatterpaws.Platform;

/// <summary>Looks along its object's forward axis. Enabled cameras draw every frame, lowest <see cref="Order"/> first.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    /// <summary>The live camera whose object is tagged "MainCamera".</summary>
    public static Camera? Main => RenderWorld.Current.Cameras.Find(static camera => camera.Owner.Tag == MainTag);

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public bool Orthographic { get; set; }

    /// <summary>Half the height that an orthographic camera sees, in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 500;
    public LayerMask Layers { get; set; } = LayerMask.All;
    public Backdrop Backdrop { get; set; } = Backdrop.Sky;
    public Colour Background { get; set; } = Colour.Hex(0x4FB8F0);
    public int Order { get; set; }
    public bool DrawsShadows { get; set; } = true;
    public bool DrawsLamps { get; set; } = true;

    /// <summary>Raised just before it draws, for pictures that its own depends on.</summary>
    public event Action<Camera>? BeforeDrawing;

    /// <summary>Where it draws; null is the screen.</summary>
    public RenderTexture? Target { get; set; }

    /// <summary>Width over height; by default that of whatever it draws into.</summary>
    public float Aspect
    {
        get => field > 0 ? field : PixelSize.X / PixelSize.Y;
        set;
    }

    /// <summary>Replaces the matrix that the object's pose gives. A mirroring one also swaps front and back faces.</summary>
    public Matrix4x4? CustomView { get; set; }

    public Matrix4x4? CustomProjection { get; set; }

    public Vector2 PixelSize =>
        Target is { } target ? new(target.Width, target.Height) : Vector2.Max(Screen.Size, Vector2.One);

    /// <summary>From the world to the camera's space, where z is the distance ahead.</summary>
    public Matrix4x4 View => CustomView ?? Matrix4x4.CreateLookToLeftHanded(Owner.Position, Owner.Forward, Owner.Up);

    /// <summary>From the camera's space to clip space, with depth from -1 (near) to 1 (far).</summary>
    public Matrix4x4 Projection =>
        CustomProjection
        ?? Frustum.WidenDepth(
            Orthographic
                ? Matrix4x4.CreateOrthographicLeftHanded(2 * OrthographicSize * Aspect, 2 * OrthographicSize, Near, Far)
                : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(
                    FieldOfView * Maths.DegreesToRadians,
                    Aspect,
                    Near,
                    Far
                )
        );

    /// <summary>The projection with its near plane replaced by one given as (normal, distance) in the camera's space.</summary>
    public Matrix4x4 ObliqueProjection(Vector4 plane)
    {
        Matrix4x4.Invert(Projection, out var fromClip);
        var farCorner = Vector4.Transform(new Vector4(MathF.Sign(plane.X), MathF.Sign(plane.Y), 1, 1), fromClip);
        var columns = Matrix4x4.Transpose(Projection);
        columns.Z = plane * (2 / Vector4.Dot(plane, farCorner)) - columns.W;
        return Matrix4x4.Transpose(columns);
    }

    /// <summary>Pixels from the bottom left, with the distance ahead of the camera as z.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var ahead = Vector3.Transform(point, View);
        var clip = Vector4.Transform(ahead, Projection);
        var flat = clip.W == 0 ? Vector2.Zero : new Vector2(clip.X, clip.Y) / clip.W;
        return new((flat + Vector2.One) / 2 * PixelSize, ahead.Z);
    }

    /// <summary>The world point under a pixel, at a distance ahead of the camera.</summary>
    public Vector3 ScreenToWorld(Vector2 pixel, float distance)
    {
        var across = (pixel / PixelSize * 2 - Vector2.One) * new Vector2(Aspect, 1) * HalfHeightAt(distance);
        return Owner.Position + Owner.Rotation * new Vector3(across, distance);
    }

    /// <summary>The ray through a pixel, from the near plane on.</summary>
    public Ray ScreenToRay(Vector2 pixel)
    {
        var start = ScreenToWorld(pixel, Near);
        return new(start, ScreenToWorld(pixel, Near + 100) - start);
    }

    /// <summary>Half the height of the view at a distance ahead, in world units.</summary>
    public float HalfHeightAt(float distance) =>
        Orthographic ? OrthographicSize : distance * MathF.Tan(FieldOfView * Maths.DegreesToRadians / 2);

    /// <summary>Draws the scene into <see cref="Target"/> now, enabled or not.</summary>
    public void Render() => Drawing.Render(this);

    internal void AnnounceDrawing() => BeforeDrawing?.Invoke(this);

    protected override void OnEnable() => RenderWorld.Current.Cameras.Add(this);

    protected override void OnDisable() => RenderWorld.Current.Cameras.Remove(this);
}

/// <summary>What a camera shows where there is nothing.</summary>
public enum Backdrop
{
    /// <summary>The scene's sky, or the background colour if it has none.</summary>
    Sky,
    Colour,

    /// <summary>Whatever earlier cameras drew.</summary>
    Keep,
}
