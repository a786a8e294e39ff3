/*
 * Parses the arguments and runs the chosen command, whose result becomes the exit code. Exceptions
 * that IsFinding accepts end in exit code 1, with their message and a line for repeating the run
 * on standard error, so they do not mix with the JSON results on standard output. Any other
 * exception leaves Main unhandled and keeps its stack.
 */
using System.CommandLine;
using Pennon.Desktop.Windowing;
using Pennon.Engine.Content;
using Pennon.Lab.Benching;
using Pennon.Lab.Checking;
using Pennon.Lab.Playing;
using Pennon.Lab.Shots;

namespace Pennon.Lab;

internal static class Program
{
    private static int Main(string[] arguments)
    {
        var lab = new RootCommand("Pennon's lab. Results go to standard output as JSON, one object a line.")
        {
            CheckCommand.Create(),
            PlayCommand.Create(),
            ShotsCommand.Create(),
            BenchCommand.Create(),
        };

        try
        {
            // The library's default handler would report exceptions itself, and they would not
            // reach the catch below.
            return lab.Parse(arguments).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (Exception exception) when (IsFinding(exception))
        {
            Console.Error.WriteLine(exception.Message);
            Console.Error.WriteLine("To repeat it: ./lab " + string.Join(' ', arguments.Select(Quoted)));
            return 1;
        }
    }

    /// <summary>Whether its message says all. Anything else is a fault of the lab's own, and keeps its stack.</summary>
    private static bool IsFinding(Exception exception) =>
        exception
            is ContentException
                or WindowException
                or InvalidOperationException
                or ArgumentException
                or IOException
                or UnauthorizedAccessException;

    private static string Quoted(string word) => word.Contains(' ') ? $"'{word}'" : word;
}
