using System.IO;

namespace Zelvoria.Tests;

/// <summary>The checkout the tests were built from, for tests that read its sources and documents.</summary>
public static class SourceTree
{
    public static string Root
    {
        get
        {
            var folder = new DirectoryInfo(AppContext.BaseDirectory);
            while (!File.Exists(Path.Combine(folder.FullName, "Zelvoria.sln")))
                folder = folder.Parent ?? throw new DirectoryNotFoundException("The tests run outside the source tree.");
            return folder.FullName;
        }
    }

    public static string Read(params string[] path) => File.ReadAllText(Path.Combine([Root, .. path]));
}
