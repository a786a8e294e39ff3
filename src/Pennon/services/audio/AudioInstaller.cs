/*
 * Creates the audio sources from their prefab and binds them and the track list for injection into
 * VornAudio only. The player and the object that wires up click sounds are bound as single
 * instances, created without waiting for a request.
 */
using Pennon.Engine.Audio;

namespace VornUtils.VornAudio;

public sealed class AudioInstaller(Template<VornAudioSources> vornAudioSourcesPrefab, List<AudioClip> tracks)
    : IInstaller
{
    public void InstallBindings(Container container)
    {
        container
            .BindInstance(container.Instantiate(vornAudioSourcesPrefab))
            .AsInterfaces()
            .WhenInjectedInto<VornAudio>();
        container.BindInstance(tracks).AsSelf().AsInterfaces().WhenInjectedInto<VornAudio>();
        container.Bind<VornAudio>().AsInterfaces().AsSelf().AsSingle().NonLazy();
        container.Bind<VornAudioUiPlayables>().AsInterfaces().AsSingle().NonLazy();
    }
}
