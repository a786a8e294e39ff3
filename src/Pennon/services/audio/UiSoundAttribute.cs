namespace VornUtils.VornAudio;

/// <summary>Marks an object whose public fields may carry <see cref="UiSoundAttribute"/>.</summary>
public interface IVornUiSoundPlayable;

/// <summary>Gives the button or toggle in this field a click sound from the interface sounds folder.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class UiSoundAttribute(string clip) : Attribute
{
    public string Clip => clip;
}
