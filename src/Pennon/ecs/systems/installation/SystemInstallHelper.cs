/*
 * Decides for each system type whether the container binds it. Install sends the type and the
 * match mode through a chain of processors, which report through a response passed by reference.
 */
using Core.Models.MatchMode;
using Ecs.Utils.SystemInstallProcessors;
using VornUtils.ProcessorChain;
using VornUtils.ProcessorChain.Impl;

namespace Ecs.Utils;

public readonly record struct Request(Type SystemType, EMatchMode MatchMode) : IRequest;

public record struct Response(bool Bind) : IResponse;

/// <summary>Binds a system, unless its markers keep it from this match mode or platform.</summary>
public static class SystemInstallHelper
{
    /// <summary>
    /// One chain serves every call, so Install resets it after each run before the next type goes
    /// through.
    /// </summary>
    private static readonly IProcessorChain<Request, Response> Chain = CreateChain();

    public static void Install<T>(Container container, EMatchMode matchMode)
    {
        // Binding is the default, so a system that no processor turns down is installed.
        var response = new Response(Bind: true);
        Chain.DoProcess(new Request(typeof(T), matchMode), ref response);
        Chain.Reset();

        // Bound under its interfaces, by which the frame finds it, and under its own type.
        if (response.Bind)
            container.Bind<T>().AsInterfaces().AsSelf();
    }

    private static IProcessorChain<Request, Response> CreateChain() =>
        new ProcessorChain<Request, Response>()
            .AddProcessor(new ApplePhonePlayerProcessor())
            .AddProcessor(new AndroidPlayerProcessor())
            .AddProcessor(new CtfModeProcessor())
            .AddProcessor(new NoTutorialProcessor())
            .AddProcessor(new CtfTutorialProcessor());
}
