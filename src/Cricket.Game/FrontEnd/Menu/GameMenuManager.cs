namespace Cricket.Game.FrontEnd;

public sealed partial class GameMenuManager : Singleton<GameMenuManager>
{
    public MenuState CurrentMenuState { get; set; }

    public MenuState PreviousState { get; set; }

    public string SelectedTeamName { get; set; } = "";

    public List<QV_Player> myTopEleven { get; } = [];

    public List<QV_Player> allPlayerInTeamList { get; } = [];

    public int ChallengeMultiplayerMatchFee { get; set; }

    public int QuickMultiplayerMatchFee { get; set; }

    public bool isLeagueMatch { get; set; }

    public bool isWorldTourMode { get; set; }

    public bool isTestTourMode { get; set; }

    public bool isT20WorldDominationMode { get; set; }

    public bool isT20WorldCupMode { get; set; }

    public bool isODIWorldCupMode { get; set; }

    public SceneObject deepLinkAutoConnectPanel { get; } = new();

    public SceneObject QuickMatch_MultiplayerPanel { get; } = new();

    public SceneObject ChallengeMatch_MultiplayerPanel { get; } = new();

    public SceneObject VRMatch_MultiplayerPanel { get; } = new();

    public QV_Player? GetPlayerByName(string name)
    {
        // PENDING
        return default;
    }

    public int GetPlayerIndexByName(string name)
    {
        // PENDING
        return default;
    }

    public void Def_TeamBtnClick(string team)
    {
        // PENDING
    }

    public void InvokeStaticInterstitial(float delay)
    {
        // PENDING
    }

    public void RefreshLoginButtons()
    {
        // PENDING
    }

    public void ChallangeMultiplayerMatch()
    {
        // PENDING
    }

    public void CountrySelectedTickClicked()
    {
        // PENDING
    }

    public void Def_TeamSelectionDone()
    {
        // PENDING
    }

    public void DisableAllMultiplayerButtons()
    {
        // PENDING
    }

    public void EnableAllMultiplayerButtons()
    {
        // PENDING
    }

    public void InappPromotionEnroute()
    {
        // PENDING
    }

    public void PlayGameWithFriendLink()
    {
        // PENDING
    }

    public void QuickMultiplayerMatch()
    {
        // PENDING
    }

    public void SetBestEleven()
    {
        // PENDING
    }

    public void SetInternationalTeamsAndPlayers()
    {
        // PENDING
    }

    public void SetLeagueTeamsAndPlayers()
    {
        // PENDING
    }

    public void SetupTeamsAndPlayers()
    {
        // PENDING
    }

    public void ShowStaticInterstitialAd()
    {
        // PENDING
    }

    public void StaticInterstitial_MenuSceneAnyBackClicked()
    {
        // PENDING
    }

    public void UpdateRoomServiceStatus()
    {
        // PENDING
    }

    public void StoreEleven()
    {
        // PENDING
    }
}
