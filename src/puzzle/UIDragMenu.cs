/*
 * Runs the puzzle's menu, where each volume change goes through SetVolume to the icon, the store
 * and the sounding source together. OnStart passes the stored volumes through the same path, so
 * all of these agree from the beginning. Both ways out go through LeaveFor, which clicks, hides
 * the banner and loads the scene.
 */
using Chatterpaws.Services;

namespace Chatterpaws.Puzzle;

/// <summary>The puzzle's menu: a choice of pictures and two volumes.</summary>
public sealed class UIDragMenu : Component
{
    const float FirstMusicVolume = 0.5f;
    const float Silence = 0.01f;

    public required Slider MusicSlider,
        SoundSlider;
    public required SoundSource MusicAudio,
        SoundAudio;

    /// <summary>Played by the picture and exit buttons.</summary>
    public AudioClip? ClickClip;

    /// <summary>The icons beside the sliders.</summary>
    public required Image MusicButton,
        SoundButton;

    /// <summary>On, then off.</summary>
    public required Sprite[] MusicSprites,
        SoundSprites;

    public void EnterGame(string TextureName)
    {
        // Stored before leaving, since the name of the picture is not passed to the scene itself.
        Store.SetString(PuzzleKeys.Picture, TextureName);
        LeaveFor(PuzzleKeys.GameScene);
    }

    public void ExitGame() => LeaveFor("LoadingSceneBack");

    public void OnMusicValueChanged(float value) => SetMusicValue(value);

    public void OnSoundValueChanged(float value) => SetSoundValue(value);

    public void SetMusicValue(float value) =>
        SetVolume(value, MusicButton, MusicSprites, PuzzleKeys.MusicVolume, MusicAudio);

    public void SetSoundValue(float value) =>
        SetVolume(value, SoundButton, SoundSprites, PuzzleKeys.SoundVolume, SoundAudio);

    protected override void OnStart()
    {
        if (MobileAdsManager.Instance.Exists())
            MobileAdsManager.Instance.ShowBannerAds(MobileAdsManager.LowerCenter);
        // The volume is applied here as well as put on the slider, so nothing depends on the
        // slider reporting it. This also stores the 0.5 of a first visit, which AudioManager then
        // reads instead of its own default of 1.
        SetMusicValue(MusicSlider.Value = Store.GetFloat(PuzzleKeys.MusicVolume, FirstMusicVolume));
        SetSoundValue(SoundSlider.Value = Store.GetFloat(PuzzleKeys.SoundVolume, 1));
    }

    static void SetVolume(float volume, Image icon, Sprite[] onAndOff, string key, SoundSource source)
    {
        // At 0.01 or below the second sprite shows, though the exact volume is still stored and
        // played.
        icon.Sprite = onAndOff[volume <= Silence ? 1 : 0];
        Store.SetFloat(key, volume);
        source.Volume = volume;
    }

    void LeaveFor(string scene)
    {
        SoundAudio.PlayOnce(ClickClip);
        if (MobileAdsManager.Instance.Exists())
            MobileAdsManager.Instance.HideBannerAds();
        Scenes.Load(scene);
    }
}
