namespace Redoubt.Game.Link;

/// <summary>Signs the device in, and keeps the signed-in user's id in the preferences.</summary>
public sealed class AuthManager : Component
{
    const string UserIdKey = "backend_user_id";

    string? user;

    static BackendAuth auth => BackendAuth.Current;

    protected override void OnWake()
    {
        auth.StateChanged += OnStateChanged;
        if (auth.UserId is { } known)
            Log.Info("User already signed in: " + known);
        else
            StartRoutine(CoSignIn());
    }

    protected override void OnDestroy() => auth.StateChanged -= OnStateChanged;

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
        Log.Info($"User signed in successfully: {GameDataManager.data?.player.name} ({user})");
        Preferences.Set(UserIdKey, user);
    }
}
