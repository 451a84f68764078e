namespace Zelvoria;

/// <summary>A stand-in that loads the home page inside another canvas; no view name refers to it.</summary>
public class HomePage2DProxy : ProxyUI<HomePage>;
