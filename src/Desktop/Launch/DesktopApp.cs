using System.Threading.Tasks;

namespace Zelvoria.Desktop;

/// <summary>The desktop program, for the game or for any other scene that is to be seen in its window.</summary>
public static class DesktopApp
{
    /// <summary>Reads the command line, opens the window and runs until it closes.</summary>
    /// <param name="install">Fills the new host before its first frame.</param>
    /// <returns>The process's exit code.</returns>
    public static int Run(string[] args, Action<EngineHost, LaunchOptions> install)
    {
        LaunchOptions options;
        try
        {
            options = CommandLine.Parse(args);
        }
        catch (FormatException mistake)
        {
            System.Console.Error.WriteLine($"{mistake.Message}\n\n{CommandLine.Usage}");
            return ExitCode.BadUsage;
        }
        if (!options.WantsHelp)
            return Run(options, host => Install(host, options, install));
        System.Console.WriteLine(CommandLine.Usage);
        return ExitCode.Success;
    }

    private static void Install(EngineHost host, LaunchOptions options, Action<EngineHost, LaunchOptions> install)
    {
        install(host, options);
        if (options.AutoPlay)
            AutoPlay.Install();
    }

    /// <inheritdoc cref="Run(string[], Action{EngineHost, LaunchOptions})"/>
    public static int Run(LaunchOptions options, Action<EngineHost> install)
    {
        // Taken before the log file, which a second copy must not start afresh.
        using var folderLock = DataFolderLock.Take(options.DataDirectory);
        if (folderLock.IsHeldElsewhere)
        {
            System.Console.Error.WriteLine($"{DataFolderLock.HeldMessage}: {options.DataDirectory}");
            return ExitCode.Failure;
        }

        using var logSink = DesktopLogSink.Open(options.DataDirectory);
        var log = new Logger(logSink);

        // Finding and reading the font takes about as long as opening the window.
        var mainFont = Task.Run(() => FontFinder.FindMain(options.FontPath, log));
        if (GameWindow.FindObstacle() is { } obstacle)
        {
            log.Error(obstacle);
            return ExitCode.Failure;
        }

        using var window = new GameWindow();
        var fonts = new FontStack(mainFont.Result);
        using var session = new Session(options, window, fonts, logSink);
        return session.Run(install);
    }
}
