using static Cricket.Game.Match.MatchController;

namespace Cricket.Game.FrontEnd;

/// <summary>The pictures and words by which the menus show a match's conditions and a player's role.</summary>
public static class MenuPictures
{
    /// <summary>The grounds whose own picture shows them under lights; every other ground's shows it by day.</summary>
    public static IReadOnlyList<Stadium> ShownByNight { get; } = [Stadium.EdenGardens, Stadium.Dubai, Stadium.Dhaka];

    extension(Stadium stadium)
    {
        /// <summary>The ground as the pickers show it, by day or under lights as suits the ground.</summary>
        public Sprite Picture => "Stadiums/" + stadium;

        /// <summary>The ground as a match at that time of day will see it. A day-night match starts by day.</summary>
        public Sprite PictureAt(DayTime time) =>
            (time == DayTime.Night, ShownByNight.Contains(stadium)) switch
            {
                (true, false) => "Stadiums/Night/" + stadium,
                (false, true) => "Stadiums/Day/" + stadium,
                _ => stadium.Picture,
            };
    }

    extension(PitchCondition pitch)
    {
        public Sprite Picture =>
            pitch switch
            {
                PitchCondition.Dusty => Pictures.PitchDusty,
                PitchCondition.Green => Pictures.PitchGreen,
                _ => Pictures.PitchDry,
            };
    }

    extension(DayTime time)
    {
        public string Caption => time == DayTime.DaynNight ? "Day N' Night" : time.ToString();

        public Sprite Picture =>
            time switch
            {
                DayTime.Night => Pictures.Night,
                DayTime.DaynNight => Pictures.DayNight,
                _ => Pictures.Day,
            };
    }

    extension(PlayerRole role)
    {
        public Sprite? Icon =>
            role switch
            {
                PlayerRole.Batsman => Icons.Batsman,
                PlayerRole.WicketKeeper => Icons.Keeper,
                PlayerRole.AllRounder => Icons.AllRounder,
                PlayerRole.Bowler => Icons.Bowler,
                _ => null,
            };
    }

    extension(QV_Player player)
    {
        public string NameWithCaptaincy => player.isCaptain ? player.DisplayThisName + " (c)" : player.DisplayThisName;
    }
}
