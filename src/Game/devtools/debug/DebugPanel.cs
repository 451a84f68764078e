using System.Text;
using Zelvoria.Engine.UI;

namespace Zelvoria;

/// <summary>
/// A developer overlay above everything: a scrolling log on the left and, at the upper right, a column of buttons,
/// "Close", "Clear" and then the ones it is shown with. Built on first use and kept across scene loads.
/// </summary>
public static partial class DebugPanel
{
    public const string RootName = "DebugPanel";
    public const int SortingOrder = 999;

    private const float ButtonWidth = 200;
    private const float ButtonHeight = 100;
    private const float FontSize = 30;

    // The log as it grows; the text takes it over once a frame (LogView): every change of the text lays all of it
    // out again, and done for each line that would cost a long log the square of its length.
    private static readonly StringBuilder _log = new();
    private static bool _isLogChanged;

    /// <summary>The overlay canvas.</summary>
    public static Canvas? root { get; private set; }

    public static Text? logTxt { get; private set; }

    /// <summary>The hidden template of the buttons.</summary>
    public static BtnObj? baseBO { get; private set; }

    /// <summary>Shows the overlay, building it with these buttons the first time; later shows keep the first ones.</summary>
    public static void Show(params BtnConfig[] configs)
    {
        if (root)
        {
            root!.GameObject.SetActive(true);
            return;
        }
        Build();
        AddButton(new BtnConfig { name = "Close", onTap = Hide });
        AddButton(new BtnConfig { name = "Clear", onTap = Clear });
        foreach (var config in configs)
            AddButton(config);
        baseBO!.btn.GameObject.SetActive(false);
    }

    public static void Hide()
    {
        if (root)
            root!.GameObject.SetActive(false);
    }

    /// <summary>Adds the text and a line break to the log.</summary>
    public static void Log(string text)
    {
        if (!logTxt)
            return;
        _log.Append(text).Append('\n');
        _isLogChanged = true;
    }

    public static void Clear()
    {
        if (!logTxt)
            return;
        _log.Clear();
        _isLogChanged = true;
    }

    /// <summary>Runs a button's callback between two log lines; a failure goes into the log, not up the stack.</summary>
    public static void Tap(BtnConfig config)
    {
        Log(">>[Btn][Tap]" + config.name);
        try
        {
            config.onTap?.Invoke();
        }
        catch (Exception exception)
        {
            Log("[Error]" + config.name + " " + exception);
        }
        Log("<<[Btn][Tap]" + config.name);
    }

    private static void Build()
    {
        var canvasObject = RectTransform.Create(RootName).GameObject;
        (canvasObject.Layer, canvasObject.Transform.LocalScale) = (Layers.UI, Vector3.One);
        canvasObject.KeepAcrossScenes();
        root = canvasObject.AddComponent<Canvas>(canvas => canvas.SortingOrder = SortingOrder);
        canvasObject.AddComponent<LogView>();
        logTxt = BuildLog(root);
        var column = RectTransform.Create("btns", root.Transform);
        column.Place(new Vector2(-ButtonWidth / 2, 0), new Vector2(ButtonWidth, 0), Anchors.TopRight);
        baseBO = BuildTemplate(column);
    }

    private static Text BuildLog(Canvas canvas)
    {
        var sv = RectTransform.Create("sv", canvas.Transform).Stretch();
        (sv.SizeDelta, sv.AnchoredPosition) = (new Vector2(-ButtonWidth, 0), new Vector2(-ButtonWidth / 2, 0));
        var vp = RectTransform.Create("vp", sv).Stretch();
        vp.GameObject.AddComponent<Image>(image => image.Color = Color.White.WithAlpha(0.5f));
        vp.GameObject.AddComponent<RectMask>();
        var ct = RectTransform.Create("ct", vp);
        (ct.AnchorMin, ct.AnchorMax, ct.Pivot) = (Anchors.TopLeft, Anchors.TopRight, Anchors.Top);
        sv.GameObject.AddComponent<ScrollView>(view => view.Content = ct);
        var txt = RectTransform.Create("txt", ct).Stretch().GameObject.AddComponent<Text>();
        (txt.FontSize, txt.Color, txt.Alignment, txt.IsRich) = (FontSize, Color.Black, Anchors.TopLeft, false);
        txt.RaycastTarget = false;
        return txt;
    }

    private static BtnObj BuildTemplate(RectTransform column)
    {
        var face = RectTransform.Create("btn", column);
        face.Place(Vector2.Zero, new Vector2(ButtonWidth, ButtonHeight), Anchors.Top);
        var image = face.GameObject.AddComponent<Image>(image => image.Color = Palette.Ink);
        var button = face.GameObject.AddComponent<Button>(button => button.TargetGraphic = image);
        var label = RectTransform.Create("txt", face).Stretch().GameObject.AddComponent<Text>();
        (label.FontSize, label.Color, label.RaycastTarget) = (FontSize, Color.White, false);
        return new BtnObj(button, label);
    }

    private static void AddButton(BtnConfig config)
    {
        var copy = baseBO!.Clone();
        int index = copy.btn.Transform.SiblingIndex - 1;
        ((RectTransform)copy.btn.Transform).AnchoredPosition = new Vector2(0, -(ButtonHeight / 2 + index * ButtonHeight));
        copy.Set(config);
    }

    /// <summary>Puts the lines logged since the last frame into the text and grows its content to fit.</summary>
    private static void ShowLog()
    {
        if (!_isLogChanged || !logTxt)
            return;
        _isLogChanged = false;
        logTxt.Value = _log.ToString();
        Grow();
    }

    // The text grows downwards from the top of the log, so that all of it can be scrolled to.
    private static void Grow()
    {
        var content = (RectTransform)logTxt!.Transform.Parent!;
        content.SizeDelta = new Vector2(0, logTxt.Layout.Size.Y + FontSize);
    }

    [StaticReset]
    private static void ResetStatics()
    {
        (root, logTxt, baseBO) = (null, null, null);
        _log.Clear();
        _isLogChanged = false;
    }
}
