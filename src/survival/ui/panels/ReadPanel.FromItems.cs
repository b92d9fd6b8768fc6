namespace Thornvale;

// What the reading actions put on show; the panel's look lays these out.
public partial class ReadPanel
{
    public string title = "";
    public string text = "";

    /// <summary>Null while the panel shows text.</summary>
    public Sprite? image;

    public void ShowPanel(string title, string desc)
    {
        (this.title, text, image) = (title, desc, null);
        Show();
    }

    public void ShowPanel(string title, Sprite? image)
    {
        (this.title, text, this.image) = (title, "", image);
        Show();
    }
}
