using System.Runtime.CompilerServices;

namespace Chatterpaws.Content;

/// <summary>Draws a whole block's scenery from one object, each piece in as much detail as its distance deserves.</summary>
sealed class StretchRenderer(Stretch stretch) : Renderer
{
    // Distances ahead of the eye.
    const float DetailRange = 36;
    const float SmallRange = 34;
    const float ShadowRange = 38;
    const float GroundRange = 84;
    const float Range = 112;
    const float GrowingStretch = 12;

    const float HalfLength = RunnerScenery.BlockLength / 2;

    static readonly Material Ground = GroundMaterial();
    static readonly ConditionalWeakTable<Stretch, Drawn[]> Meshed = [];

    readonly Drawn[] pieces = Meshed.GetValue(stretch, plan => [.. plan.Pieces.Select(piece => new Drawn(piece))]);

    protected override void Submit(DrawList list)
    {
        var start = Owner.Position - new Vector3(0, 0, HalfLength);
        float slope = ViewSlope();
        foreach (var piece in pieces)
        {
            var place = start + piece.Plan.Place;
            float ahead = place.Z - list.Eye.Z;
            float range = RangeOf(piece.Plan, list.IsShadowPass);
            if (ahead > range || ahead < -piece.Radius)
                continue;

            var matrix = piece.Matrix;
            if (!piece.Plan.IsGround && !list.IsShadowPass)
            {
                if (MathF.Abs(place.X + Swerve(ahead) - list.Eye.X) - piece.Radius > slope * (ahead + list.Eye.Y))
                    continue;
                matrix *= MathF.Min((range - ahead) / GrowingStretch, 1);
                matrix.M44 = 1;
            }
            matrix.Translation = place;
            var mesh = ahead > DetailRange || list.IsShadowPass ? piece.Distant : piece.Near;
            list.Add(mesh, piece.Plan.IsGround ? Ground : Material.Standard, matrix, Colour.White);
        }
    }

    protected override Bounds MeasureBounds(in Matrix4x4 toWorld) =>
        new(toWorld.Translation, new(140, 40, RunnerScenery.BlockLength + 16));

    static float RangeOf(in Stretch.Piece piece, bool forShadows)
    {
        if (forShadows)
            return piece.IsGround || piece.Prop.IsSmall ? float.MinValue : ShadowRange;
        if (piece.IsGround)
            return GroundRange;
        return piece.Prop.IsSmall ? SmallRange : Range;
    }

    /// <summary>How far to the side the camera sees for each unit ahead.</summary>
    static float ViewSlope() => Camera.Main is { } camera ? camera.HalfHeightAt(1) * camera.Aspect : 2;

    static float Swerve(float ahead)
    {
        float bent = MathF.Max(ahead - Atmosphere.Current.BendStart, 0);
        return Atmosphere.Current.Bend.X * bent * bent;
    }

    static Material GroundMaterial()
    {
        var material = Material.Standard.Copy().SetKeyword("GROUND");
        material.Queue = Material.GroundQueue;
        return material;
    }

    sealed class Drawn(Stretch.Piece plan)
    {
        public readonly Stretch.Piece Plan = plan;
        public readonly Mesh Near = Models.Of(plan.Prop.Model);
        public readonly Mesh Distant = Models.Of(plan.Prop.Distant ?? plan.Prop.Model);
        public readonly float Radius = plan.IsGround
            ? Town.TileLength
            : Reach(Models.Of(plan.Prop.Model).Bounds) * plan.Scale;
        public readonly Matrix4x4 Matrix =
            Matrix4x4.CreateScale(plan.Scale) * Matrix4x4.CreateRotationY(Shapes.Rad(plan.Heading));

        static float Reach(Bounds bounds) => Vector3.Max(-bounds.Min, bounds.Max).XZ.Length();
    }
}
