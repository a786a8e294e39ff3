/*
 * Settles whether a system is bound for a match. Each concrete processor pairs a marker interface
 * with a rule on the platform or the match mode. The base applies that rule to systems that
 * implement the marker, writes the verdict to the response and hands the request on either way.
 */
using Core.Models.MatchMode;
using Core.Models.MatchMode.Ctf;
using VornUtils.ProcessorChain;

namespace Ecs.Utils.SystemInstallProcessors;

/// <summary>Decides on the systems that carry one marker, overruling the processors before it.</summary>
public abstract class AMarkerProcessor<TMarker> : IProcessor<Request, Response>
{
    public void DoProcess(Request request, ref Response response, IProcessorChain<Request, Response> chain)
    {
        // The verdict replaces Bind and is not combined with it, so chain order counts for a
        // system with two markers. In CtfTutorial, ICtfModeOnly gives true and INoTutorialModeOnly
        // gives false; the later of the two stands.
        if (typeof(TMarker).IsAssignableFrom(request.SystemType))
            response.Bind = Allows(request.MatchMode);
        chain.DoProcess(request, ref response);
    }

    protected abstract bool Allows(EMatchMode mode);
}

public sealed class ApplePhonePlayerProcessor : AMarkerProcessor<IApplePhonePlayerOnly>
{
    protected override bool Allows(EMatchMode mode) => App.Platform == Platform.IPhonePlayer;
}

public sealed class AndroidPlayerProcessor : AMarkerProcessor<IAndroidPlayerOnly>
{
    protected override bool Allows(EMatchMode mode) => App.Platform == Platform.AndroidPlayer;
}

public sealed class CtfModeProcessor : AMarkerProcessor<ICtfModeOnly>
{
    protected override bool Allows(EMatchMode mode) => mode is EMatchMode.CtfTutorial or EMatchMode.CaptureTheFlag;
}

public sealed class NoTutorialProcessor : AMarkerProcessor<INoTutorialModeOnly>
{
    protected override bool Allows(EMatchMode mode) => mode != EMatchMode.CtfTutorial;
}

public sealed class CtfTutorialProcessor : AMarkerProcessor<ICtfTutorialModeOnly>
{
    protected override bool Allows(EMatchMode mode) => mode == EMatchMode.CtfTutorial;
}
