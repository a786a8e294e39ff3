using Proxifier;

namespace Core.Utils.Proxifier;

/// <summary>A proxy is about to call a method.</summary>
public sealed record SignalProxyBefore(IMethodMessage MethodMessage);

/// <summary>A method that a proxy called has returned.</summary>
public sealed record SignalProxyAfter(IReturnMessage ReturnMessage);
