namespace Cricket.Game.Core;

/// <summary>The format and competition. The names are part of stored keys and file names.</summary>
public enum MatchMode
{
    None,
    ODI,
    T20,
    TestMatch,
    LeagueT20,
    WorldTourMatch,
    TestTourMatch,
    T20WorldDomination,
    T20WorldCup,
    ODIWorldCup,
}

/// <summary>The way a match came about.</summary>
public enum GameMode
{
    QuickMatch,
    QuickLeagueMatch,
    LeagueSeasonMatch,
    QuickMultiplayer,
    ChallengeAFriend,
    Tournament,
}

public static class ModeFamilies
{
    extension(MatchMode mode)
    {
        public bool IsTest => mode is MatchMode.TestMatch or MatchMode.TestTourMatch;

        /// <summary>Not the opposite of <c>IsTest</c>: <see cref="MatchMode.None"/> is neither.</summary>
        public bool IsLimitedOvers => mode != MatchMode.None && !mode.IsTest;

        public bool IsTour => mode is MatchMode.WorldTourMatch or MatchMode.TestTourMatch;

        public bool IsWorldCup => mode is MatchMode.T20WorldCup or MatchMode.ODIWorldCup;

        /// <summary>A tour, a World Cup or the domination ladder.</summary>
        public bool IsTournament => mode.IsTour || mode.IsWorldCup || mode == MatchMode.T20WorldDomination;
    }

    extension(GameMode mode)
    {
        public bool IsMultiplayer => mode is GameMode.QuickMultiplayer or GameMode.ChallengeAFriend;
    }
}
