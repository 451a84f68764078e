/*
 * Owns an offscreen framebuffer with multisampled colour and depth textures, and resolves it to
 * the window. Begin records the viewport, gives the textures storage when its size changes, and
 * returns the surface to draw on. Show then averages the colour samples into the same viewport, so
 * it relies on a preceding Begin and on batched drawing having been flushed.
 */
using Raylib_cs;

namespace Zelvoria.Desktop;

/// <summary>
/// The texture a frame is drawn into, with several samples per pixel for smooth edges. We average the samples
/// ourselves: asked to, Mesa's software renderer shows just the first.
/// </summary>
internal sealed class FrameTarget : IDisposable
{
    /// <summary>As many as <see cref="FragmentShader"/> reads.</summary>
    private const int Samples = 4;

    private const string VertexShader = """
        layout(location = 0) in vec2 position;
        void main() { gl_Position = vec4(position, 0.0, 1.0); }
        """;

    /// <summary>
    /// Subtracting the viewport's corner turns window pixels into frame texels: with a corner at x
    /// = 100, the pixel centre 100.5 becomes 0.5 and truncates to texel 0.
    /// </summary>
    private const string FragmentShader = """
        uniform sampler2DMS frame;
        uniform vec4 corner;
        out vec4 pixel;
        void main()
        {
            ivec2 at = ivec2(gl_FragCoord.xy - corner.xy);
            vec4 sum = texelFetch(frame, at, 0) + texelFetch(frame, at, 1)
                + texelFetch(frame, at, 2) + texelFetch(frame, at, 3);
            pixel = vec4(sum.rgb / 4.0, 1.0);
        }
        """;

    private readonly ShaderProgram _shader = new(VertexShader, FragmentShader);
    /// <summary>
    /// One triangle covers the whole viewport: its long edge, from (3, -1) to (-1, 3), passes
    /// through the corner (1, 1), and the excess is clipped.
    /// </summary>
    private readonly VertexArray<Vector2> _cover = new([new(-1, -1), new(3, -1), new(-1, 3)], [0, 1, 2], layout: [2]);
    private readonly uint _framebuffer = Rlgl.LoadFramebuffer();
    private readonly uint _colors = Gl.CreateTexture();
    private readonly uint _depths = Gl.CreateTexture();
    private readonly int _cornerUniform;
    private Viewport _viewport;

    public FrameTarget() => _cornerUniform = _shader.Locate("corner");

    public Surface Begin(Viewport viewport)
    {
        // Compared before the field is replaced, because Allocate reads the new size from it. A
        // viewport that only moves keeps its textures.
        bool hasResized = (viewport.Width, viewport.Height) != (_viewport.Width, _viewport.Height);
        _viewport = viewport;
        if (hasResized)
        {
            Allocate(_colors, Gl.Rgba8, Gl.ColorAttachment);
            Allocate(_depths, Gl.Depth24, Gl.DepthAttachment);
        }
        return new Surface(_framebuffer, viewport.Width, viewport.Height, Screen.Size);
    }

    /// <summary>Copies the frame into the window's viewport, with black bars round it.</summary>
    public void Show()
    {
        Rlgl.DisableFramebuffer();
        // A scissor left on would confine the clear as well; the viewport does not, so the bars
        // turn black.
        Rlgl.DisableScissorTest();
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableColorBlend();
        Gl.ClearColor(0, 0, 0, 1);
        Gl.Clear(Gl.ColorBuffer);

        Rlgl.Viewport(_viewport.X, _viewport.Y, _viewport.Width, _viewport.Height);
        Gl.BindTexture(Gl.MultisampleTexture, _colors);
        _shader.Use();
        ShaderProgram.Set(_cornerUniform, new Vector4(_viewport.X, _viewport.Y, 0, 0));
        _cover.DrawIndexed();
    }

    public void Dispose()
    {
        Rlgl.UnloadTexture(_colors);
        Rlgl.UnloadTexture(_depths);
        Rlgl.UnloadFramebuffer(_framebuffer);
        _cover.Dispose();
        _shader.Dispose();
    }

    private void Allocate(uint texture, int format, int attachment)
    {
        Gl.BindTexture(Gl.MultisampleTexture, texture);
        // Both attachments need the same sample count, size and fixed sample locations, or the
        // framebuffer is incomplete.
        Gl.TexImage2DMultisample(Gl.MultisampleTexture, Samples, format, _viewport.Width, _viewport.Height, true);
        Rlgl.EnableFramebuffer(_framebuffer);
        Gl.FramebufferTexture(Gl.Framebuffer, attachment, texture, level: 0);
    }
}
