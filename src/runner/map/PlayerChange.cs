/*
 * Spawns the chosen animal in OnCreate, by the name of the active scene: the map gets an idle and
 * a UI form, the main scenes one that the camera can follow, and the levels a running one. Scenes
 * with other names get none. selectIndex picks the same position in each path and offset array, so
 * all of them must keep the same order of animals.
 */
namespace Chatterpaws.Runner;

/// <summary>Brings the chosen animal into a scene, in the form that the scene needs.</summary>
public sealed class PlayerChange : Component
{
    public const string ChoiceKey = "PlayerIndex";
    /// <summary>
    /// Accepts 0 to 5; a seventh animal needs this raised and an entry in each array.
    /// </summary>
    const int AnimalCount = 6;

    /// <summary>Resource paths, one for each animal.</summary>
    public string[] Players_Main = [],
        Players_RunIdle = [],
        Players_RunUI = [],
        Players_Run = [];
    public VirtualCamera? virtualCamera;

    /// <summary>How the camera frames each animal.</summary>
    public Vector3[] FollowOffsets = [],
        TrackedOffsets = [];
    public SceneObject? IdlePos,
        UIPos;
    public int selectIndex;

    /// <summary>The chosen animal's number; the first if the stored one is unknown.</summary>
    public static int StoredIndex => Store.GetInt(ChoiceKey) is >= 0 and < AnimalCount and var index ? index : 0;

    public void RunIdlePlayer() => Chosen(Players_RunIdle).Place(IdlePos);

    public void RunUIPlayer() => Chosen(Players_RunUI).Place(UIPos);

    public void RunPlayer() => Chosen(Players_Run).Place(Owner.Parent);

    public void MainPlayer()
    {
        var pet = Chosen(Players_Main).Spawn(Owner.Position, Owner.Rotation);
        if (!virtualCamera.Exists())
            return;
        virtualCamera.Follow = virtualCamera.LookAt = pet.Find("FollowTarget");
        // Reached only with a camera, so the offset arrays can stay empty in scenes that have
        // none.
        virtualCamera.FollowOffset = FollowOffsets[selectIndex];
        virtualCamera.TrackedOffset = TrackedOffsets[selectIndex];
    }

    protected override void OnCreate()
    {
        // Set before the switch, because Chosen and MainPlayer index by it.
        selectIndex = StoredIndex;
        Log.Info($"selectIndex == {selectIndex}");
        switch (Scenes.Active)
        {
            case RunnerKeys.MapScene:
                RunIdlePlayer();
                RunUIPlayer();
                break;
            case "MainScene" or "MainScene2":
                MainPlayer();
                break;
            case RunnerKeys.SeasideScene or RunnerKeys.ForestScene or RunnerKeys.TownScene:
                RunPlayer();
                break;
        }
    }

    Template Chosen(string[] paths) =>
        Resources.Load<Template>(paths[selectIndex])
        ?? throw new InvalidOperationException($"No animal at {paths[selectIndex]}");
}
