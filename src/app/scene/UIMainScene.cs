namespace Chatterpaws.App;

/// <summary>Runs a talking scene: its modes, its rating panel and the ways out to the games.</summary>
public sealed partial class UIMainScene : Component
{
    const float LeavingFade = 1.5f;

    public PlayerMoveController PlayerMove = null!;
    public PlayerAniController PlayerControl = null!;

    /// <summary>The talking camera.</summary>
    public required VirtualCamera CameraSet1;

    /// <summary>The walk camera.</summary>
    public required VirtualCamera CameraSet2;

    public required SceneObject TalkingPanel;
    public required SceneObject MovePanel;
    public required SceneObject RatePanel;

    /// <summary>The carousel of the family's other animals.</summary>
    public required SceneObject MorePanel;

    public required UIMixer MixSet;

    MixingCamera vcam = null!;
    UINewFriends? FriendsSet;
    SkinnedMeshRenderer? PlayerSkin;
    Renderer[] PlayerRends = [];
    Collider[] PlayerColliders = [];

    /// <summary>Makes an animal the one that the modes and the voice panel act on.</summary>
    public void TakePet(SceneObject model)
    {
        PlayerMove = model.InChildren<PlayerMoveController>()!;
        PlayerControl = model.InChildren<PlayerAniController>()!;
        PlayerSkin = model.InChildren<SkinnedMeshRenderer>();
        PlayerRends = [.. model.AllInChildren<Renderer>().Where(each => each != PlayerSkin)];
        PlayerColliders = [.. model.AllInChildren<Collider>()];
        MixSet.Init();
    }

    public void Jump() => PlayerMove.Jump();

    public void ShowRatePanel()
    {
        Clock.Scale = 0;
        RatePanel.SetActive(true);
    }

    public void CloseRatePanel()
    {
        Clock.Scale = 1;
        RatePanel.SetActive(false);
    }

    public void Rate()
    {
        CloseRatePanel();
        Device.OpenLink(StashboxKey.StorePage + Device.PackageId);
    }

    public void SmallGames()
    {
        PrepareToLeave();
        Scenes.Load("PuzzleMenu");
    }

    public void RunnerGames()
    {
        PrepareToLeave();
        Scenes.Load("SelectScene");
    }

    /// <summary>Leaves for a scene, at once or <paramref name="behind"/> a loading scene that prepares it.</summary>
    public void ChangeScene(string sceneName, string? behind = null)
    {
        PrepareToLeave();
        Fade(LeavingFade, andBack: false);
        if (behind == null)
            Scenes.LoadInBackground(sceneName);
        else
            Scenes.LoadBehind(behind, sceneName);
    }

    protected override void OnStart()
    {
        vcam = Stage.Find<MixingCamera>()!;
        FriendsSet = Owner.Get<UINewFriends>();
        CurrentState = PlayerState.Talking;
        if (Stage.Find<PlayerAniController>() is { } pet && pet != PlayerControl)
            TakePet(pet.Owner);
        Banners.ShowBottom();
    }

    // The rating panel may be up when a scene that was loading in the background arrives.
    protected override void OnDestroy()
    {
        if (RatePanel.ActiveSelf)
            Clock.Scale = 1;
    }

    static void PrepareToLeave()
    {
        Banners.Hide();
        StashboxKey.BeforeScene = Scenes.Active;
    }

    static void Fade(float seconds, bool andBack)
    {
        if (FadeIn.Instance.Exists())
            FadeIn.Instance.StartFadeIn(seconds, andBack);
    }
}
