using System.Diagnostics.CodeAnalysis;

namespace Zelvoria;

public partial class UIMgr
{
    /// <summary>Shows and hides views, and creates under its own layer those that do not exist yet.</summary>
    public class UISwitch(UIMgr mgr, Transform root)
    {
        protected Transform root { get; } = root;

        /// <summary>
        /// A view that is showing already is shown again: raised to the top, with its hooks and the event.
        /// </summary>
        public virtual void ShowUI(UISwitchEvent e)
        {
            if (_GetCacheUI(e.showUiName) is not { } ui)
                return;
            e.showUi = ui;
            ui.GameObject.SetActive(true);
            ui.Transform.SetAsLastSibling();
            ui.Show(e);
            mgr.ec.Emit(Event.UI_SHOW, e);
            if (!ui.useAsyncShow)
                e.onAsyncCpl?.Invoke();
        }

        public virtual void HideUI(UISwitchEvent e)
        {
            if (GetUI(e.hideUiName) is not { uiState: UIBase.UIState.Show } ui)
                return;
            e.hideUi = ui;
            ui.Hide(e);
            ui.GameObject.SetActive(false);
            mgr.ec.Emit(Event.UI_HIDE, e);
            if (!ui.destoryOnHide)
                return;
            ui.Delete();
            _GetCtx(e.hideUiName)!.ui = null;
            Destroy(ui.GameObject);
        }

        public UIBase? GetUI(string? uiName) => _GetCtx(uiName)?.ui is { IsDestroyed: false } ui ? ui : null;

        /// <summary>Moves a view, creating it if need be, to that place within its layer.</summary>
        public void SetSibling(string uiName, int index) => _GetCacheUI(uiName)?.Transform.SiblingIndex = index;

        /// <summary>Whether the view exists or has all it takes to be created; what is missing is logged.</summary>
        protected bool IsAvailable(string? uiName, [NotNullWhen(true)] out CreateConfig? ctx)
        {
            ctx = _GetCtx(uiName);
            if (ctx is null)
                return Refuse("[UIMgr][GetCacheUI] can not find ui context with name : " + uiName);
            if (ctx.ui)
                return true;
            if (ctx.type is null)
                return Refuse("[UIMgr][creatUi] can not find ui class type with name : " + uiName);
            return LoadTemplate(ctx)
                || Refuse("[UIMgr][creatUi] can not load ui prefab in resources with path : " + ctx.path + ctx.name);
        }

        private static bool Refuse(string reason, Exception? cause = null)
        {
            App.Log.Error(reason);
            if (cause is not null)
                App.Log.Exception(cause);
            return false;
        }

        private static bool LoadTemplate(CreateConfig ctx)
        {
            // Loading runs the template's builder, which can throw.
            if (!ctx.pfb)
                App.Log.Guard(() => ctx.pfb = App.Resources.Load<GameObject>(ctx.path + ctx.name));
            return ctx.pfb;
        }

        private CreateConfig? _GetCtx(string? uiName) =>
            uiName is null ? null : mgr.createCfgs.GetValueOrDefault(uiName);

        private UIBase? _GetCacheUI(string? uiName)
        {
            if (IsAvailable(uiName, out var ctx) && !ctx.ui)
                _createUI(ctx);
            return GetUI(uiName);
        }

        private void _createUI(CreateConfig ctx)
        {
            GameObject? view = null;
            try
            {
                view = Instantiate(ctx.pfb!, root);
                ctx.ui = (UIBase)(view.GetComponent(ctx.type!) ?? view.AddComponent(ctx.type!));
            }
            catch (Exception exception)
            {
                string failure = view ? "can not add ui component" : "can not instantiate ui prefab";
                Refuse($"[UIMgr][creatUi] {failure} with name : {ctx.name}", exception);
                DestroyImmediate(view);
                return;
            }
            ctx.ui.Init(ctx.name, mgr);
        }
    }
}
