using System.Text;
using Raylib_cs;

namespace Zelvoria.Desktop;

/// <summary>Hands the open window's mouse and keyboard to the engine; the left button is touch 0.</summary>
internal sealed class WindowInput
{
    private static readonly Vector2 HalfPixel = new(0.5f);

    private bool _isTouching;

    public WindowInput() => LeftButton.Listen();

    /// <summary>Whether the last <see cref="Read"/> found a press of the button or of any key.</summary>
    public bool WasPressed { get; private set; }

    /// <summary>Takes everything that has happened since the last call.</summary>
    /// <param name="target">Null drops it, so that nothing is saved up for a game that is not listening.</param>
    public void Read(Viewport viewport, InputState? target)
    {
        WasPressed = false;
        ReadMouse(viewport, target);
        ReadKeyboard(target);
    }

    private static void ReportCharacter(InputState? target, int codepoint)
    {
        Span<char> units = stackalloc char[2];
        if (Rune.TryCreate(codepoint, out var rune))
            target?.ReportText(units[..rune.EncodeToUtf16(units)]);
    }

    private void ReadMouse(Viewport viewport, InputState? target)
    {
        while (LeftButton.TryTakeChange(out var change))
        {
            var point = viewport.ToScreen(change.WindowPoint + HalfPixel);
            WasPressed |= change.IsDown;
            _isTouching = change.IsDown && Screen.Bounds.Contains(point);
            target?.ReportPointer(point, _isTouching);
        }
        _isTouching &= target is not null;
        target?.ReportPointer(viewport.ToScreen(Raylib.GetMousePosition() + HalfPixel), _isTouching);
    }

    private void ReadKeyboard(InputState? target)
    {
        while (Raylib.GetCharPressed() is not 0 and int codepoint)
            ReportCharacter(target, codepoint);
        if (Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace))
            ReportCharacter(target, InputState.Backspace);

        while ((KeyboardKey)Raylib.GetKeyPressed() is not KeyboardKey.Null and var key)
        {
            WasPressed = true;
            if (key == KeyboardKey.Backspace)
                ReportCharacter(target, InputState.Backspace);
            else if (key is KeyboardKey.Enter or KeyboardKey.KpEnter)
                ReportCharacter(target, InputState.Enter);
        }
    }
}
