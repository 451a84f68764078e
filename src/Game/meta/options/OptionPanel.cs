using Zelvoria.Engine.UI;

namespace Zelvoria;

/// <summary>The options: switches for sound and vibration, stored at once and applied by the facade.</summary>
public class OptionPanel : ScaleUpPanelBase
{
    public Toggle vibrateTgl = null!;
    public Toggle soundTgl = null!;

    protected override void OnInit()
    {
        vibrateTgl.ValueChanged += On_vibrateTgl_VC;
        soundTgl.ValueChanged += On_soundTgl_VC;
        vibrateTgl.IsOn = Game.Instance.isVibrate;
        soundTgl.IsOn = Game.Instance.isSound;
    }

    private static void On_vibrateTgl_VC(bool isOn) => Game.Instance.data.isVibrate.Value = isOn;

    private static void On_soundTgl_VC(bool isOn) => Game.Instance.data.isSound.Value = isOn;
}
