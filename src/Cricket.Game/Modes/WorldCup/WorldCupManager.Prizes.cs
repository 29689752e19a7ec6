/*
 * Pays the prize of a decided cup. Crowning the champions sets the state to Waiting, which makes
 * OpenHome lead to the prizes page; PayPrize then moves it to Claimed and hands out balls and gear
 * by the player's position.
 */
namespace Cricket.Game.Modes;

public sealed partial class WorldCupManager
{
    protected override bool IsPrizeWaiting => cup.State == PrizeState.Waiting;

    protected override void PayPrize()
    {
        var position = cup.Position;
        cup.State = PrizeState.Claimed;
        // A position without a tile wins nothing, yet the cup still counts as claimed.
        if (prizes.TileOf(position) is { } won)
        {
            // The position's number is the index into the prizes, so the order of WorldCupPosition
            // matters.
            CurrencyManager.Wallet.IncreaseBalls(Rules.Prizes[(int)position]);
            congratulations.SetRewardClaimCongratsPanel(won);
            GrantGear(position);
        }
        prizes.ShowClaim(cup.State);
        home.ShowClaim(cup.State);
        AnalyticsController.TournamentCompleteEvent(Rules.AnalyticsName);
    }

    void BindPrizes()
    {
        home.Prizes.Does(OpenPrizes);
        prizes.Back.Does(BackToHome);
        prizes.Claim.Does(ClaimReward);
        prizes.ClaimWithVideo.Does(ClaimTournamentRewardsWithAd);
    }

    void OpenPrizes()
    {
        prizes.GetRewardDetails(cup);
        Show(prizes);
    }

    void GrantGear(WorldCupPosition position)
    {
        var lockerRoom = LockerRoomController.Instance;
        if (position == WorldCupPosition.RunnersUp)
        {
            // The present kit is bought, and the next one stored for a later cup.
            lockerRoom.BuyKitWithIndexNum(cup.RewardKit++);
            lockerRoom.UnEquipAllKits();
        }
        else if (position == WorldCupPosition.Winner)
        {
            lockerRoom.BuySingleStadiumFromInapp(cup.RewardStadium++);
            UtilityMethods.StadiumsPurchased();
        }
    }
}
