namespace Cricket.Platform.Services;

/// <summary>A phone's game service. Completions come on the main thread in a later frame.</summary>
public interface IGameService
{
    bool IsSignedIn { get; }

    void SignIn(Action<bool> completed);

    void PostScore(int score, string board, Action<bool> completed);

    void ShowLeaderboards();
}

/// <summary>A game service that keeps each board's best score in the data folder.</summary>
public sealed class LocalGameService : IGameService
{
    const string FileName = "game-service.json";

    readonly System.Text.Json.Nodes.JsonObject best = JsonTree.ParseObject(DataFolder.ReadText(FileName) ?? "") ?? [];

    /// <summary>The service has no window of its own: the game draws its boards.</summary>
    public event Action? ShowRequested;

    public event Action? ScorePosted;

    public bool IsSignedIn { get; private set; }

    public int? BestScore(string board) => best.Whole(board);

    public void SignIn(Action<bool> completed) =>
        MainThread.Post(() =>
            completed(IsSignedIn = Device.NetworkReachable && AppSettings.Flag("GameServiceAvailable", true))
        );

    public void PostScore(int score, string board, Action<bool> completed) =>
        MainThread.Post(() => completed(IsSignedIn && Keep(board, score)));

    public void ShowLeaderboards() => ShowRequested?.Invoke();

    bool Keep(string board, int score)
    {
        best[board] = Math.Max(score, BestScore(board) ?? score);
        ScorePosted?.Invoke();
        return DataFolder.WriteText(FileName, best.ToJsonString());
    }
}
