using System.ComponentModel;
using System.Diagnostics;
using System.IO;

namespace Zelvoria.Desktop;

/// <summary>Finds installed fonts through fontconfig.</summary>
internal static class FontFinder
{
    /// <summary>The requested file, or else the system's choice for Chinese; null when there is no font.</summary>
    public static FontFile? FindMain(string? requestedPath, Logger log)
    {
        if (requestedPath is not null)
        {
            if (Read(requestedPath, faceIndex: 0, out string? problem) is { } requested)
                return requested;
            log.Warning($"The font '{requestedPath}' cannot be used. {problem}");
        }

        // By the language alone, fontconfig passes over a font that lacks a few rare characters. These are 国 and 币.
        return Match("sans-serif:lang=zh-cn:charset=56fd 5e01");
    }

    /// <summary>A font for what the main one lacks: some Chinese fonts have no Latin letters or digits.</summary>
    public static FontFile? FindLatin() => Match("sans-serif:lang=en");

    private static FontFile? Match(string pattern)
    {
        // The upper half of an index picks a weight of a variable font, which raylib cannot do.
        return AskFontconfig(pattern).Split(' ', 2) is [var index, var path] && int.TryParse(index, out int faceIndex)
            ? Read(path, faceIndex & 0xFFFF, out _)
            : null;
    }

    private static string AskFontconfig(string pattern)
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo("fc-match", ["--format=%{index} %{file}", pattern])
            {
                RedirectStandardOutput = true,
            });
            return process?.StandardOutput.ReadToEnd() ?? "";
        }
        catch (Win32Exception)
        {
            return "";
        }
    }

    private static FontFile? Read(string path, int faceIndex, out string? problem)
    {
        try
        {
            problem = null;
            return new FontFile(File.ReadAllBytes(path), faceIndex);
        }
        catch (Exception exception)
            when (exception is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            problem = exception.Message;
            return null;
        }
    }
}
