/*
 * Builds a minimal runner scene for tests of the HUD. Open starts it with chosen numbers in the
 * store, Build assembles camera, floor, player, rules, speakers and HUD, and Meet then places one
 * box in the player's path. Coins, power-ups and obstacles are replaced by an empty template, so
 * only what a test adds can affect the run.
 */
using Chatterpaws.Content;

namespace Chatterpaws.Runner.Tests;

/// <summary>The real HUD and rules on an empty floor, where nothing happens until a test puts something in the way.</summary>
static class BareTrack
{
    const string Name = "Bare Track";

    static readonly Template Nothing = new("Nothing", _ => { });

    /// <summary>
    /// The animator needs these triggers and states to exist, but each state holds a still motion,
    /// so no animation plays a part in the tests.
    /// </summary>
    static readonly AnimationGraph Stiff = AnimationGraph.Of(
        0f,
        graph =>
        {
            graph.Triggers(
                "Run",
                "Jump",
                "JumpPower",
                "Down",
                "Roll",
                "CrashBack",
                "zhuangdao",
                "HitLeft",
                "HitRight",
                "LeftSideHit",
                "JetPackJump",
                "JetPackFly",
                "JetPackLand"
            );
            foreach (string state in "Run Roll Slide Down jump Double_Jump CrashBack JetPackFly".Split(' '))
                graph.State(state, Motion.Still());
        }
    );

    public static Setup Setup(params (string Key, int Value)[] stored) =>
        new()
        {
            Scenes = [new(Name, Build)],
            BeforeFirstScene = () => Array.ForEach(stored, each => Store.SetInt(each.Key, each.Value)),
        };

    public static Headless Open(params (string Key, int Value)[] stored) => Headless.Start(Name, setup: Setup(stored));

    /// <summary>Puts a box of some tag just ahead of the player.</summary>
    public static void Meet(this Headless game, string name, string tag)
    {
        // The box's middle is 2.5 units ahead. At the speed of 8 set below, the player covers 3.2
        // units in the 0.4 seconds that follow, enough to reach it.
        var box = new SceneObject(name) { Tag = tag }.At(PlayerController.thisPosition + new Vector3(0, 0, 2.5f));
        // Only an obstacle is solid; a box with another tag is a trigger that the player can run
        // through, as with a pickup.
        box.Box(new(3, 4, 1), trigger: tag != "Obstacle");
        game.Run(0.4f);
    }

    static void Build(SceneObject scene)
    {
        var camera = scene.MainCamera(new(0, 4, -8), Vector3.Zero);
        camera.Owner.Add(new PlayerCamera { thisTransform = camera.Owner });
        // The floor is 1 thick and centred at -0.5, so its top is at height 0, where a player 2
        // high and centred at 1 stands. It reaches from -50 to 2050 along the track.
        scene.Child("Floor").At(0, -0.5f, 1000).Box(new(20, 1, 2100));

        var body = scene.Child("Player").At(0, 1, 0);
        body.Tag = "Player";
        body.Child("CameraTarget");
        body.Add(new CharacterController { Radius = 0.4f, Height = 2 });
        var player = body.Add(
            new PlayerController
            {
                speed = 8,
                StandingHeight = 2,
                DownHeight = 1,
                LanesPositions = [-2, 0, 2],
                ObstacleCheck = body.Add(new PlayerObstacleCheck()),
                playerAnimator = body.Child("Animal").Add(new Animator(Stiff)),
                powerObj_JetPack = body.Child("Jetpack"),
                powerObj_Magnet = body.Child("Magnet"),
            }
        );
        body.Add(new InputController { playerScript = player });

        var rules = scene.Child("Track");
        rules.Tag = "GameController";
        rules.Add(new ObstacleGenerator { floderName = "Nothing", DistanceBetweenObstacles = 10 });
        // This has to sit on the same object as the generator, because it looks the generator up
        // on its owner.
        rules.Add(new NothingInTheWay());
        var track = rules.Add(
            new GameController
            {
                NewWayDistance = 100,
                powerUps = [Nothing],
                coins = [Nothing],
                coins_FlyMode = [Nothing],
                Projectile = Nothing,
                lanePositions = [-2, 0, 2],
            }
        );
        RunnerSpeakers.Add(scene, RunnerSounds.Counting);
        // The HUD is built last because it takes the track, the player and the camera made above.
        RunnerHud.Build(scene, track, player, camera);
    }

    /// <summary>Once the generator has started, gives it nothing but an empty object to lay in the way.</summary>
    sealed class NothingInTheWay : Component
    {
        protected override void OnStart() => Owner.Get<ObstacleGenerator>()!.obstaclesGroup = [Nothing];
    }
}
