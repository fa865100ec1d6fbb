namespace Redoubt.Backend.Account;

static class PlayerFunctions
{
    [Function("changePlayerName")]
    static Reply ChangeName(Call call)
    {
        // Other players see the name, so it may hold neither markup nor line breaks.
        var name = call.Text("name");
        if (!PlayerData.IsValidName(name) || name.Any(letter => char.IsControl(letter) || letter is '<' or '>'))
            return call.Refused(Members.Player);

        call.Profile.player.UpdateName(name);
        return call.Done(Members.Player);
    }
}
