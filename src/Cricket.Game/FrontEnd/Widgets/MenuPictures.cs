using static Cricket.Game.Match.MatchController;

namespace Cricket.Game.FrontEnd;

/// <summary>The pictures and words by which the menus show a match's conditions and a player's role.</summary>
public static class MenuPictures
{
    extension(Stadium stadium)
    {
        public Sprite Picture => "Stadiums/" + stadium;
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
