/*
 * Shows a list of team buttons beside the squad of the selected team. UpdateTeam_List rebuilds the
 * buttons and selects the player's team; after that each button calls UpdateTeam_SquadList, which
 * refills the heading, players and captain. The button's name is the team's name, and that is the
 * link between the two methods.
 */
namespace Cricket.Game.Modes;

/// <summary>The squads of the ODI cup: its teams down the left, and the chosen one's players beside its captain.</summary>
public sealed class SquadsView : ScreenFrame
{
    readonly Column teams = new(4);
    readonly TeamBanner SquadListHeading = new(height: 60);
    readonly Grid players = new(2, 6);
    readonly BatsmanPortrait captain = new();

    public SquadsView(string cup)
        : base(cup)
    {
        Subtitle.Text = "Squads";
        var squad = new Card(SquadListHeading, new Row(Theme.Gap, players.Grow(), captain.Wide(250)).Grow());
        Body.With(new Row(Theme.Gap, teams.Wide(264), squad.Grow()));
    }

    /// <summary>Lists the teams, and opens on the player's own.</summary>
    public void UpdateTeam_List(IReadOnlyList<string> names, string myTeam)
    {
        teams.DestroyChildren();
        foreach (var team in names)
        {
            var entry = new Row(
                12,
                new TeamImage(TeamMark.RoundFlag, 38, team),
                Make.Heading(team).FontSize(20).Grow()
            );
            if (team == myTeam)
                entry.Append(Make.Icon(Icons.Star, 20));
            // A disabled button is drawn as selected, so Interactable alone carries the selection.
            var button = new Button(entry)
            {
                SelectedBackground = Theme.GoldPlate.Rounded(8),
                SelectedWhenDisabled = true,
            };
            teams
                .Append(button.Named(team).On(Theme.NavyPlate.Rounded(8)).Pad(12, 0).Grow())
                .Does(() => UpdateTeam_SquadList(team));
        }
        // This has to follow the loop, because it goes through the finished buttons to mark the
        // selected one.
        UpdateTeam_SquadList(myTeam);
    }

    static Row Entry(QV_Player player)
    {
        return new Row(
            12,
            Make.Icon(player.SkillRole.Icon),
            Make.Strong(player.playerDisplayName.ToUpperInvariant()).FontSize(19).Grow()
        )
            .On(Theme.OddRow)
            .Pad(Theme.Gap, 0);
    }

    void UpdateTeam_SquadList(string team)
    {
        // Disables the chosen team's button and enables the others, which also undoes the previous
        // choice. A name that matches no button leaves them all enabled.
        foreach (var button in teams.Children.OfType<Button>())
            button.Interactable = button.Name != team;
        SquadListHeading.Team = team;
        SquadListHeading.Title.Text = $"ODI WC 2023 SQUAD LIST - {team.ToUpperInvariant()}";

        // A team without data gives an empty list, so the grid is emptied and no captain is found.
        var squad = QV_BackendData.Instance.GetTeamData(team)?.allPlayersList ?? [];
        players.DestroyChildren();
        players.With(squad.Select(Entry));
        captain.Player = squad.Find(player => player.isCaptain);
    }
}
