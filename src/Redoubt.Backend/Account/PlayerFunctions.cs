namespace Redoubt.Backend.Account;

static class PlayerFunctions
{
    [Function("changePlayerName")]
    static Reply ChangeName(Call call)
    {
        // Other players see the name, so it may hold no markup either.
        var name = call.Text("name");
        if (!PlayerData.IsValidName(name) || name.Any(letter => letter is '<' or '>'))
            return call.Refused(Members.Player).With("error", "Other players cannot be shown that name.");

        call.Profile.player.UpdateName(name);
        return call.Done(Members.Player);
    }
}
