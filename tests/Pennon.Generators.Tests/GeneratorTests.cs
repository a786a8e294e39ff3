/*
 * Checks what the source generators make of small declarations, each handed as text to a Compiled
 * helper that exposes errors and generated sources. Wrong declarations must give one error with a
 * telling message, while odd but valid ones must compile. The remaining tests read the generated
 * installers to check the order of systems, and ask whether a further declaration causes
 * regeneration.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Pennon.Generators.Tests;

public sealed class GeneratorTests
{
    /// <summary>
    /// The cases cover components first, then their fields, events and indexes, then name clashes,
    /// and last the install attributes. In the name clash, X and XComponent collide because the
    /// suffix is dropped from a component's name.
    /// </summary>
    [Theory]
    [InlineData("public class X : IComponent;", "'X' belongs to no context")]
    [InlineData("[Game] public class X;", "'X' has a context mark but does not implement IComponent")]
    [InlineData("[Game] internal class X : IComponent;", "'X' must be a public")]
    [InlineData("[Game] public class X<T> : IComponent;", "non-generic")]
    [InlineData("[Game] public class X : IComponent { public X(int y) { } }", "parameterless constructor")]
    [InlineData("[Game] public class X : IComponent { public int Y { get; set; } }", "'Y' must be a public field")]
    [InlineData("[Game] public class X : IComponent { public readonly int Y; }", "'Y' must be a public field")]
    [InlineData(
        "[Game, Event(EventKind.Added), Event(EventKind.Added, 5)] public class X : IComponent;",
        "same kind of event twice"
    )]
    [InlineData("[Game] public class X : IComponent { [EntityIndex] public int Y, Z; }", "more than one index mark")]
    [InlineData(
        "[Game] public class X : IComponent; [Game] public class XComponent : IComponent;",
        "Game context has two components named 'X'"
    )]
    [InlineData("[InstallClient(0, 0)] public abstract class X;", "'X' cannot be installed")]
    [InlineData("[InstallClient(0, 0), InstallServer] public class X;", "more than one install attribute")]
    [InlineData("[DebugSystem] public class X;", "has no install attribute")]
    public void A_wrong_declaration_is_one_error_that_says_what_is_wrong(string declaration, string message)
    {
        // Single also fails on a second error, so one mistake must not set off follow-up errors
        // from generated code.
        var error = Assert.Single(new Compiled(declaration).Errors);

        Assert.Contains(message, error.GetMessage(CultureInfo.InvariantCulture));
    }

    [Fact]
    public void Unusual_but_sound_declarations_give_code_that_compiles()
    {
        // The source combines a field named by a keyword, a tuple array with a nullable part, a
        // generic base and a partial class in two pieces. AddSplit takes the inherited field
        // first, then First and Second; the constant and the computed Sum get no parameter. The
        // Use class matters because it makes the compiler check these generated signatures.
        var compiled = new Compiled(
            """
            [Game, Input, Unique, Event(EventKind.Added, AnyEntity = true), Event(EventKind.Removed, AnyEntity = true)]
            public struct LockComponent : IComponent { [PrimaryEntityIndex] public int @class; public (int, string?)[] Pairs; }

            public abstract class Base<T> : IComponent { public T? Inherited; public const int Constant = 1; }
            [Game, Event(EventKind.Added)] public partial class SplitComponent : Base<string> { public int First; }
            public partial class SplitComponent : IComponent { public int Second; public int Sum => First + Second; }

            static class Use
            {
                static void All(Contexts contexts)
                {
                    contexts.input.SetLock(1, []);
                    contexts.game.GetEntityWithLock(contexts.input.@lock.@class)?.AddSplit("inherited", 1, 2);
                }
            }
            """
        );

        Assert.Empty(compiled.Errors);
    }

    [Fact]
    public void Systems_are_installed_by_band_then_order_then_tie_break_then_name()
    {
        // The systems are declared out of order, so the expected result cannot come from
        // declaration order.
        var compiled = new Compiled(
            """
            [InstallClient("Feature")] public class Unplaced;
            [InstallClient(2, 5, TieBreak = 1)] public class Behind;
            [InstallClient(2, 5)] public class Two;
            [InstallClient(2, 5), DebugSystem] public class One;
            [InstallClient(2, -5)] public class Early;
            [InstallClient(0, 900)] public class Urgent;
            [InstallClient(0, 0), Ignore] public class Ignored;
            [InstallServer] public class Server;
            [InstallCommon] public class Common;
            """
        );

        Assert.Empty(compiled.Errors);
        // Urgent leads because band 0 comes before band 2, whatever its order of 900. Within band
        // 2, Early has order -5, One and Two share order 5 and fall back to their names, and
        // Behind follows them for its tie break of 1. Common comes after the numbered bands,
        // Unplaced is last, and Ignored is absent.
        Assert.Equal("Urgent Early One? Two Behind Common Unplaced", Installed(compiled.Source("EcsClientInstaller")));
        // A common system appears in both installers, while client and server systems stay in
        // their own.
        Assert.Equal("Common Server", Installed(compiled.Source("EcsServerInstaller")));
    }

    [Fact]
    public void Only_a_change_to_the_declarations_makes_the_generators_write_again()
    {
        var compiled = new Compiled(
            "[Game, Event(EventKind.Added)] public class X : IComponent { public int Y; } [InstallClient(0, 0)] public class S;"
        );

        // The unrelated class is neither a component nor a system, so the earlier output must be
        // kept; the second declaration adds a component and must not be missed.
        Assert.False(compiled.IsRegeneratedBy("[Obsolete] public class Unrelated : Exception;"));
        Assert.True(compiled.IsRegeneratedBy("[Game] public class Another : IComponent;"));
    }

    /// <summary>The installed systems in order, with a question mark on those for debug builds.</summary>
    private static string Installed(string installer) =>
        string.Join(
            ' ',
            Regex
                .Matches(installer, @"(if \(isDebug\) )?\S+Install<global::(\w+)>")
                .Select(call => call.Groups[2].Value + (call.Groups[1].Success ? "?" : ""))
        );
}
