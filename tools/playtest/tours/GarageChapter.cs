/*
 * Builds two contact sheets in one game, adding a side view and a saddle view of each bicycle.
 * Each turn selects the bicycle, dresses it and the rider, then moves one separate camera to a
 * pose given relative to the player. The sheets are written only after the last bicycle, so a
 * failure on the way leaves neither.
 */
using Cranksprint.Gameplay.Lobby.Bicycles;
using Cranksprint.Gameplay.Lobby.Boss;
using Cranksprint.Gameplay.Lobby.Cosmetics;

namespace Cranksprint.Playtesting.Tours;

/// <summary>One sheet of every bicycle from the side and one from the saddle, with the cosmetics worn in turn.</summary>
public sealed class GarageChapter : ITourChapter
{
    private const int Columns = 7;

    private static readonly Vector3 SideEye = new(-5.6f, 1.7f, 0.8f);
    private static readonly Vector3 SideFocus = new(0f, 1.05f, 0f);

    public void Visit(Tour tour)
    {
        using var game = tour.Start(level: 5);
        BossSystem.Instance.SetWinStatus(WinStatus.WonAndReceivedAnAward);
        game.Run(1f);
        World.Require<UIRoot>().Owner.SetActive(false);
        var camera = new SceneObject("Photographer").Add<Camera>();
        var (sides, saddles) = (new ContactSheet(Columns), new ContactSheet(Columns));
        foreach (var id in Enum.GetValues<CycleId>())
        {
            World.Require<BicyclesDictionary>().SelectBicycleByType(id);
            // Comes after the selection, because the speedometer is fitted to whichever bicycle is
            // current.
            Equip(game, turn: (int)id);
            var bicycle = game.Player.CurrentBicycle;
            Shoot(sides, new Pose(SideEye, Turn.Look(SideFocus - SideEye)), fieldOfView: 40f, from: 0.22f, to: 0.8f);
            // Called between the two shots, so this bicycle's side view is already taken when its
            // fake hands go on.
            bicycle.SetFakeHands(true);
            Shoot(saddles, new Pose(bicycle.CameraRelativePosition, bicycle.CameraRelativeRotation), bicycle.CameraFOV, from: 0.6f, to: 1f);
        }

        tour.Save("garage-from-the-side", sides.Save);
        tour.Save("garage-from-the-saddle", saddles.Save);

        void Shoot(ContactSheet sheet, Pose onRider, float fieldOfView, float from, float to)
        {
            // The frame runs before the camera is placed, so the pose is worked out from where the
            // player stands after it.
            game.Frame();
            camera.FieldOfView = fieldOfView;
            camera.Transform.Place(game.Player.Transform.ToWorld(onRider.Position), game.Player.Transform.Rotation * onRider.Rotation);
            sheet.Add(tour.Window.Capture(game.World), from, to);
        }
    }

    private static void Equip(Playtest game, int turn)
    {
        var speedometers = World.Require<ConfigsProvider>().SpeedometerDictionaryConfig;
        // Whole-number division keeps a speedometer for three turns: 0, 1 and 2 give the first, 3
        // gives the second. The other cosmetics change each turn.
        speedometers.TryGetSpeedometer(InTurn<SpeedometerType>(turn / 3), out var speedometer);
        game.Player.CurrentBicycle.SetSpeedometer(speedometer);
        game.Player.SelectKlaxonSkin(InTurn<KlaxonType>(turn), isSavePermanent: false);
        game.Player.SelectGlovesSkin(InTurn<GlovesType>(turn), isSavePermanent: false);
        game.Player.SelectHelmetSkin(InTurn<HelmetType>(turn), isSavePermanent: false);
    }

    /// <summary>
    /// Wraps round the enum's values: with four of them, turn 5 gives index 1. The turn must not be
    /// negative, or the index would be too.
    /// </summary>
    private static T InTurn<T>(int turn)
        where T : struct, Enum => Enum.GetValues<T>()[turn % Enum.GetValues<T>().Length];
}
