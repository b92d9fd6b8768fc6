namespace Chatterpaws.Platform;

/// <summary>A question that the platform puts to the user on a sheet. The game decides how it looks.</summary>
public sealed record Dialog(DialogKind Kind, string Title, string Text, string AcceptLabel, string CancelLabel)
{
    internal void Show(Action accept) =>
        Sheet.Show(
            $"{Kind} Sheet",
            sheet =>
            {
                sheet.Cancel = sheet.Close;
                sheet.Accept = accept + sheet.Close;
                Engine.Game.DressDialog(sheet, this);
            }
        );
}

public enum DialogKind
{
    Microphone,
    Link,
    Share,
}
