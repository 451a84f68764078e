using Zelvoria.Engine.UI;

namespace Zelvoria;

/// <summary>
/// The first page: fills its bar over one second, loads every resource on the way and hands over to the facade.
/// </summary>
public class LoadPage : UIBase
{
    private const float LoadTime = 1;
    private const float LoadPoint = 0.9f;

    private static readonly float[] TestLoadPoints = [0, 0.1f, 0.33f, 0.66f, 1];

    public Image pcsImg = null!;
    public Text pcsTxt = null!;

    public override bool destoryOnHide => true;

    /// <summary>
    /// Reports progress by the clock and loads in the first frame past <paramref name="loadPoint"/> of the time.
    /// </summary>
    public static IEnumerator<Wait> Load_Mid(float time, float loadPoint, Action<float> onPcs, Action onCpl)
    {
        bool isLoaded = false;
        for (float pass = App.Time.DeltaTime; !isLoaded || pass <= time; pass += App.Time.DeltaTime)
        {
            if (!isLoaded && pass > time * loadPoint)
            {
                if (!LoadResources(onCpl: null))
                    yield break;
                isLoaded = true;
            }
            onPcs(Math.Min(pass / time, 1));
            yield return Wait.NextFrame;
        }
        onPcs(1);
        onCpl();
    }

    /// <summary>
    /// Loads first, and then reports progress by the clock for as long as the page lives, never quite full.
    /// </summary>
    public static IEnumerator<Wait> Load_CB(float time, Action<float> onPcs, Action onCpl)
    {
        bool isLoaded = LoadResources(onCpl);
        for (float pass = App.Time.DeltaTime; isLoaded; pass += App.Time.DeltaTime)
        {
            onPcs(pass > time ? 0.99f : pass / time);
            yield return Wait.NextFrame;
        }
    }

    public void SetPcs(float pcs) => (pcsTxt.Value, pcsImg.FillAmount) = (Util.String.ToFix(pcs * 100, 1) + "%", pcs);

    public void SetPcs(int cur, int totle) =>
        (pcsTxt.Value, pcsImg.FillAmount) = ($"{cur}/{totle}", (float)cur / totle);

    public void OnLoadCpl() => LaunchStep.TryRun("loaded", Game.Instance.ResLoadCpl);

    public void LoadAsync() => ResMgr_Async.LoadAllAsync(SetPcs, OnLoadCpl);

    /// <summary>Tries the next way of loading on each launch, to compare how they feel.</summary>
    public void LoadTest()
    {
        var stored = new LocalStorageInt("Test_LSI", 0);
        int choice = stored.Value >= 0 && stored.Value <= TestLoadPoints.Length ? stored.Value : 0;
        StartCoroutine(choice == 0
            ? Load_CB(LoadTime, SetPcs, OnLoadCpl)
            : Load_Mid(LoadTime, TestLoadPoints[choice - 1], SetPcs, OnLoadCpl));
        stored.Value = choice + 1;
    }

    protected override void OnInit()
    {
        (pcsTxt.Value, pcsImg.FillAmount) = ("", 0);
        string picture = Config.Game.Language == Config.Chinese ? "loading_Zh" : "loading_En";
        GetComponent<Image>()!.Sprite = App.Resources.Load<Sprite>("Switch/" + picture);
    }

    protected override void OnShow(UISwitchEvent e)
    {
        CodeWarmUp.Start();
        StartCoroutine(Load_Mid(LoadTime, LoadPoint, SetPcs, OnLoadCpl));
    }

    private static bool LoadResources(Action? onCpl) =>
        LaunchStep.TryRun("resources", () => Game.Instance.res.LoadAll(onCpl));
}
