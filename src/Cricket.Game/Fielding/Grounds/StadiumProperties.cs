namespace Cricket.Game.Fielding;

public sealed class StadiumProperties : Singleton<StadiumProperties>
{
    public void StadiumQualityOptimization()
    {
        // PENDING
    }
}
