namespace Zelvoria;

public static partial class DemoOption
{
    /// <summary>A named area of the panel, in screen units from the top-left corner.</summary>
    public class GUIData
    {
        public string name = "";
        public Rect rect;
    }
}
