using System.Net;
using System.Security.Cryptography.X509Certificates;

namespace Redoubt.Server;

/// <summary>How players reach the server: straight, over TLS that it serves itself, or through proxies that it trusts.</summary>
public sealed record ServerAccess
{
    /// <summary>
    /// The proxies whose forwarded address of the player counts for the limits by address. What anyone else sends in
    /// such headers is ignored, or a player could pass for a new address with each request.
    /// </summary>
    public IReadOnlyList<IPAddress> TrustedProxies { get; init; } = [];

    /// <summary>The certificate for the https addresses; none when the server is reached only over plain HTTP.</summary>
    public X509Certificate2? Certificate { get; init; }

    /// <summary>A PFX file, or a PEM file with its key in a PEM file of its own. The password is for either.</summary>
    public static X509Certificate2 LoadCertificate(string path, string? keyPath, string? password) =>
        keyPath is null ? X509CertificateLoader.LoadPkcs12FromFile(path, password)
        : password is null ? X509Certificate2.CreateFromPemFile(path, keyPath)
        : X509Certificate2.CreateFromEncryptedPemFile(path, password, keyPath);
}
