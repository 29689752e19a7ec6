namespace Cricket.Game.Delivery;

/// <summary>The umpire's limits for a wide.</summary>
/// <param name="OffSide">How far the mark on the off side lies from the middle stump.</param>
/// <param name="wideLimitVal">How far behind his legs a batsman can still reach.</param>
readonly record struct WideMarks(float OffSide, float wideLimitVal)
{
    const float BenefitOfTheDoubt = 0.015f;

    public static WideMarks LimitedOvers => new(World.WideMarkX, 0.25f);

    public static WideMarks Test => new(World.WideMarkX + 0.457f, 0.45f);

    public bool IsWide(float ballX, float batsmanX, bool leftHanded)
    {
        var (ball, batsman) = leftHanded ? (-ballX, -batsmanX) : (ballX, batsmanX);
        if (ball > batsman - wideLimitVal && ball < OffSide)
            return false;
        return ball > OffSide + BenefitOfTheDoubt || (ball < batsman && ball < -World.OuterStumpX);
    }

    /// <summary>The line of a ball that is meant to tempt the batsman: it pitches on a limit and swings past it.</summary>
    public float TemptingLine(bool swingsLeft, bool leftHanded) =>
        (swingsLeft != leftHanded ? OffSide : World.OuterStumpX) * (swingsLeft ? 1 : -1);
}
