/*
 * Session makes one only when the fonts have no Chinese. The constructor logs the message and
 * prepares a band across the top of the screen; Advance runs its time down, and Draw shows it
 * until none is left.
 */
namespace Zelvoria.Desktop;

/// <summary>Says once, in the log and for a while over the game, that Chinese texts cannot be shown.</summary>
internal sealed class FontNotice
{
    public const string Message = "No Chinese font was found, so Chinese texts show as question marks. "
        + "Install the package fonts-wqy-microhei, or start the game with --lang En.";

    private static readonly Rect Area = new(0, Screen.Height - 150, Screen.Width, 150);

    private readonly FlatMesh _backing = new();
    private readonly TextLayout _text;
    /// <summary>
    /// Counts the deltas of ticks, so it stands still while the game is suspended. With "--dt 0.5"
    /// it is used up after 20 ticks.
    /// </summary>
    private float _secondsLeft = 10;

    public FontNotice(ITextMeasurer measurer, Logger log)
    {
        log.Warning(Message);
        _backing.AddRect(Area, uv: default);
        _text = new TextLayout(measurer);
        _text.Update(new TextFormat(Message, Area.Inset(20), 26, Color.White) { Overflow = TextOverflow.Shrink });
    }

    public void Advance(float seconds) => _secondsLeft -= seconds;

    public void Draw(IRenderer renderer)
    {
        if (_secondsLeft <= 0)
            return;
        // The band goes first so that the text lies on top of it.
        renderer.DrawFlat(_backing, sprite: null, Matrix3x2.Identity, Color.FromRgb(0x7A2E0E, alpha: 0.92f));
        renderer.DrawText(_text, outline: default, Matrix3x2.Identity, alpha: 1);
    }
}
