/*
 * Carries download, configuration and account addresses by platform, without any logic. An address
 * that is not supplied stays null, and a CRC stays 0, which cannot be told from a real checksum of
 * 0.
 */
namespace Redoubt.Model.Config;

/// <summary>Where a build's downloads and account pages are found.</summary>
public sealed class URLConfig
{
    public string? hubServerURL;

    public string? androidDownloadURL { get; set; }
    public string? iosDownloadURL { get; set; }
    public string? pcDownloadURL { get; set; }
    public string? androidConfigURL { get; set; }
    public string? iOSConfigURL { get; set; }
    public string? pcConfigURL { get; set; }
    public uint androidConfigCRC { get; set; }
    public uint iOSConfigCRC { get; set; }
    public uint pcConfigCRC { get; set; }
    public string? pcLoginURL { get; set; }
    public string? pcRegisterURL { get; set; }
    public string? pcPaymentURL { get; set; }
}
