/*
 * Moves the scene between talking, walking and the panel of other animals, in two steps. A public
 * method starts the fade, hides the panels being left and schedules its Delay method, which then
 * swaps cameras, pet state and panels. CurrentState is set in the delayed step, and DelayShowMore
 * leaves it alone so that CloseMorePanel can tell which mode to go back to.
 */
namespace Chatterpaws.App;

// Each switch darkens the screen and makes its change once that is covered.
public sealed partial class UIMainScene
{
    const float SwitchSeconds = 0.5f;
    const float FullWeight = 20;

    public enum PlayerState
    {
        Talking,
        Walking,
    }

    public PlayerState CurrentState { get; private set; }

    public void GoWalkState()
    {
        BeginSwitch(DelayWalkState);
        Banners.Hide();
        TalkingPanel.SetActive(false);
        if (FriendsSet.Exists())
            FriendsSet.ShowFriends();
    }

    public void GoTalkingState()
    {
        BeginSwitch(DelayTalkingState);
        Banners.Hide();
        MovePanel.SetActive(false);
        if (FriendsSet.Exists())
            FriendsSet.HideFriends();
        // Talking leaves this mute in place; DelayWalkState and DelayShowMore lift it.
        AudioManager.Instance?.MuteAllAudio();
    }

    public void ShowMore()
    {
        BeginSwitch(DelayShowMore);
        MovePanel.SetActive(false);
        TalkingPanel.SetActive(false);
        // With both off, the pet ignores touches as well as the walking controls while the panel
        // is up.
        SetPet(talks: false, walks: false);
    }

    public void CloseMorePanel()
    {
        MorePanel.SetActive(false);
        SetRenderState(true);
        if (CurrentState == PlayerState.Walking)
            GoWalkState();
        else
            GoTalkingState();
    }

    void BeginSwitch(Action finish)
    {
        Fade(SwitchSeconds, andBack: true);
        // The delay equals the darkening half of the fade, so the change falls where the screen is
        // covered. Without a FadeIn it still happens, but in plain view.
        CallAfter(SwitchSeconds, finish);
    }

    void DelayWalkState()
    {
        UseCamera(PlayerState.Walking);
        SetColliderState(false);
        SetPet(talks: false, walks: true);
        MovePanel.SetActive(true);
        CurrentState = PlayerState.Walking;
        AudioManager.Instance?.UnMuteAllAudio();
        CameraSet2.Follow = CameraSet2.LookAt = PlayerControl.Owner;
        Banners.ShowTop();
    }

    void DelayTalkingState()
    {
        UseCamera(PlayerState.Talking);
        SetPet(talks: true, walks: false);
        SetColliderState(true);
        TalkingPanel.SetActive(true);
        CurrentState = PlayerState.Talking;
        // A model may carry a child to be followed in place of its root; the camera looks at the
        // root either way.
        CameraSet1.Follow = PlayerControl.Owner.Find("FollowTarget") ?? PlayerControl.Owner;
        CameraSet1.LookAt = PlayerControl.Owner;
        Banners.ShowBottom();
    }

    void DelayShowMore()
    {
        UseCamera(PlayerState.Talking);
        MorePanel.SetActive(true);
        SetRenderState(false);
        AudioManager.Instance?.UnMuteAllAudio();
    }

    /// <summary>
    /// Index 0 is the talking camera and 1 the walk camera; the one not in use gets weight 0 and so
    /// has no share in the mix.
    /// </summary>
    void UseCamera(PlayerState mode)
    {
        vcam.SetWeight(0, mode == PlayerState.Talking ? FullWeight : 0);
        vcam.SetWeight(1, mode == PlayerState.Walking ? FullWeight : 0);
    }

    void SetPet(bool talks, bool walks)
    {
        PlayerMove.Enabled = Stick.TouchControlsOn = walks;
        // This follows talks, not walks, so touches are also suspended when neither is on.
        PlayerControl.isMove = !talks;
        PlayerControl.repeatSet.currentState = talks ? RepeatStates.Restart : RepeatStates.Stop;
    }

    void SetRenderState(bool IsShow)
    {
        PlayerSkin?.Enabled = IsShow;
        // Renderers on the touch layer are passed over both ways, so showing the pet again does
        // not turn them on.
        foreach (var renderer in PlayerRends.Where(each => !IsForTouch(each)))
            renderer.Enabled = IsShow;
    }

    void SetColliderState(bool IsEnable)
    {
        foreach (var collider in PlayerColliders.Where(IsForTouch))
            collider.Enabled = IsEnable;
    }

    static bool IsForTouch(Component part) => part.Owner.Layer == LayerMask.Layer(PlayerAniController.TouchLayer);
}
