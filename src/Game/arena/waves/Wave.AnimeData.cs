namespace Zelvoria;

public partial class Wave
{
    /// <summary>One step of the series: a scale in units of the wave size, reached in a time in units of the wave delay.</summary>
    public class AnimeData
    {
        public Vector3 v3;
        public float delay;
        public string? eventName;

        /// <summary>The same scale on both horizontal axes: <paramref name="z"/> is not used.</summary>
        public AnimeData(float x, float y, float z, float t) => (v3, delay) = (new Vector3(x, y, x), t);

        public AnimeData(float x, float y, float z, float t, string s) : this(x, y, z, t) => eventName = s;
    }

    /// <summary>The events a step can raise as it starts.</summary>
    public static class EventName
    {
        public const string END = "END";
        public const string CLD_ON = "CLD_ON";
        public const string CLD_OFF = "CLD_OFF";
    }
}
