namespace Zelvoria;

/// <summary>A pooled component that resets itself when it is returned, before it is hidden.</summary>
public interface IRecycable
{
    void OnRecycle();
}
