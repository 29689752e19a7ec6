namespace Cricket.Game.Fielding;

public sealed class MainMenuAudioController : Singleton<MainMenuAudioController>
{
    public void BtnClick()
    {
        // PENDING
    }

    public void SuccessSound()
    {
        // PENDING
    }

    public void ScollerSound()
    {
        // PENDING
    }

    public void BestElevenTeamSound()
    {
        // PENDING
    }

    public void ResetBestElevenTeamSound()
    {
        // PENDING
    }

    public void FailPanelSound()
    {
        // PENDING
    }
}
