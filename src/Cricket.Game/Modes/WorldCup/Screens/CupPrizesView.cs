/*
 * Lays out four prize tiles as a podium and marks the one the cup's position has won.
 * GetRewardDetails fills in the ground for the champions and picks the tile, then ShowClaim sets
 * the footer by the state of the prize: a hint while the cup runs, two ways to claim while it
 * waits, a badge once claimed. After a claim, CongratulationsDialog copies picture, title and
 * details from the tile, so the tile must have been filled before.
 */
namespace Cricket.Game.Modes;

/// <summary>A cup's four prizes, and the claim of the one that was won.</summary>
public sealed class CupPrizesView : ScreenFrame
{
    readonly CupRules rules;
    readonly PrizeTile[] tiles;
    readonly Label RewardClaimed_Text = Make.Badge("Reward claimed", Theme.GreenPlate).FontSize(22).Pad(28, 0).Tall(56);
    readonly Label hint = Make.Strong("The further your team goes, the bigger the prize.").Tall(56);

    public CupPrizesView(CupRules rules)
        : base(rules.Title)
    {
        this.rules = rules;
        Subtitle.Text = "Prizes";
        // The order must follow WorldCupPosition, because TileOf uses the position as an index.
        // The champions' tile stands last and gets its details in GetRewardDetails, as its ground
        // depends on the cup.
        tiles =
        [
            new("Group stage", Pictures.BallPile, Gold(WorldCupPosition.GroupElemination)),
            new("Semi-finalists", Pictures.BallChest, Gold(WorldCupPosition.SemiFinalist)),
            new("Runners-up", Pictures.MedalSilver, $"{Gold(WorldCupPosition.RunnersUp)} \nAND A KIT"),
            new("Champions", rules.Trophy),
        ];

        // They rise to the right, like the steps of a podium.
        Body.With(
            new Row(Theme.Gap).With(
                tiles.Select((tile, step) => tile.Inset(top: (tiles.Length - 1 - step) * 48).Grow())
            )
        );
        // The pictures grow with the steps: 160, 184, 208 and 232, while the insets above shrink
        // from 144 to 0.
        foreach (var (step, tile) in tiles.Index())
            tile.Picture.Sized(160 + step * 24);
        Footer.With(hint, new Spacer(), RewardClaimed_Text, ClaimWithVideo, Claim);
    }

    public TextButton Claim { get; } = Make.MainButton("Claim", Icons.Gift);

    public TextButton ClaimWithVideo { get; } = Make.GoButton("Watch and claim", Icons.Video);

    /// <summary>
    /// Null for a position beyond the tiles, rather than an exception.
    /// </summary>
    public PrizeTile? TileOf(WorldCupPosition position) => tiles.ElementAtOrDefault((int)position);

    public void GetRewardDetails(WorldCup cup)
    {
        // While the cup runs, this is null and matches no tile, so marks from an earlier cup are
        // cleared.
        var won = cup.State == PrizeState.Running ? null : TileOf(cup.Position);
        foreach (var tile in tiles)
            tile.IsWon = tile == won;

        // The claim moves the stored ground on, but the prize on show is still the one that was paid.
        var wasPaid = cup is { State: PrizeState.Claimed, Position: WorldCupPosition.Winner };
        var count = LockerRoomController.stadiums.Count;
        // Adding count - 1 steps back by one and wraps: with 10 grounds, a stored 4 gives 13 % 10
        // = 3 and a stored 0 gives 9. Subtracting 1 would turn 0 into -1, which % keeps negative.
        var ground = UtilityMethods.GetStadiumName(((int)cup.RewardStadium + (wasPaid ? count - 1 : 0)) % count);
        tiles[^1].Details.Text = $"{Gold(WorldCupPosition.Winner)} \n{ground} STADIUM";
        ShowClaim(cup.State);
    }

    /// <summary>
    /// Can be called alone after a claim: it swaps the footer and leaves the tiles, with the ground
    /// they name, as they are.
    /// </summary>
    public void ShowClaim(PrizeState state)
    {
        hint.SetActive(state == PrizeState.Running);
        Claim.SetActive(state == PrizeState.Waiting);
        ClaimWithVideo.SetActive(state == PrizeState.Waiting);
        RewardClaimed_Text.SetActive(state == PrizeState.Claimed);
    }

    string Gold(WorldCupPosition position) => $"{rules.Prizes[(int)position]} GOLD BALLS";
}

/// <summary>Follows the claim of a cup's prize.</summary>
public sealed class CongratulationsDialog : Dialog
{
    readonly Image CongratsPanel_RewardLogo = Make.Picture(size: 170);
    readonly Label CongratsPanel_PositionText = Make.Title().Centered().Colored(Theme.Gold);
    readonly Label CongratsPanel_RewardDetails = Make.Heading().Wrapped().Centered();

    public CongratulationsDialog()
        : base("Congratulations", message: null)
    {
        Body.With(
            CongratsPanel_PositionText,
            new Panel(new Image(Pictures.Burst).Moving(Motion.Spin), CongratsPanel_RewardLogo).Sized(240),
            CongratsPanel_RewardDetails
        );
        Buttons.With(Make.MainButton("Continue").Does(Hide));
    }

    /// <summary>
    /// Takes the texts and the sprite at the moment of the call, so later changes to the tile do
    /// not reach the open dialog.
    /// </summary>
    public void SetRewardClaimCongratsPanel(PrizeTile prize)
    {
        CongratsPanel_RewardLogo.Sprite = prize.Picture.Sprite;
        CongratsPanel_PositionText.Text = prize.Title.Text;
        CongratsPanel_RewardDetails.Text = prize.Details.Text;
        Open();
    }
}
