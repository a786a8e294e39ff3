namespace VornUtils.ProcessorChain;

public interface IRequest;

public interface IResponse;

/// <summary>A link of a chain. It hands on by calling the chain again; if it does not, the chain stops.</summary>
public interface IProcessor<TReq, TResp>
{
    void DoProcess(TReq request, ref TResp response, IProcessorChain<TReq, TResp> chain);
}

public interface IProcessorChain<TReq, TResp>
{
    void DoProcess(TReq request, ref TResp response);

    IProcessorChain<TReq, TResp> AddProcessor(IProcessor<TReq, TResp> processor);

    /// <summary>Drops every processor.</summary>
    void Release();

    /// <summary>Goes back to the first processor, for another run.</summary>
    void Reset();

    int Size();
}

public interface IProcessorService<TReq, TResp>
{
    void SetRequestResponseBuilder(IRequestResponseBuilder<TReq, TResp> builder);

    TResp DoProcess();
}

public interface IRequestResponseBuilder<out TReq, out TResp>
{
    TReq BuildRequest();

    TResp BuildResponse();
}
