using Cranksprint.Gameplay.Lobby.Boss;
using Cranksprint.Gameplay.Lobby.Home;
using Cranksprint.Gameplay.Race.Bonus;
using Cranksprint.Gameplay.Race.Finish;
using Cranksprint.Gameplay.Race.Rider;
using Cranksprint.Gameplay.RaceScreens.Gift;
using Cranksprint.Gameplay.RaceScreens.Hud;
using Cranksprint.Gameplay.RaceScreens.Win;
using Cranksprint.Gameplay.Shell.Loading;
using Cranksprint.Gameplay.Shell.Screens;
using Cranksprint.Gameplay.Shell.Settings;
using Cranksprint.Playtesting.Riders;

namespace Cranksprint.Playtesting;

/// <summary>Races, as a player starts and rides them.</summary>
public static class Riding
{
    extension(Playtest game)
    {
        public bool IsRacing => World.Find<IPlayerCamera>()?.State == CameraState.Playing;

        /// <summary>Presses the middle of the lobby, unless a race is running already, and hands over to the computer rider.</summary>
        public Ride StartRide()
        {
            if (!game.IsRacing)
            {
                game.WaitFor<LobbyView>();
                game.PressAt(game.World.Screen.Center);
                game.WaitUntil(() => game.IsRacing, "the race to start", seconds: 1f);
            }

            return new Ride(game);
        }

        /// <returns>The race's reward, which the win screen has yet to pay.</returns>
        public int RideToFinish()
        {
            var ride = game.StartRide().ToEnd();
            return ride.HasFinished
                ? World.Require<IFinishCoinsSystem>().AmountCurrentLevel
                : throw new PlaytestException(
                    $"The rider {(ride.HasCrashed ? "crashed" : "stalled")} at {ride.Rider.Progress:P0} of the track.");
        }

        /// <summary>Like <see cref="RideToFinish"/>, and on until the win screen is up, declining any gift on the way.</summary>
        public int RideToResults()
        {
            var reward = game.RideToFinish();
            game.WaitUntil(() => game.Shows<GiftView>() || game.Shows<DebreifingView>(), "the results");
            if (game.Shows<GiftView>())
            {
                game.Tap<GiftView>(view => view.BtnNoThanks);
            }

            game.WaitFor<DebreifingView>();
            return reward;
        }

        /// <inheritdoc cref="Ride.IntoObstacle(float)"/>
        public Ride RideIntoObstacle(float after = 0f) => game.StartRide().IntoObstacle(after);

        /// <summary>Pauses the race, leaves it, and waits for the track to load again.</summary>
        public Playtest LeaveRace()
        {
            game.Tap<InGameView>(hud => hud.BtnRestart);
            game.Tap(PauseView.instance.PauseBtn);
            return game.WaitForTrack();
        }

        /// <summary>Loads a track as the testers' commands do, whatever the level: the bonus, boss and test tracks too.</summary>
        public Playtest LoadTrack(SceneTrack track)
        {
            var loader = World.Require<AsyncScenesManager>();
            loader.IsOnlyOneTrack = track == loader.SceneTrackTest;
            World.Require<IBonusTrackCounter>().Progress01 = track == loader.SceneTrackBonus ? 1f : 0f;
            if (track == loader.BossTrack)
            {
                BossSystem.Instance.StartRace();
            }

            if (loader.ScenesTracks.ToList().IndexOf(track) is >= 0 and var index)
            {
                World.Require<IUserConfig>().LevelFinishedId = index;
            }

            Menu.Screen<LoadingController>().Show().OnComplete(_ => loader.LoadNextLevel(skipBonusTrack: false));
            return game.WaitForTrack();
        }
    }
}
