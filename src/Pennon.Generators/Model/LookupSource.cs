/*
 * Writes the static classes that give a context's components their numbers and ready-made
 * matchers. Lookup writes the index constants with the arrays of names and types, and Matchers
 * writes a class that refers to those constants. The rows follow the order of context.Components,
 * so both methods need the same model.
 */
namespace Pennon.Generators.Model;

/// <summary>The two tables of a context that have a row for each component: its indices and its matchers.</summary>
internal static class LookupSource
{
    /// <summary>
    /// The constants and both arrays walk the same list: the third component gets the constant 2
    /// and stands at position 2 in componentNames and componentTypes. Sorting or filtering just one
    /// of them would break that match.
    /// </summary>
    public static string Lookup(ContextModel context) =>
        $$"""
            public static class {{context.Lookup}}
            {
                {{context.Components.Select(Constant).Lines(1)}}

                public const int TotalComponents = {{context.Components.Count}};

                public static readonly string[] componentNames =
                [
                    {{context.Components.Lines(2, each => $"\"{each.Name}\",")}}
                ];

                public static readonly global::System.Type[] componentTypes =
                [
                    {{context.Components.Lines(2, each => $"typeof({each.Type}),")}}
                ];
            }
            """;

    public static string Matchers(ContextModel context)
    {
        var matcher = $"Matcher<{context.Entity}>";
        return $$"""
            public static class {{context.Matcher}}
            {
                private static readonly {{matcher}} _blank = new({{context.Lookup}}.componentNames);

                public static {{matcher}} AllOf(params int[] indices) => _blank.AllOf(indices);
                public static {{matcher}} AllOf(params {{matcher}}[] matchers) => _blank.AllOf(matchers);
                public static {{matcher}} AnyOf(params int[] indices) => _blank.AnyOf(indices);
                public static {{matcher}} AnyOf(params {{matcher}}[] matchers) => _blank.AnyOf(matchers);

                {{context.Components.Lines(1, Cached)}}
            }
            """;

        // The generated matcher is built on first read and then reused. It asks for this one
        // component only.
        string Cached(ComponentModel component) =>
            $"""
                private static {matcher}? _matcher{component.Name};
                public static {matcher} {component.Name} => _matcher{component.Name} ??= AllOf({context.Lookup}.{component.Name});
                """;
    }

    /// <summary>
    /// Select supplies the position, counted from 0, so a new component shifts the numbers of those
    /// sorted after it.
    /// </summary>
    private static string Constant(ComponentModel component, int index) =>
        $"public const int {component.Name} = {index};";
}
