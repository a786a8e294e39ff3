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
            return lab.Parse(arguments).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (Exception exception) when (exception is ContentException or WindowException)
        {
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
    }
}
