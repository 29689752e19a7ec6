namespace Cricket.Game.StoreAds;

/// <summary>The time left of an offer. Whole days are dropped, so it never shows more than one.</summary>
public sealed class TimeSpanner(Label timerTxt) : Component
{
    static readonly TimeSpan offerLength = TimeSpan.FromDays(8);

    readonly DateTime dateAndTime = WallClock.Now + offerLength;
    long secondsShown;

    /// <summary>A label that counts down from the moment it is made.</summary>
    public static Label Countdown()
    {
        var label = Make.Small();
        label.Add(new TimeSpanner(label));
        return label;
    }

    protected override void Update()
    {
        var left = dateAndTime - WallClock.Now;
        if ((long)left.TotalSeconds == secondsShown)
            return;
        secondsShown = (long)left.TotalSeconds;
        timerTxt.Text = $"{left.Hours:00}:{left.Minutes:00}:{left.Seconds:00} Left";
    }
}
