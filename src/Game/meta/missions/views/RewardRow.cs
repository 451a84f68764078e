using System.Globalization;
using Zelvoria.Engine.UI;

namespace Zelvoria;

/// <summary>
/// One row of the mission panel, bound to its stored progress for as long as the row lives: the text, the reward, a
/// bar with "cur/target", and a claim button that is white while the reward waits and grey otherwise.
/// </summary>
public abstract class RewardRow : Behaviour
{
    public static readonly Color Claimable = Color.White;
    public static readonly Color Unclaimable = new(0.62f, 0.65f, 0.69f);

    public Text infoTxt = null!;
    public Text bonueTxt = null!;
    public Image pcsImg = null!;
    public Text pcsTxt = null!;
    public UIButton rewardBtn = null!;
    public Text btnTxt = null!;

    private RewardItem? _model;
    private Action<int, int>? _onCur;
    private Action<int, int>? _onState;

    /// <summary>What a tap on a claimed row says.</summary>
    protected abstract string claimedToast { get; }

    protected void Bind(RewardItem model, string info, string reward)
    {
        rewardBtn.AddClick(OnBtnTap);
        _model = model;
        _onCur ??= On_cur_VC;
        _onState ??= On_state_VC;
        model.cur.OnAndInit(_onCur);
        model.state.OnAndInit(_onState);
        infoTxt.Value = info;
        bonueTxt.Value = reward;
    }

    /// <summary>The row's text with "#0" standing for the target.</summary>
    protected static string FillTarget(string info, int target) =>
        info.Replace("#0", target.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);

    private void On_cur_VC(int nv, int ov)
    {
        int target = _model!.target;
        pcsTxt.Value = $"{nv}/{target}";
        pcsImg.FillAmount = (float)nv / target;
    }

    private void On_state_VC(int nv, int ov)
    {
        switch (nv)
        {
            case RewardItem.State.REWARDED:
                ShowButton("已领取", Unclaimable);
                break;
            case RewardItem.State.CPLED_NOT_REWARD:
                ShowButton("领取", Claimable);
                break;
            case RewardItem.State.NOT_CPL:
                ShowButton("未完成", Unclaimable);
                break;
        }
    }

    private void ShowButton(string label, Color face)
    {
        btnTxt.Value = Game.GetText(label);
        if (rewardBtn.TargetGraphic)
            rewardBtn.TargetGraphic!.Color = face;
    }

    private void OnBtnTap()
    {
        switch (_model!.state.Value)
        {
            case RewardItem.State.CPLED_NOT_REWARD:
                _model.Claim();
                break;
            case RewardItem.State.REWARDED:
                Game.Instance.ui.ShowToase(claimedToast, false, 1);
                break;
            default:
                Game.Instance.ui.ShowToase("任务还未完成哦", false, 1);
                break;
        }
    }

    protected override void OnDestroy()
    {
        if (_model is null)
            return;
        _model.cur.Off(_onCur!);
        _model.state.Off(_onState!);
    }
}
