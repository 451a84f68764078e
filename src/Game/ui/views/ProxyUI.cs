namespace Zelvoria;

/// <summary>A page that stands in for a view built from another template, which lives outside the canvas.</summary>
public class ProxyUI<T> : UIBase where T : UIBase
{
    public GameObject? realUiPfb;

    /// <summary>Where to load the template from when <see cref="realUiPfb"/> is not set.</summary>
    public string realUiPfbPath = "";

    public T realUI { get; private set; } = null!;

    protected override void OnInit()
    {
        base.OnInit();
        var template = realUiPfb ? realUiPfb.GetComponent<T>() : App.Resources.Load<T>(realUiPfbPath);
        if (!template)
            throw new InvalidOperationException($"{uiName} has no {typeof(T).Name} template.");
        realUI = Instantiate(template);
        realUI.Init(typeof(T).Name, mgr);
        DDOL.Instance.SetDDOL(realUI);
    }

    protected override void OnShow(UISwitchEvent e)
    {
        base.OnShow(e);
        realUI.Show(e);
        realUI.GameObject.SetActive(true);
    }

    protected override void OnHide(UISwitchEvent e)
    {
        realUI.GameObject.SetActive(false);
        realUI.Hide(e);
        base.OnHide(e);
    }

    protected override void OnDelete()
    {
        realUI.Delete();
        Destroy(realUI.GameObject);
        base.OnDelete();
    }
}
