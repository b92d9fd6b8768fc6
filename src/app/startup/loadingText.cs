namespace Chatterpaws.App;

/// <summary>Cycles a caption through a list of texts.</summary>
public sealed class loadingText : Component
{
    public required Label loading;
    public string[] TextArray = [];
    public float index;

    /// <summary>Entries a second.</summary>
    public float speed = 5;

    protected override void OnFrame()
    {
        if (TextArray.Length == 0)
            return;
        loading.Text = TextArray[Maths.RoundToInt(index)];
        index += speed * Clock.Delta;
        if (index > TextArray.Length - 1)
            index = 0;
    }
}
