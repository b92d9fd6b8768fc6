namespace Chatterpaws.Runner;

/// <summary>Shows 3, 2, 1 and the start sign, and starts the run as it goes away.</summary>
public sealed class CountDown : Component
{
    const int StartSign = 3;

    public required Texture[] CountDownTextures;
    public required SceneObject hudParent;
    public GameController? gameControllerScript;
    public int i;

    protected override void OnStart()
    {
        gameControllerScript = Stage.Tagged("GameController")[0].Require<GameController>();
        tweenPunch();
    }

    /// <summary>One step. The scene repeats it after the first.</summary>
    public void tweenPunch()
    {
        var sign = Owner.Require<MeshRenderer>();
        Owner.Scaled(i == StartSign ? 3 : 6);
        if (i <= StartSign)
            sign.Material.Texture = CountDownTextures[i];
        else if (i == StartSign + 1)
        {
            sign.Enabled = false;
            Owner.Destroy(0.1f);
        }
        i++;
    }

    protected override void OnDestroy()
    {
        // It also goes away when the whole level does.
        if (!gameControllerScript.Exists() || !gameControllerScript.IsLive || !hudParent.Exists())
            return;
        hudParent.SetActive(true);
        gameControllerScript.ON_GAME_Start();
    }
}
