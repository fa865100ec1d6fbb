/*
 * Checks which player names the backend accepts, by sending changePlayerName for a new player in
 * each case. Accepted names must be stored unchanged, and refused ones must give the fixed error
 * text as well as the matching fault from PlayerData.NameFault.
 */
namespace Redoubt.Backend.Tests.Account;

/// <summary>Other players see a name on their boards and in their logs, so it is shown as it stands.</summary>
public sealed class NameTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each case, so no case sees another's backend.
    /// </summary>
    readonly TestBackend backend = new();

    public void Dispose() => backend.Dispose();

    [Theory]
    [InlineData("Łukasz Żółć")]
    [InlineData("O'Brien, Jr.")]
    [InlineData("山田太郎")]
    [InlineData("Алёна-2")]
    [InlineData("محمد علي")]
    [InlineData("김철수")]
    [InlineData("ที่รักษ์")]
    [InlineData("Tie\u0323\u0302p")]
    [InlineData("Ace 🔥 #1")]
    public void A_name_of_letters_digits_spaces_and_punctuation_in_any_script_is_kept(string name)
    {
        var player = backend.NewPlayer();

        player.Succeed("changePlayerName", new { name });

        Assert.Equal(name, player.Profile.player.name);
    }

    /// <summary>
    /// Three combining marks on one letter are refused here, while the list above has a letter with
    /// two that is kept: the limit lies between them.
    /// </summary>
    [Theory]
    [InlineData("evil\u202Etxt.exe")]
    [InlineData("zero\u200Bwidth")]
    [InlineData("joined\u2060up")]
    [InlineData("tab\tname")]
    [InlineData("two\u2028lines")]
    [InlineData("Ze\u0301\u0302\u0303lgo")]
    [InlineData("private\uE000")]
    public void A_name_with_hidden_characters_or_stacked_marks_is_refused_with_its_reason(string name)
    {
        var player = backend.NewPlayer();

        var refusal = player.BeRefused("changePlayerName", new { name });

        Assert.Equal("Other players cannot be shown that name.", (string?)refusal["error"]);
        Assert.Equal(PlayerData.NameLettersFault, PlayerData.NameFault(name));
    }
}
