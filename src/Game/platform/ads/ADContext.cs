namespace Zelvoria;

/// <summary>Describes one ad request.</summary>
public class ADContext
{
    public ADType type;
    public string slot = "";
    public int id;
    public ADResult? result;
}
