using System.Globalization;
using System.Reflection;

namespace Zelvoria;

public static partial class DemoOption
{
    /// <summary>One row of a panel: the label at <see cref="GUIData.rect"/> and its control at <see cref="cpmRect"/>.</summary>
    public class GUIItemData : GUIData
    {
        /// <summary>The kind of a row that is only a section's title.</summary>
        public const string LabelKind = "GUI.Label";

        /// <summary>The kind of a row that is two boxes.</summary>
        public const string BoxKind = "GUI.Box";

        /// <summary>The full type name of the field, or one of the two decorative kinds.</summary>
        public string typeFullName = "";
        public float max;
        public float min;
        public bool skip;
        public FieldInfo? fi;
        public object? obj;
        public Rect cpmRect;

        private object? _shownValue;
        private string _shownLabel = "";

        /// <summary>The label with the value that a slider row shows; made again only when the value changes.</summary>
        public string LabelWith(object value, bool isFloat)
        {
            if (!value.Equals(_shownValue))
            {
                string text = isFloat
                    ? ((float)value).ToString("F2", CultureInfo.InvariantCulture)
                    : ((int)value).ToString(CultureInfo.InvariantCulture);
                (_shownValue, _shownLabel) = (value, name + " : " + text);
            }
            return _shownLabel;
        }
    }
}
