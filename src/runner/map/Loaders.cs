namespace Chatterpaws.Runner;

/// <summary>Starts the first level, a moment after its panel has come up.</summary>
public sealed class LoadingMenu : Component
{
    public bool justOnce;

    protected override void OnStart() => CallAfter(0.2f, Load);

    void Load()
    {
        if (!justOnce)
            Scenes.LoadInBackground(RunnerKeys.TownScene);
        justOnce = true;
    }
}

/// <summary>Goes on to the level map after two seconds.</summary>
public sealed class LoadingRotation : Component
{
    protected override void OnStart() => CallAfter(2, () => Scenes.LoadInBackground(RunnerKeys.MapScene));
}
