namespace Zelvoria;

/// <summary>One notification with its arguments. Implemented by structs, so that emitting allocates nothing.</summary>
internal interface IHandlerCall<in THandler>
{
    /// <summary>The error line that says which notification went wrong.</summary>
    string ErrorText { get; }

    void Invoke(THandler handler);
}
