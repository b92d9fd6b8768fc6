/*
 * Shows the current mission's three tasks and moves on once all are done. The mission number and
 * the counters live in Store, so progress outlasts this panel, and StartedKey makes OnStart begin
 * the ladder only once. Each frame first tests the counters, pays and calls BeginNext if the
 * mission is done, and then brings the rows up to date through Show.
 */
namespace Chatterpaws.Runner;

/// <summary>The missions panel. The ladder is climbed only while it is open.</summary>
public sealed class Missions : Component
{
    const string NumberKey = "Mission";
    const string StartedKey = "startDailes";

    public static Missions Static = null!;

    public required Label task1,
        task2,
        task3;
    public required SceneObject task1_Tickmark,
        task2_Tickmark,
        task3_Tickmark;
    public required SceneObject mainMenuParent,
        MissionParent;
    public Label? coinsCountText;
    public bool left;

    /// <summary>What each row says now, so that its text is made only when it changes.</summary>
    readonly (MissionTask Task, int Left)?[] shown = new (MissionTask, int)?[3];

    public static int Count => MissionLadder.All.Length;

    /// <summary>The current mission, from 1; past <see cref="Count"/> once all are done.</summary>
    public static int Number => Store.GetInt(NumberKey);

    /// <summary>
    /// Null when Number lies outside 1 to Count. Past the last mission the rows therefore go blank,
    /// and OnFrame pays nothing more.
    /// </summary>
    static Mission? Current => MissionLadder.All.ElementAtOrDefault(Number - 1);

    public void OnButtonClick(string name)
    {
        if (name != "Close")
            return;
        SoundController.Click();
        MissionParent.SetActive(false);
        mainMenuParent.SetActive(true);
    }

    protected override void OnStart()
    {
        Static = this;
        if (Store.GetInt(StartedKey) <= 0)
        {
            BeginNext();
            Store.SetInt(StartedKey, 1);
        }
        ShowTasks();
    }

    protected override void OnFrame()
    {
        if (Current is { } mission && Array.TrueForAll(mission.Tasks, static task => task.Left <= 0))
        {
            // Stored before UpdateCoins is called, since that call is given no amount.
            Store.SetInt(TotalCoins.RewardKey, mission.Reward);
            TotalCoins.Static.UpdateCoins();
            BeginNext();
        }
        ShowTasks();
    }

    static void BeginNext()
    {
        // Raised first, because Current is found from Number: the loop then fills the counters of
        // the new mission. Past the last one it has no tasks to go through.
        Store.SetInt(NumberKey, Number + 1);
        foreach (var task in Current?.Tasks ?? [])
            Store.SetInt(task.Goal.CounterKey, task.Amount);
    }

    void ShowTasks()
    {
        Show(0, task1, task1_Tickmark);
        Show(1, task2, task2_Tickmark);
        Show(2, task3, task3_Tickmark);
    }

    void Show(int row, Label text, SceneObject tick)
    {
        var task = Current?.Tasks[row];
        tick.SetActive(task is { Left: <= 0 });
        if (task == null)
            text.Text = "";
        else if (shown[row] != (task, task.Left))
        {
            shown[row] = (task, task.Left);
            // With 5 left, the first mission's coin row reads "Collect 3000 coins, Left 5"; at 0
            // or below it changes to the Done text.
            text.Text = task.Left > 0 ? task.Progress + task.Left : task.Done;
            // Marks the goal as open, which AwaitsBanner needs once the counter runs out. A
            // finished task is passed over, so a 2 from MarkAnnounced is not turned back into 1.
            if (task.Left > 0)
                Store.SetInt(task.Goal.StateKey, 1);
        }
    }
}
