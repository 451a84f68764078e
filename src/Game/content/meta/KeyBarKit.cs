using Zelvoria.Engine.UI;

namespace Zelvoria;

/// <summary>
/// Widgets of the key rewards for any view's template: the key bar of the result page and the chest room, and the
/// big key that flies into it.
/// </summary>
public static class KeyBarKit
{
    public const int SlotCount = 3;

    private const float SlotSize = 96;
    private const float SlotGap = 24;
    private const float KeyInSlot = 80;

    /// <summary>A plate with a row of slots, centred where it is placed; its size fits the slots.</summary>
    public static KeyBar AddKeyBar(this Component parent, string name = "KeyBar", int slots = SlotCount)
    {
        float width = slots * SlotSize + (slots + 1) * SlotGap;
        var plate = parent.AddImage(name, UiSprites.Rounded, Palette.Night.WithAlpha(0.7f)).At(0, 0, width, SlotSize + SlotGap);
        var bar = plate.GameObject.AddComponent<KeyBar>();
        bar.grayKeySp = App.Resources.Load<Sprite>(ChestArt.KeyGray);
        bar.colorKeySp = App.Resources.Load<Sprite>(ChestArt.KeyColor);
        for (int i = 0; i < slots; i++)
        {
            float x = (i - (slots - 1) / 2f) * (SlotSize + SlotGap);
            plate.AddImage("Slot" + i, ChestArt.KeyGray).At(x, 0, KeyInSlot, KeyInSlot);
        }
        return bar;
    }

    /// <summary>The key won by a first place, over its glow; hidden until it flies.</summary>
    public static BigKey AddBigKey(this Component parent, string name = "BigKey")
    {
        var root = parent.AddGroup(name).At(0, 60, 400, 400);
        var key = root.GameObject.AddComponent<BigKey>();
        key.keyLightImg = root.AddImage("Light", ChestArt.Glow).At(0, 0, 400, 400);
        key.bigKeyImg = root.AddImage("Key", ChestArt.KeyColor).At(0, 0, 260, 260);
        root.GameObject.SetActive(false);
        return key;
    }
}
