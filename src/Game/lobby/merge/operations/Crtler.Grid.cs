namespace Zelvoria.MegreMode.Crtlers;

// Dragging, deleting and changing boats.
public sealed partial class Crtler
{
    /// <summary>
    /// The boat of <paramref name="posFrom"/> dropped on <paramref name="posTo"/>: two equal boats below the top level
    /// merge into one of the next level in <paramref name="posTo"/>; anything else swaps the slots, timers running on.
    /// </summary>
    public void Drop(int posFrom, int posTo)
    {
        // A boat dropped where it lies would otherwise merge with itself.
        if (posFrom == posTo)
            return;
        using var operation = Operate();
        var (a, b) = (items[posFrom], items[posTo]);
        if (a != null && b != null && a.data.lv == b.data.lv && a.data.lv != model.maxLv)
            Megre(posFrom, posTo, a, b);
        else
            Swap(posFrom, posTo, a, b);
    }

    /// <summary>Takes the boat out of the grid; nothing is paid for it.</summary>
    public void Delete(int pos)
    {
        if (items[pos] is not { } item)
            return;
        using var operation = Operate();
        Remove(pos, item);
    }

    /// <summary>Replaces the boat of a slot by a boat of another level, without an event or a new level.</summary>
    public void ChangeLv(int pos, int lv)
    {
        if (items[pos] is not { } old)
            return;
        using var operation = Operate();
        var item = CreateItem(lv, true);
        model.totleProfit.Value += item.config.profit - old.config.profit;
        DisposeItem(old);
        items[pos] = item;
    }

    private void Megre(int posFrom, int posTo, Item a, Item b)
    {
        int lv = a.data.lv;
        DisposeItem(a);
        DisposeItem(b);
        var merged = CreateItem(lv + 1, true);
        items[posFrom] = null;
        items[posTo] = merged;
        model.totleProfit.Value += merged.config.profit - a.config.profit * 2;
        onPosMegre?.Invoke(posTo);
        if (model.unlockLv.Value < lv + 1)
            unlock.UnlockNewLv();
    }

    private void Swap(int posFrom, int posTo, Item? a, Item? b)
    {
        items[posFrom] = b;
        items[posTo] = a;
    }
}
