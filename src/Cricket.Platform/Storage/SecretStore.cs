using System.Security.Cryptography;
using System.Text;

namespace Cricket.Platform.Storage;

/// <summary>
/// Texts that must not lie readable in the settings. They are encrypted under a key of this installation, kept in a
/// file that only the user can read. A value that cannot be decrypted reads as empty.
/// </summary>
public static class SecretStore
{
    const string KeyFile = "installation.key";
    const int KeySize = 32;
    const int NonceSize = 12;
    const int TagSize = 16;
    const int HeaderSize = NonceSize + TagSize;

    static byte[]? installationKey;

    public static string GetString(string key)
    {
        if (FromBase64(CheckedStore.GetString(key)) is not { Length: > HeaderSize } box)
            return "";

        var plain = new byte[box.Length - HeaderSize];
        try
        {
            using var cipher = Cipher();
            cipher.Decrypt(box[..NonceSize], box[HeaderSize..], box[NonceSize..HeaderSize], plain, Bytes(key));
            return Encoding.UTF8.GetString(plain);
        }
        catch (AuthenticationTagMismatchException)
        {
            // The settings came from another installation: the secret is as good as absent.
            return "";
        }
    }

    public static void SetString(string key, string value) =>
        CheckedStore.SetString(key, value.Length == 0 ? "" : Seal(key, Bytes(value)));

    static string Seal(string key, byte[] plain)
    {
        Span<byte> box = new byte[HeaderSize + plain.Length];
        RandomNumberGenerator.Fill(box[..NonceSize]);
        using var cipher = Cipher();
        cipher.Encrypt(box[..NonceSize], plain, box[HeaderSize..], box[NonceSize..HeaderSize], Bytes(key));
        return Convert.ToBase64String(box);
    }

    static AesGcm Cipher() => new(installationKey ??= ReadOrCreateKey(), TagSize);

    static byte[] ReadOrCreateKey()
    {
        if (FromBase64(DataFolder.ReadText(KeyFile) ?? "") is { Length: KeySize } stored)
            return stored;

        var created = RandomNumberGenerator.GetBytes(KeySize);
        DataFolder.WriteText(KeyFile, Convert.ToBase64String(created));
        return created;
    }

    static byte[] Bytes(string text) => Encoding.UTF8.GetBytes(text);

    static byte[]? FromBase64(string text)
    {
        var bytes = new byte[text.Length];
        return Convert.TryFromBase64String(text, bytes, out var length) ? bytes[..length] : null;
    }
}
