/*
 * Turns signals and the results of marked methods into named events with a flat set of parameters.
 * Both ways lead to Handle, which checks the platform and ignore attributes, settles the name,
 * collects the fields by reflection and passes the outcome to SendEvent. A subclass supplies the
 * sending, and its exact class decides which of the handler attributes apply.
 */
using System.Reflection;
using Libs.Analytics.Attributes;
using Libs.Analytics.NamePattern;
using Proxifier;

namespace Libs.Analytics.EventHandler;

/// <summary>Makes an event of a signal: the name from its type, the parameters from its public fields.</summary>
public abstract class AEventHandler : IAnalyticHandler
{
    private readonly DefaultNamePattern _namePattern = new();

    /// <summary>
    /// The signal's type serves twice: its attributes steer the event and its name becomes the
    /// event's name.
    /// </summary>
    public virtual void HandleSignal(object signal) => Handle(signal.GetType(), signal.GetType(), signal);

    public virtual void HandleSignalProxyBefore(IMethodMessage methodMessage) { }

    public virtual void HandleSignalProxyAfter(IReturnMessage methodMessage)
    {
        var method = methodMessage.MethodInfo;
        // Attributes are read from the method, but the default name comes from its declared return
        // type.
        if (method.IsDefined(typeof(AnalyticAttribute)))
            Handle(method, method.ReturnType, methodMessage.ReturnValue);
    }

    public virtual void HandleAnalyticables(IEnumerable<IAnalyticable> analyticables) { }

    public abstract void SendEvent(string evt, Dictionary<string, object>? paramsBuffer);

    /// <summary>
    /// Values of these types, strings among them, go in whole. Others are taken apart field by
    /// field.
    /// </summary>
    private static bool IsPlain(Type type) =>
        type.IsPrimitive || type.Namespace?.StartsWith("System", StringComparison.Ordinal) == true;

    /// <param name="source">What says whether and under which name the event is sent.</param>
    private void Handle(MemberInfo source, Type type, object? instance)
    {
        if (source.GetCustomAttribute<PlatformOnlyAttribute>() is { } only && !only.Platforms.Contains(App.Platform))
            return;
        if (Find<IgnoreAttribute>(source) is not null)
            return;

        var name = OverriddenName(source) ?? _namePattern.GetEventNameBySignal(type.Name);
        Dictionary<string, object> paramsBuffer = [];
        // A null result has no fields to read, so its event goes out with no parameters.
        if (instance is null || AddParametersFromType(SendIfField(type), instance, paramsBuffer))
            SendEvent(name, paramsBuffer);
    }

    /// <summary>Answers false when the field named <paramref name="fieldIsTrue"/> says that no event is to be sent.</summary>
    private bool AddParametersFromType(string fieldIsTrue, object instance, Dictionary<string, object> paramsBuffer)
    {
        var type = instance.GetType();
        foreach (var field in type.GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            // Null fields are left out, so handlers must expect parameters to be missing.
            if (field.GetValue(instance) is not { } value)
                continue;
            // Tested before the ignore rule, so a field that is kept out of the parameters can
            // still hold the event back.
            if (field.Name == fieldIsTrue && value is false)
                return false;
            if (Find<IgnoreAttribute>(field) is not null)
                continue;

            // An enum declared outside System is not plain, so without this step it would be taken
            // apart like an object.
            if (value is Enum choice)
                value = choice.ToString();

            // A nested object adds its fields to the same dictionary: one with fields X and Y
            // gives x and y, with no prefix. Add throws on a name that is already there, so names
            // must differ across the levels.
            if (IsPlain(value.GetType()))
                paramsBuffer.Add(OverriddenName(field) ?? _namePattern.GetEventParameterByField(field.Name), value);
            else
                AddParametersFromType(SendIfField(type), value, paramsBuffer);
        }

        return true;
    }

    private string SendIfField(Type type) => Find<SendIfAttribute>(type)?.FieldIsTrue ?? "";

    /// <summary>
    /// An override with an empty name counts as none, and the pattern's name is used.
    /// </summary>
    private string? OverriddenName(MemberInfo member) =>
        Find<OverrideAttribute>(member) is { Name: { Length: > 0 } name } ? name : null;

    /// <summary>The last attribute of the kind that holds for this handler.</summary>
    private T? Find<T>(MemberInfo member)
        where T : HandlerAttribute =>
        member.GetCustomAttributes<T>().LastOrDefault(attribute => attribute.HoldsFor(GetType()));
}
