/*
 * Boots the game in a playtest and checks what the player may see while the boot scenes give way
 * to the game scene. Two tests use Launch and step through the scene loads themselves; the third
 * uses Start and looks at the persistent holder straight away.
 */
using Cranksprint.Gameplay.Shell.Boot;
using Cranksprint.Gameplay.Shell.Loading;
using Cranksprint.Gameplay.Shell.Views;
using Cranksprint.Playtesting;

namespace Cranksprint.Tests.Gameplay.Shell.Boot;

public sealed class BootTests
{
    [Fact]
    public void The_loading_picture_never_thins_out_before_the_first_track_is_there()
    {
        using var game = Playtest.Launch(new PlaytestSetup());
        game.WaitUntil(() => World.Find<AsyncScenesManager>() is not null, "the game scene");

        // The pattern matches while the track is missing or a load is running, and the check comes
        // before the frame is advanced, so the very first state is tested too.
        while (World.Require<AsyncScenesManager>() is { CurrentSceneTrack: null } or { IsSceneLoading: true })
        {
            Assert.True(World.Require<LoadingView>().Alpha >= 1f || World.Find<BootCover>() is not null);
            game.Frame();
        }

        game.WaitForTrack();
        Assert.Null(World.Find<BootCover>());
    }

    [Fact]
    public void The_game_scene_is_held_back_until_the_loader_has_waited_its_least_time()
    {
        using var game = Playtest.Launch(new PlaytestSetup());
        game.WaitUntil(() => IsLoaded(World.Current, "FakeLobby"), "the loader scene");
        var loaderShown = Time.Now;

        game.WaitUntil(() => IsLoaded(World.Current, "Game"), "the game scene");

        // Time counts from the frame in which the loader was first seen. The lower bound gives
        // 0.01 for rounding, the upper one three frames for noticing the load.
        Assert.InRange(Time.Now - loaderShown, 0.49f, 0.5f + (3 * Playtest.FrameSeconds));
    }

    [Fact]
    public void The_first_holder_outlives_the_boot_scenes_and_a_second_one_destroys_itself()
    {
        using var game = Playtest.Start();
        var first = DontDestroy.Instance;

        var second = new SceneObject("Holder").Add<DontDestroy>();
        game.Frame();

        Assert.NotNull(first);
        Assert.Same(first, DontDestroy.Instance);
        Assert.Equal((false, true), (first.Owner.IsDestroyed, second.Owner.IsDestroyed));
    }

    private static bool IsLoaded(World world, string scene) => world.Scenes.Loaded.Any(loaded => loaded.Name == scene);
}
