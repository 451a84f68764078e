namespace Zelvoria;

/// <summary>A cancellable handle on a running operation.</summary>
public abstract class AsyncProxy<T>
{
    public Action? onCpl;

    protected T? real;

    /// <summary>The operation's own handle. Setting it cancels the operation held before.</summary>
    public T? Real
    {
        get => real;
        set
        {
            Clear();
            real = value;
        }
    }

    public abstract void OnCpl();

    public abstract void Clear();
}
