using System.IO;

namespace Zelvoria.Benchmarks;

/// <summary>
/// The play scene's option panel of 71 rows over the live tuning: building its rows, and one frame with the rows
/// shown, from the GUI pass to the drawing calls. The budgets are 1 ms to build and 2 ms a frame.
/// </summary>
public class OptionPanel
{
    private DirectoryInfo _folder = null!;
    private EngineHost _host = null!;
    private PlaySceneOption _panel = null!;
    private readonly NullRenderer _renderer = new();

    [GlobalSetup]
    public void Launch()
    {
        _folder = Directory.CreateTempSubdirectory("zelvoria-");

        // Building the rows logs a line for each field; a kept log would grow through the whole run.
        _host = new EngineHost(new EngineOptions { DataDirectory = _folder.FullName, LogSink = new NullSink() });
        GameSetup.Install(_host);
        Step(150);
        _panel = new GameObject("panel").AddComponent<PlaySceneOption>();
        Step(1);
        _panel.show = true;
        Step(1);
    }

    [Benchmark]
    public int Build()
    {
        _panel.datas.Clear();
        _panel.Init();
        return _panel.datas.Count;
    }

    [Benchmark]
    public void Frame()
    {
        Step(1);
        _host.Frame.Draw(_renderer);
    }

    [GlobalCleanup]
    public void Close()
    {
        _host.Dispose();
        _folder.Delete(recursive: true);
    }

    private void Step(int frames)
    {
        for (int i = 0; i < frames; i++)
            _host.Loop.Tick(HeadlessHost.FrameTime);
    }

    private sealed class NullSink : ILogSink
    {
        public void Write(LogEntry entry)
        {
        }
    }

    private sealed class NullRenderer : IRenderer
    {
        public void Clear(Color color)
        {
        }

        public void ClearDepth()
        {
        }

        public void SetClip(Rect? area)
        {
        }

        public void SetView(in SceneView view)
        {
        }

        public void DrawMesh(Mesh mesh, in Matrix4x4 localToWorld, Color tint, bool isUnlit)
        {
        }

        public void DrawParticles(ReadOnlySpan<ParticleVertex> corners, in Matrix4x4 worldToClip)
        {
        }

        public void DrawFlat(FlatMesh mesh, Sprite? sprite, in Matrix3x2 toTarget, Color tint)
        {
        }

        public void DrawText(TextLayout text, TextOutline outline, in Matrix3x2 toTarget, float alpha)
        {
        }
    }
}
