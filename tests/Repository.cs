/*
 * Finds the checkout by climbing from the folder of the test binaries to the first one that holds
 * Pennon.slnx, and throws once there is no parent left.
 */
namespace Pennon.Testing;

/// <summary>The checkout that the tests were built from.</summary>
internal static class Repository
{
    /// <summary>
    /// Must stay above Content, whose initialiser reads it.
    /// </summary>
    public static readonly string Root = RootAbove(new DirectoryInfo(AppContext.BaseDirectory));
    public static readonly string Content = Path.Combine(Root, "content");

    private static string RootAbove(DirectoryInfo folder) =>
        File.Exists(Path.Combine(folder.FullName, "Pennon.slnx"))
            ? folder.FullName
            : RootAbove(
                folder.Parent ?? throw new DirectoryNotFoundException("The tests do not run inside a checkout")
            );
}
