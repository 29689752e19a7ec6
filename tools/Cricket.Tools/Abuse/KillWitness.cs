namespace Cricket.Tools;

/// <summary>What a player had at the moment the game was killed, and so what he may expect to find again.</summary>
/// <param name="Gold">With the reward of a match that has been settled.</param>
/// <param name="Balls">How far his match has got, in balls; -1 without one, or once it is settled.</param>
/// <param name="LastPayment">The last fee or price paid, if he has not had a ball for it yet.</param>
public sealed record Standing(
    string Moment,
    MatchMode Mode,
    int Gold,
    int Trophies,
    int Balls,
    bool IsSettled,
    Payment? LastPayment
)
{
    /// <summary>What is wrong with what a restarted game has, or null.</summary>
    public string? Objection(int gold, int trophies, int savedBalls)
    {
        var isWhole =
            gold == Gold
            && trophies == Trophies
            && (IsSettled ? savedBalls < 0 : savedBalls >= Balls - 1 && savedBalls <= Balls);
        var hasPaidInVain = savedBalls < 0 && !IsSettled && LastPayment is not null;
        var isRefunded =
            LastPayment is { } paid && !IsSettled && gold == Gold + paid.Price && savedBalls == paid.AtBall;
        return (isWhole && !hasPaidInVain) || isRefunded
            ? null
            : $"Killed at {this}, the game came back with {gold} gold, {trophies} trophies and a match saved at ball {savedBalls}.";
    }
}

public sealed record Payment(int Price, int AtBall);

/// <summary>Follows the wallet and the match, frame by frame, from outside.</summary>
public sealed class KillWitness
{
    public const int NoMatch = -1;

    public Standing Standing { get; private set; } = new("", default, 0, 0, NoMatch, false, null);

    /// <summary>Legal balls in all innings so far.</summary>
    public static int BallsBowled(params IEnumerable<CurrentMatchTeam> sides) =>
        sides
            .SelectMany(side => side.Playing11)
            .Sum(player =>
                player._currentMatchBowlingStats.Ballsdelivered + player._currentMatchBowlingStats_I1.Ballsdelivered
            );

    /// <summary>Answers whether gold has changed hands or the match has been settled in this frame.</summary>
    public bool Watch()
    {
        var (before, wallet) = (Standing, CurrencyManager.Wallet);
        var now = before with
        {
            Gold = wallet.GetBalls(),
            Trophies = wallet.GetTrophies(),
            Mode = SceneNames.InGameplay ? MenuModesController.matchMode : before.Mode,
        };
        if (now.Gold < before.Gold && !before.IsSettled)
            now = now with
            {
                LastPayment = new(before.Gold - now.Gold, before.Balls),
                Mode = MenuModesController.matchMode,
            };

        if (MatchData.Current is { IsSettled: true } cards)
        {
            var earned = before.IsSettled ? (0, 0) : (cards.rewardGoldBalls, cards.rewardGoldTrophies);
            now = now with
            {
                IsSettled = true,
                Balls = NoMatch,
                Gold = Math.Max(now.Gold, before.Gold + earned.Item1),
                Trophies = Math.Max(now.Trophies, before.Trophies + earned.Item2),
            };
        }
        else if (
            !before.IsSettled
            && GUIManager.Current is { ShouldSaveTheMatch: true }
            && MatchController.Current is { } match
        )
        {
            now = now with { Balls = BallsBowled(match.myTeam, match.enemyTeam) };
        }
        Standing = now;
        return now.Gold != before.Gold || now.IsSettled != before.IsSettled;
    }
}
