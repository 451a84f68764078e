/*
 * The constructor lays out every paragraph once, from the top down, and Draw only repeats them.
 * Add keeps the running position in _nextTop, so the order of its calls is the order on the
 * screen.
 */
namespace Zelvoria.Desktop;

/// <summary>Takes the game's place after a failure. It needs no host, as making one may be what failed.</summary>
internal sealed class FatalErrorScreen
{
    public static readonly Color Background = Color.FromRgb(0x1B2A41);

    private const float Margin = 50;
    private const float Top = 1130;
    private const float Gap = 44;
    /// <summary>
    /// In characters. Keeps a long exception message from pushing the closing prompt off the
    /// screen.
    /// </summary>
    private const int LongestParagraph = 400;

    private static readonly Color Alarm = Color.FromRgb(0xFF8A75);
    private static readonly Color Muted = Color.FromRgb(0xAFC3DD);
    private static readonly Color Prompt = Color.FromRgb(0xFFD75E);

    private readonly List<TextLayout> _paragraphs = [];
    private readonly ITextMeasurer _measurer;
    private float _nextTop = Top;

    /// <param name="logPath">Null when there is no log file.</param>
    public FatalErrorScreen(FatalError error, string? logPath, ITextMeasurer measurer)
    {
        _measurer = measurer;
        Add("Zelvoria has stopped", 54, Alarm);
        Add(error.Summary, 32, Color.White);
        Add(error.Detail, 26, Muted);
        Add(logPath is null ? "The log is in the terminal." : $"The log is in this file:\n{logPath}", 26, Muted);
        Add("Click or press any key to close the game.", 30, Prompt);
    }

    public void Draw(IRenderer renderer)
    {
        // A game that failed halfway through drawing may have left a clip behind, which would cut
        // the message.
        renderer.SetClip(null);
        renderer.Clear(Background);
        foreach (var paragraph in _paragraphs)
            renderer.DrawText(paragraph, outline: default, Matrix3x2.Identity, alpha: 1);
    }

    private void Add(string text, float fontSize, Color color)
    {
        string shown = text.Length > LongestParagraph ? text[..LongestParagraph] + "..." : text;
        var paragraph = new TextLayout(_measurer);
        var area = new Rect(Margin, 0, Screen.Width - 2 * Margin, _nextTop);
        // The area reaches from the screen's bottom to _nextTop with the text at its top. Rich
        // text is off so that a message or path shows its characters as they stand.
        paragraph.Update(new TextFormat(shown, area, fontSize, color)
        {
            Alignment = Anchors.TopLeft,
            Overflow = TextOverflow.Wrap,
            IsRich = false,
        });
        _paragraphs.Add(paragraph);
        // Heights grow upwards, and Size is known only after Update. A first paragraph 60 high
        // puts the next at 1130 - 60 - 44 = 1026.
        _nextTop -= paragraph.Size.Y + Gap;
    }
}
