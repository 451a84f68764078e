namespace Zelvoria;

/// <summary>A base for pages; it adds nothing, and a page may as well derive from <see cref="UIBase"/>.</summary>
public class UIPageBase : UIBase;
