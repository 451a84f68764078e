namespace Zelvoria.Sibling;

/// <summary>The stand-in module's progress: it has none, so it stays at the first level.</summary>
public static class OfMarquent
{
    public static int GetMarquentLevel() => 1;
}
