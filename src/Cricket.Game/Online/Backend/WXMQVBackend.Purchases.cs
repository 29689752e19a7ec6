using System.Globalization;
using System.Text.Json.Nodes;

namespace Cricket.Game.Online;

// The owned-items table: the account's copy of the wallet and of the locker room's records, under their stored keys.
public sealed partial class WXMQVBackend
{
    const string PurchasesKey = "user_purchases";

    JsonObject userPurchases = [];

    /// <summary>Between a login and its profile the installation still holds a guest's things: none may go up.</summary>
    public bool IsAwaitingProfile { get; set; }

    public void SetPurchase(string key, int value) => SetEntry(key, value);

    public void SetPurchase(string key, string value) => SetEntry(key, value);

    void Initialize() => userPurchases = JsonTree.ParseObject(CheckedStore.GetString(PurchasesKey)) ?? [];

    void SetEntry(string key, JsonNode value)
    {
        if (JsonNode.DeepEquals(userPurchases[key], value))
            return;
        userPurchases[key] = value;
        StoreTable();
    }

    void StoreTable() => CheckedStore.SetString(PurchasesKey, userPurchases.ToJsonString());

    bool ApplyProfile(JsonObject? profile, bool forLogin)
    {
        if (profile is null)
            return false;

        userStats = profile.Child("userStat");
        AllTeamsData = profile.Children("teamMatch") ?? [];
        CurrentTeam = profile.Text("current_team") ?? "";
        CurrentLeagueTeam = profile.Text("current_league_team") ?? CurrentLeagueTeam;
        teamMatchStats = FindTeam(CurrentTeam) ?? teamMatchStats;
        LeagueTeamMatchStats = FindTeam(CurrentLeagueTeam) ?? LeagueTeamMatchStats;

        IsAwaitingProfile = false;
        if (forLogin && profile.Child("purchase").Child("purchaseItems") is { } table)
        {
            LockerRoomController.ClearAllPurchases();
            LockerRoomController.Current?.ClearEverySkill();
            GetPurchaseFromServer(table);
        }
        return true;
    }

    JsonObject? FindTeam(string name) => AllTeamsData.FirstOrDefault(team => team.Text("team_name") == name);

    /// <summary>Takes over the account's table. The server may name any key, so only known ones are read, each in its own kind.</summary>
    void GetPurchaseFromServer(JsonObject table)
    {
        userPurchases = table;
        StoreTable();

        var items = LockerRoomController.AllItems.ToList();
        foreach (var key in items.SelectMany(item => item.TextKeys))
        {
            if (AsText(table[key]) is { } text)
                CheckedStore.SetString(key, text);
        }
        foreach (var key in items.SelectMany(item => item.NumberKeys))
        {
            if (table.WholeInAnyForm(key) is { } number)
                CheckedStore.SetInt(key, number);
        }
        if (table.WholeInAnyForm(nameof(CurrenyEnum.currency_diamonds)) is { } diamonds)
            CheckedStore.SetInt(nameof(CurrenyEnum.currency_diamonds), Currency.Bounded(diamonds));

        // What the account lacks is recorded from the merged records, or a card's level that came alone would be
        // written back as the cleared one.
        LockerRoomController.LoadCatalogue();
        LockerRoomController.RecordWhatTheAccountLacks(table.ContainsKey);
        StatisticsDocuments.ReadBalances(table);
    }

    /// <summary>A record's text as the account may have sent it: a text, a truth value or a whole number.</summary>
    static string? AsText(JsonNode? node) =>
        node is not JsonValue value ? null
        : value.TryGetValue(out string? text) ? text
        : value.TryGetValue(out bool flag) ? flag.ToString()
        : value.TryGetValue(out int whole) ? whole.ToString(CultureInfo.InvariantCulture)
        : null;
}
