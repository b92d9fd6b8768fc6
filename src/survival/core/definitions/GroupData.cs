namespace Thornvale;

/// <summary>A kind of thing, such as axes or fires. Groups are compared by identity, not by id.</summary>
public class GroupData
{
    public string group_id = "";
    public string title = "";
    public Sprite? icon;

    public override string ToString() => group_id;
}
