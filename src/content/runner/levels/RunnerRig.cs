/*
 * Puts the player, its chaser and the camera into a level's scene. AddPlayer creates the collider
 * and the controller, then the components that need that controller, and ends with the chaser,
 * which hangs below the player. The visible animal comes separately: a template from Animal builds
 * the body and, when shown, hands its animator and power-up parts to the controller above it.
 * ChaserCues watches the player's crash flag and stumble count each frame and sets the bear's
 * state from them.
 */
using Chatterpaws.Runner;

namespace Chatterpaws.Content;

/// <summary>The player, the camera that follows it and the bear at its heels.</summary>
static class RunnerRig
{
    /// <summary>
    /// A capsule cannot be shorter than its own width, so the rolling height of 0.8 has to stay
    /// above twice the radius, 0.76.
    /// </summary>
    const float Radius = 0.38f,
        StandingHeight = 1.7f,
        RollingHeight = 0.8f;

    /// <summary>Keeps the start of the ground probe inside the player's own collider.</summary>
    const float Sole = 0.02f;

    static readonly Vector3 Eye = new(0, 4.7f, -7.6f),
        Focus = new(0, 0, 7.5f);

    public static IEnumerable<Action> Preparations() =>
        [.. RunnerBody.Preparations(MapAnimals.Chosen), .. WornPowers.Preparations(), .. ChaserBody.Preparations()];

    public static PlayerController AddPlayer(SceneObject scene)
    {
        // The collider's bottom is one Sole below the origin, so starting two Soles up leaves it
        // 0.02 clear of the ground at y 0.
        var runner = scene.Child("Player").At(0, 2 * Sole, 0);
        runner.Tag = "Player";
        runner.Child("CameraTarget").At(0, 0, Eye.Z);
        runner.Add(
            new CharacterController
            {
                Radius = Radius,
                Height = StandingHeight,
                Centre = CentreFor(StandingHeight),
            }
        );
        runner.Child("Player Change").Add(new PlayerChange { Players_Run = MapAnimals.Running.Paths() });
        var feelers = runner.Child("Side Probe").At(0, 0.7f, 0.5f);

        // A jump lasts as long as its motion and clears 1.8; a high one clears a roof.
        var player = runner.Add(
            new PlayerController
            {
                speed = 7.4f,
                TopSpeed = 11,
                gravity = 28,
                jumpSpeed = 10,
                powerJumpSpeed = 5,
                MinimumWorldHeight = 0,
                StandingHeight = StandingHeight,
                StandingPosition = CentreFor(StandingHeight),
                DownHeight = RollingHeight,
                DownPosistion = CentreFor(RollingHeight),
                flyPosition = CentreFor(StandingHeight),
                tilt = 2,
                flySpeed = 0.07f,
                laneShiftSpeed = 0.24f,
                LanesPositions = Lanes.Places,
                ObstacleCheck = feelers.Add(new PlayerObstacleCheck { charPositionOffset = new(0, 0, 0.9f) }),
            }
        );
        // This and the next two calls take the finished controller, so they must come after it is
        // added.
        runner.Add(new InputController { playerScript = player });
        runner.Add(new WornPowers(player));
        AddChaser(player);
        return player;
    }

    /// <summary>An animal that hands its parts to the player it is placed under.</summary>
    public static Template Animal(Species species) =>
        new(
            species.Name,
            animal =>
            {
                var body = RunnerBody.Build(animal, species);
                // The controller is looked up when the animal is shown, not when it is built,
                // because only then does it matter under which player it stands.
                animal.Add(new WhenShown(() => HandOver(body, animal.InParents<PlayerController>())));
            }
        );

    static void HandOver(RunnerBody body, PlayerController? player)
    {
        // An animal shown with no player above it is left alone. The parts are taken from the body
        // by position, so this order must match the order in which RunnerBody gives them out.
        if (player.Exists())
            (player.playerAnimator, player.powerObj_JetPack, player.powerObj_Magnet, player.BoneSet) = body;
    }

    public static Camera AddCamera(SceneObject scene)
    {
        var camera = scene.MainCamera(Eye, Focus, fieldOfView: 62);
        // Nothing beyond Lanes.Sight is drawn. TrackPieces times its attackers by the same
        // constant, so change the distance there and not here.
        camera.Far = Lanes.Sight;
        camera
            .Owner.Smoothed()
            .Add(
                new PlayerCamera
                {
                    thisTransform = camera.Owner,
                    currentCam = PlayerCamera.Cam.NormalCam,
                    offset = new(0, Eye.Y, 0),
                    camPositionY = Eye.Y,
                    camPositionZ = Eye.Z,
                    camChangeSpeedX = 0.14f,
                    camChangeSpeedY = 0.06f,
                    camChangeSpeedZ = 1,
                    flyCamChangeY = 0.16f,
                }
            );
        return camera;
    }

    /// <summary>
    /// Puts the collider's bottom at -Sole for any height, so the feet stay put when the player
    /// rolls. Standing gives 1.7 / 2 - 0.02 = 0.83 and rolling gives 0.8 / 2 - 0.02 = 0.38.
    /// </summary>
    static Vector3 CentreFor(float height) => new(0, height / 2 - Sole, 0);

    // Off to one side, so that the bear never hides the animal.
    static void AddChaser(PlayerController player)
    {
        var trail = player.Owner.Child("Chaser").At(1.05f, 0, 1.5f);
        var bear = trail.Child("Enemy").At(0, 0, -5);
        var chaser = trail.Add(
            new PlayerEnemyController
            {
                enemy = bear,
                enemyAnims = ChaserBody.Build(bear),
                enemySpeed = 0.2f,
            }
        );
        trail.Add(new ChaserCues(player, chaser));
    }

    /// <summary>Brings the bear close at the start and after a stumble, and has it pounce after a crash.</summary>
    sealed class ChaserCues(PlayerController player, PlayerEnemyController chaser) : Component
    {
        /// <summary>
        /// Starts below any real count, so the first frame's 0 already counts as a stumble and
        /// brings the bear close. The count is stored every frame, so after a reset from 2 to 0 the
        /// next stumble, at 1, is noticed again.
        /// </summary>
        int stumbles = -1;
        bool hadCrashed;

        protected override void OnLateFrame()
        {
            // The trail hangs below the player and would rise with every jump, so its world height
            // is put back to the ground each frame.
            Owner.Position = Owner.Position with { Y = 0 };
            if (player.HasCrashed && !hadCrashed)
            {
                // Runs only on the first frame of a crash. Pending calls go first, so that none of
                // them changes the state after the attack has been set.
                chaser.CancelCalls();
                chaser.currentEnemyState = PlayerEnemyController.EnemyStates.attack;
            }
            else if (hadCrashed && !player.HasCrashed)
                chaser.ResetToChase();
            else if (player.barrelPotTouche_Count > stumbles)
                chaser.currentEnemyState = PlayerEnemyController.EnemyStates.chasing;
            (stumbles, hadCrashed) = (player.barrelPotTouche_Count, player.HasCrashed);
        }
    }
}
