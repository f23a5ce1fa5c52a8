/*
 * Finds the checkout by walking up from the running program's folder to the nearest one that holds
 * Brindlemoor.slnx; the result is kept in Root, which PathTo puts in front of the parts it is
 * given.
 */
namespace Brindlemoor.Tools;

/// <summary>The checkout that the tools and tests were built in.</summary>
public static class Repository
{
    public static string Root { get; } = FindRoot();

    public static string PathTo(params string[] parts) => Path.Combine([Root, .. parts]);

    static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Brindlemoor.slnx")))
                return folder.FullName;
        }
        throw new DirectoryNotFoundException("The tools run only inside a checkout of the game.");
    }
}
