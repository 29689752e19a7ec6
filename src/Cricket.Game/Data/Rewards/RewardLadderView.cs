/*
 * Lays out the video rewards screen: a row of reward cards over a progress bar, with one dialog
 * for a finished set and one for the wait. The constructor builds the widgets once; after that
 * Show redraws cards, ticks and counts from a list and a number of wins, and ShowGiven announces a
 * single win. Progress comes in as arguments, and only the list length is read from RewardLadder.
 * Clicks, the bar's value and the visibility of the waiting dialog and the missed note are driven
 * by the code that holds the view, through its public widgets.
 */
namespace Cricket.Game.Data;

/// <summary>Five rewards in a row, over a bar that shows how many are won.</summary>
public sealed class RewardLadderView : ScreenFrame
{
    /// <summary>
    /// Shared by the numbered discs, the ticks and the bar's right inset. Half of it, 18, is cut
    /// from the bar so that a full bar ends at the centre of the last disc; change the three
    /// together.
    /// </summary>
    const float StopSize = 36;

    readonly Label VideosWatchedCountText = Make.Title();
    readonly Label VideosAdsLeftCountText = Make.Title().Colored(Theme.Gold);
    readonly Image RewardGivenLogo = new Image { CornerRadius = 6 }.Sized(88, 56);
    readonly Label RewardGivenText = Make.Heading();
    /// <summary>
    /// Hidden until the first call of ShowGiven; nothing in this class hides it again, so it keeps
    /// showing the latest win.
    /// </summary>
    readonly Widget lastReward;
    readonly Tick[] WatchedVideosTick = [.. Places.Select(_ => new Tick(StopSize))];
    readonly RewardDialog RewardHasbeenGivenGO = new();

    public RewardLadderView()
        : base("Video rewards")
    {
        lastReward = new Row(
            12,
            Make.CenteredColumn(0, Make.Caption("Just won").RightAligned(), RewardGivenText.RightAligned()),
            RewardGivenLogo
        );
        // Ticks are indexed from 0 but stops are numbered from 1, so tick 0 lies on stop 1 and
        // tick 4 on stop 5.
        var stops = new Row(0).With(WatchedVideosTick.Select((tick, index) => Stop(index + 1, tick)));
        var progress = new Row(
            32,
            Make.Stat("Videos watched", VideosWatchedCountText),
            new Panel(SliderHandle.Inset(right: StopSize / 2), stops).Grow(),
            Make.Stat("Rewards", VideosAdsLeftCountText)
        );
        var lead = new Row(
            Theme.Gap,
            Make.Text("Every video wins the next reward. Win all five for a new set.").FontSize(22).Grow(),
            MissedNote.Hidden(),
            lastReward.Hidden()
        );
        Body.With(
            new Column(
                Theme.Gap,
                lead.Tall(56),
                new Row(Theme.Gap).With(rewardButtonsData.Select(button => button.Grow())).Grow(),
                progress.On(Theme.CardPlate).Pad(32, 0).Tall(104)
            )
        );

        // The title, text and button of this dialog stay the same for every set; ShowGiven
        // supplies only the reward.
        RewardHasbeenGivenGO.Title.Text = "Set complete";
        RewardHasbeenGivenGO.Body.With(Make.Text("Five new rewards are waiting for you.").Centered());
        RewardHasbeenGivenGO.Ok.Does(RewardHasbeenGivenGO.Hide);
        LoadingAdGO.Body.With(Make.Spinner());
        this.With(RewardHasbeenGivenGO, LoadingAdGO);
    }

    /// <summary>
    /// The index of a card is the index of its reward in the list given to Show. The cards exist
    /// before the constructor body runs, which places them in the row.
    /// </summary>
    public IReadOnlyList<RewardButtonData> rewardButtonsData { get; } = [.. Places.Select(_ => new RewardButtonData())];

    /// <summary>
    /// Show leaves this value alone. WatchVideoRewardsManager eases it towards the share won, so
    /// two wins of five move it to about 0.4.
    /// </summary>
    public Bar SliderHandle { get; } = new(Theme.Green, 16);

    public Dialog LoadingAdGO { get; } = new("Please wait", "Finding a video…", width: 480);

    public Label MissedNote { get; } =
        Make.Badge("No video was watched. Try again", Theme.RedPlate).FontSize(17).Tall(36).Pad(20, 0);

    static IEnumerable<int> Places => Enumerable.Range(0, RewardLadder.ListLength);

    /// <summary>
    /// The list needs at least RewardLadder.ListLength entries, because each place is indexed. With
    /// watched at 2 of 5, the labels read 02 and 2/5, places 0 and 1 are won, place 2 is next, and
    /// places 3 and 4 are locked.
    /// </summary>
    public void Show(IReadOnlyList<RewardButtonDetails> list, int watched)
    {
        VideosWatchedCountText.Text = $"{watched:00}";
        VideosAdsLeftCountText.Text = $"{watched}/{list.Count}";
        foreach (var place in Places)
        {
            WatchedVideosTick[place].SetActive(place < watched);
            rewardButtonsData[place].Show(list[place], isWon: place < watched, isNext: place == watched);
        }
    }

    /// <summary>
    /// Takes the reward as an argument because the ladder has already advanced by the time of the
    /// call, and its current list may be the next one.
    /// </summary>
    public void ShowGiven(RewardButtonDetails reward, bool finishedList)
    {
        (RewardGivenLogo.Sprite, RewardGivenText.Text) = (reward.Logo, reward.Description);
        lastReward.SetActive(true);
        if (finishedList)
            RewardHasbeenGivenGO.Present((reward.Logo, reward.Description));
    }

    /// <summary>
    /// The tick gets the same anchor and size as the numbered disc, so a won place is marked
    /// exactly where its number stands.
    /// </summary>
    static Panel Stop(int number, Tick tick)
    {
        var stop = Make.Heading($"{number}").FontSize(18).Centered().On(Theme.NavyPlate.Rounded(Plate.Round));
        return new Panel(stop.Sized(StopSize).At(Anchor.Right), tick.At(Anchor.Right)).Grow();
    }
}

/// <summary>One reward of the list. Only the next to be won can be clicked.</summary>
public sealed class RewardButtonData : Button
{
    readonly Label Heading = Make.Heading().Centered();
    readonly Label CoinsAmount = Make.Title().FontSize(30).Colored(Theme.Gold).Centered();
    readonly Image RewardLogo = new() { CornerRadius = 8 };
    readonly Image shine = new Image(Pictures.Burst).Moving(Motion.Spin);
    readonly Widget TickObject = new Tick(64);

    public RewardButtonData()
    {
        SelectedBackground = Theme.ChosenCard;
        var stage = new Panel(shine.Sized(196), RewardLogo, TickObject).On(Theme.Well);
        this.With(
                new Column(4, stage.Grow(), CoinsAmount.Inset(top: 4), Heading, RewardSubButton.Tall(48).Inset(top: 8))
            )
            .On(Theme.CardPlate)
            .Pad(12);
    }

    public TextButton RewardSubButton { get; } = Make.GoButton("").Pad(12, 0);

    /// <summary>
    /// Show makes won and locked cards not interactable; answering false here leaves their state to
    /// be told by the opacity, the tick and the button's text.
    /// </summary>
    protected override bool LooksDisabled => false;

    /// <summary>
    /// The caller's flags exclude each other, and a card with neither is locked. Cards are reused
    /// for list after list, so every property that depends on the reward or the flags is set on
    /// each call, in both directions.
    /// </summary>
    public void Show(RewardButtonDetails reward, bool isWon, bool isNext)
    {
        (Heading.Text, CoinsAmount.Text, RewardLogo.Sprite) = (reward.HeadingText, reward.Detail, reward.Logo);
        RewardLogo.Fit = reward.HasPhoto ? ImageFit.Cover : ImageFit.Contain;
        RewardLogo.Margin = reward.HasPhoto ? default : new(24, 12, 24, 12);
        RewardLogo.Opacity = isWon ? 0.45f : 1;
        TickObject.SetActive(isWon);
        shine.SetActive(isNext);
        // The card and its inner button each have a click handler, so both must be switched
        // together to keep a locked reward from being started.
        Selected = Interactable = RewardSubButton.Interactable = isNext;
        (RewardSubButton.Text, RewardSubButton.Icon) =
            isNext ? ("Watch", Icons.Video)
            : isWon ? ("Won", Icons.Check)
            : ("Locked", Icons.Lock);
        RewardSubButton.On(isNext ? Theme.GreenPlate : Theme.NavyPlate);
    }
}
