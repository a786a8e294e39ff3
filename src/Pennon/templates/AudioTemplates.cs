/*
 * Defines the template for the audio object, which carries two sources and the component that uses
 * them.
 */
using Pennon.Engine.Audio;
using VornUtils.VornAudio;

namespace Templates;

public static class AudioTemplates
{
    public static readonly Template<VornAudioSources> Sources = new("AudioSources", BuildSources);

    private static VornAudioSources BuildSources()
    {
        // The looping source is passed first and the plain one second; the component receives them
        // by position.
        var root = new SceneObject("AudioSources");
        return root.Add(new VornAudioSources(root.Add(new AudioSource { Loop = true }), root.Add(new AudioSource())));
    }
}
