namespace Zelvoria;

public partial class UIMgr
{
    /// <summary>The page layer, which shows one view at a time.</summary>
    public class PageSwitch(UIMgr mgr, Transform root) : UISwitch(mgr, root)
    {
        public UIBase? curPage { get; private set; }

        public void NavigateTo(UISwitchEvent e)
        {
            // The new page is checked before the old one goes, or a bad name would leave the screen empty.
            if ((curPage && curPage.uiName == e.showUiName) || !IsAvailable(e.showUiName, out _))
                return;
            if (curPage)
            {
                (e.hideUiName, e.hideUi) = (curPage.uiName, curPage);
                HideUI(e);
                curPage = null;
            }
            ShowUI(e);
            curPage = e.showUi;
        }
    }
}
