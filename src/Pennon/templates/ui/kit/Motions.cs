using Pennon.Engine.Tweening;

namespace Templates.Ui;

/// <summary>Makes its object spring up to full size whenever it is shown.</summary>
public sealed class PopIn(float fromScale = 0.92f, float seconds = 0.22f) : Component
{
    protected override void OnEnable()
    {
        Transform.KillTweens();
        Transform.LocalScale = new Vector3(fromScale, fromScale, 1f);
        Transform.TweenScale(Vector3.One, seconds).Eased(Ease.BackOut);
    }
}

public sealed class Spin(float degreesPerSecond) : Component, IUpdatable
{
    public void Update() => Object.Turned((float)(Clock.Time * degreesPerSecond % 360));
}
