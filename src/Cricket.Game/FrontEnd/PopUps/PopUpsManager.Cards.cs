namespace Cricket.Game.FrontEnd;

// The last look at a match before it starts, and at an item before it is bought.
public sealed partial class PopUpsManager
{
    ShopPreview? shopPreview;

    /// <summary>The free pack shown beside the match card.</summary>
    public OfferPanel Offer => matchInfoPopUpPanel.Offer;

    public MatchCard matchInfoPopUpPanel => field ??= Closable(new MatchCard());

    LadderMatchCard matchInfoPopUpPanel_New => field ??= Closable(new LadderMatchCard());

    /// <summary>Shows the match card. It stays open after Play, so that a refusal can lie over it.</summary>
    public void OpenMatchInfoPopPanel(MatchSummary match, Action play)
    {
        matchInfoPopUpPanel.Play.OnClick = play;
        matchInfoPopUpPanel.Open(match);
        GameMenuManager.Current?.InappPromotionEnroute();
    }

    public void OpenNEWMatchInfoPopPanel(MatchSummary match, Action play, Action watchVideo)
    {
        matchInfoPopUpPanel_New.Play.OnClick = play;
        matchInfoPopUpPanel_New.WatchVideo.OnClick = watchVideo;
        matchInfoPopUpPanel_New.Open(match);
    }

    /// <summary>Previews a kit or a special shot on the menu's batsman.</summary>
    public void RefreshShopPreview() => shopPreview?.Refresh();

    public void OpenEmptyPopUpManager(ShopItem item) => (shopPreview ??= Closable(new ShopPreview())).Open(item);
}
