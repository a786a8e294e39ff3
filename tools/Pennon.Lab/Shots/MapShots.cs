/*
 * Takes two pictures of each map from a single game: the player's view after a short play, then a
 * view from above with gizmos on. The player's view comes first because the second changes the
 * stage's gizmos and haze, which would show in it. Each game is disposed before the next map
 * starts.
 */
using Pennon.Desktop.Rendering;
using Pennon.Lab.Hosting;
using Pennon.Lab.Playing;
using Templates;

namespace Pennon.Lab.Shots;

/// <summary>Every map from behind the player, and from above with its way lines.</summary>
internal static class MapShots
{
    private const float Altitude = 60;
    private const float BeyondBases = 8;

    public static void Take(Album album, GameContent content)
    {
        foreach (var (index, map) in content.Maps.Base.GetMaps().Index())
        {
            var setup = new GameSetup
            {
                IsFirstStart = map.isCtfTutorial,
                Map = map.isCtfTutorial ? null : map.Name,
                Hero = content.Heroes.Heroes[index % content.Heroes.Heroes.Count].Type,
            };
            using var game = new PilotedGame(content, setup);
            game.Play(seconds: map.isCtfTutorial ? 1 : 3);
            album.Take($"play-{map.Name}");

            var runtime = game.Host.Runtime;
            runtime.Stage.ShowsGizmos = true;
            game.Step();
            // The camera stands 60 away from the ground, so the haze moves out by as much and does
            // not cover the map.
            var atmosphere = runtime.Stage.Atmosphere!;
            (atmosphere.HazeStart, atmosphere.HazeEnd) = (
                atmosphere.HazeStart + Altitude,
                atmosphere.HazeEnd + Altitude
            );
            album.Take($"map-{map.Name}", Above(map.BlueBasePoint, map.RedBasePoint));
        }
    }

    /// <summary>With blue on the left and red on the right.</summary>
    private static Viewpoint Above(Vector3 blue, Vector3 red)
    {
        // Half the width to show, scaled to the screen's shape. Bases 44 apart need 22 + 8 = 30 to
        // each side, which at 16:9 is 16.9 up and down, and so a field of view of about 31
        // degrees.
        var halfHeight = (Vector3.Distance(blue, red) / 2 + BeyondBases) * Screen.Height / Screen.Width;
        var fieldOfView = 2 * MathF.Atan(halfHeight / Altitude) * Scalar.RadToDeg;
        var rotation = Quaternion.LookRotation(red - blue) * Quaternion.Euler(80, -90, 0);
        // Backs away from the midpoint along the line of sight, so Altitude is a distance along a
        // view tilted 80 degrees down, not an exact height.
        return new Viewpoint((blue + red) / 2 - rotation * Vector3.Forward * Altitude, rotation, fieldOfView)
        {
            Near = 10,
        };
    }
}
