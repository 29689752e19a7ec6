/*
 * Two static methods take a JSON document and answer a bool; both answer false and leave it
 * unchanged.
 */
namespace Cricket.Game.Online;

public static class StatisticsDocuments
{
    public static bool FillUser(System.Text.Json.Nodes.JsonObject document)
    {
        // PENDING
        return default;
    }

    public static bool FillTeam(System.Text.Json.Nodes.JsonObject document)
    {
        // PENDING
        return default;
    }
}
