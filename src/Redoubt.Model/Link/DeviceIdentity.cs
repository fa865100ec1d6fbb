namespace Redoubt.Model.Link;

/// <summary>What a device keeps to be the same player again. The secret is traded for tokens and never logged.</summary>
public sealed record DeviceIdentity(string userId, string secret)
{
    public override string ToString() => userId;
}
