/*
 * Checks a chain in which each processor adds to a shared response and decides itself whether the
 * next one runs. Every Speller appends its letter and hands on unless that letter is the request,
 * so the spelt text shows who ran and in which order.
 */
using VornUtils.ProcessorChain;
using VornUtils.ProcessorChain.Impl;

namespace Pennon.Tests.Services;

public sealed class ProcessorChainTests
{
    private readonly ProcessorChain<char, string> _chain = new();

    [Fact]
    public void A_chain_runs_each_processor_once_in_order_until_it_is_released()
    {
        const string Letters = "abcdefghijkl";
        // Each speller is added twice but must count and run once. No letter is z, so nothing
        // stops the chain before its end.
        foreach (var speller in Letters.Select(letter => new Speller(letter)))
            _chain.AddProcessor(speller).AddProcessor(speller);
        Assert.Equal((Letters.Length, Letters), (_chain.Size(), SpellUpTo('z')));

        _chain.Release();

        Assert.Equal((0, ""), (_chain.Size(), SpellUpTo('z')));
    }

    [Fact]
    public void A_processor_that_does_not_hand_on_stops_the_chain_and_a_reset_starts_it_over()
    {
        _chain.AddProcessor(new Speller('a')).AddProcessor(new Speller('b'));
        Assert.Equal("a", SpellUpTo('a'));

        // The chain keeps its place between calls, so it has to be reset before it starts again
        // from the first processor.
        _chain.Reset();

        Assert.Equal("ab", SpellUpTo('z'));
    }

    private string SpellUpTo(char last)
    {
        var spelt = "";
        _chain.DoProcess(last, ref spelt);
        return spelt;
    }

    private sealed class Speller(char letter) : IProcessor<char, string>
    {
        public void DoProcess(char request, ref string response, IProcessorChain<char, string> chain)
        {
            response += letter;
            if (letter != request)
                chain.DoProcess(request, ref response);
        }
    }
}
