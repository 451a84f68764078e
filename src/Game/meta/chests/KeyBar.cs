using Zelvoria.Engine.UI;

namespace Zelvoria;

/// <summary>
/// The row of key slots: each slot shows a filled key while the stored key count reaches it. The slots are the
/// images under the bar, so a template sets their number by the slots it builds.
/// </summary>
public class KeyBar : Component
{
    public Sprite? grayKeySp;
    public Sprite? colorKeySp;
    public Image[] keySlotsImg = [];

    private int _count;

    public int count => _count;

    private int slots => keySlotsImg.Length;

    /// <summary>Takes the slots and follows the stored key count from now on; once per owner.</summary>
    public void Init()
    {
        var images = GetComponentsInChildren<Image>(includeInactive: true);
        keySlotsImg = images.Count > 1 ? images.GetRange(1, images.Count - 1).ToArray() : [];
        Game.Instance.data.keyCount.OnAndInit(On_keyCount_VC);
    }

    public void Show()
    {
    }

    public bool IsFullInNext() => _count + 1 >= slots;

    /// <summary>The slot of the last key held; only asked while a key is held.</summary>
    public Image GetCurKey() => keySlotsImg[Math.Clamp(Math.Min(_count, slots) - 1, 0, slots - 1)];

    public Image GetNextKey() => keySlotsImg[Math.Clamp(_count, 0, slots - 1)];

    // The subscription outlives a bar that is destroyed with its view, which then has nothing left to show.
    private void On_keyCount_VC(object? _, object? __)
    {
        if (!this)
            return;
        _count = Game.Instance.data.keyCount.Value;
        for (int i = 0; i < slots; i++)
            keySlotsImg[i].Sprite = i < _count ? colorKeySp : grayKeySp;
    }
}
