namespace Zelvoria;

internal static class HandlerCalls
{
    /// <summary>Calls one handler; a failure is logged as two entries, the notification and then the exception.</summary>
    public static void InvokeGuarded<THandler, TCall>(THandler handler, in TCall call)
        where TCall : struct, IHandlerCall<THandler>
    {
        try
        {
            call.Invoke(handler);
        }
        catch (Exception exception)
        {
            App.Log.Error(call.ErrorText);
            App.Log.Exception(exception);
        }
    }
}
