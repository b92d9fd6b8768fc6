namespace Chatterpaws.App;

/// <summary>Brings two more of the family's animals to each walk, and introduces the one that the pet meets.</summary>
public sealed class UINewFriends : Component
{
    const string RevealedKey = "NewFriend";
    const string MeetTimeKey = "MeetTime";

    /// <summary>Seconds after a meeting in which the same friend is not introduced again.</summary>
    const float MeetingGap = 10;

    /// <summary>By <see cref="PlayerAniController.PlayerType"/>, each named as a word, "_" and that value.</summary>
    public required SceneObject[] AnimalList;

    /// <summary>The new-friend panel.</summary>
    public required SceneObject MorePanel;

    /// <summary>Played when the panel opens.</summary>
    public AudioClip? NewFriClip;

    /// <summary>The name of the friend met last.</summary>
    public string CurrentName { get; private set; } = "";

    /// <summary>The kind of the friend met last, if its name tells.</summary>
    public int? CurrentAnimal =>
        CurrentName.Split('_') is [_, var number]
        && int.TryParse(number, out int animal)
        && animal is >= 0 and < StashboxKey.CompanionCount
            ? animal
            : null;

    public void ShowFriends()
    {
        ShowNewFriend(StashboxKey.GetBuildIndex());
        ShowNewFriend(StashboxKey.GetBuildIndex());
    }

    /// <summary>Reveals the next friend in turn, passing over the app's own animal at <paramref name="index"/>.</summary>
    public void ShowNewFriend(int index)
    {
        int last = Store.GetInt(RevealedKey);
        int next = (last >= 0 && last < AnimalList.Length ? last : 0) + 1;
        if (next == index)
            next++;
        if (next >= AnimalList.Length)
            next = index == 0 ? 1 : 0;
        AnimalList[next].SetActive(true);
        Store.SetInt(RevealedKey, next);
    }

    public void HideFriends()
    {
        foreach (var friend in AnimalList)
            friend.SetActive(false);
    }

    public void ShowMorePanel(string NameSet)
    {
        // Times count from the app's start, so one that lies ahead was left by an earlier, longer run.
        float met = Store.GetFloat(MeetTimeKey + NameSet);
        if (Clock.Time - (met > Clock.Time ? 0 : met) <= MeetingGap)
            return;

        if (AudioManager.Instance.Exists())
            AudioManager.Instance.PlaySound(NewFriClip);
        CurrentName = NameSet;
        if (NameSet != "")
            MorePanel.SetActive(true);
        Store.SetFloat(MeetTimeKey + NameSet, Clock.Time);
    }

    public void CloseMorePanel()
    {
        AudioManager.Click();
        MorePanel.SetActive(false);
    }

    public void DownLoad()
    {
        AudioManager.Click();
        if (CurrentAnimal is { } animal)
            Device.OpenLink(StashboxKey.AnimalUrl[animal]);
    }
}
