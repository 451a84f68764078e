using System.Globalization;
using Zelvoria.Engine.UI;

namespace Zelvoria;

/// <summary>
/// The frames-per-second label at the top of the screen. Frames are counted in real time, so the game's time scale
/// does not change the figure; it is measured again once every <see cref="m_UpdateShowDeltaTime"/>.
/// </summary>
public class FramePrint : Behaviour
{
    public const string Prefix = "FPS: ";

    public float m_LastUpdateShowTime;
    public float m_UpdateShowDeltaTime = 0.1f;
    public int m_FrameUpdate;
    public float m_FPS;

    private string _text = Prefix + 0f.ToString("F2", CultureInfo.InvariantCulture);

    /// <summary>What the label shows.</summary>
    public string Text => _text;

    protected override void Start() => m_LastUpdateShowTime = RealTime;

    protected override void Update()
    {
        m_FrameUpdate++;
        float now = RealTime;
        if (now - m_LastUpdateShowTime < m_UpdateShowDeltaTime)
            return;
        m_FPS = m_FrameUpdate / (now - m_LastUpdateShowTime);
        (m_FrameUpdate, m_LastUpdateShowTime) = (0, now);
        _text = Prefix + m_FPS.ToString("F2", CultureInfo.InvariantCulture);
    }

    protected override void OnGUI() => Gui.Label(new Rect(Screen.Width / 2, 0, 100, 100), _text);

    private static float RealTime => (float)App.Time.UnscaledNow;
}
