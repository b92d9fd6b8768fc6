namespace Chatterpaws.App;

/// <summary>The voice panel: routes the pet's replay through the chosen voice, and remembers it and its volume.</summary>
public sealed class UIMixer : Component
{
    public const float UsualVolume = 5;

    const string VoiceKey = "MixerName";
    const string VolumeKey = "CurrentVolume";

    /// <summary>In the order of <see cref="PlexuiToggles"/> and <see cref="Group"/>.</summary>
    public static readonly string[] VoiceNames =
    [
        "Common",
        "Robot",
        "Zombie",
        "Child",
        "Deep",
        "Giant",
        "Echo",
        "Ghost",
        "Cave",
        "Chipmunk",
    ];

    /// <summary>Hides the banners while the panel is open.</summary>
    public bool HideAds;

    public Toggle[] PlexuiToggles = [];
    public required MixerGroup[] Group;
    public SceneObject MixerPanel = null!;

    /// <summary>In decibels.</summary>
    public Slider VolumeSlider = null!;

    SoundSource AudioSet = null!;
    float volume = UsualVolume;

    static string StoredVoice => Store.GetString(VoiceKey, "Child");
    static float StoredVolume => Store.GetFloat(VolumeKey, UsualVolume);

    /// <summary>Gives the stored voice to the pet that is shown.</summary>
    public void Init()
    {
        AudioSet = Stage.Find<RepeatStateMachine>()!.AudioSoucePlay!;
        ChangedToggle(StoredVoice);
    }

    public void ChangedToggle(string mixerName)
    {
        AudioSet.Output = Group[IndexOf(mixerName)];
        Store.SetString(VoiceKey, mixerName);
        SetMixVolume();
        StashboxKey.MoreCloseTime = Clock.Time;
    }

    public void SetMixVolume()
    {
        volume = StoredVolume;
        AudioSet.Output?.Mixer.Set(StoredVoice + "Volume", volume);
    }

    public void ShowPanel()
    {
        if (HideAds)
            Banners.Hide();
        MixerPanel.SetActive(true);
        SetToggle();
        VolumeSlider.Value = volume = StoredVolume;
    }

    public void SetToggle() => PlexuiToggles[IndexOf(StoredVoice)].IsOn = true;

    public void OnVolumeChanged()
    {
        StashboxKey.MoreCloseTime = Clock.Time;
        if (VolumeSlider.Value == volume)
            return;
        Store.SetFloat(VolumeKey, VolumeSlider.Value);
        SetMixVolume();
    }

    public void HidePanel()
    {
        MixerPanel.SetActive(false);
        if (HideAds)
            Banners.ShowBottom();
        StashboxKey.MoreCloseTime = Clock.Time;
    }

    static int IndexOf(string voice) => Math.Max(Array.IndexOf(VoiceNames, voice), 0);
}
