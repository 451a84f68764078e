namespace Zelvoria;

public partial class UIMgr
{
    /// <summary>A layer that shows any number of views, the latest on top.</summary>
    public class PanelSwitch(UIMgr mgr, Transform root) : UISwitch(mgr, root)
    {
        public void HideAll()
        {
            // A copy, because hide hooks may show other panels and so reorder the layer.
            Transform[] views = [.. root.Children];
            foreach (var view in views)
            {
                if (view.GameObject.ActiveInHierarchy && view.GetComponent<UIBase>() is { } ui)
                    HideUI(new UISwitchEvent { hideUiName = ui.uiName });
            }
        }
    }
}
