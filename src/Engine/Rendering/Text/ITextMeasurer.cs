namespace Zelvoria.Engine;

/// <summary>The backend's font metrics.</summary>
public interface ITextMeasurer
{
    /// <summary>How far a character moves the pen, as a fraction of the font size.</summary>
    float Advance(int codepoint);
}
