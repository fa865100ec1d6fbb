namespace Redoubt.Game.Link;

/// <summary>Signs the device in, and keeps the signed-in user's id in the preferences.</summary>
public sealed class AuthManager : Component
{
    const string UserIdKey = "backend_user_id";

    string? user;

    /// <summary>Signed in, but the account's own profile has not come yet.</summary>
    string? unannounced;

    static BackendAuth auth => BackendAuth.Current;

    protected override void OnWake()
    {
        auth.StateChanged += OnStateChanged;
        BackendFunctionsClient.OnProfileMerged += AnnounceWhenKnown;
        if (auth.UserId is { } known)
            Log.Info("User already signed in: " + known);
        else
            StartRoutine(CoSignIn());
    }

    protected override void OnDestroy()
    {
        auth.StateChanged -= OnStateChanged;
        BackendFunctionsClient.OnProfileMerged -= AnnounceWhenKnown;
    }

    static IEnumerator CoSignIn()
    {
        yield return auth.SignIn();
        if (auth.Problem is { } problem)
            Log.Error("Anonymous sign-in failed: " + problem);
    }

    void OnStateChanged()
    {
        if (auth.UserId == user)
            return;
        user = auth.UserId;
        if (user is null)
        {
            Log.Info("User signed out");
            return;
        }
        Preferences.Set(UserIdKey, user);
        unannounced = user;
        AnnounceWhenKnown();
    }

    /// <summary>
    /// The account's name is the backend's. Until its whole profile has come the device holds only the name that it
    /// made up for itself, or another account's, which the line once gave as the signed-in player's.
    /// </summary>
    void AnnounceWhenKnown()
    {
        if (unannounced is null || BackendFunctionsClient.uid != unannounced || BackendFunctionsClient.firstInit)
            return;
        Log.Info($"User signed in successfully: {GameDataManager.data.player.name} ({unannounced})");
        unannounced = null;
    }
}
