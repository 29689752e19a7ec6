using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;
using Cricket.Protocol;
using Microsoft.AspNetCore.Identity;

namespace Cricket.Server.Accounts;

/// <summary>
/// Who may log in. Passwords are kept as salted slow hashes, tokens as plain hashes. Names that a reader cannot tell
/// apart are one account.
/// </summary>
sealed class AccountStore
{
    static readonly PasswordHasher<string> hasher = new();

    /// <summary>Checked for an unknown name, so that the refusal takes as long as that of a wrong password.</summary>
    static readonly Lazy<string> decoyHash = new(() => hasher.HashPassword("", NewToken()));

    readonly Database database;
    readonly TimeProvider clock;
    readonly Dictionary<string, (DateTimeOffset Since, int Count)> failures = [];

    public AccountStore(Database database, TimeProvider clock)
    {
        (this.database, this.clock) = (database, clock);
        GiveOldAccountsTheirKeys();
    }

    public enum Outcome
    {
        Done,
        Refused,
        Waiting,
    }

    /// <summary>Answers the new account's first token, or null if the name is taken. The name must be plain.</summary>
    public string? Register(string name, string password)
    {
        var hash = hasher.HashPassword(name, password);
        return database.Atomically(() =>
        {
            var created = database.Query(
                "INSERT INTO accounts (name, name_key, password_hash, document) VALUES ($1, $2, $3, '{}') ON CONFLICT DO NOTHING RETURNING id",
                row => new Account(database, row.GetInt64(0)),
                name,
                Texts.NameKey(name),
                hash
            );
            if (created is not [var account])
                return null;
            account.WriteUser(Documents.NewUser());
            return IssueToken(account.Id);
        });
    }

    /// <summary>
    /// Answers a fresh token, or null for a wrong name or password. An account that has had too many wrong
    /// passwords waits out its window, whoever asks and whatever they know.
    /// </summary>
    public (Outcome, string? Token) LogIn(string name, string password)
    {
        if (!Texts.IsWellFormed(name))
            return (Outcome.Refused, null);
        var key = Texts.NameKey(name);
        if (IsWaiting(key))
            return (Outcome.Waiting, null);
        var (id, hash) = database
            .Query(
                "SELECT id, password_hash FROM accounts WHERE name_key = $1",
                row => ((long?)row.GetInt64(0), row.GetString(1)),
                key
            )
            .FirstOrDefault();
        var verdict = hasher.VerifyHashedPassword(name, hash ?? decoyHash.Value, password);
        if (id is { } account && verdict != PasswordVerificationResult.Failed)
            return (Outcome.Done, IssueToken(account));
        CountFailure(key);
        return (Outcome.Refused, null);
    }

    /// <summary>Read apart from the writers, so that no request waits for another's write to reach the disk to be let in.</summary>
    public Account? Authenticate(string token) =>
        database.Read(snapshot =>
            snapshot
                .Query(
                    "SELECT account FROM tokens WHERE hash = $1 AND issued > $2",
                    row => new Account(database, row.GetInt64(0)),
                    Hash(token),
                    Now - (long)ServiceLimits.TokenLifetime.TotalSeconds
                )
                .FirstOrDefault()
        );

    long Now => clock.GetUtcNow().ToUnixTimeSeconds();

    static string NewToken() => Base64Url.EncodeToString(RandomNumberGenerator.GetBytes(32));

    static string Hash(string token) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(token)));

    /// <summary>Each login is one more device; past the most an account holds, the oldest is logged out.</summary>
    string IssueToken(long account)
    {
        var token = NewToken();
        database.Atomically(() =>
        {
            database.Execute(
                "DELETE FROM tokens WHERE account = $1 AND issued <= $2",
                account,
                Now - (long)ServiceLimits.TokenLifetime.TotalSeconds
            );
            database.Execute(
                "INSERT INTO tokens (hash, account, issued) VALUES ($1, $2, $3)",
                Hash(token),
                account,
                Now
            );
            database.Execute(
                "DELETE FROM tokens WHERE account = $1 AND hash NOT IN (SELECT hash FROM tokens WHERE account = $1 ORDER BY issued DESC, rowid DESC LIMIT $2)",
                account,
                ServiceLimits.TokensPerAccount
            );
        });
        return token;
    }

    bool IsWaiting(string key)
    {
        lock (failures)
            return failures.TryGetValue(key, out var tally)
                && clock.GetUtcNow() - tally.Since < ServiceLimits.FailedLoginWindow
                && tally.Count >= ServiceLimits.FailedLoginsPerAccount;
    }

    void CountFailure(string key)
    {
        lock (failures)
        {
            var now = clock.GetUtcNow();
            if (failures.Count > 100_000)
                foreach (var stale in failures.Where(pair => now - pair.Value.Since >= ServiceLimits.FailedLoginWindow))
                    failures.Remove(stale.Key);
            failures[key] =
                failures.TryGetValue(key, out var tally) && now - tally.Since < ServiceLimits.FailedLoginWindow
                    ? (tally.Since, tally.Count + 1)
                    : (now, 1);
        }
    }

    /// <summary>Accounts from before names had keys get theirs; of two that now clash, the later keeps its own apart.</summary>
    void GiveOldAccountsTheirKeys() =>
        database.Atomically(() =>
        {
            var keyless = database.Query(
                "SELECT id, name FROM accounts WHERE name_key IS NULL ORDER BY id",
                row => (row.GetInt64(0), row.GetString(1))
            );
            foreach (var (id, name) in keyless)
            {
                var key = Texts.IsWellFormed(name) ? Texts.NameKey(name) : name;
                if (database.Execute("UPDATE OR IGNORE accounts SET name_key = $2 WHERE id = $1", id, key) == 0)
                    database.Execute("UPDATE accounts SET name_key = $2 WHERE id = $1", id, $"{key}#{id}");
            }
        });
}
