namespace Zelvoria;

/// <summary>Navigating here hides the current page and shows nothing in its place.</summary>
public class EmptyPage : UIBase;
