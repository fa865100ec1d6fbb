using System.Security.Cryptography;
using System.Text;
using Cipher = System.Security.Cryptography.Aes;

namespace Redoubt.Game.Link.SaveFile;

/// <summary>AES-128 in CBC mode. Input that it cannot handle comes back unchanged; empty input gives null.</summary>
public sealed class Aes(byte[] key, byte[] iv)
{
    /// <summary>Uses the build's save key, which is also the initialisation vector.</summary>
    public Aes()
        : this(BuildKey, BuildKey) { }

    public Aes(string base64Key, string base64Iv)
        : this(Convert.FromBase64String(base64Key), Convert.FromBase64String(base64Iv)) { }

    public static Aes instance => Run.State<Aes>();

    static Encoding encoding => Encoding.UTF8;
    static byte[] BuildKey => encoding.GetBytes(GameBoot.Options.Build.saveKey);

    public byte[]? EncryptBytes(byte[]? bytes) => Transform(bytes, (cipher, input) => cipher.EncryptCbc(input, iv));

    public byte[]? DecryptBytes(byte[]? bytes) => Transform(bytes, (cipher, input) => cipher.DecryptCbc(input, iv));

    public string? Encrypt(string? text) =>
        string.IsNullOrEmpty(text) ? null : Convert.ToBase64String(EncryptBytes(encoding.GetBytes(text))!);

    public string? Decrypt(string? base64)
    {
        if (string.IsNullOrEmpty(base64))
            return null;
        if (!System.Buffers.Text.Base64.IsValid(base64))
            return base64;

        var bytes = Convert.FromBase64String(base64);
        return DecryptBytes(bytes) is { } plain && plain != bytes ? encoding.GetString(plain) : base64;
    }

    byte[]? Transform(byte[]? bytes, Func<Cipher, byte[], byte[]> operation)
    {
        if (bytes is not { Length: > 0 })
            return null;

        // Outside the guard: a key of the wrong size is a broken build, not broken input.
        using var cipher = Cipher.Create();
        cipher.Key = key;
        try
        {
            return operation(cipher, bytes);
        }
        catch (CryptographicException)
        {
            return bytes;
        }
    }
}
