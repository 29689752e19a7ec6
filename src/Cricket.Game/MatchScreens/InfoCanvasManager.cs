/*
 * Offers one shared instance whose entry points take an umpire's signal or batting landmark flags,
 * each with an OffTime.
 */
namespace Cricket.Game.MatchScreens;

public sealed partial class InfoCanvasManager : Singleton<InfoCanvasManager>
{
    public void AssignAndActiveInfoLogo(UmpireManager.UmpireSignal Um_Signal, float OffTime)
    {
        // PENDING
    }

    public void AssignAndActiveRightInfoLogo(bool isthirty, bool isFifty, bool isHundred, float OffTime)
    {
        // PENDING
    }

    public void SetitOffNow()
    {
        // PENDING
    }
}
