namespace Cricket.Game.Online;

public sealed partial class UserRegistrationController : Singleton<UserRegistrationController>
{
    public string checkForLeaderboardOtherwisePlayerStats = "";

    public void OpenSignUpScreen(string openingKey)
    {
        // PENDING
    }

    public void OpenLeaderboardFromButton()
    {
        // PENDING
    }
}
