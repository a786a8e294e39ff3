/*
 * Checks tweens and sequences on a canvas group whose alpha starts at 0. The tests let engine time
 * pass with Wait and then compare the animated value. Fade is a linear change of one second, which
 * keeps the expected alphas easy to work out.
 */
using Pennon.Engine.Canvases;
using Pennon.Engine.Tweening;

namespace Pennon.Engine.Tests.Tweening;

public sealed class TweenTests : EngineTest
{
    private readonly CanvasGroup _group;

    public TweenTests() => _group = Spawn().Add(new CanvasGroup { Alpha = 0f });

    [Fact]
    public void A_tween_runs_on_a_hidden_object_and_completes_once_on_its_end_value()
    {
        var completions = 0;
        _group.Object.SetActive(false);
        _group.Transform.TweenScale(new Vector3(2f), 1f).Eased(Ease.BackOut).OnComplete(() => completions++);

        Wait(0.6f);
        // BackOut overshoots: at 0.6 it is about 1.10 of the way, so a scale going from 1 to 2
        // stands near 2.10.
        Assert.Equal(2.1f, _group.Transform.LocalScale.X, 0.01f);

        Wait(1f);
        Assert.Equal((new Vector3(2f), 1), (_group.Transform.LocalScale, completions));
    }

    [Theory]
    [InlineData(0.5f, 0f)]
    [InlineData(1.5f, 0.5f)]
    [InlineData(2.5f, 1f)]
    [InlineData(3.5f, 0.6f)]
    [InlineData(5f, 0.2f)]
    public void Each_step_of_a_sequence_starts_from_where_the_last_one_ended(float seconds, float alpha)
    {
        // Alpha rises from second 1 to 2, rests at 1 until 3, then falls to 0.2 by 4. Halfway
        // through that fall it is 0.6.
        new Sequence(_group).Wait(1f).Then(Fade(1f)).At(3f, Fade(0.2f));

        Wait(seconds);

        Assert.Equal(alpha, _group.Alpha, 0.001f);
    }

    [Theory]
    [InlineData(1.5f, 0.75f)]
    [InlineData(3.5f, 0.5f)]
    [InlineData(4.2f, 0.2f)]
    public void A_yoyo_retraces_its_steps(float seconds, float alpha)
    {
        // Forward takes two seconds, 0 to 1 to 0.5, and the way back ends at 4. At 4.2 a new
        // forward pass has reached 0.2.
        new Sequence(_group).Then(Fade(1f)).Then(Fade(0.5f)).Yoyo();

        Wait(seconds);

        Assert.Equal(alpha, _group.Alpha, 0.001f);
    }

    [Fact]
    public void Completing_by_target_jumps_to_the_end_and_spares_what_the_completion_starts()
    {
        Fade(1f).OnComplete(() => Fade(0.5f));
        _group.Transform.TweenScaleY(0f, 1f);

        _group.KillTweens(complete: true);
        // The scale tween belongs to the transform, not to the group, so it is neither completed
        // nor killed here.
        Assert.Equal((1f, 1f), (_group.Alpha, _group.Transform.LocalScale.Y));

        Wait(2f);
        Assert.Equal((0.5f, 0f), (_group.Alpha, _group.Transform.LocalScale.Y));
    }

    [Fact]
    public void A_tween_ends_with_its_owner_and_does_not_complete()
    {
        var tween = Fade(1f).OnComplete(() => Assert.Fail("completed"));

        _group.Object.Destroy();
        Wait(2f);

        Assert.False(tween.IsPlaying);
    }

    private ValueTween Fade(float end) => _group.TweenAlpha(end, 1f).Eased(Ease.Linear);
}
