/*
 * Draws small scenes through a real window and judges them by the colour of single pixels. Each
 * test gets its own runtime with a camera, a sun and a sand-coloured ground, while the Studio
 * window is shared by the whole class. Place puts a component into the scene; Seen projects a
 * world point to the screen, draws a frame and reads the colour there.
 */
using System.Runtime.InteropServices;
using Pennon.Desktop.Rendering.Geometry;
using Pennon.Engine.Cameras;
using Pennon.Engine.Graphics;

namespace Pennon.Desktop.Tests.Rendering;

public sealed class WorldRendererTests : IClassFixture<Studio>, IDisposable
{
    private static readonly Color Sand = new(0.8f, 0.7f, 0.5f);

    private readonly Studio _studio;
    /// <summary>
    /// The screen must have the size of the Studio window, or projected points would miss their
    /// pixels.
    /// </summary>
    private readonly Runtime _runtime = new(
        new HostSettings { ScreenWidth = Studio.Width, ScreenHeight = Studio.Height }
    );
    private readonly SceneCamera _camera;

    public WorldRendererTests(Studio studio)
    {
        _studio = studio;
        _camera = Place(new SceneCamera(), new Vector3(0, 6, -5));
        // From a height of 6, a view 50 degrees downward meets the ground 6 / tan 50°, or about 5,
        // further on, so the picture is centred near the origin.
        _camera.Transform.Rotation = Quaternion.Euler(50, 0, 0);
        // The direction points towards the sun: a thing 2 above the origin casts its shadow 2
        // along +X, at (2, 0, 0).
        Place(new Atmosphere { SunDirection = new Vector3(-1, 1, 0), ShadowArea = new Rect(-10, -10, 20, 20) });
        Vector3[] ground = [new(-50, 0, -50), new(0, 0, 50), new(50, 0, -50)];
        Place(new MeshRenderer(new Mesh(ground, [Sand, Sand, Sand])) { IsStatic = true });
    }

    public void Dispose() => _runtime.Dispose();

    [Theory]
    [InlineData(true, 1)]
    [InlineData(true, -1)]
    [InlineData(false, 1)]
    public void A_thing_is_drawn_right_side_out_where_the_camera_says_it_is(bool isStatic, float mirror)
    {
        var ball = Place(new MeshRenderer(RedOnTop()) { IsStatic = isStatic }, new Vector3(3, 1, 2));
        // A scale of -1 reverses the winding of the triangles. If the renderer did not allow for
        // that, the near side would be culled and the green inside would show.
        ball.Transform.LocalScale = new Vector3(mirror, 1, 1);

        var seen = Seen(ball.Transform.Position + Vector3.Up * 0.25f);

        Assert.True(seen is { X: > 0.5f, Y: < 0.1f, Z: < 0.1f }, $"Saw {seen}");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_shadow_falls_away_from_the_sun_is_cool_and_goes_with_its_caster(bool isStatic)
    {
        var shadow = new Vector3(2, 0, 0);
        var sunlit = Seen(shadow);
        Assert.InRange(Vector3.Distance(sunlit, new Vector3(Sand.R, Sand.G, Sand.B)), 0, 0.1f);

        var ball = Place(new MeshRenderer(RedOnTop()) { IsStatic = isStatic }, Vector3.Up * 2);
        // Dividing by the sunlit colour gives the share of each channel that the shadow leaves.
        // Blue must keep more than red, which makes the shadow cool.
        var kept = Seen(shadow) / sunlit;
        Assert.InRange(kept.X, 0.3f, 0.75f);
        Assert.True(kept.Z > kept.X);
        Assert.InRange(Vector3.Distance(Seen(-shadow), sunlit), 0, 0.1f);

        ball.Enabled = false;
        // The colours must match exactly, so even a faint remnant of the shadow fails.
        Assert.Equal(sunlit, Seen(shadow));
    }

    [Fact]
    public void One_map_after_another_leaves_nothing_behind_in_the_driver()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Asks the Linux graphics library");
        var counts = new List<int>();
        for (var map = 0; map < 6; map++)
        {
            // A static and a moving mesh are placed anew each round and disabled after the count,
            // so whatever the renderer fails to free adds up from round to round.
            var still = Place(new MeshRenderer(RedOnTop()) { IsStatic = true });
            var moving = Place(new MeshRenderer(RedOnTop()));
            Seen(Vector3.Zero);
            counts.Add(
                Alive("glIsTexture") + Alive("glIsBuffer") + Alive("glIsFramebuffer") + Alive("glIsRenderbuffer")
            );
            still.Enabled = moving.Enabled = false;
        }

        // The third round is the yardstick, which leaves the first two free to create things that
        // are kept for good.
        Assert.Equal(counts[2], counts[^1]);
    }

    /// <summary>
    /// Returns a byte because OpenGL's boolean is one byte wide, whereas a bool would be marshalled
    /// as four.
    /// </summary>
    private delegate byte IsAlive(uint id);

    private static int Alive(string question)
    {
        var isAlive = Marshal.GetDelegateForFunctionPointer<IsAlive>(
            NativeLibrary.GetExport(NativeLibrary.Load("libGL.so.1"), question)
        );
        // Tries the ids from 1 to 5000, as OpenGL cannot list its objects. It needs a current
        // context, so a frame is drawn first.
        return Enumerable.Range(1, 5000).Count(id => isAlive((uint)id) != 0);
    }

    /// <summary>A ball of radius 0.5: seen from above it is red, and only from inside or below is it green.</summary>
    private static Mesh RedOnTop()
    {
        var corners = Triangles.Ball(splits: 2);
        // Red faces up and towards -Z, where the camera stands. Halving the corners afterwards
        // does not change the sign.
        var colours = corners.Select(corner => corner.Y - corner.Z >= 0 ? new Color(1, 0, 0) : new Color(0, 1, 0));
        return new Mesh([.. corners.Select(corner => corner / 2)], [.. colours]);
    }

    private Vector3 Seen(Vector3 point) => _studio.ColourAt(_camera.WorldToScreenPoint(point));

    private T Place<T>(T component, Vector3 position = default)
        where T : Component
    {
        var holder = new SceneObject(typeof(T).Name);
        holder.Transform.LocalPosition = position;
        holder.Add(component);
        _runtime.Scenes.Place(holder);
        return component;
    }
}
