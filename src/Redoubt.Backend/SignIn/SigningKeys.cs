using System.Security.Cryptography;

namespace Redoubt.Backend.SignIn;

/// <summary>Made at the first start and kept in the database, so that all servers on it honour each other's word.</summary>
sealed class SigningKeys(Database database)
{
    const int KeyBytes = 32;

    public byte[] Tokens { get; } = Load(database, "token_key");
    public byte[] Receipts { get; } = Load(database, "receipt_key");

    static byte[] Load(Database database, string name) =>
        database.Transact(sql =>
        {
            sql.Execute(
                "INSERT INTO settings (name, value) VALUES (@p0, @p1) ON CONFLICT (name) DO NOTHING",
                name,
                Convert.ToBase64String(RandomNumberGenerator.GetBytes(KeyBytes))
            );
            return Convert.FromBase64String(sql.Text("SELECT value FROM settings WHERE name = @p0", name)!);
        });
}
