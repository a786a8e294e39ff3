/*
 * At initialization, searches the fields of each playable by reflection and subscribes to the
 * clicks of the marked controls, which then play through IVornAudio.PlayUi. Field values are read
 * only then, so the controls must already be assigned.
 */
using System.Reflection;
using Pennon.Engine.Canvases;
using R3;

namespace VornUtils.VornAudio;

/// <summary>Gives every control that is marked with <see cref="UiSoundAttribute"/> its click sound.</summary>
public sealed class VornAudioUiPlayables(IReadOnlyList<IVornUiSoundPlayable> soundPlayables, IVornAudio vornAudio)
    : IInitializable
{
    public void Initialize()
    {
        foreach (var playable in soundPlayables)
        {
            // GetFields returns public fields only, so the attribute on a private field has no
            // effect.
            foreach (var field in playable.GetType().GetFields())
            {
                if (field.GetCustomAttribute<UiSoundAttribute>() is { } sound)
                    Subscribe(playable, field, sound.Clip);
            }
        }
    }

    private void Subscribe(IVornUiSoundPlayable playable, FieldInfo field, string clip)
    {
        // A null field also lands in the default case and throws, which ends the whole scan.
        var (clicks, owner) = field.GetValue(playable) switch
        {
            UiButton button => (button.Clicked, button.Object),
            UiToggle toggle => (toggle.Clicked, toggle.Object),
            _ => throw new ArgumentException(
                "Ui sound attribute can be applied only to UI.Button, UI.Toggle, sound playable: "
                    + playable.GetType().Name
            ),
        };
        // Tying the subscription to the control's object ends it together with that object.
        clicks.Subscribe(_ => vornAudio.PlayUi(clip, 1)).AddTo(owner);
    }
}
