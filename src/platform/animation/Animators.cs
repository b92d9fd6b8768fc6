namespace Chatterpaws.Platform;

/// <summary>The live animators.</summary>
sealed class Animators
{
    readonly List<Animator> live = [];

    // A cue may switch animators on and off, so each frame walks a copy.
    readonly List<Animator> stepping = [];

    public void Add(Animator animator) => live.Add(animator);

    public void Remove(Animator animator) => live.Remove(animator);

    public void Step()
    {
        stepping.AddRange(live);
        foreach (var animator in stepping)
            if (animator.IsLive)
                Log.Guard(animator, animator, 0, static (each, _) => each.Step());
        stepping.Clear();
    }
}
