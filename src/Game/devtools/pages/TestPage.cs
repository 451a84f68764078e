using Zelvoria.Engine.UI;

namespace Zelvoria;

/// <summary>A page for trying views by hand; no flow of the game opens it. Its switch shows and hides its panel.</summary>
public class TestPage : UIBase
{
    public UIButton switchBtn = null!;
    public RectTransform mainPanel = null!;

    protected override void OnInit()
    {
        switchBtn.AddClick(() => mainPanel.GameObject.SetActive(!mainPanel.GameObject.ActiveSelf), this);
        mainPanel.GameObject.SetActive(false);
    }
}
