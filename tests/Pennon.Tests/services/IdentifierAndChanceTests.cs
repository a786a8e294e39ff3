/*
 * Checks identifiers and everything that depends on chance: weighted picks, shuffling and the
 * choice of the next match mode. Where an exact result matters, FixedDraw replaces the random
 * source; elsewhere the test repeats the call often enough to see the whole range of results.
 */
using Core.Models.MatchMode;
using Core.Utils;
using VornUtils;
using VornUtils.RandomProvider;
using VornUtils.Weight;

namespace Pennon.Tests.Services;

public sealed class IdentifierAndChanceTests : EngineTest
{
    [Fact]
    public void An_identifier_survives_its_text_form_and_is_not_its_number()
    {
        Assert.Equal("Uid #-1", Uid.Empty.ToString());
        Assert.Equal((Uid)42, Uid.Parse(((Uid)42).ToString()));
        // Empty is -1 while default is 0, so an unset identifier does not equal Empty.
        Assert.NotEqual(Uid.Empty, default);
        Assert.False(((Uid)42).Equals((object)42));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(0.24f, 1)]
    [InlineData(0.25f, 3)]
    [InlineData(1, 3)]
    public void A_weighted_pick_never_gives_a_weightless_item_even_when_the_draw_is_the_total(float draw, float weight)
    {
        // The weights add up to 4. A draw of 0.24 gives 0.96 and falls to the item of weight 1,
        // while 0.25 gives exactly 1 and already belongs to the next. Draws of 0 and 1 touch the
        // weightless items at both ends, which must be passed over.
        Item[] items = [new(0), new(1), new(3), new(0)];

        Assert.Equal(weight, items.GetByWeight(new FixedDraw(draw)).Weight);
    }

    [Fact]
    public void A_weighted_pick_needs_some_weight()
    {
        var error = Assert.Throws<Exception>(() => new Item[] { new(0) }.GetByWeight(new EngineRandomProvider()));

        Assert.Equal("[ObjectService] Can't choose object", error.Message);
    }

    [Fact]
    public void A_shuffle_reaches_every_order()
    {
        // With a fair shuffle, the chance that 100 tries miss one of the six orders is below one
        // in ten million.
        var orders = Enumerable
            .Range(0, 100)
            .Select(_ =>
            {
                List<int> items = [1, 2, 3];
                items.Shuffle();
                return string.Concat(items);
            });

        Assert.Equal(["123", "132", "213", "231", "312", "321"], orders.Distinct().Order());
    }

    [Fact]
    public void The_next_mode_is_never_the_tutorial()
    {
        var modes = new RandomMatchModeService();

        Assert.All(Enumerable.Range(0, 20), _ => Assert.Equal(EMatchMode.CaptureTheFlag, modes.PickNextMode()));
        Assert.Equal(EMatchMode.CaptureTheFlag, modes.CurrentMode);
    }

    private sealed record Item(float Weight) : IWeight;

    private sealed class FixedDraw(float share) : IRandomProvider
    {
        public float Value => share;

        public int Range(int min, int max) => min;

        public float Range(float min, float max) => Scalar.Lerp(min, max, share);

        public Vector2 GetNormalizedVector2() => Vector2.UnitX;
    }
}
