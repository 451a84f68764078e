namespace Zelvoria;

public sealed partial class MegreCtrler
{
    /// <summary>
    /// The picture name of each merge level, by level; entry 0 is empty. Levels come in three sets of ten, named "n",
    /// "n_2" and "n_3".
    /// </summary>
    public static readonly Lv2SpJo[] TestCfgs30 = CreateTestCfgs();

    public static Lv2SpJo[] TestCfgs => TestCfgs30;

    private static Lv2SpJo[] CreateTestCfgs()
    {
        var cfgs = new Lv2SpJo[31];
        for (int lv = 1; lv < cfgs.Length; lv++)
        {
            int set = (lv - 1) / 10;
            string name = ((lv - 1) % 10 + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
            cfgs[lv] = new Lv2SpJo(lv, set == 0 ? name : $"{name}_{set + 1}");
        }
        return cfgs;
    }

    /// <summary>The picture name of a merge level, under "Image/Unlock/Boat/".</summary>
    public sealed record Lv2SpJo(int lv, string name);
}
