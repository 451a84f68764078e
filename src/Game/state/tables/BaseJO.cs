namespace Zelvoria;

/// <summary>A named row of a JSON table.</summary>
[Serializable]
public class BaseJO
{
    public int index;
    public string name = "";
}
