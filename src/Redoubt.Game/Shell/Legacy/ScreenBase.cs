/*
 * Gives a screen a one-time setup inside OnActive, with hooks for leaving it and for going back.
 */
namespace Redoubt.Game.Shell.Legacy;

public enum GameScreen
{
    None,
    SplashScreen,
    MainScreen,
    BattleScreen,
}

public class ScreenBase : NetworkObject
{
    bool isFirstTimeInitialized;

    public virtual void OnActive()
    {
        if (isFirstTimeInitialized)
            return;

        // Set before the setup runs, so an OnActive call made from within firstTimeInit returns at
        // once.
        isFirstTimeInitialized = true;
        this.Fill();
        firstTimeInit();
    }

    public virtual void OnDeactive() { }

    public virtual void OnGoBack() => ScreenManager.instance?.GoBack();

    public virtual void OnBackClick() { }

    public virtual bool CheckCanClickBack() => true;

    protected virtual void firstTimeInit() { }
}
