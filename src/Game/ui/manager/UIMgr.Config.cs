using Zelvoria.Engine.UI;

namespace Zelvoria;

public partial class UIMgr
{
    public class Config
    {
        /// <summary>An existing canvas to use; without one the manager builds its own.</summary>
        public Canvas? canvas;

        /// <summary>The parent of the camera, the event system and the canvas.</summary>
        public required Transform root;

        /// <summary>Whether the canvas is drawn by a camera or as an overlay.</summary>
        public bool is3D;
        public string layer = "UI";
        public int width = Screen.Width;
        public int height = Screen.Height;
        public Dictionary<string, CreateConfig> createCfgs = [];
    }

    /// <summary>One entry of the view table, which all three layers share.</summary>
    public class CreateConfig
    {
        public Type? type;
        public required string name;

        /// <summary>The template's resource folder, ending in "/".</summary>
        public required string path;

        /// <summary>The template, once loaded.</summary>
        public GameObject? pfb;

        /// <summary>The live view, once created.</summary>
        public UIBase? ui;
    }
}
