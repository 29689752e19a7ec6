using static Cricket.Game.Data.RewardButtonDetails;
using RewardList = System.Collections.Generic.IReadOnlyList<Cricket.Game.Data.RewardButtonDetails>;

namespace Cricket.Game.Data;

/// <summary>The lists of video rewards, and how far the player has come. Stored values out of range count as 0.</summary>
public static class RewardLadder
{
    public const int ListLength = 5;

    const string ListKey = "RewardRefillCurrentNum";
    const string WatchedKey = "RewardVideosWatched";
    const string CompleteKey = "RewardListComplete";
    const int ItemsInList = 3;

    /// <summary>Gone through once. They hold every item, among amounts that grow from list to list.</summary>
    public static IReadOnlyList<RewardList> RewardRefills { get; } =
    [
        .. Enum.GetValues<RewardsEnum>()
            .Where(type => type > RewardsEnum.Trophies)
            .Order()
            .Chunk(ItemsInList)
            .Select(ListAround),
    ];

    /// <summary>These follow, in order and for ever.</summary>
    public static IReadOnlyList<RewardList> RandomRewardRefills { get; } =
    [
        [Balls(750), Cups(8), Balls(1250), Cups(12), Balls(3000)],
        [Cups(8), Balls(750), Cups(12), Balls(1250), Cups(30)],
    ];

    public static RewardList CurrentList => CurrentRewardRefill[ListNumber];

    /// <summary>How many of the current list's rewards have been won.</summary>
    public static int Watched => StoredBelow(WatchedKey, ListLength);

    /// <summary>Writes the starting progress where none is stored, so that the progress file always holds the ladder.</summary>
    public static void WriteDefaults()
    {
        if (!Store.HasKey(ListKey))
            Store.SetInt(ListKey, 0);
        if (!Store.HasKey(WatchedKey))
            Store.SetInt(WatchedKey, 0);
        if (!Store.HasKey(CompleteKey))
            Store.SetString(CompleteKey, bool.FalseString);
    }

    static IReadOnlyList<RewardList> CurrentRewardRefill =>
        Store.GetString(CompleteKey) == bool.TrueString ? RandomRewardRefills : RewardRefills;

    static int ListNumber => StoredBelow(ListKey, CurrentRewardRefill.Count);

    /// <summary>Counts a video, and answers whether it finished its list.</summary>
    public static bool Advance()
    {
        var watched = (Watched + 1) % ListLength;
        Store.SetInt(WatchedKey, watched);
        if (watched > 0)
            return false;

        var next = (ListNumber + 1) % CurrentRewardRefill.Count;
        Store.SetInt(ListKey, next);
        if (next == 0)
            Store.SetString(CompleteKey, bool.TrueString);
        return true;
    }

    static int StoredBelow(string key, int limit) =>
        Store.GetInt(key) is >= 0 and var value && value < limit ? value : 0;

    static RewardList ListAround(RewardsEnum[] items, int number) =>
        [
            Balls(750 + 50 * number),
            new(items[0]),
            Cups(8 + number),
            new(items[1]),
            items.Length == ItemsInList ? new(items[2]) : Balls(5000),
        ];
}
