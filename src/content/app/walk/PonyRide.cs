/*
 * Assembles a pony that can be ridden: a physics body, with a scaled figure, a seat and a sound
 * source beneath or on it. The animation graph moves between idling and trotting by the number
 * MoveSpeed, and a callback on each pose carries the saddlecloth and seat along. The riding camera
 * and the PlayerMove start disabled; a Steed receives the saddle and the reins.
 */
using Chatterpaws.App;
using static Chatterpaws.Content.Palette;
using static Chatterpaws.Content.Shapes;

namespace Chatterpaws.Content;

/// <summary>A circus pony that waits to be ridden, and is steered by the stick and by turning the camera.</summary>
public static class PonyRide
{
    const float Size = 1.3f;
    const float Drag = 4;

    /// <summary>
    /// Has to stand above BackHeight and TrotSpeed, which read it while static fields are
    /// initialised in written order.
    /// </summary>
    static readonly Quadruped Pony = Quadrupeds.Pony;
    static readonly float BackHeight = Pony.BodyCentre.Y + Pony.Trunk.Y;
    static readonly float TrotSpeed = QuadrupedMotions.TrotSpeed(Pony) * Size;

    static readonly AnimationGraph Graph = AnimationGraph.Of(
        new QuadrupedPose(),
        graph =>
        {
            // Two hoofbeats a cycle, at its start and halfway through.
            var trot = QuadrupedMotions.Trot.Cue(0, Clop).Cue(QuadrupedMotions.Trot.Seconds / 2, Clop);
            graph.Numbers("MoveSpeed");
            graph.State("Idle", QuadrupedMotions.Idle).To("Trot", When.Above("MoveSpeed", .3f));
            // Trotting starts above 0.3 but ends below 0.2, so a speed wavering around 0.25 does
            // not flip the state. The pace follows the speed: half of TrotSpeed plays at 0.65.
            graph
                .State("Trot", trot, pace: animator => Maths.Lerp(.3f, 1, animator.Number("MoveSpeed") / TrotSpeed))
                .To("Idle", When.Below("MoveSpeed", .2f), fade: .25f);
        }
    );

    public static void Add(SceneObject parent, Vector3 place, float heading, SceneObject walkPanel)
    {
        var pony = parent.Child("Circus Pony").At(place).Turned(0, heading, 0);
        pony.Layer = Layers.IgnoreRaycast;
        pony.Sphere(.85f, Vector3.Up * .85f).Add(new Body { UsesGravity = true, Drag = Drag });
        pony.Add(new SoundSource { Output = WalkSounds.Output });

        // Only the figure is scaled, so whatever hangs on the pony itself has to multiply by Size.
        var figure = pony.Child("Figure").Scaled(Size);
        var animator = Pony.Dress(figure, Graph);
        var saddle = RideControls.AddSeat(pony, (BackHeight + .05f) * Size, walkPanel, steered: true);
        var cloth = figure.Child("Saddle").Show(Saddlecloth);
        var seatAtRest = saddle.Owner.LocalPosition + Vector3.Back * .25f;
        animator.Drives(
            (in QuadrupedPose pose) =>
            {
                cloth.At(Pony.BodyCentre + pose.Shift * Pony.LegLength).LocalAngles = pose.Lean;
                // Added to the resting place, not to the current one, or the shifts would pile up.
                // The cloth needs no Size, being inside the scaled figure.
                saddle.Owner.At(seatAtRest + pose.Shift * Pony.LegLength * Size);
            }
        );

        var camera = parent
            .Child("Riding Camera")
            .Add(
                new FreeLookCamera
                {
                    Enabled = false,
                    Priority = 100,
                    FieldOfView = 66,
                    Follow = pony,
                    LookAt = pony,
                    TrackedOffset = new(0, 2.6f, 0),
                    Bottom = new(Height: 2.5f, Radius: 7),
                    Middle = new(Height: 4.8f, Radius: 7.5f),
                    Top = new(Height: 9.5f, Radius: 5),
                }
            );
        // With Drag at 4 the move speed equals TrotSpeed; doubling Drag would double it.
        var reins = new PlayerMove
        {
            Enabled = false,
            MoveSpeed = TrotSpeed * Drag / 4,
            freeLookCam = camera,
            CameraTrans = camera.Owner,
        };
        pony.Add(new Steed { Saddle = saddle, Reins = pony.Add(reins) });
    }

    /// <summary>Around the middle of the pony's body.</summary>
    static Shape Saddlecloth()
    {
        // The angle is measured from the top of the back, and the extra 0.04 keeps the cloth
        // outside the trunk.
        static Vector3 Cloth(float round, float along) =>
            V(MathF.Sin(round) * (Pony.Trunk.X + .04f), MathF.Cos(round) * (Pony.Trunk.Y + .04f), along);
        return Surface(10, 6, (i, j) => Cloth((5 - i) * .3f, j * .125f - .55f))
                .Smooth()
                .Paint(Teal)
                .PaintWhere(Gold, p => p.Y < .16f || MathF.Abs(p.Z + .175f) > .26f)
            + Many(4, i => Ball(.055f, 6).Paint(Red).At(Cloth(1.58f, i * .24f - .53f))).MirrorX()
            + Lathe(14, .3f, -.1f, .42f, .02f, .4f, .06f, 0, .06f).Paint(Red).At(0, Pony.Trunk.Y, -.19f);
    }

    static void Clop(Animator animator) => animator.Owner.InParents<SoundSource>()!.PlayOnce(WalkSounds.Clop);
}
