/*
 * Finds the repository by climbing from the tests' own folder to the nearest one that holds
 * Zarvik.slnx, and lists source files below it.
 */
namespace Zarvik.Tests.Harness;

public static class Repository
{
    public static readonly string Root = Find(new DirectoryInfo(AppContext.BaseDirectory));

    /// <summary>The source files under a folder of the repository, without build output.</summary>
    public static IEnumerable<string> Files(string folder, params string[] endings) =>
        Directory.EnumerateFiles(Path.Combine(Root, folder), "*", SearchOption.AllDirectories)
            .Where(path => endings.Any(path.EndsWith) && !path.Split(Path.DirectorySeparatorChar).Any(part => part is "bin" or "obj"));

    /// <summary>
    /// The tests must run somewhere below the solution's folder, or the climb finds no end.
    /// </summary>
    private static string Find(DirectoryInfo folder) => folder.GetFiles("Zarvik.slnx").Length > 0 ? folder.FullName : Find(folder.Parent!);
}
