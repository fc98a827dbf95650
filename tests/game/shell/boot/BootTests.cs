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

        while (World.Require<AsyncScenesManager>() is { CurrentSceneTrack: null } or { IsSceneLoading: true })
        {
            Assert.True(World.Require<LoadingView>().Alpha >= 1f || World.Find<BootCover>() is not null);
            game.Frame();
        }

        game.WaitForTrack();
        Assert.Null(World.Find<BootCover>());
    }
}
