namespace Cricket.Game.Fielding;

public sealed class StadiumAdsAnimation : Singleton<StadiumAdsAnimation>
{
    public void AdjustBowlingSideAdsPos(QV_Player Bowler)
    {
        // PENDING
    }
}
