namespace Zelvoria;

public static partial class Util
{
    public static class Color
    {
        /// <summary>The opaque colour 0xRRGGBB; higher bits are ignored.</summary>
        public static Engine.Color Parse(int hex) => Engine.Color.FromRgb(hex);

        /// <summary>The opaque colour "RRGGBB" or "#RRGGBB"; further digits are ignored.</summary>
        public static Engine.Color Parse(string hex) =>
            Parse(Convert.ToInt32(hex.Substring(hex.StartsWith('#') ? 1 : 0, 6), 16));
    }
}
