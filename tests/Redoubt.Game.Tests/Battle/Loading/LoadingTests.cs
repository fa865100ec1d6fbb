/*
 * Checks how scenes and templates are loaded and dropped, and how the curtain follows. SceneLoader
 * reports its progress as SceneLoadEvent on the bus, and the curtain rises and falls with those
 * reports. The tests load, unload or publish reports themselves, run frames until the loader
 * settles, and then compare the callbacks, events or nodes that result. All of them share a game
 * that stands at the home screen.
 */
namespace Redoubt.Game.Tests.Battle.Loading;

public sealed class LoadingTests : IDisposable
{
    const string Map = "Campaign_01";

    readonly HeadlessGame game = HeadlessGame.AtHome();

    public void Dispose() => game.Dispose();

    SceneLoaderListener Curtain => game.The<SceneLoaderListener>();

    [Fact]
    public void A_scene_that_fails_to_load_lifts_the_curtain_again()
    {
        game.ExpectError("Nowhere");

        // The loaded callback must not run for a scene that failed, so calling it fails the test.
        SceneLoader.LoadScene("Nowhere", GameManager.Instance, onLoaded: () => Assert.Fail());
        game.RunUntil(() => Curtain.IsUp);

        game.RunUntil(() => !Curtain.IsUp && !SceneLoader.loading, timeout: 2);
    }

    [Fact]
    public void A_scene_is_loaded_once_however_often_it_is_asked_for_and_goes_behind_the_curtain()
    {
        BattleManager.mapCfg = new() { codeName = Map };
        List<string> steps = [];
        var events = Fight.Record<SceneLoadEvent>();
        SceneLoader.UnloadAllScenes(() => steps.Add("nothing to unload"));

        Load("first");
        // Asked for while the first load is running, and again once it is done. Neither request
        // may run its callbacks, which is why only the first appears in the steps.
        Load("during the first");
        game.RunUntil(() => !SceneLoader.loading);
        Load("after the first");
        game.RunUntil(() => !SceneLoader.loading);
        // The callback notes whether the map is already gone while the curtain still hides it.
        SceneLoader.UnloadAllScenes(() => steps.Add($"unloaded: {Stage.Find(Map) is null && Curtain.IsUp}"));
        game.RunFor(1);

        Assert.Equal(["nothing to unload", "first faded", "first loaded", "unloaded: True"], steps);
        // The filter drops ordinary progress from 0 to 1. What is left must alternate, so a load
        // that starts before the last has ended fails here.
        Assert.Equal([-1, 999, -1, 999, -1, 999], events.Select(ev => ev.progress).Where(at => at is < 0 or > 1));
        Assert.False(Curtain.IsUp);

        void Load(string which) =>
            SceneLoader.LoadScene(
                Map,
                GameManager.Instance,
                onLoaded: () => steps.Add(which + " loaded"),
                onFaded: () => steps.Add(which + " faded")
            );
    }

    [Fact]
    public void The_curtain_stays_up_until_every_load_that_began_has_ended()
    {
        float[] reports = [SceneLoadEvent.Begin, SceneLoadEvent.Begin, SceneLoadEvent.End, SceneLoadEvent.End];

        // The open loads number 1, 2, 1 and 0 after the four reports, so the first end must not
        // lift the curtain.
        var isUp = Array.ConvertAll(
            reports,
            progress =>
            {
                Bus.Publish(new SceneLoadEvent(progress));
                game.RunFor(1);
                return Curtain.IsUp;
            }
        );

        Assert.Equal([true, true, true, false], isUp);
    }

    [Fact]
    public void A_missing_template_answers_every_caller_with_nothing()
    {
        game.ExpectError("Failed to load prefab: Z_Nobody");

        Assert.Null(LoadHelper.SpawnCharacter("Z_Nobody", default));
        // The same name is asked for again, because a failed first request must not change the
        // answer to the next.
        Assert.Null(LoadHelper.SpawnCharacter("Z_Nobody", default));
        Assert.Null(LoadHelper.SpawnVfx("", Vector3.Zero));
    }

    [Fact]
    public void Unloading_a_template_drops_its_spare_copies_and_leaves_those_in_flight()
    {
        var (spare, flying) = (Bullet(), Bullet());
        // One bullet goes back to the pool before the unload and the other stays out, so the two
        // fates can be told apart.
        Pools.Despawn(spare);

        LoadHelper.UnloadPrefab("Bullet_Rifle");
        game.Step();

        // The third value spawns a new bullet, which shows that an unloaded template can be used
        // again.
        Assert.Equal((false, true, true), (spare.Exists(), flying.IsActive, Bullet().IsActive));

        static Node Bullet() => LoadHelper.SpawnProjectile("Bullet_Rifle", Space.Up, lifeDuration: 0)!;
    }
}
