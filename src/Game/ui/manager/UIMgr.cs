using Zelvoria.Engine.UI;

namespace Zelvoria;

/// <summary>
/// Creates, caches, shows and hides every view by name on one canvas of three layers: one page, any number of panels
/// over it, and the common panels over those. Requests run to their end before they return, also from inside a hook.
/// </summary>
public partial class UIMgr : Behaviour
{
    private const float PlaneDistance = 100;
    private const float ViewDepthStep = 1000;

    private readonly EventCenter<UISwitchEvent> ec = new();
    private GameObject inputBlock = null!;
    private Transform[] roots = [];
    private PageSwitch pageSW = null!;
    private PanelSwitch panelSW = null!;
    private PanelSwitch commonSW = null!;

    public enum Event
    {
        UI_SHOW,
        UI_HIDE,
    }

    public enum CommonUIName
    {
        ToasePanel,
        NotifyPanel,
        ChoosePanel,
        WaitPanel,
        FadePanel,
    }

    public bool is3D => camera;

    public Canvas canvas { get; private set; } = null!;

    /// <summary>The UI camera; null for an overlay canvas.</summary>
    public Camera? camera => canvas.Camera;

    public RectTransform root => canvas.RectTransform;

    public int layer { get; private set; }

    public RectTransform pageRoot { get; private set; } = null!;

    public RectTransform panelRoot { get; private set; } = null!;

    public RectTransform commonRoot { get; private set; } = null!;

    public UIBase? curPage => pageSW.curPage;

    /// <summary>The view table that the three layers share.</summary>
    internal Dictionary<string, CreateConfig> createCfgs { get; private set; } = [];

    public Canvas Init(Config cfg)
    {
        createCfgs = cfg.createCfgs;
        layer = Layers.FromName(cfg.layer);
        canvas = cfg.canvas ?? CreateCanvas(cfg);
        if (camera)
            PlaceCamera(camera, cfg.root);
        CreateLayers();

        pageSW = new PageSwitch(this, pageRoot);
        panelSW = new PanelSwitch(this, panelRoot);
        commonSW = new PanelSwitch(this, commonRoot);
        if (is3D)
        {
            // Subscribed first, so every other handler finds the views already sorted.
            On(Event.UI_SHOW, _ => ResortZOrder());
            On(Event.UI_HIDE, _ => ResortZOrder());
        }
        return canvas;
    }

    /// <summary>Replaces the current page. Nothing at all happens when that page is current already.</summary>
    public void NavigateTo(ViewName name, object? data = null, Action? onCpl = null) =>
        pageSW.NavigateTo(new UISwitchEvent { showUiName = name.Value, data = data, onAsyncCpl = onCpl });

    /// <summary>The page if it has been created; never creates it.</summary>
    public UIBase? GetPage(ViewName name) => pageSW.GetUI(name.Value);

    /// <inheritdoc cref="GetPage"/>
    public T? GetPage<T>(ViewName name) where T : UIBase => GetPage(name) as T;

    public void ShowPanel(ViewName name, object? data = null) => panelSW.ShowUI(ShowRequest(name, data));

    public void HidePanel(ViewName name, object? data = null) => panelSW.HideUI(HideRequest(name, data));

    /// <summary>Hides the panel layer; the page and the common panels stay.</summary>
    public void HideAllPanel() => panelSW.HideAll();

    /// <summary>The panel if it has been created; never creates it.</summary>
    public UIBase? GetPanel(ViewName name) => panelSW.GetUI(name.Value);

    /// <inheritdoc cref="GetPanel"/>
    public T? GetPanel<T>(ViewName name) where T : UIBase => GetPanel(name) as T;

    /// <inheritdoc cref="GetPanel"/>
    public T? GetPanel<T>() where T : UIBase => GetPanel<T>(typeof(T).Name);

    public void ShowCommon(ViewName name, object? data = null) => commonSW.ShowUI(ShowRequest(name, data));

    public void HideCommon(ViewName name, object? data = null) => commonSW.HideUI(HideRequest(name, data));

    public void On(Event name, Action<UISwitchEvent> handler) => ec.On(name, handler);

    public void Off(Event name, Action<UISwitchEvent> handler) => ec.Off(name, handler);

    public void Listen(bool isOn, Event name, Action<UISwitchEvent> handler) => ec.Listen(isOn, name, handler);

    public void ResortZOrder() => Tools.SortToZOrder(roots, ViewDepthStep);

    /// <summary>Swallows taps on the page and the panels. Requests are not counted: the last call decides.</summary>
    /// <param name="key">Names the requester, for the reader only.</param>
    public void SetInputBlock(bool isOn, string key = "") => inputBlock.SetActive(isOn);

    /// <summary>
    /// Where a point of the scene appears in <see cref="root"/>; its centre in a scene without a camera.
    /// </summary>
    public Vector3 World2Screen(Vector3 wPos) =>
        Camera.Main is { } main
        && root.ScreenPointToLocalPointInRectangle(main.WorldToScreenPoint(wPos).AsVector2(), out var point)
            ? new Vector3(point, 0)
            : Vector3.Zero;

    public void SetLayer(GameObject obj) => obj.Layer = layer;

    public void SetLayerAllChild(GameObject obj) => Util.SetLayerAllChild(obj.Transform, layer);

    private static UISwitchEvent ShowRequest(ViewName name, object? data) =>
        new() { showUiName = name.Value, data = data };

    private static UISwitchEvent HideRequest(ViewName name, object? data) =>
        new() { hideUiName = name.Value, data = data };

    private Canvas CreateCanvas(Config cfg)
    {
        Tools.CreateEventSystem(cfg.root);
        return cfg.is3D
            ? Tools.CreateCanvas_Camera(cfg.root, cfg.width, cfg.height, Tools.CreateUICamera(layer), PlaneDistance)
            : Tools.CreateCanvas_Overlay(cfg.root, cfg.width, cfg.height);
    }

    private void PlaceCamera(Camera uiCamera, Transform parent)
    {
        // High above the water, so that the models inside views never share space with the match.
        Util.SetParent001(uiCamera.Transform, parent);
        uiCamera.Transform.LocalPosition = new Vector3(0, 100, 0);
        canvas.RefreshPlacement();
    }

    private void CreateLayers()
    {
        pageRoot = Tools.AddEmptyFullChild("PageRoot", root);
        panelRoot = Tools.AddEmptyFullChild("PanelRoot", root);
        inputBlock = Tools.AddEmptyFullChild("InputBlock", root).GameObject;
        commonRoot = Tools.AddEmptyFullChild("CommonRoot", root);
        inputBlock.SetActive(false);
        Tools.AddInputBlock(inputBlock);
        SetLayerAllChild(root.GameObject);
        roots = [pageRoot, panelRoot, commonRoot];
    }
}
