using Pennon.Engine.Audio;
using Pennon.Engine.Graphics;
using Pennon.Lab.Hosting;
using Pennon.Lab.Playing;
using Templates;

namespace Pennon.Tests.Sturdiness;

/// <summary>Plays with content that has passed its check, and builds what only a window or speakers would ask for.</summary>
internal static class Rehearsal
{
    /// <summary>Long enough for the teams to meet.</summary>
    private const int Seconds = 12;

    /// <param name="file">The file in doubt. What it does not feed is spared.</param>
    public static void Run(GameContent content, string file, int seed)
    {
        var maps = content.Maps.Scenes;
        var map = (maps.FirstOrDefault(map => map.Plan.File == file) ?? maps[seed % maps.Count]).Plan;
        using var host = new GameHost(
            content,
            new GameSetup
            {
                Seed = seed,
                IsFirstStart = map.IsTutorial,
                Map = map.IsTutorial ? null : map.Name,
            }
        );
        var stage = host.Runtime.Stage;
        new MatchSeries(host, new PlayRules(MaxSeconds: Seconds)).PlayNext(new Onlooker(stage));

        if (IsIn("maps/") || IsIn("props") || (IsIn("models/") && !IsIn("models/heroes/")))
            Draw(stage.Still);
        if (IsIn("models/"))
        {
            foreach (var model in content.Models.All.Values)
                AssertFinite(model.Mesh);
        }
        if (IsIn("sounds/"))
        {
            host.Runtime.Audio.Output = new Synthesist(content.Sounds.Tracks, file);
            content.Sounds.Register();
        }
        Assert.Empty(host.Logged.Errors);

        bool IsIn(string folder) => file.StartsWith(folder, StringComparison.Ordinal);
    }

    private static void Draw(IEnumerable<ModelRenderer> models)
    {
        foreach (var model in models)
        foreach (var part in model.Pose())
        {
            AssertFinite(part.Mesh);
            Assert.True(float.IsFinite(Vector3.Transform(Vector3.One, part.ToWorld).Length()), "A part is nowhere");
        }
    }

    private static void AssertFinite(Mesh mesh) =>
        Assert.True(mesh.TriangleCount == 0 || float.IsFinite(mesh.Bounds.Radius), "A mesh has no bounds");

    private sealed class Onlooker(Stage stage) : IMatchWatcher
    {
        public void MatchBegan(LiveMatch match) { }

        public void FrameEnded(LiveMatch match) => Draw(stage.Moving);
    }

    /// <summary>Music is slow to make, so a track is made only when its own score is in doubt.</summary>
    private sealed class Synthesist(List<AudioClip> tracks, string file) : IAudioOutput
    {
        public void Prepare(AudioClip clip)
        {
            if (!tracks.Contains(clip) || clip.Name == Path.GetFileNameWithoutExtension(file))
                Assert.NotEmpty(clip.Synthesise().Samples);
        }

        public void Play(AudioSource source, AudioClip clip, float volumeScale, bool loop) { }

        public void Stop(AudioSource source) { }
    }
}
