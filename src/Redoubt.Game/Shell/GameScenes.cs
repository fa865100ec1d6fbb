/*
 * Names the scenes outside a battle and builds the node tree behind each, with every component on
 * a child node of its own. Splash and Restart share one builder, so a restart comes up with the
 * same tree as a launch. The wake orders set the sequence inside the main scene.
 */
namespace Redoubt.Game.Shell;

/// <summary>The scenes outside a battle.</summary>
public static class GameScenes
{
    public const string Splash = nameof(Splash);
    public const string Main = nameof(Main);
    public const string Restart = nameof(Restart);
    public const string Refusal = nameof(Refusal);

    // The main scene wakes in this order, so that the tables exist when the profile is built.
    public const int TablesWakeOrder = -400;
    /// <summary>
    /// Lower numbers wake first: -400, -300, -200, then the profile at -100. Anything the profile
    /// reads while waking needs a value below -100.
    /// </summary>
    public const int RootsWakeOrder = -300;
    public const int ApplicationWakeOrder = -200;
    public const int ProfileWakeOrder = -100;

    [Template(Splash)]
    [Template(Restart)]
    static Node BuildSplash() =>
        new Node().With(
            Holder<AnalyticsManager>(),
            Holder<RemoteConfigManager>(),
            Holder<LoadingUI>(),
            Holder<UIManager>()
        );

    [Template(Refusal)]
    static Node BuildRefusal() => new Node().With(Holder<UIManager>(), Holder<StartRefusal>());

    [Template(Main)]
    static Node BuildMain() =>
        new Node().With(
            Holder<ConfigLoader>(),
            Holder<GlobalExceptionCatcher>(),
            Holder<UIManager>(),
            Holder<SceneLoaderListener>(),
            Holder<GameManager>(),
            Holder<GameDataManager>(),
            Holder<AdsManager>(),
            Holder<IngameDebugManager>(),
            Holder<CheatManager>(),
            Holder<AuthManager>(),
            Holder<BackendFunctionsClient>(),
            Holder<SummonController>(),
            Holder<ArenaDocumentStore>()
        );

    /// <summary>
    /// The node is named after the component's type, so renaming the class renames its node too.
    /// </summary>
    static T Holder<T>()
        where T : Component, new() => new Node(typeof(T).Name).Add<T>();
}
