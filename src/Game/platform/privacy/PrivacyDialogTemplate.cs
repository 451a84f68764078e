using Zelvoria.Engine.UI;

namespace Zelvoria;

/// <summary>The look of the privacy dialog: a 620x760 card with a scrolling text and two answers.</summary>
public static class PrivacyDialogTemplate
{
    public const string Title = "用户协议与隐私政策";

    /// <summary>What this build keeps and sends, and nothing more; it is the language table's key as well.</summary>
    public const string Body = "本游戏只在这台电脑上保存这些东西：你的游戏存档（进度、金币、钻石、设置）、安装时随机生成的一个标识（它与这台电脑和你本人都无关）、一份运行日志，以及你在这里的选择。\n\n只有在设置里填写了后台服务器地址、并且你在这里选择了“同意”时，游戏才会把你在游戏中的操作记录连同这个标识发送到那个地址。你同意之前（还没回答，或选择了“不同意”）产生的记录直接丢弃，以后也不会补发。填写了地址时，游戏每次启动还会向那个地址请求一次启动配置，这个请求既不带标识，也不带任何记录。默认没有地址，什么都不会发送。\n\n删除数据文件夹即可清除全部数据。选择“同意”后不再询问；选择“不同意”，游戏照常进行，在新手教程完成之前每次启动都会再次询问。";

    // Above the simulated ads, so an ad never hides the question.
    private const int AboveEverything = 10_001;
    private const float TextWidth = 500;
    private const float HeaderWidth = 560;
    private const float FontSize = 30;
    private const float LinePitch = FontSize * TextLayout.LineHeight;

    /// <summary>The window shows this many whole lines and scrolls a line at a time, so it always cuts between two.</summary>
    private const int LinesInSight = 12;
    private const float WindowHeight = LinesInSight * LinePitch;

    /// <summary>The room round the window in its white frame.</summary>
    private const float FrameMargin = 10;

    private const float BarWidth = 8;
    private static readonly Color Grey = Color.FromRgb(0x9AA5B1);

    /// <summary>The lobby stays in sight under the question, dimmed, as under any pop-up.</summary>
    public static readonly Color Backdrop = Color.Black.WithAlpha(0.75f);

    public static PrivacyDialog Build(Transform root)
    {
        var obj = RectTransform.Create(nameof(PrivacyDialog)).GameObject;
        obj.Layer = Layers.UI;
        obj.Transform.SetParent(root, false);
        obj.AddComponent<Canvas>().SortingOrder = AboveEverything;
        var dialog = obj.AddComponent<PrivacyDialog>();
        var cover = dialog.AddImage("Cover", null, Backdrop);
        cover.RaycastTarget = true;
        var card = cover.AddCard("Card", out var title).At(0, 0, 620, 760);
        WidenHeader(title);
        title.Value = Game.GetText(Title);
        AddText(card);
        dialog.declineBtn = AddChoice(card, "DeclineButton", Grey, "不同意", x: -145);
        dialog.agreeBtn = AddChoice(card, "AgreeButton", Palette.Confirm, "同意", x: 145);
        dialog.cover = cover.GameObject;
        dialog.cover.SetActive(false);
        return dialog;
    }

    /// <summary>
    /// This title is longer than other cards' (in English most of all): a plate nearly as wide as the card keeps it
    /// on one line at a size that reads as a title.
    /// </summary>
    private static void WidenHeader(Text title)
    {
        var header = (RectTransform)title.Transform.Parent!;
        float margin = header.SizeDelta.X - title.RectTransform.SizeDelta.X;
        header.SizeDelta = header.SizeDelta with { X = HeaderWidth };
        title.RectTransform.SizeDelta = title.RectTransform.SizeDelta with { X = HeaderWidth - margin };
    }

    private static void AddText(Image card)
    {
        var viewport = card.AddImage("Viewport", UiSprites.Rounded, Color.White).At(0, 20, 540, WindowHeight + 2 * FrameMargin);
        viewport.RaycastTarget = true;
        var window = viewport.AddGroup("Window").At(0, 0, 540, WindowHeight);
        window.GameObject.AddComponent<RectMask>();
        var text = window.AddLabel("Txt", FontSize, Palette.Ink, Game.GetText(Body)).At(0, 0, TextWidth, WindowHeight);
        (text.Overflow, text.Alignment) = (TextOverflow.Wrap, Anchors.Top);

        // As tall as the text wraps to in this language and font, so that scrolling reaches its last line. With half the
        // gap between two lines above the first, each line lies wholly inside or outside a window of whole pitches.
        float height = text.Layout.Size.Y, gap = (LinePitch - FontSize) / 2;
        text.At(0, -height / 2 - gap, TextWidth, height, Anchors.Top);
        var bar = viewport.AddImage("Bar", UiSprites.Rounded, Palette.Ink.WithAlpha(0.12f))
            .At(-FrameMargin, 0, BarWidth, WindowHeight, Anchors.Right);
        var thumb = bar.AddImage("Thumb", UiSprites.Rounded, Palette.Water).At(0, 0, BarWidth, WindowHeight, Anchors.Top);
        viewport.GameObject.AddComponent<PrivacyTextScroll>()
            .Init(text.RectTransform, height + 2 * gap - WindowHeight, LinePitch, thumb.RectTransform);
    }

    private static Button AddChoice(Image card, string name, Color color, string text, float x)
    {
        var button = card.AddButton(name, color, out var caption).At(x, 80, 260, 90, Anchors.Bottom);
        caption.Value = Game.GetText(text);
        return button;
    }
}
