namespace Zelvoria.BoatNS;

public partial class JumpingState
{
    /// <summary>The settings an attack was made from: any change makes it anew.</summary>
    private readonly record struct Shape(
        float height, bool useRorate, float upDistance, float upTime, float stopTime, float downDistance,
        float downTime, float downScale, float delayTime, float timeScale)
    {
        public Shape(Config.JumpAtkConfig c)
            : this(c.height, c.useRorate, c.upDistance, c.upTime, c.stopTime, c.downDistance, c.downTime, c.downScale,
                c.delayTime, c.timeScale)
        {
        }
    }
}
