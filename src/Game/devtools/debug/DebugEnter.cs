using Zelvoria.Engine.UI;

namespace Zelvoria;

/// <summary>
/// The testers' hidden entry: two invisible halves over an area. The sequence of the setting <see cref="Key"/> tapped
/// on them, and then one more tap on either, asks whether to start the auto-player. Without a usable sequence the
/// halves do nothing.
/// </summary>
public class DebugEnter
{
    public const string Key = "debug.tapSequence";
    public const string AskText = "启动挂机?";
    public const int SequenceLength = 5;

    private static char[]? _cmds;
    private static bool _isRead;

    /// <summary>How many taps of the sequence have been matched.</summary>
    public int count;

    /// <summary>Runs after a data reset; the home page refreshes itself with it.</summary>
    public Action? onEnter;

    public DebugEnter(RectTransform rect)
    {
        _ = cmds;
        var (w, h) = (rect.Rect.Width, rect.Rect.Height);
        AddHalf(rect, "L", -w / 4, w / 2, h, 'l');
        AddHalf(rect, "R", w / 4, w / 2, h, 'r');
    }

    public DebugEnter(GameObject left, GameObject right)
    {
        _ = cmds;
        AddButton(left, 'l');
        AddButton(right, 'r');
    }

    /// <summary>
    /// The tap sequence, each 'l' or 'r'; none when the setting is missing or not five of them. Read once, when the
    /// first entry is built.
    /// </summary>
    public static char[]? cmds
    {
        get
        {
            if (!_isRead)
                (_cmds, _isRead) = (ReadSequence(), true);
            return _cmds;
        }
    }

    /// <summary>One tap on a half: 'l' or 'r'.</summary>
    public void Check(char c)
    {
        if (cmds is not { } sequence)
            return;
        if (count < SequenceLength)
        {
            // A wrong tap starts nothing, not even when it is the sequence's first.
            count = c == sequence[count] ? count + 1 : 0;
            return;
        }
        count = 0;
        Game.Instance.ui.ShowChoose(Game.GetText(AskText), StartRobot);
    }

    /// <summary>
    /// Puts every stored value back to its default and quits. The defaults are written once the quit has been handled,
    /// so that nothing the game still holds in memory is stored over them.
    /// </summary>
    public void ResetData()
    {
        var data = Game.Instance.data;
        App.Host.Quitted += data.DeleteAllDatas;
        onEnter?.Invoke();
        App.Host.RequestStop();
    }

    private static void StartRobot() => _ = Robot.Instance;

    private static char[]? ReadSequence()
    {
        string text = App.Settings.GetText(Key);
        if (text.Length == SequenceLength && !text.AsSpan().ContainsAnyExcept('l', 'r'))
            return text.ToCharArray();
        App.Log.Info(text.Length == 0
            ? $"[DebugEnter] {Key} is not set; the hidden debug entry is off."
            : $"[DebugEnter] {Key} is not five of l and r; the hidden debug entry is off.");
        return null;
    }

    private void AddHalf(RectTransform parent, string name, float x, float width, float height, char c)
    {
        var half = RectTransform.Create(name, parent);
        half.GameObject.Layer = parent.GameObject.Layer;
        half.Place(new Vector2(x, 0), new Vector2(width, height));
        var image = half.GameObject.AddComponent<Image>();
        (image.Color, image.RaycastTarget) = (Color.White.WithAlpha(0), true);
        AddButton(half.GameObject, c);
    }

    private void AddButton(GameObject half, char c) =>
        half.AddComponent<Button>().Clicked += () => Check(c);

    [StaticReset]
    private static void ResetStatics() => (_cmds, _isRead) = (null, false);
}
