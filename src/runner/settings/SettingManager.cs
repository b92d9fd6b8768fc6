/*
 * Shows the sound and music switches and keeps three things in step: the flag in GameData, its
 * stored copy and the button's picture. Creation loads the stored flags, and each button changes
 * its own through Flip and then redraws its picture.
 */
namespace Chatterpaws.Runner;

/// <summary>The panel that switches sound and music.</summary>
public sealed class SettingManager : Component
{
    public required SceneObject SettingPanel;
    public required Image SoundBtn,
        MusicBtn;

    /// <summary>On, then off.</summary>
    public required Sprite[] SoundSprite,
        MusicSprite;

    public void ShowSettingPanel()
    {
        SoundController.Click();
        // Both pictures are brought up to date before the panel appears.
        SetSoundState();
        SetMusicState();
        SettingPanel.SetActive(true);
    }

    public void CloseSettingPanel()
    {
        SettingPanel.SetActive(false);
        SoundController.Click();
    }

    public void SoundButton()
    {
        Flip(ref GameData.Sound_state, GameData.SoundKey);
        SetSoundState();
        SoundController.Click();
    }

    public void MusicButton()
    {
        Flip(ref GameData.Music_state, GameData.MusicKey);
        SetMusicState();
        SoundController.Static.ToggleBGM();
        SoundController.Click();
    }

    public void SetSoundState() => SoundBtn.Sprite = SoundSprite[GameData.Sound_state ? 0 : 1];

    public void SetMusicState() => MusicBtn.Sprite = MusicSprite[GameData.Music_state ? 0 : 1];

    protected override void OnCreate() => GameData.LoadSoundSettings();

    /// <summary>
    /// Takes the flag by ref, so the static field itself changes; it is stored as 1 or 0, which
    /// LoadSoundSettings compares with 1.
    /// </summary>
    static void Flip(ref bool state, string key)
    {
        state = !state;
        Store.SetInt(key, state ? 1 : 0);
    }
}
