namespace Zelvoria;

/// <summary>The player's level, worked out from the stored experience.</summary>
public sealed class LvCtrler
{
    /// <summary>Indexed by level; entry 0 is empty.</summary>
    public required List<LevelXPJO?> config;

    public required LocalStorageBBInt exp;

    /// <summary>The experience the current level takes.</summary>
    public int lvExp;

    /// <summary>The experience gathered within the current level.</summary>
    public int curExp;

    /// <summary>The experience missing to the next level.</summary>
    public int next;

    public int lv = 1;

    public bool isMaxLv => next <= 0;

    public float percent => isMaxLv ? 1 : (float)curExp / lvExp;

    public void Init()
    {
        curExp = exp.Value;
        Roll();
    }

    /// <returns>Whether the level changed.</returns>
    public bool AddExp(int addedExp)
    {
        int before = lv;
        curExp += addedExp;
        exp.Value += addedExp;
        Roll();
        return lv != before;
    }

    public override string ToString() => $"{exp} | {curExp}/{lvExp} | {next} > lv.{lv}";

    private void Roll()
    {
        while (lv < config.Count && config[lv] is { } row)
        {
            lvExp = row.XP;
            if (lvExp <= 0 || curExp < lvExp)
                break;
            curExp -= lvExp;
            lv++;
        }
        next = lvExp - curExp;
    }
}
