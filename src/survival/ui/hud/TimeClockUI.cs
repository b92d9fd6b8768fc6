using System.Globalization;

namespace Thornvale;

/// <summary>The day and the time of day, with an arc that grows through the morning and shrinks after noon.</summary>
public class TimeClockUI : Component
{
    public Label? day_txt;
    public Label? time_txt;
    public Image? clock_fill;

    protected override void OnFrame()
    {
        if (PlayerData.Get() is not { } record)
            return;
        float day_time = record.day_time;
        int hours = (int)MathF.Floor(day_time);
        int minutes = (int)MathF.Floor(day_time * 60 % 60);
        day_txt?.Text = "DAY " + record.day.ToString(CultureInfo.InvariantCulture);
        time_txt?.Text =
            hours.ToString(CultureInfo.InvariantCulture) + ":" + minutes.ToString("00", CultureInfo.InvariantCulture);
        if (clock_fill == null)
            return;
        bool morning = day_time <= 12;
        clock_fill.FillStyle = morning ? FillStyle.Clockwise : FillStyle.Anticlockwise;
        clock_fill.Fill = morning ? day_time / 12 : 1 - (day_time - 12) / 12;
    }
}
