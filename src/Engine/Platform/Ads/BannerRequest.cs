namespace Zelvoria.Engine;

/// <summary>The size a banner is asked for in.</summary>
public sealed record BannerRequest(int Width, int Height, bool IsInPixels, int AdaptiveWidth, bool IsPortrait);
