namespace Zelvoria;

public partial class PerformanceEnter
{
    /// <summary>A row of the entry scene's lists.</summary>
    public class ConfigData
    {
        /// <summary>The row's place in its list, set after reading.</summary>
        public int index;
        public string name = "";

        /// <summary>What the list shows.</summary>
        public string info = "";
    }
}
