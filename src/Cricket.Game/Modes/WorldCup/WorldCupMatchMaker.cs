namespace Cricket.Game.Modes;

/// <summary>Takes the player from his next cup fixture, through the choice of a ground, to the match.</summary>
public sealed class WorldCupMatchMaker(
    WorldCup cup,
    CupStadiumView stadiumScreen,
    CupMatchView matchPanel,
    Action<Widget> show,
    Action backToHome
) : Component
{
    const float VideoLeadSeconds = 0.5f;

    /// <summary>One payment or video opens every ground for this visit to the menu.</summary>
    bool allowToPlayInAnyStadium;

    static GameMenuManager Menu => GameMenuManager.Instance;

    CupFixture Fixture => cup.GetMatchDetails(cup.currentMatchIndex);

    int StadiumFee => QV_BackendData.Economy.GetStadiumFee(GameMode.Tournament, cup.Mode, cup.Overs);

    TournamentMatch Match =>
        cup.MatchAgainst(Fixture.OpponentOf(Menu.SelectedTeamName), Fixture.GroupNumber) with
        {
            Stadium = stadiumScreen.Stadiums.Value,
            Pitch = matchPanel.Pitch.Value,
            DayTime = matchPanel.DayTime.Value,
        };

    /// <summary>A result is filed under the current fixture, so no other can be played.</summary>
    public void WorldCupMatchClicked(int index)
    {
        if (index == cup.currentMatchIndex && !Menu.OfferSavedMatch())
            OpenWorldCupStadiumSelectionPanel();
    }

    protected override void OnCreate()
    {
        stadiumScreen.Back.Does(backToHome);
        stadiumScreen.Stadiums.Changed += stadiumScreen.ShowChoice;
        stadiumScreen.Next.Does(OpenWorldCupMatchMakingPanel);
        stadiumScreen.Pay.Does(PayWithGB_ToPlayInStadium);
        stadiumScreen.WatchVideo.Does(WatchVideoAdtoPlayInStadium);
        matchPanel.Back.Does(OpenWorldCupStadiumSelectionPanel);
        matchPanel.Play.Does(() => Match.Play());
        matchPanel.WatchVideo.Does(() => Match.WatchRewardedVideoForMatch());
    }

    void OpenWorldCupStadiumSelectionPanel()
    {
        SetStadiumBlockView();
        show(stadiumScreen);
    }

    void SetStadiumBlockView()
    {
        stadiumScreen.Stadiums.SetStadiumBlockView(allowToPlayInAnyStadium ? 0 : StadiumFee);
        stadiumScreen.ShowChoice();
    }

    void PayWithGB_ToPlayInStadium()
    {
        if (CurrencyManager.Wallet.GetBalls() < StadiumFee)
        {
            stadiumScreen.NotEnoughGBToPlayInStadium.SetActive(true);
            return;
        }
        CurrencyManager.Wallet.BuyFromBalls(StadiumFee);
        allowToPlayInAnyStadium = true;
        OpenWorldCupMatchMakingPanel();
    }

    /// <summary>The grounds open for asking, whether or not the video is then watched.</summary>
    void WatchVideoAdtoPlayInStadium()
    {
        allowToPlayInAnyStadium = true;
        SetStadiumBlockView();
        After(VideoLeadSeconds, OpenWorldCupMatchMakingPanel);
        PopUpsManager.WatchVideo(cup.Rules.StadiumVideo);
    }

    void OpenWorldCupMatchMakingPanel()
    {
        if (!stadiumScreen.ActiveInHierarchy)
            return;
        matchPanel.FillMatchDetails(Fixture, Match);
        show(matchPanel);
    }
}
