/*
 * Paints a frame back to front, so the order of calls in Draw decides what covers what. Cameras
 * and lights add and remove themselves as they are enabled and disabled, and Draw reads those
 * lists along with the world and the canvases. One SceneView per camera carries its eye and light
 * through the meshes, the particles and the canvases tied to that camera.
 */
using Zelvoria.Engine.UI;

namespace Zelvoria.Engine;

/// <summary>
/// Turns the world into drawing calls: each camera by depth with its scene and then its canvases, and the overlay
/// canvases, and the immediate-mode GUI over them all. Allocates nothing once its lists have grown.
/// </summary>
public sealed class FrameComposer
{
    private readonly World _world;
    private readonly CanvasStack _canvases;
    private readonly MeshQueue _meshes = new();
    private readonly CanvasPainter _canvasPainter = new();
    private readonly GuiPainter _guiPainter = new();
    private readonly ImmediateGui _gui;

    internal FrameComposer(World world, CanvasStack canvases, ImmediateGui gui) =>
        (_world, _canvases, _gui) = (world, canvases, gui);

    internal List<Camera> Cameras { get; } = [];

    internal List<Light> Lights { get; } = [];

    internal ParticleQueue Particles { get; } = new();

    public void Draw(IRenderer renderer)
    {
        // Sorts in place, so Camera.Main also searches in this order; cameras of equal depth keep
        // their earlier order.
        StableSort.Sort(Cameras, static (left, right) => left.Depth.CompareTo(right.Depth));
        _canvases.Arrange();
        renderer.SetClip(null);
        // With no camera, or a first one that keeps the old colour, the last frame would show
        // through.
        if (Cameras is not [{ ClearFlags: ClearFlags.Color }, ..])
            renderer.Clear(Color.Black);

        foreach (var camera in Cameras)
        {
            var view = ViewOf(camera);
            DrawScene(renderer, camera, view);
            DrawCanvases(renderer, camera, view);
        }
        DrawCanvases(renderer, null, new SceneView(Canvas.OverlayToClip, SceneView.DefaultLightDirection, Color.White));
        _guiPainter.Paint(renderer, _gui);
    }

    private void DrawScene(IRenderer renderer, Camera camera, in SceneView view)
    {
        if (camera.ClearFlags == ClearFlags.Color)
            renderer.Clear(camera.BackgroundColor);
        for (int i = 0; i < _world.Roots.Count; i++)
            _meshes.AddTree(_world.Roots[i].Transform, camera.CullingMask);
        _meshes.Flush(renderer, view);
        // Particles are tested against mesh depth, so the meshes must be flushed first.
        Particles.Flush(renderer, camera, view);
    }

    private void DrawCanvases(IRenderer renderer, Camera? camera, in SceneView view)
    {
        foreach (var canvas in _canvases.BackToFront)
        {
            // A null camera picks the canvases whose root has none.
            if (canvas.Root.Camera == camera)
                _canvasPainter.Paint(renderer, canvas, view);
        }
    }

    private SceneView ViewOf(Camera camera)
    {
        foreach (var light in Lights)
        {
            // The first match wins, so the order in which lights were enabled counts.
            if (camera.Sees(light.GameObject.Layer))
                return new SceneView(camera.WorldToClip, light.Transform.Forward, light.Color);
        }
        var overShoulder = camera.Transform.TransformDirection(SceneView.DefaultLightDirection);
        return new SceneView(camera.WorldToClip, overShoulder, Color.White);
    }
}
