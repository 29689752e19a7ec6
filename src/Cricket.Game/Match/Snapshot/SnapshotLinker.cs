namespace Cricket.Game.Match;

/// <summary>
/// The file holds a separate copy of a side, a day or a player wherever one is mentioned, but the rules tell them
/// apart by identity. This points every mention back at the two sides, the five days and the two elevens.
/// </summary>
sealed class SnapshotLinker(Save save)
{
    readonly List<QV_Player> players = [.. save.myteamSave.Playing11, .. save.enemyteamSave.Playing11];

    bool metAStranger;

    /// <summary>Answers false if the snapshot names a side or a player who is not in the match.</summary>
    public bool Relink()
    {
        Relink(save.myteamSave);
        Relink(save.enemyteamSave);
        save.FirstInningsTeamSave = Side(save.FirstInningsTeamSave);
        save.SecondInningsTeamSave = Side(save.SecondInningsTeamSave);
        save.ThirdInningsTeamSave = Side(save.ThirdInningsTeamSave);
        save.FourthInningsTeamSave = Side(save.FourthInningsTeamSave);
        RelinkDay();

        save.strikerSave = Player(save.strikerSave);
        save.non_StrikerSave = Player(save.non_StrikerSave);
        save.bowlerSave = Player(save.bowlerSave);
        save.matchDataLastWicketPlayerSave = Player(save.matchDataLastWicketPlayerSave);
        save.matchDataLastBatsmanSelected = Player(save.matchDataLastBatsmanSelected);
        save.matchDataLastBowlerSelected = Player(save.matchDataLastBowlerSelected);
        save.matchdataBowlerUsedSave = Player(save.matchdataBowlerUsedSave);
        save.PerBallFullOverDataSave.ForEach(Relink);
        Relink(save.PreviousBallDataStatsSave);
        return !metAStranger;
    }

    void Relink(CurrentMatchTeam side)
    {
        side.WicketKeeper = Player(side.WicketKeeper);
        side.TeamCaptain = Player(side.TeamCaptain);
        side.PlayersBattingOrder = Players(side.PlayersBattingOrder);
        side.PlayersBattingOrder_I1 = Players(side.PlayersBattingOrder_I1);
        side.SaveBattingOrderofBattingTeam = Players(side.SaveBattingOrderofBattingTeam);
        side.BowlersList = Players(side.BowlersList);
        side.BowlersList_I1 = Players(side.BowlersList_I1);
        side.PlayerBowlingOrder = Players(side.PlayerBowlingOrder);
        side.PlayerBowlingOrder_I1 = Players(side.PlayerBowlingOrder_I1);
        side._TopThreeBatsmen = [.. side._TopThreeBatsmen.Select(Player)];
        side._TopThreeBatsmen_I1 = [.. side._TopThreeBatsmen_I1.Select(Player)];
        side._TopThreeBowlers = [.. side._TopThreeBowlers.Select(Player)];
        side._TopThreeBowlers_I1 = [.. side._TopThreeBowlers_I1.Select(Player)];
    }

    void Relink(PerBallData ball) =>
        (ball.batsman, ball.WicketOf, ball.FielderInvolved) = (
            Player(ball.batsman),
            Player(ball.WicketOf),
            Player(ball.FielderInvolved)
        );

    void RelinkDay()
    {
        TestMatchPerday[] days = [save.day1Save, save.day2Save, save.day3Save, save.day4Save, save.day5Save];
        save.currentDaySave = Array.Find(days, day => day.Name == save.currentDaySave.Name) ?? save.currentDaySave;
    }

    CurrentMatchTeam Side(CurrentMatchTeam copy)
    {
        if (copy.TeamName == save.myteamSave.TeamName)
            return save.myteamSave;
        if (copy.TeamName == save.enemyteamSave.TeamName)
            return save.enemyteamSave;
        metAStranger |= !copy.IsNone;
        return new();
    }

    List<QV_Player> Players(List<QV_Player> copies) => [.. copies.Select(Player).OfType<QV_Player>()];

    /// <summary>Nobody is written as a player without a name.</summary>
    QV_Player? Player(QV_Player? copy)
    {
        if (copy is not { playerName.Length: > 0 })
            return null;
        var original = players.Find(player => player.playerName == copy.playerName && player.teamName == copy.teamName);
        metAStranger |= original is null;
        return original;
    }
}
