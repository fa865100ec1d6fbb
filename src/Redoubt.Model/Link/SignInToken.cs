/*
 * Carries a sign-in token with its lifetime in seconds.
 */
namespace Redoubt.Model.Link;

public sealed record SignInToken(string token, int expiresInSeconds)
{
    /// <summary>
    /// Replaces the record's generated text, which would print the token.
    /// </summary>
    public override string ToString() => nameof(SignInToken);
}
