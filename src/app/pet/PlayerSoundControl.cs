namespace Chatterpaws.App;

/// <summary>The sounds of a tapped head, which the animal's motions ask for.</summary>
public sealed class PlayerSoundControl : Component
{
    public PlayerAniController PlayerControl = null!;

    /// <summary>The knock of the tap.</summary>
    public AudioClip? ClickHeadAudio;

    /// <summary>The cry that follows it.</summary>
    public AudioClip? HeadAudio;

    /// <summary>The stars of a head fall.</summary>
    public AudioClip? HeadStarAudio;

    public void ClickHeadSound()
    {
        PlayerControl.repeatSet.currentState = RepeatStates.PlayAction;
        PlayerControl.PlayAudio(ClickHeadAudio, Repeat: true, OneShot: true);
    }

    public void HeadSound(int type)
    {
        if (!PlayerControl.IsSaying(HeadStarAudio))
            PlayerControl.PlayAudio(HeadAudio, Repeat: true, OneShot: false);
    }

    public void HeadStarSound() => PlayerControl.PlayAudio(HeadStarAudio, Repeat: false, OneShot: false);

    protected override void OnStart()
    {
        if (!PlayerControl.Exists())
            PlayerControl = Owner.Require<PlayerAniController>();
    }
}
