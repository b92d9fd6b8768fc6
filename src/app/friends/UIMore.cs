namespace Chatterpaws.App;

/// <summary>The carousel: shows the family's other animals one at a time while its panel is up.</summary>
public sealed class UIMore : Component
{
    static readonly Vector3 ShowingOffset = new(0, 2, 4.5f);

    /// <summary>The models, by <see cref="PlayerAniController.PlayerType"/>.</summary>
    public required SceneObject[] AnimalList;

    public required VirtualCamera CameraSet;

    int BuildIndex = -1;
    Vector3 defaultOffset;

    public int CurrentIndex { get; private set; }

    public void Next() => Turn(1);

    public void Previous() => Turn(-1);

    public void OpenUrl()
    {
        AudioManager.Click();
        Device.OpenLink(StashboxKey.AnimalUrl[CurrentIndex]);
    }

    /// <summary>Shows the current animal, or steps past it if it is the app's own.</summary>
    public void ChangeMore(bool add)
    {
        CurrentIndex = Wrap(CurrentIndex);
        if (CurrentIndex == BuildIndex)
            CurrentIndex = Wrap(CurrentIndex + (add ? 1 : -1));

        var shown = AnimalList[CurrentIndex];
        CameraSet.Follow = CameraSet.LookAt = shown;
        foreach (var animal in AnimalList)
            animal.SetActive(animal == shown);
    }

    protected override void OnEnable()
    {
        if (BuildIndex < 0)
            BuildIndex = StashboxKey.GetBuildIndex();
        defaultOffset = CameraSet.FollowOffset;
        CameraSet.FollowOffset = ShowingOffset;
        ChangeMore(add: true);
    }

    protected override void OnDisable()
    {
        if (AnimalList[CurrentIndex].Exists())
            AnimalList[CurrentIndex].SetActive(false);
        CameraSet.FollowOffset = defaultOffset;
    }

    void Turn(int step)
    {
        AudioManager.Click();
        CurrentIndex += step;
        ChangeMore(add: step > 0);
    }

    int Wrap(int index) => (index + AnimalList.Length) % AnimalList.Length;
}
