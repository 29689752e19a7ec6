/*
 * Takes a challenge from choosing terms to loading the match. The host's path runs from SetTerms
 * through the summary pop-up and payment to CreateMatch, which publishes the terms and asks for a
 * room; a guest enters a code or arrives by a link. Once both players are present,
 * OnOpponentPresent replaces the local terms with those of the room's first player, so both phones
 * plan the same match. The start then travels as a network call to both phones. The field
 * refundable follows the paid fee until a room exists.
 */
using Cricket.Protocol;
using static Cricket.Game.Match.MatchController;

namespace Cricket.Game.Multiplayer;

/// <summary>A match between friends: one sets the terms and pays, the other joins by the room's code or its link.</summary>
public sealed class ChallengeMultiplayerSettings(ChallengeView view, NetworkObject endpoint)
    : RoomCodeScreen<ChallengeMultiplayerSettings, ChallengeView>(view)
{
    /// <summary>The id under which every phone has this screen's endpoint.</summary>
    public const int EndpointId = 1;

    const float StartDelay = 0.1f;

    /// <summary>The first player's word to every phone of the room, his own included, to load the match.</summary>
    static readonly RemoteCall StartCall = new("StartChallengeMatch");

    ChallengeTerms terms = new();
    List<QV_Player>? opponentTeamFromNetworkController;

    /// <summary>What was paid for a room that does not exist yet.</summary>
    int refundable;

    /// <summary>
    /// Computed anew on each read, so it follows the terms, the match mode and the grounds already
    /// bought.
    /// </summary>
    int MatchPrice =>
        QV_BackendData.Economy.GetMatchFee(GameMode.ChallengeAFriend, MenuModesController.matchMode, terms.totalOvers)
        + StadiumFee(terms.stadiumSelected);

    public override void OnJoinedLobby()
    {
        if (ProcessDeepLinkMngr.Current is not { autoLink: true } link)
        {
            base.OnJoinedLobby();
            return;
        }
        // Used up before joining, so that entering the lobby again later does not join the same
        // room by itself.
        link.autoLink = false;
        Menu.deepLinkAutoConnectPanel.SetActive(false);
        // Cut to what the field can hold, since the id comes from a link and may be longer.
        View.roomIdInputField.Text = link.matchID[..Math.Min(link.matchID.Length, View.roomIdInputField.MaxLength)];
        JoinMatch();
        JoinRoom();
    }

    public override void OnCreateRoomFailed()
    {
        Refund();
        base.OnCreateRoomFailed();
    }

    public override void OnAloneInRoom()
    {
        // The room now exists, so the fee is spent: a later disconnect gives nothing back.
        refundable = 0;
        base.OnAloneInRoom();
    }

    /// <summary>
    /// Both the opponent's eleven and the first player's terms must be readable; if either is not,
    /// this phone leaves instead of starting a match the two sides would see differently.
    /// </summary>
    public override void OnOpponentPresent(RoomPlayer opponent)
    {
        if (
            SquadProperties.Read(opponent) is not { } eleven
            || ChallengeTerms.Of(RoomService.FirstPlayer) is not { } agreed
        )
        {
            LeaveMatch();
            return;
        }
        opponentTeamFromNetworkController = eleven;
        SetTerms(agreed);
        ShowStartMatchScreenWithOpponent(eleven[0].teamName);
    }

    /// <summary>Whoever stays is the host now, on the same terms and under the same code.</summary>
    public override void OnOpponentLeft()
    {
        opponentTeamFromNetworkController = null;
        // A start may still be waiting out StartDelay, and it must not fire without an opponent.
        Cancel(StartMatchLoading);
        // The next guest reads the terms from the first player's properties, which are now this
        // player's, so they have to be published under his name.
        terms.Publish();
        ShowStartMatchScreen(RoomStanding.HostDeserted);
    }

    public override void OnDisconnected()
    {
        Refund();
        base.OnDisconnected();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        View.Create.Clicked += ShowRoomPropertiesScreen;
        View.Overs.Chosen += index => SetOvers(ChallengeTerms.OverCounts[index]);
        View.Pitch.Chosen += SetPitch;
        View.Time.Chosen += SetMatchTime;
        foreach (var (index, button) in View.allStadiumButtons.Index())
            button.Clicked += () => SetStadium(index);
        View.Confirm.Clicked += OpenMPMatchPanel;
        View.Share.Clicked += OnShareButtonClick;
        View.startMatchButton.Clicked += StartMultiplayerChallengeAFriendMatch;
        endpoint.On(StartCall, StartChallengeMatch);
        // The reward leads straight to CreateMatch, past the payment, so nothing is marked for
        // refund on this path.
        AdRewards.Register(this, AdRewardType.continueToChallengeAFriend, CreateMatch);
    }

    protected override void JoinLobby() => QV_NetworkController.JoinChallengeLobby();

    protected override void JoinRoom(string code) => QV_NetworkController.JoinRoomChallange(code);

    protected override void ShowRoomSelectScreenOnBackPress()
    {
        base.ShowRoomSelectScreenOnBackPress();
        Menu.StaticInterstitial_MenuSceneAnyBackClicked();
    }

    protected override void BackToMainMenu()
    {
        if (Menu.isLeagueMatch)
            MenuModesController.Set(GameMode.QuickLeagueMatch, MatchMode.LeagueT20);
        else
            MenuModesController.ResetToQuickMatch();
        Menu.StaticInterstitial_MenuSceneAnyBackClicked();
        base.BackToMainMenu();
    }

    void ShowRoomPropertiesScreen()
    {
        SetTerms(terms);
        View.ShowOnly(View.roomPropertiesScreen);
    }

    void SetOvers(int overs) => SetTerms(terms with { totalOvers = overs });

    void SetStadium(int stadium) => SetTerms(terms with { stadiumSelected = (Stadium)stadium });

    void SetPitch(int pitch) => SetTerms(terms with { pitchSelected = (PitchCondition)pitch });

    void SetMatchTime(int time) => SetTerms(terms with { matchTimeSelected = (DayTime)time });

    /// <summary>
    /// Every change of terms comes through here, whether chosen on this phone or received from the
    /// host, so that the price, the selections and the summary agree with the record.
    /// </summary>
    void SetTerms(ChallengeTerms chosen)
    {
        terms = chosen;
        View.Price.Amount.Text = MatchPrice.ToString();
        // Received terms may hold a count that is not offered. For 7 overs IndexOf gives -1, and
        // the first choice is marked, while terms and the summary keep 7.
        View.Overs.Selected = Math.Max(ChallengeTerms.OverCounts.ToList().IndexOf(terms.totalOvers), 0);
        (View.Pitch.Selected, View.Time.Selected) = ((int)terms.pitchSelected, (int)terms.matchTimeSelected);
        // All buttons are redone, not just the chosen one, because the picture depends on the time
        // of day and the fee on the overs.
        foreach (var (index, button) in View.allStadiumButtons.Index())
        {
            button.Selected = index == (int)terms.stadiumSelected;
            button.Picture.Sprite = ((Stadium)index).PictureAt(terms.matchTimeSelected);
            button.ShowFee(StadiumFee((Stadium)index));
        }
        View.Summary.Text = string.Join(
            "   ·   ",
            $"{terms.totalOvers} overs",
            UtilityMethods.GetStadiumName(terms.stadiumSelected),
            $"{terms.pitchSelected} pitch",
            ChallengeTerms.Daytime[(int)terms.matchTimeSelected]
        );
    }

    /// <summary>
    /// A ground already bought is free. The others all cost the same, as the fee depends on mode
    /// and overs but not on the ground.
    /// </summary>
    int StadiumFee(Stadium stadium) =>
        LockerRoomController.stadiums[(int)stadium].bought
            ? 0
            : QV_BackendData.Economy.GetStadiumFee(
                GameMode.ChallengeAFriend,
                MenuModesController.matchMode,
                terms.totalOvers
            );

    void OpenMPMatchPanel()
    {
        var summary = new MatchSummary(
            myTeam[0].teamName,
            null,
            terms.totalOvers,
            MatchDifficulty.Easy,
            terms.stadiumSelected,
            terms.pitchSelected,
            terms.matchTimeSelected,
            MatchPrice
        );
        PopUpsManager.Instance.OpenMatchInfoPopPanel(summary, CreateChallengeAFriendMatch);
        AnalyticsController.OnButtonClickAnalytics("CAF_OpenMatchPanel");
        Menu.InappPromotionEnroute();
    }

    void CreateChallengeAFriendMatch()
    {
        // Read once, so that the amount checked, paid and remembered for a refund is the same.
        var fee = MatchPrice;
        if (!Currency.IsCurrenyAvailable(CurrenyEnum.currency_ball, fee))
        {
            PopUpsManager.Instance.OpenNotEnoughBallToChallengeAFriendPopUp();
            return;
        }
        CurrencyManager.Wallet.BuyFromBalls(refundable = fee);
        CreateMatch();
        AnalyticsController.OnButtonClickAnalytics("CAF_MatchCreated");
    }

    void CreateMatch()
    {
        PopUpsManager.Instance.ClosePopUpManager();
        // The screen may have gone out of use while the pop-up or the advertisement was open; the
        // fee, if one was paid, then goes back at once.
        if (!IsLive)
        {
            Refund();
            return;
        }
        // Published before the room is created, so that the terms are there for whoever joins it.
        terms.Publish();
        QV_NetworkController.CreateChallengeMatchRoom();
        ShowRoomLoadingScreen("Creating Match ...");
    }

    /// <summary>
    /// Clearing the amount makes a second call harmless: when room creation fails and the
    /// connection then drops, the balls come back once.
    /// </summary>
    void Refund()
    {
        if (refundable > 0)
            CurrencyManager.Wallet.IncreaseBalls(refundable);
        refundable = 0;
    }

    void OnShareButtonClick() => ShareSheet.Share(ProcessDeepLinkMngr.ChallengeLink(room_Name));

    void StartMultiplayerChallengeAFriendMatch()
    {
        ShowRoomLoadingScreen("Starting Match ...");
        // Delayed through After so that OnOpponentLeft can still cancel it.
        After(StartDelay, StartMatchLoading);
    }

    void StartMatchLoading() => endpoint.Call(StartCall, RelayTarget.All);

    void StartChallengeMatch()
    {
        // The call reaches the sender's own phone too, and both load from here. Only the first
        // player's call counts, and only while the screen is live and the opponent's team is
        // known.
        if (
            !IsLive
            || endpoint.Sender != RoomService.FirstPlayer
            || opponentTeamFromNetworkController is not { } opponent
        )
            return;
        var plan = OnlineMatchStart.Plan(
            GameMode.ChallengeAFriend,
            myTeam,
            opponent,
            terms.totalOvers,
            terms.stadiumSelected,
            MatchPrice
        );
        // Plan sets a dry pitch and daytime, so the agreed pitch and time are put in their place
        // here.
        OnlineMatchStart.Commit(
            plan with
            {
                Pitch = terms.pitchSelected,
                DayTime = terms.matchTimeSelected,
            },
            MatchTypes.ChallangeAFriend
        );
        Run(OnlineMatchStart.LoadSceneAsync(View.loadingScreen));
    }
}
