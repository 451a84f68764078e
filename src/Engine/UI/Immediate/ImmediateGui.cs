namespace Zelvoria.Engine.UI;

/// <summary>
/// The immediate-mode GUI: controls that are drawn and read in one call, in screen units from the top-left corner
/// (Y points down), drawn over everything else. Each frame has one pass, after every <c>LateUpdate</c>, in which the
/// behaviours' <c>OnGUI</c> hooks run; what they draw stays on screen until the next pass. A press goes to the first
/// control in call order that lies under it; a control keeps the pointer from its press to its release.
/// </summary>
public sealed partial class ImmediateGui
{
    private const int None = -1;

    private readonly List<GuiCommand> _commands = [];
    private readonly Stack<ScrollFrame> _scrolls = new();
    private GuiPointer _pointer;
    private string _typed = "";
    private int _nextId;
    private int _active = None;
    private int _focus = None;
    private bool _isPressUsed;
    private bool _isFocusClaimed;
    private Vector2 _offset;
    private Rect? _clip;

    public GuiSkin Skin { get; } = new();

    /// <summary>True between the start and the end of a pass, when controls may be called.</summary>
    public bool IsInPass { get; private set; }

    public static float ScreenWidth => Screen.Width;

    public static float ScreenHeight => Screen.Height;

    internal IReadOnlyList<GuiCommand> Commands => _commands;

    /// <summary>From the engine's screen point (Y up) to the GUI's (Y down), and back: the same flip.</summary>
    public static Vector2 FlipY(Vector2 point) => new(point.X, Screen.Height - point.Y);

    /// <summary>Starts a pass that reads the frame's pointer and typing; drops what the last pass drew.</summary>
    internal void BeginPass(InputState input)
    {
        _commands.Clear();
        _scrolls.Clear();
        (_nextId, _offset, _clip, _isPressUsed, _isFocusClaimed) = (0, Vector2.Zero, null, false, false);
        _pointer = GuiPointer.Of(input.Touch);
        _typed = input.TypedText;
        IsInPass = true;
    }

    internal void EndPass()
    {
        while (_scrolls.Count > 0)
            EndScrollView();
        if (_pointer.IsPressed && !_isFocusClaimed)
            _focus = None;
        if (!_pointer.IsHeld)
            _active = None;
        IsInPass = false;
    }

    private int NextId() => _nextId++;

    /// <summary>A rectangle given by a caller, moved by the scroll views it is in.</summary>
    private Rect Place(Rect area) => area with { X = area.X + _offset.X, Y = area.Y + _offset.Y };

    private bool IsUnderPointer(Rect placed) =>
        placed.Contains(_pointer.Position) && (_clip is not { } clip || clip.Contains(_pointer.Position));

    /// <summary>Gives a fresh press on the area to the control, unless an earlier control took it.</summary>
    private bool TryTakePress(int id, Rect placed)
    {
        if (!_pointer.IsPressed || _isPressUsed || !IsUnderPointer(placed))
            return false;
        (_isPressUsed, _active) = (true, id);
        return true;
    }

    /// <summary>Whether the control that took the press is released over it now.</summary>
    private bool IsClicked(int id, Rect placed) => _active == id && _pointer.IsReleased && IsUnderPointer(placed);

    private bool IsHeldBy(int id) => _active == id && _pointer.IsHeld;

    private void Fill(Rect placed, Color color) => _commands.Add(new GuiCommand(GuiCommandKind.Fill, placed, color));

    private void Write(Rect placed, string? text, GuiStyle style, Vector2? alignment = null)
    {
        if (!string.IsNullOrEmpty(text))
        {
            _commands.Add(new GuiCommand(GuiCommandKind.Text, placed, style.TextColor, text, style.FontSize,
                alignment ?? style.Alignment));
        }
    }

    private void RequirePass()
    {
        if (!IsInPass)
            throw new InvalidOperationException("GUI controls can only be called from OnGUI.");
    }

    /// <summary>The frame's touch as the controls see it.</summary>
    private readonly record struct GuiPointer(Vector2 Position, bool IsPressed, bool IsReleased, bool IsHeld)
    {
        public static GuiPointer Of(Touch? touch) => touch is { } t
            ? new GuiPointer(FlipY(t.Position), t.Phase == TouchPhase.Began, t.Phase == TouchPhase.Ended, t.IsDown)
            : new GuiPointer(new Vector2(float.NaN), false, false, false);
    }
}
