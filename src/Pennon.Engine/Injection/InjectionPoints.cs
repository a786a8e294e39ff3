using System.Reflection;

namespace Pennon.Engine.Injection;

/// <summary>Finds the members of a type that carry <see cref="InjectAttribute"/>, once, and fills them.</summary>
internal static class InjectionPoints
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, MemberInfo[]> Known = [];

    public static void Fill(object target, Func<Type, object> resolve)
    {
        foreach (var member in Of(target.GetType()))
        {
            if (member is FieldInfo field)
                field.SetValue(target, resolve(field.FieldType));
            else if (member is PropertyInfo property)
                Call(property.SetMethod!);
            else
                Call((MethodInfo)member);
        }

        void Call(MethodInfo method)
        {
            var arguments = Array.ConvertAll(method.GetParameters(), parameter => resolve(parameter.ParameterType));
            method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, arguments, null);
        }
    }

    // Methods come last, so that they can use what was injected; a base class comes before what derives from it.
    private static MemberInfo[] Of(Type? type)
    {
        if (type is null || type == typeof(object))
            return [];
        if (Known.TryGetValue(type, out var members))
            return members;

        var own = type.GetMembers(Declared).Where(member => member.IsDefined(typeof(InjectAttribute), inherit: false));
        return Known[type] = [.. Of(type.BaseType).Concat(own).OrderBy(member => member is MethodInfo)];
    }
}
