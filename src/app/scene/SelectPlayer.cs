namespace Chatterpaws.App;

/// <summary>Shows the chosen animal and aims both cameras at it.</summary>
public sealed class SelectPlayer : Component
{
    const string ChoiceKey = "CurrentPlayer";

    static readonly Framing UsualTalk = new(new(0, 2, 4.5f), new(0, 1.75f, 0));
    static readonly Framing UsualWalk = new(new(0, 2.5f, -6), new(0, 1.5f, 0));
    static readonly Framing LowWalk = new(new(0, 1.5f, -4), new(0, 0.45f, 0));

    /// <summary>The first row whose text is in a model's name frames it.</summary>
    static readonly (string Name, Framing Talk, Framing Walk)[] Framings =
    [
        ("Frog", new(new(0, 0.8f, 3), new(0, 0.75f, 0)), LowWalk),
        ("Lemur", new(new(0, 1.25f, 4.2f), new(0, 1.3f, 0)), LowWalk),
        ("Owl", new(new(0, 1, 4), new(0, 1, 0)), UsualWalk),
        ("Monkey", new(new(0, 1, 4.5f), new(0, 1.2f, 0)), UsualWalk),
        ("Moose", new(new(0, 1.6f, 4.5f), new(0, 1.3f, 0)), UsualWalk),
        ("", UsualTalk, UsualWalk),
    ];

    public required SceneObject[] Players;
    public required SceneObject SelectPanel;

    /// <summary>The talking camera.</summary>
    public required VirtualCamera Camera1;

    /// <summary>The walk camera.</summary>
    public required VirtualCamera Camera2;

    public required UIMainScene UISet;

    /// <summary>The animal chosen last, of so many; the first if the stored one is not among them.</summary>
    public static int StoredChoice(int count) => Store.GetInt(ChoiceKey) is >= 0 and var id && id < count ? id : 0;

    public static (Framing Talk, Framing Walk) FramingOf(string model)
    {
        var (_, talk, walk) = Framings.First(row => model.Contains(row.Name));
        return (talk, walk);
    }

    public void InitPlayer(int id)
    {
        // The others go first: an animal that leaves lets go of the microphone.
        foreach (var other in Players.Where(each => each != Players[id]))
            other.SetActive(false);
        Players[id].SetActive(true);
        ReferencePlayer(Players[id]);
    }

    public void ChangePlayer(int Id)
    {
        Store.SetInt(ChoiceKey, Id);
        InitPlayer(Id);
        HideSelect();
    }

    public void ShowSelect() => SelectPanel.SetActive(true);

    public void HideSelect() => SelectPanel.SetActive(false);

    public void ReferencePlayer(SceneObject model)
    {
        var target = model.InChildren<CharacterController>()!.Owner;
        var (talk, walk) = FramingOf(model.Name);
        talk.Aim(Camera1, target);
        walk.Aim(Camera2, target);
        Sky.Current?.Player = target;
        UISet.TakePet(model);
    }

    protected override void OnStart() => InitPlayer(StoredChoice(Players.Length));

    public readonly record struct Framing(Vector3 FollowOffset, Vector3 TrackedOffset)
    {
        public void Aim(VirtualCamera camera, SceneObject target)
        {
            camera.Follow = camera.LookAt = target;
            (camera.FollowOffset, camera.TrackedOffset) = (FollowOffset, TrackedOffset);
        }
    }
}
