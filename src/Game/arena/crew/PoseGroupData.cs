namespace Zelvoria;

/// <summary>One pose level: the places of the crew needed for it, linked to the levels below and above.</summary>
public sealed class PoseGroupData
{
    public PoseData[] datas = [];

    /// <summary>The crew needed for the level.</summary>
    public int size;

    /// <summary>Kept for the table's shape; nothing sets it.</summary>
    public int nextSize;

    public PoseGroupData prev = null!;
    public PoseGroupData next = null!;
}
