/*
 * Runs the chapter map from the camera's own object. OnFrame turns a press and its release into
 * CameraMove, which steps a chapter for a swipe or casts a ray for a tap; the arrow buttons reach
 * the same Step. Step changes currentChapter at once and starts ChangeCameraPosition, and on
 * arrival UpdateMapState shows either the lock or the play objects. The moving flag keeps out
 * swipes, taps and buttons during the travel. Purchases are kept in Store, under one key for each
 * chapter.
 */
using Chatterpaws.App;
using Chatterpaws.Services;

namespace Chatterpaws.Runner;

/// <summary>The level map, on its camera: travels between the chapters, sells the locked ones and starts a run.</summary>
public sealed partial class SelectScene : VideoListener
{
    /// <summary>A drag wider than the screen's width over this is a swipe.</summary>
    const float SwipeDivisor = 240;

    public bool moving;
    public Vector2 pressendPoint,
        beginPoint;
    public int currentChapter = 1;
    public int totalChapter = 2;

    /// <summary>The animal on the map, hidden while the camera travels.</summary>
    public required SceneObject panda;

    /// <summary>The camera's travel per chapter.</summary>
    public float betweenDistance;
    public required SceneObject LeftBtn,
        RightBtn,
        LockPanel;

    /// <summary>A notice for each chapter from the second on.</summary>
    public required SceneObject[] LockInfo;

    /// <summary>Shown only on unlocked chapters.</summary>
    public required SceneObject[] HideObj;
    public required Animator lockPanelAnim;
    public required SceneObject unSufficentCoin,
        selectPlayer;
    public SceneObject _transform = null!;
    public Vector3 position,
        targetPosition;
    public Camera m_Camera = null!;
    public Ray ray;
    public RayHit hit;

    /// <summary>A press that began on a button is no swipe, even if the button is gone by its release.</summary>
    bool isPressOnMap;

    /// <summary>
    /// Chapter 2 costs 10000 and a chapter 3 would cost 20000. Chapter 1 comes to 0, and
    /// UpdateMapState opens it without a purchase.
    /// </summary>
    public static int PriceOf(int chapter) => (chapter - 1) * 10000;

    public void NextScene() => StepByButton(1);

    public void PreviousScene() => StepByButton(-1);

    public void CameraMove()
    {
        // On a screen 1200 wide, a drag of 5 gives 1200, which is still a tap, and a drag of 6
        // gives 1440, a swipe. A drag to the left is negative, so the sign is turned round to step
        // forward.
        float swipe = (pressendPoint.X - beginPoint.X) * SwipeDivisor;
        if (MathF.Abs(swipe) > Screen.Width)
            Step(-MathF.Sign(swipe));
        else
            ClickedObject();
    }

    public void ClickedObject()
    {
        ray = m_Camera.ScreenToRay(pressendPoint);
        if (!Physics.Raycast(ray, out hit))
            return;
        if (hit.Collider.Owner.Tag == "VideoGift")
            ShowAdsPanel();
        else if (hit.Collider.Owner.Tag == "Player")
            ShowSelectPlayer();
    }

    public IEnumerator<Wait> ChangeCameraPosition(Vector3 offset)
    {
        moving = true;
        // Both ends are fixed before the loop, because each frame places the camera between them
        // by t and not from where it was last.
        position = _transform.Position;
        targetPosition = position + offset;
        panda.SetActive(false);
        for (float t = 0; t < 1; )
        {
            // Unscaled time keeps Clock.Scale from slowing the travel.
            t += Equations.GlideRate(t) * Clock.UnscaledDelta * 10;
            _transform.Position = Maths.Lerp(position, targetPosition, t);
            yield return Wait.Frame;
        }
        moving = false;
        panda.SetActive(true);
        UpdateMapState();
    }

    public void HideAllLockInfo()
    {
        if (lockPanelAnim.Owner.IsActive)
            lockPanelAnim.Fire("Hide");
        foreach (var notice in LockInfo)
            notice.SetActive(false);
    }

    public void UpdateMapState()
    {
        bool isOpen = currentChapter == 1 || IsBought(currentChapter);
        LockPanel.SetActive(!isOpen);
        foreach (var each in HideObj)
            each.SetActive(isOpen);
        if (isOpen)
            return;
        // The notices begin at chapter 2, so that chapter uses index 0. Chapter 1 has returned
        // above, and each later chapter needs an entry of its own.
        LockInfo[currentChapter - 2].SetActive(true);
        lockPanelAnim.Fire("Show");
    }

    /// <summary>
    /// Sells a chapter once: a bought one is left alone, too few coins bring up unSufficentCoin,
    /// and otherwise the price is taken and the purchase stored. Having exactly the price is
    /// enough, so 10000 coins buy chapter 2.
    /// </summary>
    public void UnlockChapter(int chapter)
    {
        if (IsBought(chapter))
            return;
        if (TotalCoins.Static.getCoinCount() < PriceOf(chapter))
        {
            unSufficentCoin.SetActive(true);
            return;
        }
        TotalCoins.Static.AddCoins(-PriceOf(chapter));
        Store.SetInt($"Chapter{chapter}", 1);
        // Comes after the purchase is stored, because IsBought reads it back from Store to decide
        // whether the lock goes.
        UpdateMapState();
    }

    public void GetChapterNumberTouch()
    {
        // The play button is still up on the way to a chapter that may be locked.
        if (moving)
            return;
        Ads?.HideBannerAds();
        Scenes.Load(
            currentChapter switch
            {
                1 => RunnerKeys.TownScene,
                2 => RunnerKeys.ForestScene,
                _ => RunnerKeys.SeasideScene,
            }
        );
    }

    public void ShowSelectPlayer()
    {
        Toggle(selectPlayer, true);
        Ads?.HideBannerAds();
    }

    public void HideSelectPlayer()
    {
        Toggle(selectPlayer, false);
        Ads?.ShowBannerAds(MobileAdsManager.LowerCenter);
    }

    public void CloseUnSufficentCoin() => Toggle(unSufficentCoin, false);

    public void BackMainScene()
    {
        Ads?.HideBannerAds();
        Scenes.Load("LoadingSceneBack");
    }

    protected override void OnStart()
    {
        base.OnStart();
        (_transform, m_Camera) = (Owner, Owner.Require<Camera>());
        Ads?.ShowBannerAds(MobileAdsManager.LowerCenter);
    }

    protected override void OnFrame()
    {
        if (Clock.Scale == 0)
            return;
        UpdateGifts();

        // Worked out afresh each frame. A gesture counts only if the map was free both at the
        // press and at the release, so one that begins or ends during a travel is dropped.
        bool isOnMap = !moving && !StashboxKey.IsMouseOverPlexui;
        if (Input.WasPressed(Key.MouseLeft))
            (beginPoint, isPressOnMap) = (Input.MousePosition, isOnMap);
        else if (Input.WasReleased(Key.MouseLeft) && isPressOnMap && isOnMap)
        {
            pressendPoint = Input.MousePosition;
            CameraMove();
        }
    }

    static bool IsBought(int chapter) => Store.GetInt($"Chapter{chapter}") > 0;

    static void Toggle(SceneObject panel, bool shown)
    {
        SoundController.Click();
        panel.SetActive(shown);
    }

    void StepByButton(int direction)
    {
        // Swipes are already held back by OnFrame, but buttons do not pass through it. Step makes
        // no such check, and a second travel would start from a point between two chapters.
        if (moving)
            return;
        SoundController.Click();
        Step(direction);
    }

    void Step(int direction)
    {
        int wanted = currentChapter + direction;
        // A step past either end is dropped before anything changes: with two chapters, going
        // forward from 2 asks for 3 and returns.
        if (wanted < 1 || wanted > totalChapter)
            return;
        // Set before the camera leaves, since UpdateMapState reads it on arrival.
        currentChapter = wanted;
        HideAllLockInfo();
        LeftBtn.SetActive(wanted > 1);
        RightBtn.SetActive(wanted < totalChapter);
        StartRoutine(ChangeCameraPosition(Vector3.Forward * direction * betweenDistance));
    }
}
