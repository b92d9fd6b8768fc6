using Thornvale;

namespace Chatterpaws.Playtest;

/// <summary>
/// What the deeds of a stretch of play may make and use up, by the kinds of a <see cref="SurvivalCount"/>, to tell those
/// changes from things doubled or lost.
/// </summary>
sealed class EveningDeeds
{
    readonly Dictionary<string, List<string>> makes = [];
    readonly Dictionary<string, List<string>> usesUp = [];

    public void Did(string what, IEnumerable<CraftData> made, IEnumerable<CraftData> used)
    {
        foreach (var each in made)
            Note(makes, SurvivalCount.Of(each), what);
        foreach (var each in used)
            Note(usesUp, SurvivalCount.Of(each), what);
    }

    /// <summary>Things that came back by themselves: a regrown bush or mushroom, or a spawner's animal.</summary>
    public void Grew(CraftData data) => Note(makes, SurvivalCount.Of(data), "grew back");

    /// <summary>Fruit that ripened on a plant by itself.</summary>
    public void Ripened(ItemData fruit) => Note(makes, SurvivalCount.Of(fruit), "ripened");

    public void Clear()
    {
        makes.Clear();
        usesUp.Clear();
    }

    /// <summary>The changes that no deed explains.</summary>
    public List<string> Unexplained(Dictionary<string, int> changes) =>
        [
            .. changes
                .Where(each => !(each.Value > 0 ? makes : usesUp).ContainsKey(each.Key))
                .Select(each => $"{each.Key} {each.Value:+0;-0}"),
        ];

    /// <summary>The changes and the deeds that explain them, for the day's line.</summary>
    public string Explain(Dictionary<string, int> changes) =>
        string.Join(
            ", ",
            changes.Select(each =>
                $"{each.Key} {each.Value:+0;-0}"
                + (
                    (each.Value > 0 ? makes : usesUp).TryGetValue(each.Key, out var why)
                        ? $" ({string.Join("; ", why.Distinct())})"
                        : " (unexplained)"
                )
            )
        );

    static void Note(Dictionary<string, List<string>> deeds, string kind, string what)
    {
        if (!deeds.TryGetValue(kind, out var known))
            deeds[kind] = known = [];
        known.Add(what);
    }
}
