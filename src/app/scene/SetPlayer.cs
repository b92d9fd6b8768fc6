namespace Chatterpaws.App;

/// <summary>A set-up tool: gives a new model the components and values that make an old one talk and walk.</summary>
public sealed class SetPlayer : Component
{
    public SceneObject? OldPlayer;

    /// <summary>It needs an animator of its own.</summary>
    public SceneObject? NewPlayer;

    /// <summary>Copies on every frame while this is on.</summary>
    public bool IsSet;

    /// <summary>Objects with the virtual cameras that are turned on the new model.</summary>
    public SceneObject? CameraOne;
    public SceneObject? CameraTwo;

    public SoundSource AudioSet { get; private set; } = null!;
    public PlayerAniController AniControl { get; private set; } = null!;
    public RepeatStateMachine RepeatSet { get; private set; } = null!;
    public PlayerSoundControl SoundControl { get; private set; } = null!;
    public PlayerMoveController MoveControl { get; private set; } = null!;
    public CharacterController Chara { get; private set; } = null!;

    public void SetRepeat() => RepeatSet.AudioSouceListen = AudioSet;

    protected override void OnFrame()
    {
        if (!IsSet || !OldPlayer.Exists() || !NewPlayer.Exists())
            return;

        AddWhatIsMissing(NewPlayer);
        CopyTouch(OldPlayer.Require<PlayerAniController>());
        SetRepeat();
        CopySounds(OldPlayer.Require<PlayerSoundControl>());
        CopyWalk(OldPlayer.Require<PlayerMoveController>());
        Aim(CameraOne);
        Aim(CameraTwo);
        Sky.Current?.Player = NewPlayer;
    }

    // Each wakes as it is added, so it comes after those it looks for.
    void AddWhatIsMissing(SceneObject model)
    {
        AudioSet = Ensure<SoundSource>();
        Chara = Ensure<CharacterController>();
        RepeatSet = Ensure<RepeatStateMachine>();
        AniControl = Ensure<PlayerAniController>();
        SoundControl = Ensure<PlayerSoundControl>();
        MoveControl = Ensure<PlayerMoveController>();

        T Ensure<T>()
            where T : Component, new() => model.Get<T>() ?? model.Add(new T());
    }

    void CopyTouch(PlayerAniController old)
    {
        AniControl.TouchActions = old.TouchActions;
        AniControl.AudioSet = old.AudioSet;
        AniControl.EffectOffset = old.EffectOffset;
        AniControl.ClickHeadEffect = old.ClickHeadEffect;
        AniControl.repeatSet = RepeatSet;
        AniControl.ClickHeadNumber = 0;
        AniControl.BeforeTime = 0;
    }

    void CopySounds(PlayerSoundControl old)
    {
        SoundControl.PlayerControl = AniControl;
        SoundControl.ClickHeadAudio = old.ClickHeadAudio;
        SoundControl.HeadAudio = old.HeadAudio;
        SoundControl.HeadStarAudio = old.HeadStarAudio;
    }

    void CopyWalk(PlayerMoveController old)
    {
        MoveControl.MoveSpeed = old.MoveSpeed;
        MoveControl.JumpSpeed = old.JumpSpeed;
        MoveControl.AudioSet = old.AudioSet;
        MoveControl.JumpClip = old.JumpClip;
        MoveControl.StepClip = old.StepClip;
        MoveControl.m_MovingTurnSpeed = old.m_MovingTurnSpeed;
        MoveControl.m_StationaryTurnSpeed = old.m_StationaryTurnSpeed;
    }

    void Aim(SceneObject? mount)
    {
        if (mount.Exists() && mount.Get<VirtualCamera>() is { } camera)
            camera.Follow = camera.LookAt = NewPlayer;
    }
}
