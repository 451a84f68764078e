using Zelvoria.Engine.UI;

namespace Zelvoria;

public partial class UIMgr
{
    /// <summary>
    /// Builds the bare UI objects that the manager, the view bases and the extra canvases are made of.
    /// </summary>
    public static class Tools
    {
        private const float SignSize = 10;

        /// <summary>A canvas that matches the screen's width; an overlay when there is no camera.</summary>
        public static Canvas CreateCanvas(Transform root, int width, int height, Camera? camera) =>
            AddEmptyChild($"Canvas{(camera ? "3D" : "2D")}_{width}x{height}", root).GameObject
                .AddComponent<Canvas>(canvas => (canvas.Camera, canvas.ReferenceWidth) = (camera, width));

        public static Canvas CreateCanvas_Camera(Transform root, int width, int height, Camera camera, float deep)
        {
            var canvas = CreateCanvas(root, width, height, camera);
            canvas.PlaneDistance = deep;
            canvas.RefreshPlacement();
            return canvas;
        }

        public static Canvas CreateCanvas_Overlay(Transform root, int width, int height) =>
            CreateCanvas(root, width, height, camera: null);

        public static Camera CreateUICamera(int layer)
        {
            var camera = new GameObject("UICamera") { Layer = layer }.AddComponent<Camera>();
            camera.ClearFlags = ClearFlags.Depth;
            camera.CullingMask = Layers.MaskOf(layer);
            camera.IsOrthographic = true;

            // Above the scene cameras, which keep the default depth and come and go after this one is made.
            camera.Depth = 1;
            return camera;
        }

        public static EventSystem CreateEventSystem(Transform root) =>
            new GameObject("EventSystem", root).AddComponent<EventSystem>();

        public static RectTransform AddEmptyChild(string name, Transform root) => RectTransform.Create(name, root);

        public static RectTransform AddEmptyFullChild(string name, Transform root) =>
            SetFullAnchors(AddEmptyChild(name, root));

        public static RectTransform AddEmptyTopChild(string name, Transform root, float height) =>
            SetTopAnchors(AddEmptyChild(name, root), height);

        public static RectTransform SetFullAnchors(RectTransform rt) => rt.Stretch();

        public static RectTransform SetTopAnchors(RectTransform rt, float height)
        {
            (rt.AnchorMin, rt.AnchorMax, rt.Pivot) = (Anchors.TopLeft, Anchors.TopRight, Anchors.Top);
            (rt.AnchoredPosition, rt.SizeDelta) = (Vector2.Zero, new Vector2(0, height));
            return rt;
        }

        public static void SetParent(GameObject obj, Transform root)
        {
            obj.Transform.SetParent(root);
            (obj.Transform.LocalScale, obj.Transform.LocalPosition) = (Vector3.One, Vector3.Zero);
        }

        public static Button AddButton(GameObject obj, Action? onTap)
        {
            var button = obj.AddComponent<Button>();
            button.Clicked += onTap;
            return button;
        }

        /// <summary>A dimming image behind everything else under <paramref name="root"/>.</summary>
        public static Image CreateMask(Transform root, Color? color = null, Action? onTap = null)
        {
            var mask = AddEmptyFullChild("Mask", root);
            mask.SetAsFirstSibling();
            if (onTap is not null)
                AddButton(mask.GameObject, onTap);
            return AddImage(mask.GameObject, color ?? Color.Black.WithAlpha(0.25f));
        }

        /// <summary>Makes the object swallow every tap; a small sign in its corner shows that it does.</summary>
        public static void AddInputBlock(GameObject obj)
        {
            AddImage(obj, Color.Clear);
            AddButton(obj, onTap: null);
            var sign = AddEmptyChild("Sign", obj.Transform).Place(Vector2.Zero, new Vector2(SignSize), Anchors.TopLeft);
            AddImage(sign.GameObject, new Color(0, 1, 1));
        }

        public static Text AddCenterImgText(GameObject obj, int fontSize, Color color, string msg)
        {
            AddImage(obj, color);
            return AddEmptyFullChild("Txt", obj.Transform).GameObject.AddComponent<Text>(
                text => (text.Value, text.FontSize, text.Overflow) = (msg, fontSize, TextOverflow.Overflow));
        }

        /// <summary>
        /// Puts the topmost active view at depth 0 and each one below it a <paramref name="unit"/> further away.
        /// </summary>
        public static void SortToZOrder(IReadOnlyList<Transform> roots, float unit)
        {
            int placed = 0;
            for (int layer = roots.Count - 1; layer >= 0; layer--)
            {
                for (int i = roots[layer].ChildCount - 1; i >= 0; i--)
                {
                    var view = roots[layer].GetChild(i);
                    if (view.GameObject.ActiveSelf)
                        view.LocalPosition = view.LocalPosition with { Z = unit * placed++ };
                }
            }
        }

        private static Image AddImage(GameObject obj, Color color) =>
            obj.AddComponent<Image>(image => image.Color = color);
    }
}
