/*
 * Turns a settings object into a debug panel whose rows edit that object's fields in place through
 * reflection. Start runs Init, which lays out the buttons, has ParseFields collect the rows in
 * datas and lets FitRows decide whether they need scrolling; OnGUI then draws from datas in each
 * pass. A value row keeps the object it was built from, so a subclass has to assign c before it
 * calls the base Init, or the rows and Restart would work on different objects.
 */
using System.Linq;
using System.Reflection;
using Zelvoria.Engine.UI;

namespace Zelvoria;

/// <summary>
/// An on-screen option panel built row by row from the public fields of a settings class and drawn with the
/// immediate-mode GUI. "Option" shows and hides the rows; "Restart" hands the settings to <see cref="Restart"/>.
/// </summary>
public abstract class DemoOption<T> : Behaviour
    where T : DemoOption.ConfigBase, new()
{
    /// <summary>The settings object kept across a reload of the scene.</summary>
    protected static T? gConfig;

    /// <summary>
    /// Read while the panel is constructed, so gConfig must be set before the scene loads to reach
    /// the new panel. Being a static of a generic class, gConfig is separate for each T.
    /// </summary>
    public T c = gConfig ?? new T();
    public int fontSize;
    public DemoOption.GUIData optBtn = new();
    public DemoOption.GUIData resetBtn = new();
    public List<DemoOption.GUIItemData> datas = [];
    public bool show;
    public bool useSv;
    public Vector2 svPos;
    public Rect svShow;
    public Rect svCnt;
    public Rect mask;

    /// <summary>Builds the grid, the two buttons and the rows; subclasses make their settings object first.</summary>
    public virtual void Init()
    {
        var vg = new DemoOption.VGrid(20, 20, 4, -1);
        fontSize = (int)(vg.h * 0.7f);
        optBtn = new DemoOption.GUIData { name = "Option", rect = vg.GetRect(4, 0, 0) };
        resetBtn = new DemoOption.GUIData { name = "Restart", rect = vg.GetRect(4, 1, 0) };
        ParseFields(FieldsOf(typeof(T)), vg, c);
        // Without rows, datas[0] below and datas[^1] in FitRows would throw.
        if (datas.Count == 0)
            return;
        mask = new Rect(0, datas[0].rect.Y - vg.sh / 2, ImmediateGui.ScreenWidth, 0);
        // Taking off mask.Y puts the lower edge at ScreenHeight - vg.y + vg.sh. FitRows has to
        // come after this, because it may move the rows out of screen coordinates.
        mask = mask with { Height = ImmediateGui.ScreenHeight - vg.y - mask.Y + vg.sh };
        FitRows(vg);
    }

    /// <summary>Keeps the settings and loads the scene again, whose new panel starts with them.</summary>
    public virtual void Restart(T c)
    {
        gConfig = c;
        App.Scenes.Load(App.Scenes.Current);
    }

    public void LogDatas()
    {
        for (int i = 0; i < datas.Count; i++)
            Console.Log(i, ":", datas[i].name, "/", datas[i].typeFullName);
    }

    public void ParseFields(FieldInfo[] fis, DemoOption.VGrid vg, object obj)
    {
        Console.Log("[ParseFields]", fis.Length);
        foreach (var fi in fis)
        {
            // Reflection counts string as a class, yet it is edited as a single value and must not
            // be opened as a group.
            if (!fi.FieldType.IsClass || fi.FieldType == typeof(string))
            {
                ParseField(fi, vg, obj);
                continue;
            }
            Console.Log("[IsClass]", fi.FieldType.Name);
            if (!fi.FieldType.IsDefined(typeof(SerializableAttribute), inherit: false))
                continue;
            datas.Add(new DemoOption.GUIItemData
            {
                name = "  [" + HeaderOf(fi) + "]",
                typeFullName = DemoOption.GUIItemData.LabelKind,
                rect = vg.GetRect(1, 0, true),
            });
            // The heading is already in the list, so a null group shows it with no rows beneath.
            // The runtime type brings in the fields of a subclass too.
            if (fi.GetValue(obj) is { } group)
                ParseFields(FieldsOf(group.GetType()), vg, group);
        }
    }

    public void ParseField(FieldInfo fi, DemoOption.VGrid vg, object obj)
    {
        Console.Log("[ParseField]", fi.FieldType.Name);
        var type = fi.FieldType;
        var range = fi.GetCustomAttribute<RangeAttribute>();
        // A slider needs both ends, so an int or float without a Range gets no row; fps, with
        // Range(30, 120), gets one with min 30 and max 120.
        bool isRow = type == typeof(string) || type == typeof(bool)
            || ((type == typeof(int) || type == typeof(float)) && range is not null);
        if (!isRow)
            return;
        datas.Add(new DemoOption.GUIItemData
        {
            name = HeaderOf(fi),
            typeFullName = type.FullName!,
            fi = fi,
            obj = obj,
            min = range?.Min ?? 0,
            max = range?.Max ?? 0,
            rect = vg.GetRect(2, 0, true),
            cpmRect = vg.GetRect(2, 1, false),
        });
    }

    public void DrawItem(DemoOption.GUIItemData data)
    {
        switch (data.typeFullName)
        {
            case DemoOption.GUIItemData.LabelKind:
                Gui.Label(data.rect, data.name);
                break;
            case DemoOption.GUIItemData.BoxKind:
                DrawBox(data);
                break;
            default:
                // The argument is evaluated first, so a dragged slider's label shows the new value
                // in the same pass.
                Gui.Label(data.rect, DrawControl(data));
                break;
        }
    }

    /// <returns>Whether it was pressed in this pass.</returns>
    public bool DrawButton(DemoOption.GUIData data) => Gui.Button(data.rect, data.name);

    public void DrawBox(DemoOption.GUIData data)
    {
        Gui.Box(data.rect, data.name);
        if (data is DemoOption.GUIItemData item)
            Gui.Box(item.cpmRect, item.name);
    }

    protected override void Start()
    {
        Init();
        LogDatas();
    }

    protected override void OnGUI()
    {
        Gui.Skin.Button.FontSize = fontSize;
        if (DrawButton(optBtn))
            show = !show;
        if (!show)
            return;

        Gui.Skin.Label.FontSize = fontSize;
        Gui.Box(mask, "");
        if (useSv)
            svPos = Gui.BeginScrollView(svShow, svPos, svCnt);
        foreach (var data in datas)
            DrawItem(data);
        if (useSv)
            Gui.EndScrollView();
        // Drawn after the scroll view closes, so the button does not scroll with the rows.
        if (DrawButton(resetBtn))
            Restart(c);
    }

    /// <summary>The public instance fields in the order the class declares them.</summary>
    private static FieldInfo[] FieldsOf(Type type) =>
        [.. type.GetFields(BindingFlags.Public | BindingFlags.Instance).OrderBy(field => field.MetadataToken)];

    private static string HeaderOf(FieldInfo fi) => fi.GetCustomAttribute<HeaderAttribute>()?.Header ?? fi.Name;

    /// <summary>Draws the row's control, writes its result back to the field and gives the row's label.</summary>
    private string DrawControl(DemoOption.GUIItemData data)
    {
        var (fi, obj) = (data.fi!, data.obj!);
        // The case follows the current value, not the declared type: a null string matches none
        // and leaves just the label.
        switch (fi.GetValue(obj))
        {
            case string text:
                Gui.Skin.TextField.FontSize = fontSize;
                fi.SetValue(obj, Gui.TextField(data.cpmRect, text));
                return data.name;
            case bool isOn:
                bool next = Gui.Toggle(data.cpmRect, isOn, "");
                if (next != isOn)
                    fi.SetValue(obj, next);
                return data.name;
            case int whole:
                // The cast drops the fraction: a slider moved from 60 to 72.8 stores 72, and the
                // assignment below makes the label follow.
                int moved = (int)Gui.HorizontalSlider(data.cpmRect, whole, data.min, data.max);
                if (moved != whole)
                    fi.SetValue(obj, whole = moved);
                return data.LabelWith(whole, isFloat: false);
            case float value:
                float slid = Gui.HorizontalSlider(data.cpmRect, value, data.min, data.max);
                if (slid != value)
                    fi.SetValue(obj, value = slid);
                return data.LabelWith(value, isFloat: true);
            default:
                return data.name;
        }
    }

    /// <summary>Rows that run past the screen's bottom margin go into a scroll view under the "Option" row.</summary>
    private void FitRows(DemoOption.VGrid vg)
    {
        var last = datas[^1].rect;
        float bottom = last.Y + last.Height;
        // With a screen height of 1000 and vg.y of 20 the limit is 980: a last row ending at 980
        // fits, one ending at 990 turns scrolling on.
        float limit = ImmediateGui.ScreenHeight - vg.y;
        if (bottom <= limit)
            return;
        useSv = true;
        Console.Log("[useSv]", bottom, " / ", limit);
        foreach (var data in datas)
        {
            data.rect = Shift(data.rect, vg);
            data.cpmRect = Shift(data.cpmRect, vg);
        }
        svShow = vg.GetRect(1, 0, 1);
        // The view's lower edge lands on the limit, as Y + (limit - Y) = limit.
        svShow = svShow with { Width = svShow.Width + vg.x, Height = limit - svShow.Y };
        var content = vg.GetRect(1, 0, vg.line - 1);
        svCnt = new Rect(0, 0, content.Width, content.Height + content.Y);
    }

    /// <summary>
    /// With vg.x 10 and vg.y 20, a row at (30, 200) moves to (20, 160) and keeps its size.
    /// </summary>
    private static Rect Shift(Rect area, DemoOption.VGrid vg) => area with { X = area.X - vg.x, Y = area.Y - 2 * vg.y };

    [StaticReset]
    private static void ResetStatics() => gConfig = null;
}
