namespace Chatterpaws.App;

/// <summary>Shows a furry model where the graphics can afford it, and its plain twin elsewhere.</summary>
public sealed class FurSetting : Component
{
    const int LeastShaderLevel = 45;

    public required SceneObject FurObj;
    public required SceneObject StandardObj;

    protected override void OnStart()
    {
        bool furry = Device.ShaderLevel >= LeastShaderLevel;
        FurObj.SetActive(furry);
        StandardObj.SetActive(!furry);
    }
}
