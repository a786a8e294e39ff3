/*
 * Describes a proxied call: its method and, after the return, its result.
 */
using System.Reflection;

namespace Proxifier;

public interface IMethodMessage
{
    MethodInfo MethodInfo { get; }
}

public interface IReturnMessage : IMethodMessage
{
    object? ReturnValue { get; }
}
