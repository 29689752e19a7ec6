using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Cricket.Art.Interface;

/// <summary>
/// The flags, crests and tour badges of the teams. None is a file: all are made from one drawing of each nation's
/// flag and landmark and of each franchise's emblem.
/// </summary>
public static class TeamSprites
{
    const string CrestSuffix = "Logo";

    public static Sprite Of(string team, TeamMark mark) =>
        mark switch
        {
            TeamMark.RoundFlag => $"Flags/{team}",
            TeamMark.RectangularFlag => $"RectangularFlags/{team}",
            TeamMark.StickFlag => $"StickFlags/{team}",
            _ => $"TeamLogos/{team}{CrestSuffix}",
        };

    [ModuleInitializer]
    [SuppressMessage("Usage", "CA2255", Justification = "These paths must resolve in every host, tool and test.")]
    internal static void Install() => Sprite.Fallback = Derive;

    static Artwork? Derive(string path) =>
        path.Split('/') switch
        {
            ["Flags", var team] => TeamLook.Of(team)?.RoundFlag(),
            ["RectangularFlags", var team] => TeamLook.Of(team)?.RectangularFlag(),
            ["StickFlags", var team] => TeamLook.Of(team)?.StickFlag(),
            ["TeamLogos", var name] when name.EndsWith(CrestSuffix, StringComparison.Ordinal) => TeamLook
                .Of(name[..^CrestSuffix.Length])
                ?.Crest(),
            ["WorldTour_RegionsLogos", var host] => (TeamLook.Of(host) as NationLook)?.RegionBadge(isTestTour: false),
            ["TestTour_RegionsLogos", var host] => (TeamLook.Of(host) as NationLook)?.RegionBadge(isTestTour: true),
            _ => null,
        };
}
