using Zelvoria.Engine.UI;

namespace Zelvoria;

public static partial class DebugPanel
{
    /// <summary>One button of the column: its label and what a tap does.</summary>
    public record BtnConfig
    {
        public string name = "";
        public Action? onTap;
    }

    /// <summary>A button of the column with its label and configuration.</summary>
    public class BtnObj(Button btn, Text txt)
    {
        public readonly Button btn = btn;
        public readonly Text txt = txt;

        public BtnConfig? cfg { get; private set; }

        /// <summary>A copy of the button under the same parent, placed after the others.</summary>
        public BtnObj Clone()
        {
            var copy = Object.Instantiate(btn.GameObject, btn.Transform.Parent);
            copy.SetActive(true);
            return new BtnObj(copy.GetComponent<Button>()!, copy.Transform.Find("txt")!.GetComponent<Text>()!);
        }

        public void Set(BtnConfig config)
        {
            cfg = config;
            txt.Value = config.name;
            btn.Clicked += () => Tap(config);
        }
    }
}
