using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;
using Microsoft.AspNetCore.Identity;

namespace Cricket.Server.Accounts;

/// <summary>Who may log in. Passwords are kept as salted slow hashes, tokens as plain hashes.</summary>
sealed class AccountStore(Database database)
{
    static readonly PasswordHasher<string> hasher = new();

    /// <summary>Checked for an unknown name, so that the refusal takes as long as that of a wrong password.</summary>
    static readonly Lazy<string> decoyHash = new(() => hasher.HashPassword("", NewToken()));

    /// <summary>Answers the new account's first token, or null if the name is taken.</summary>
    public string? Register(string name, string password)
    {
        var hash = hasher.HashPassword(name, password);
        return database.Atomically(() =>
        {
            var created = database.Query(
                "INSERT INTO accounts (name, password_hash, document) VALUES ($1, $2, '{}') ON CONFLICT DO NOTHING RETURNING id",
                row => new Account(database, row.GetInt64(0)),
                name,
                hash
            );
            if (created is not [var account])
                return null;
            account.WriteUser(Documents.NewUser());
            return IssueToken(account.Id);
        });
    }

    /// <summary>Answers a fresh token, or null for a wrong name or password.</summary>
    public string? LogIn(string name, string password)
    {
        var (id, hash) = database
            .Query(
                "SELECT id, password_hash FROM accounts WHERE name = $1",
                row => ((long?)row.GetInt64(0), row.GetString(1)),
                name
            )
            .FirstOrDefault();
        var verdict = hasher.VerifyHashedPassword(name, hash ?? decoyHash.Value, password);
        return id is { } account && verdict != PasswordVerificationResult.Failed ? IssueToken(account) : null;
    }

    public Account? Authenticate(string token) =>
        database
            .Query(
                "SELECT account FROM tokens WHERE hash = $1",
                row => new Account(database, row.GetInt64(0)),
                Hash(token)
            )
            .FirstOrDefault();

    static string NewToken() => Base64Url.EncodeToString(RandomNumberGenerator.GetBytes(32));

    static string Hash(string token) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(token)));

    string IssueToken(long account)
    {
        var token = NewToken();
        database.Execute("INSERT INTO tokens (hash, account) VALUES ($1, $2)", Hash(token), account);
        return token;
    }
}
