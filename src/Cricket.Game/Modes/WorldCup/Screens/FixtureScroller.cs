namespace Cricket.Game.Modes;

/// <summary>Drifts a cup's row of fixtures over the latest results to the player's next match.</summary>
sealed class FixtureScroller(ScrollView row) : Component
{
    const int ResultsInView = 5;
    const float StartPerFixture = 0.025f;
    const float Rate = 0.3f;
    const float SettleDelay = 0.35f;

    /// <summary>It aims beyond the place where it stops, or it would never quite arrive.</summary>
    const float Overshoot = 0.15f;

    float normalizedPos;
    bool allowtomoveScroller;

    /// <summary>From 0 to 1, where a strip of all the fixtures has the current one in view.</summary>
    public static float RestingPlace(int current, int count) =>
        (float)Math.Min(current + 1 < count / 2 ? current : current + 1, count) / count;

    /// <summary>Places the rows once the new boxes have been laid out.</summary>
    /// <param name="alongside">Places the other row at the same moment.</param>
    public void AdjustSoon(int current, int count, Action alongside)
    {
        CancelAll();
        After(
            SettleDelay,
            () =>
            {
                AdjustMatchesScrollPos(current, count);
                alongside();
            }
        );
    }

    public void AdjustMatchesScrollPos(int current, int count)
    {
        normalizedPos = RestingPlace(current, count);
        row.NormalizedPosition = Math.Max(current - ResultsInView, 0) * StartPerFixture;
        allowtomoveScroller = true;
    }

    // The player's own hand comes first.
    protected override void OnCreate() => row.Scrolled += () => allowtomoveScroller = false;

    protected override void Update()
    {
        if (!allowtomoveScroller)
            return;
        var position = row.NormalizedPosition;
        allowtomoveScroller = position < normalizedPos;
        if (allowtomoveScroller)
            row.NormalizedPosition = position + Time.Delta * Rate * (normalizedPos + Overshoot - position);
    }
}
