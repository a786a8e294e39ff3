/*
 * Runs processors in the order they were added. The cursor _pos moves on before a processor is
 * called, so when that processor calls the chain again, the next one runs. The cursor stays where
 * a run ended, so Reset must come before another run.
 */
namespace VornUtils.ProcessorChain.Impl;

/// <summary>A chain of responsibility.</summary>
public sealed class ProcessorChain<TReq, TResp> : IProcessorChain<TReq, TResp>
{
    private const int Increment = 10;

    private IProcessor<TReq, TResp>[] _processors = [];
    private int _n;
    private int _pos;

    public void DoProcess(TReq request, ref TResp response)
    {
        // Past the last processor this does nothing, and the response stays as it is.
        if (_pos < _n)
            _processors[_pos++].DoProcess(request, ref response, this);
    }

    public IProcessorChain<TReq, TResp> AddProcessor(IProcessor<TReq, TResp> processor)
    {
        if (Array.Exists(_processors, added => ReferenceEquals(added, processor)))
            return this;

        if (_n == _processors.Length)
            Array.Resize(ref _processors, _n + Increment);
        _processors[_n++] = processor;
        return this;
    }

    public void Release()
    {
        // AddProcessor searches the whole array, spare slots included, so a processor left here
        // would be refused when added again.
        Array.Clear(_processors);
        _n = 0;
        _pos = 0;
    }

    public void Reset() => _pos = 0;

    public int Size() => _n;
}
