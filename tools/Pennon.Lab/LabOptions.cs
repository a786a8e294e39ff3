/*
 * Holds the option as one shared object, because commands both register it and look up its parsed
 * value by it.
 */
using System.CommandLine;
using Templates;

namespace Pennon.Lab;

/// <summary>Options that several commands take.</summary>
internal static class LabOptions
{
    public static Option<string> Content { get; } =
        new("--content")
        {
            Description = "Use the content in this folder",
            HelpName = "DIR",
            DefaultValueFactory = _ => GameContent.DefaultPath,
        };
}
