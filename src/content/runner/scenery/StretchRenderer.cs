/*
 * Turns a laid-out Stretch into draw calls. Submit runs over the pieces for the view or for the
 * shadow pass, skips those out of range or out of sight, then picks a mesh and a material by
 * distance ahead of the eye. What does not change from call to call, such as meshes, radius and
 * turned matrix, is worked out once in Drawn and shared by the renderers of the same stretch. The
 * stretch must therefore be complete before its first renderer is made, since pieces added later
 * would not be drawn.
 */
using System.Runtime.CompilerServices;

namespace Chatterpaws.Content;

/// <summary>Draws a whole block's scenery from one object, each piece in as much detail as its distance deserves.</summary>
sealed class StretchRenderer(Stretch stretch) : Renderer
{
    // Distances ahead of the eye.
    const float NearestSeen = 2;
    const float DetailRange = 27;
    const float GroundDetailRange = 17;
    const float SmallRange = 31;
    /// <summary>
    /// Serves twice: as the limit for casting shadows, and as the distance at which the ground
    /// stops showing them.
    /// </summary>
    const float ShadowRange = 30;

    const float Range = 100;
    const float GrowingStretch = 8;

    const float HalfLength = RunnerScenery.BlockLength / 2;

    // Shadows are cast by the distant models, which would blotch the near ones wherever they stuck out.
    static readonly Matrix4x4 CasterShrink = Matrix4x4.CreateScale(.88f, .94f, .88f);
    static readonly Material NearGround = GroundMaterial("CRISP_SHADOWS");
    static readonly Material FarGround = GroundMaterial("UNSHADOWED");
    static readonly Material NearProp = Material.Standard.Copy().SetKeyword("CRISP_SHADOWS");
    static readonly Material FarProp = Material.Standard.Copy().SetKeyword("UNSHADOWED");

    // The stretches are kept all run, their meshes only while the runner is played.
    static readonly SceneShared<ConditionalWeakTable<Stretch, Drawn[]>> Meshed = new(() => []);

    readonly Drawn[] pieces = Meshed.Value.GetValue(
        stretch,
        plan => [.. plan.Pieces.Select(piece => new Drawn(piece))]
    );

    protected override void Submit(DrawList list)
    {
        // The owner stands at the middle of the block, but places are counted from its near end.
        var start = Owner.Position - new Vector3(0, 0, HalfLength);
        float slope = ViewSlope();
        float brow = BrowRenderer.BrowFrom(list.Eye.Y);
        foreach (var piece in pieces)
        {
            var place = start + piece.Plan.Place;
            float ahead = place.Z - list.Eye.Z;
            float range = RangeOf(piece, brow, list.IsShadowPass);
            // The radius keeps a piece until its far side has passed too: with a radius of 3 it
            // goes once its place is 1 behind the eye.
            if (ahead > range || ahead < (list.IsShadowPass ? 0 : NearestSeen) - piece.Radius)
                continue;

            var matrix = piece.Matrix;
            if (!piece.Plan.IsGround && !list.IsShadowPass)
            {
                // Swerve is added because the world is drawn bent, and a piece must be judged by
                // where it appears. Ground skips this test.
                if (MathF.Abs(place.X + Swerve(ahead) - list.Eye.X) - piece.Radius > slope * (ahead + list.Eye.Y / 2))
                    continue;
                // Props grow over the last 8 units of their range instead of popping up: 4 units
                // inside it they have half their size.
                matrix *= MathF.Min((range - ahead) / GrowingStretch, 1);
                // Multiplying a matrix by a number scales all its elements, M44 too, which must be
                // 1 again for a plain transform.
                matrix.M44 = 1;
            }
            else if (list.IsShadowPass)
                matrix = CasterShrink * matrix;
            // Set last, as the scaling above would also have shrunk the place.
            matrix.Translation = place;
            // The shadow pass takes the distant mesh however near the piece is.
            bool isNear = ahead < (piece.Plan.IsGround ? GroundDetailRange : DetailRange) && !list.IsShadowPass;
            var mesh = isNear ? piece.Near : piece.Distant;
            list.Add(mesh, MaterialFor(piece.Plan, ahead, isNear), matrix, Colour.White);
        }
    }

    protected override Bounds MeasureBounds(in Matrix4x4 toWorld) =>
        new(toWorld.Translation, new(140, 40, RunnerScenery.BlockLength + 16));

    static float RangeOf(Drawn drawn, float brow, bool forShadows)
    {
        var piece = drawn.Plan;
        // Nothing can be nearer than MinValue, so ground and small props cast no shadow.
        if (forShadows)
            return piece.IsGround || piece.Prop.IsSmall ? float.MinValue : ShadowRange;
        if (piece.IsGround)
            return brow + Town.TileLength;
        // A tall prop shows beyond the brow for longer. Half the growing stretch is added so that,
        // unless Range cuts it short, the prop is at half size just as it reaches that limit.
        return piece.Prop.IsSmall ? SmallRange : MathF.Min(Range, brow + drawn.SeenPastBrow + GrowingStretch / 2);
    }

    /// <summary>How far to the side the camera sees for each unit ahead.</summary>
    static float ViewSlope() => Camera.Main is { } camera ? camera.HalfHeightAt(1) * camera.Aspect : 2;

    /// <summary>
    /// Straight up to BendStart, then the square of what lies beyond: with a bend of .001 starting
    /// at 10, a place 60 ahead moves .001 * 50 * 50 = 2.5.
    /// </summary>
    static float Swerve(float ahead)
    {
        float bent = MathF.Max(ahead - Atmosphere.Current.BendStart, 0);
        return Atmosphere.Current.Bend.X * bent * bent;
    }

    static Material MaterialFor(in Stretch.Piece piece, float ahead, bool isNear)
    {
        // Ground goes by ShadowRange and not by isNear, so from 17 to 30 ahead the plain tile
        // still receives crisp shadows.
        if (piece.IsGround)
            return ahead < ShadowRange ? NearGround : FarGround;
        return isNear ? NearProp : FarProp;
    }

    static Material GroundMaterial(string shadows)
    {
        var material = Material.Standard.Copy().SetKeyword("GROUND").SetKeyword(shadows);
        material.Queue = Material.GroundQueue;
        return material;
    }

    sealed class Drawn(Stretch.Piece plan)
    {
        public readonly Stretch.Piece Plan = plan;
        public readonly Mesh Near = RunnerScenery.Meshes.Of(plan.Prop.Model);
        public readonly Mesh Distant = RunnerScenery.Meshes.Of(plan.Prop.Distant ?? plan.Prop.Model);
        public readonly float Radius = plan.IsGround
            ? Town.TileLength
            : Reach(RunnerScenery.Meshes.Of(plan.Prop.Model).Bounds) * plan.Scale;
        public readonly float SeenPastBrow = BrowRenderer.SeenPastBrow(
            plan.Place.Y + RunnerScenery.Meshes.Of(plan.Prop.Model).Bounds.Max.Y * plan.Scale
        );
        public readonly Matrix4x4 Matrix =
            Matrix4x4.CreateScale(plan.Scale) * Matrix4x4.CreateRotationY(Shapes.Rad(plan.Heading));

        /// <summary>
        /// Takes the farther side on each axis, so the circle about the prop's origin covers it at
        /// any heading.
        /// </summary>
        static float Reach(Bounds bounds) => Vector3.Max(-bounds.Min, bounds.Max).XZ.Length();
    }
}
