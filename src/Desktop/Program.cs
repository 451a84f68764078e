/*
 * Runs the desktop program with GameSetup.Install filling its host.
 */
namespace Zelvoria.Desktop;

internal static class Program
{
    private static int Main(string[] args) =>
        DesktopApp.Run(args, static (host, options) => GameSetup.Install(host, options.Language, options.Devtools));
}
