/*
 * Loads the content once and turns the faults of a ContentException into a printed report and an
 * exit code, 0 for none and 1 otherwise.
 */
using System.CommandLine;
using Pennon.Engine.Content;
using Templates;

namespace Pennon.Lab.Checking;

internal static class CheckCommand
{
    public static Command Create()
    {
        var command = new Command("check", "Load all content and name every fault") { LabOptions.Content };
        command.SetAction(line => Run(line.GetRequiredValue(LabOptions.Content)));
        return command;
    }

    private static int Run(string path)
    {
        IReadOnlyList<ContentFault> faults = [];
        try
        {
            GameContent.Load(path);
        }
        catch (ContentException exception)
        {
            // Other exceptions are not caught here and pass on without a report.
            faults = exception.Faults;
            Console.Error.WriteLine(exception.Message);
        }

        Results.Print(new { Ok = faults.Count == 0, Faults = faults });
        return faults.Count == 0 ? 0 : 1;
    }
}
