namespace Zelvoria;

/// <summary>
/// The analytics vocabulary, grouped by the first-level key. A field is named after the key that tells it apart from
/// its neighbours: the third level of a fixed event, the second of a value event. Every class is built on first use
/// and lives for the run.
/// </summary>
public static partial class UbdaEvents
{
}
