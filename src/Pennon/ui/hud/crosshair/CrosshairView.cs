using Ecs.Game.Components;
using Ecs.Views.Linkable.Impl.Ui;
using Pennon.Engine.Canvases;
using Pennon.Engine.Tweening;

namespace Game.Ui.Crosshair;

/// <summary>Breathes in the middle of the screen, and throbs on the hero that is aimed at.</summary>
/// <param name="outer">The parent of the four brackets round the centre.</param>
public sealed class CrosshairView(
    SceneObject root,
    CanvasGroup rootCanvas,
    CanvasGroup imageHit,
    UiImage imageInner,
    Transform outer,
    UiImage imageOuterTop,
    UiImage imageOuterRight,
    UiImage imageOuterLeft,
    UiImage imageOuterBottom
) : LinkableUiView<GameEntity>, ICrosshairStateListener, IGamePositionListener
{
    private const float IdleLeg = 1f;
    private const float FocusLeg = 0.3f;
    private const float HitFade = 0.1f;

    private static readonly Vector3 IdleScale = new(1.3f, 1.3f, 1f);
    private static readonly Vector3 FocusScale = new(1.1f, 1.1f, 1f);

    private readonly UiImage[] _brackets = [imageOuterTop, imageOuterRight, imageOuterLeft, imageOuterBottom];
    private Vector3[] _restPositions = [];
    private Tween? _sequence;
    private ECrosshairState? _shown;

    /// <summary>How far from the centre the idle brackets swing out.</summary>
    public required float OuterDelta { get; init; }
    public required Color IdleColor { get; init; }
    public required Color FocusColor { get; init; }

    public void SetActive(bool isActive) => root.SetActive(isActive);

    public void SetVisible(bool isVisible) => rootCanvas.Alpha = isVisible ? 1f : 0f;

    public void OnPosition(GameEntity entity, Vector3 value) => Transform.Position = value;

    public void OnCrosshairState(GameEntity entity, ECrosshairState state)
    {
        // The state is reported in every frame in which the player looks straight at a hero. Starting the
        // animation over each time would freeze it.
        if (state == _shown)
            return;

        switch (state)
        {
            case ECrosshairState.Idle:
                DisplayIdle();
                break;
            case ECrosshairState.Focused:
                DisplayFocus();
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(state));
        }

        _shown = state;
    }

    public void DisplayHit() =>
        new Sequence(imageHit)
            .Then(imageHit.TweenAlpha(1f, HitFade).Eased(Ease.BackOut))
            .Then(imageHit.TweenAlpha(0f, HitFade).Eased(Ease.BackIn));

    public void DisplayIdle()
    {
        var sequence = Restart(IdleColor).Then(imageInner.Transform.TweenScale(IdleScale, IdleLeg).Eased(Ease.Linear));

        // About the crosshair and not the world's origin: it may still stand on the target that it has just lost.
        for (var i = 0; i < _brackets.Length; i++)
            sequence.With(
                _brackets[i]
                    .Transform.TweenLocalPosition(_restPositions[i].Normalized * OuterDelta, IdleLeg)
                    .Eased(Ease.Linear)
            );
        _sequence = sequence.Yoyo();
    }

    protected override void OnCreate()
    {
        _restPositions = Array.ConvertAll(_brackets, bracket => bracket.Transform.LocalPosition);
        imageHit.Alpha = 0f;
        SetVisible(false);
    }

    protected override void Listen(GameEntity entity)
    {
        entity.AddCrosshairStateListener(this);
        entity.AddGamePositionListener(this);
        OnCrosshairState(entity, entity.crosshairState.Value);
    }

    protected override void Unlisten(GameEntity entity)
    {
        entity.RemoveCrosshairStateListener(this);
        entity.RemoveGamePositionListener(this);
    }

    protected override void Reset()
    {
        _sequence?.Kill();
        _shown = null;
        imageInner.Transform.LocalScale = outer.LocalScale = Vector3.One;
        for (var i = 0; i < _brackets.Length; i++)
            _brackets[i].Transform.LocalPosition = _restPositions[i];
    }

    private void DisplayFocus() =>
        _sequence = Restart(FocusColor)
            .Then(imageInner.Transform.TweenScale(FocusScale, FocusLeg).Eased(Ease.Linear))
            .With(outer.TweenScale(FocusScale, FocusLeg).Eased(Ease.Linear))
            .Yoyo();

    private Sequence Restart(Color colour)
    {
        Reset();
        imageInner.Colour = colour;
        foreach (var bracket in _brackets)
            bracket.Colour = colour;
        return new Sequence(this);
    }
}
