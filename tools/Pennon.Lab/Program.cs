using System.CommandLine;
using Pennon.Engine.Content;
using Pennon.Lab.Checking;
using Pennon.Lab.Playing;

namespace Pennon.Lab;

internal static class Program
{
    private static int Main(string[] arguments)
    {
        var lab = new RootCommand("Pennon's lab. Results go to standard output as JSON, one object a line.")
        {
            CheckCommand.Create(),
            PlayCommand.Create(),
        };

        try
        {
            return lab.Parse(arguments).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (ContentException exception)
        {
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
    }
}
