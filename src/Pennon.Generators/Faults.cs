/*
 * Defines the errors reported for wrong declarations and pairs one with the place where it was
 * found. Readers such as ComponentReader and SystemReader examine a symbol and keep a Fault
 * instead of reporting at once, since they have no output to report to. The generator calls
 * ToDiagnostic later, when it holds a SourceProductionContext.
 */
using Microsoft.CodeAnalysis;

namespace Pennon.Generators;

/// <summary>Everything that can be wrong with a declaration.</summary>
internal static class Faults
{
    public static readonly DiagnosticDescriptor NoContext = Error(
        1,
        "The component '{0}' belongs to no context: give it a context mark"
    );

    public static readonly DiagnosticDescriptor NotAComponent = Error(
        2,
        "'{0}' has a context mark but does not implement IComponent"
    );

    public static readonly DiagnosticDescriptor NotConstructible = Error(
        3,
        "The component '{0}' must be a public, top-level, non-generic, non-abstract type with a public parameterless constructor"
    );

    public static readonly DiagnosticDescriptor NotAField = Error(
        4,
        "'{0}' must be a public field that can be written: component records are reused, and the accessors refill only those"
    );

    public static readonly DiagnosticDescriptor NameTaken = Error(5, "The {1} context has two components named '{0}'");

    public static readonly DiagnosticDescriptor EventRepeated = Error(
        6,
        "The component '{0}' declares the same kind of event twice"
    );

    public static readonly DiagnosticDescriptor SeveralKeys = Error(
        7,
        "The component '{0}' has more than one index mark: an entity index has one key field and one kind"
    );

    public static readonly DiagnosticDescriptor NotInstallable = Error(
        8,
        "'{0}' cannot be installed: it must be a class that is neither abstract, static nor generic"
    );

    public static readonly DiagnosticDescriptor InstalledTwice = Error(
        9,
        "'{0}' has more than one install attribute: a system has one place in the frame"
    );

    public static readonly DiagnosticDescriptor NeverInstalled = Error(
        10,
        "'{0}' is marked as a debug system but has no install attribute"
    );

    /// <summary>
    /// The number is padded to three digits, so 7 becomes PEN007, and it must stay unique among the
    /// descriptors. The final argument makes the error enabled by default.
    /// </summary>
    private static DiagnosticDescriptor Error(int number, string message) =>
        new($"PEN{number:000}", "Wrong declaration", message, "Pennon", DiagnosticSeverity.Error, true);
}

/// <summary>A fault found in a declaration, to be reported when the sources are written.</summary>
internal sealed record Fault(DiagnosticDescriptor Kind, Location Location, string Subject)
{
    /// <summary>
    /// A partial type has one location for each of its parts, and the fault points at the first.
    /// The name is the short one, without its namespace.
    /// </summary>
    public Fault(DiagnosticDescriptor kind, ISymbol symbol)
        : this(kind, symbol.Locations[0], symbol.Name) { }

    /// <summary>
    /// Subject fills the {0} of the descriptor's message, which is formatted with this one
    /// argument.
    /// </summary>
    public Diagnostic ToDiagnostic() => Diagnostic.Create(Kind, Location, Subject);
}
